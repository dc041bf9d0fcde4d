using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Art;
using Ridgeline.Art.Ads;
using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Menu;
using Ridgeline.FrontEnd;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class MenuBirdTests
{
    [Fact]
    public void A_menu_duck_loops_its_third_first_and_second_points_level_landing_exactly_on_each()
    {
        var host = new HeadlessHost();
        Transform Point(string name, Vector3 at)
        {
            var p = host.World.CreateObject(name);
            p.transform.position = at;
            return p.transform;
        }
        var (p1, p2, p3) = (Point("p1", new(10f, 5f, 0f)), Point("p2", new(0f, 9f, 10f)), Point("p3", new(-10f, 2f, 0f)));
        var duck = host.World.CreateObject("Menu duck");
        duck.transform.position = new Vector3(0f, 6f, 0f);
        var menuDuck = duck.AddComponent(new MenuDuck { point1 = p1, point2 = p2, point3 = p3, Speed = 3f });
        var visits = new List<Vector2>();
        for (var i = 0; i < 60 * 60 && visits.Count < 5; i++)
        {
            host.Step();
            var at = duck.transform.position;
            Assert.Equal(6f, at.Y);
            var flat = new Vector2(at.X, at.Z);
            if (visits.Count > 0 && visits[^1] == flat) continue;
            foreach (var p in new[] { p1, p2, p3 })
                if (flat == new Vector2(p.position.X, p.position.Z)) visits.Add(flat);
        }
        Vector2 F(Transform t) => new(t.position.X, t.position.Z);
        Assert.Equal([F(p3), F(p1), F(p2), F(p3), F(p1)], visits);
        Assert.InRange(menuDuck.path, 0, 2);
    }

    public static TheoryData<int, int> Screens => new() { { 1024, 768 }, { 1280, 1024 }, { 1920, 1080 } };

    // A minute of the main menu: every bird stays in the open sky, never behind a button, the title, the cash or an
    // ad tile, and none ever leaves the screen. A bird's box is its wingspan wide, however it is turned.
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_main_menus_birds_stay_in_its_sky_clear_of_everything_drawn_over_it(int width, int height)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes), ads: new HouseAdNetwork(HouseAdArt.Stock));
        host.World.Screen.Resize(width, height);
        host.Load(MenuScene.Name);
        host.StepSeconds(2.5f);
        var camera = host.World.FindObjectOfType<Camera>()!;
        var birds = host.World.FindObjectsOfType<RiggedRenderer>().ToArray();
        Assert.Equal(MenuFlocks.Main.Length, birds.Length);
        var drawn = host.Gui.drawList.Concat(((HouseAdNetwork)host.World.Ads).drawList)
            .Where(c => c.screenRect.width < width * 0.95f || c.screenRect.height < height * 0.95f)
            .Select(c => (name: c.style?.name ?? c.picture?.name ?? c.text ?? "?", ink: DrawnInk.Of(c))).ToList();
        Assert.NotEmpty(drawn);
        var screen = new Rect(0, 0, width, height);
        for (var frame = 0; frame < 60 * 60; frame += 6)
        {
            host.Step(6);
            foreach (var bird in birds)
            {
                var span = bird.GetComponent<MenuEagle>() != null ? EagleModelSpan : DuckModelSpan;
                var box = OnScreen(camera, bird.transform.position, span, width, height);
                Assert.True(DrawnInk.Inside(box, screen), $"{bird.gameObject.name} at {box} leaves the {width}x{height} screen");
                foreach (var (name, ink) in drawn)
                    Assert.False(DrawnInk.Overlap(box, ink), $"{bird.gameObject.name} at {box} passes behind {name} {ink} at {width}x{height}");
            }
        }
    }

    public static TheoryData<int> Animals => new() { 0, 1, 2, 3, 4, 5 };

    // A minute of the animal selection screen for each animal's camera: every bird keeps over the valley, clear of the
    // ground and the trees under it and far from the animal's stone, and most of the time at least one is in view,
    // whole on the screen, not hidden by the hill and clear of the plaque and the buttons.
    [Theory]
    [MemberData(nameof(Animals))]
    public void The_selection_screens_birds_keep_over_the_valley_and_one_is_mostly_in_view(int animal)
    {
        var (width, height) = (1024, 768);
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Load(AnimalSelectionScene.Name);
        host.Step();
        var selection = host.World.FindObjectOfType<AnimalSecletion>()!;
        selection.counter = animal;
        selection.SelectCategory();
        host.Step();
        var ground = host.World.FindObjectOfType<Terrain>()!.field!;
        var camera = host.World.FindObjectOfType<Camera>()!;
        var birds = host.World.FindObjectsOfType<MenuDuck>().Select(d => d.transform).Concat(host.World.FindObjectsOfType<MenuEagle>().Select(e => e.transform)).ToArray();
        Assert.Equal(MenuFlocks.Selection.Length, birds.Length);
        var treeTops = host.World.Find("Woods")!.GetComponentsInChildren<MeshRenderer>()
            .Select(t => (at: new Vector2(t.transform.position.X, t.transform.position.Z), top: t.transform.position.Y + t.mesh!.positions.Max(p => p.Y) * t.transform.localScale.Y))
            .ToList();
        var drawn = host.Gui.drawList.Where(c => c.screenRect.width < width * 0.95f).Select(c => (name: c.style?.name ?? c.picture?.name ?? c.text ?? "?", ink: DrawnInk.Of(c))).ToList();
        Assert.NotEmpty(drawn);
        var screen = new Rect(0, 0, width, height);
        var (frames, seen) = (0, 0);
        var before = birds.Select(b => b.position).ToArray();
        for (var frame = 0; frame < 60 * 60; frame += 6, frames++)
        {
            host.Step(6);
            var eye = camera.transform.position;
            var inView = false;
            foreach (var (bird, i) in birds.Select((b, i) => (b, i)))
            {
                var at = bird.position;
                var flat = new Vector2(at.X, at.Z);
                if (bird.gameObject.GetComponent<MenuEagle>() != null)
                {
                    // A wheeling eagle goes the way it faces, level, its wings tipped toward the middle of its circle.
                    var went = at - before[i];
                    Assert.True(went.Length() > 0.05f && Vector3.Dot(Vector3.Normalize(went), bird.forward) > 0.99f, $"{bird.gameObject.name} goes {went} facing {bird.forward}");
                    Assert.True(Vector3.Dot(bird.up, -Vector3.Normalize(new Vector3(at.X, 0f, at.Z))) > 0.1f, $"{bird.gameObject.name} banks out of its turn");
                }
                before[i] = at;
                Assert.True(flat.Length() > 30f, $"{bird.gameObject.name} at {at} comes over the hilltop");
                var under = treeTops.Where(t => Vector2.Distance(t.at, flat) < TreeReach).Select(t => t.top).Append(ground.SampleHeight(at.X, at.Z)).Max();
                Assert.True(at.Y > under + 2f, $"{bird.gameObject.name} at {at} skims what is under it ({under:F1})");
                var span = bird.gameObject.GetComponent<MenuEagle>() != null ? EagleModelSpan : DuckModelSpan;
                var local = Vector3.Transform(at - eye, Quaternion.Inverse(camera.transform.rotation));
                if (local.Z < 1f) continue;
                var box = OnScreen(camera, at, span, width, height);
                inView |= DrawnInk.Inside(box, screen) && SeenFrom(eye, at, ground) && !drawn.Any(d => DrawnInk.Overlap(box, d.ink));
            }
            if (inView) seen++;
        }
        Assert.True(seen > frames / 2, $"a bird is in view in {seen} of {frames} moments for animal {animal}");
    }

    // Crowns reach about this far round a trunk.
    private const float TreeReach = 3.5f;

    // Nothing of the ground comes between the eye and the point.
    private static bool SeenFrom(Vector3 eye, Vector3 at, HeightField ground)
    {
        for (var t = 0.02f; t < 1f; t += 0.01f)
        {
            var p = Vector3.Lerp(eye, at, t);
            if (p.Y < ground.SampleHeight(p.X, p.Z)) return false;
        }
        return true;
    }

    private const float DuckModelSpan = DuckModel.Wingspan, EagleModelSpan = EagleModel.Wingspan;

    // The square a bird of this span covers seen from the camera, in screen pixels (the camera's field of view is
    // vertical; the screen keeps the picture's proportions).
    private static Rect OnScreen(Camera camera, Vector3 at, float span, int width, int height)
    {
        var eye = camera.transform;
        var local = Vector3.Transform(at - eye.position, Quaternion.Inverse(eye.rotation));
        Assert.True(local.Z > 1f, "a bird behind the camera");
        var focal = height / 2f / MathF.Tan(MathX.Rad(camera.fieldOfView) / 2f);
        var (x, y) = (width / 2f + local.X / local.Z * focal, height / 2f - local.Y / local.Z * focal);
        var half = span / 2f / local.Z * focal;
        return new Rect(x - half, y - half, 2 * half, 2 * half);
    }

    // The sky the 3D view draws meets the backdrop's land where the backdrop's own sky did: row for row.
    [Fact]
    public void The_menus_sky_sheet_shows_each_colour_band_at_the_backdrops_row()
    {
        var sheet = MenuSky.Sheet(MenuScene.FieldOfView, 300f);
        var focal = 384f / MathF.Tan(MathX.Rad(MenuScene.FieldOfView) / 2f);
        foreach (var (y, color) in FrontEndPictures.SkyBands)
        {
            var row = Enumerable.Range(0, sheet.positions.Length).First(i => sheet.colors[i] == color);
            var p = sheet.positions[row];
            Assert.Equal(y, 384f - p.Y / p.Z * focal, 0.5f);
        }
    }
}
