using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Art.Grids;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "AnimalSelection": the six animals, one at a time, on a flat stone at the top of a grassy hill,
/// with woods falling away below into a hazy valley, circled by the selection camera.
/// </summary>
public static class AnimalSelectionScene
{
    public const string Name = "AnimalSelection";
    public const string SelectionName = "AnimalSecletion";
    public const string CameraName = "Main Camera";

    // Orbit distance per animal, "SelectedAnimal" order: each fills the middle of the screen between the plate and the buttons.
    private static readonly float[] Distances = [5.6f, 1.5f, 3.2f, 3.1f, 2.2f, 1.4f];
    // Each animal has a stone of its own size under it, shown and hidden with it.
    private static readonly float[] StoneSizes = [0.9f, 0.26f, 0.62f, 0.62f, 0.34f, 0.26f];
    // How high on the animal the camera aims, as a share of its height.
    private const float AimShare = 0.55f;
    // Turned so the first sight of each is its head and flank rather than its rump.
    private const float ModelYaw = 215f;
    private const float StoneRadius = 1.6f, StoneHeight = 0.32f;

    // The hill's top is a dome, flat only under the stone: even the lowest camera, the duck's, looks over its shoulder
    // into the valley and the birds there.
    private static readonly TerrainRecipe Recipe = new(
        seed: 19,
        cells: 96,
        cellSize: 4f,
        baseHeight: 2f,
        heightScale: 16f,
        noiseScale: 110f,
        waterLevel: -20f,
        rimHeight: 30f,
        rimWidth: 90f,
        features: [new TerrainFeature(Vector2.Zero, 34f, 34f, 0.25f, flat: 0.06f)]);

    // A low afternoon sun, so every facet of the animals reads as the camera comes round.
    private static readonly GroundLight Light = new(Palette.SkyTop, Palette.SkyHorizon, Palette.Fog, 45f, 230f,
        Palette.AmbientWarm, Palette.SunWarm, new Vector3(0.5f, -0.55f, 0.6f));

    private static readonly Lazy<BuiltTerrain> Ground = new(() => TerrainBuilder.Build(Recipe));

    public static void Build(World world)
    {
        var ground = Ground.Value;
        Light.Apply(world.Render);
        world.CreateObject("Terrain").AddComponent(new Terrain { field = ground.field, colors = ground.colors });

        var foot = new Vector3(0f, ground.HeightAt(0f, 0f) - 0.06f, 0f);
        Dressing(world, ground);

        var models = new GameObject[AnimalFamilies.All.Count];
        var targets = new GameObject?[models.Length];
        foreach (var family in AnimalFamilies.All)
        {
            var look = AnimalModels.Get((AnimalKind)family.Index);
            var size = StoneSizes[family.Index];
            var stand = foot + Vector3.UnitY * StoneHeight * size;
            var model = world.CreateObject(family.Name + " Model");
            model.transform.position = stand;
            model.transform.rotation = MathX.FromEuler(new Vector3(0f, ModelYaw, 0f));
            look.Dress(model);
            models[family.Index] = model;
            Planting.Place(world, "Display Stone", DisplayStone(), foot, ModelYaw, size, model);

            var target = world.CreateObject(family.Name.ToLowerInvariant());
            target.transform.position = stand + Vector3.UnitY * look.height * AimShare;
            targets[family.Index] = target;
        }
        // The camera starts on whatever carries this tag: the stag.
        targets[0]!.tag = "0";

        var cam = world.CreateObject(CameraName);
        cam.AddComponent(new Camera { fieldOfView = 55f, nearClip = 0.1f });
        cam.AddComponent(new Cameramove_New { distance = Distances });
        // A perched bird is a slim thing seen from the side; turned to the camera it shows its face and breast.
        foreach (var bird in new[] { AnimalKind.Eagle, AnimalKind.Duck })
            models[(int)bird].AddComponent(new FaceTheViewer { viewer = cam.transform });

        var screen = world.CreateObject(SelectionName);
        screen.AddComponent(new AudioSource());
        var selection = screen.AddComponent(new AnimalSecletion
        {
            Animals = targets,
            stag = models[0], rabbit = models[1], wolf = models[2], boar = models[3], eagle = models[4], duck = models[5],
            bg = SelectionArt.bg, huntbtn = SelectionArt.huntbtn, RightArrowStyle = SelectionArt.RightArrowStyle,
            LeftArrowStyle = SelectionArt.LeftArrowStyle, backbutton = SelectionArt.backbutton, btnClick = SelectionArt.btnClick,
            plaque = SelectionArt.plaque, pageOn = SelectionArt.pageOn, pageOff = SelectionArt.pageOff,
            namestyle = SelectionArt.namestyle, progressstyle = SelectionArt.progressstyle,
        });

        MenuFlocks.Add(world, MenuFlocks.Selection);

        var notice = world.CreateObject("Notif");
        var text = notice.AddComponent(new ScreenText { rect = new Rect(10, 10, 600, 24) });
        notice.AddComponent(new SelectionAnimalN { Notif = text, sc = selection });
    }

    // A flat, worn slab of stone the animal stands on, a few smaller stones bedded round its foot and a ring of grass
    // and flowers, all sized with the stone, so even the smallest animal's close view has ground cover round it.
    private static MeshData DisplayStone() => ModelCache.Get("display stone", () =>
    {
        var b = new MeshBuilder(77);
        b.Cylinder(MeshPart.At(0f, 0f, 0f, Palette.Rock) with { darkenBelow = 0.35f }, 11, StoneRadius * 1.04f, StoneRadius, StoneHeight, jitter: 0.03f);
        b.Disc(MeshPart.At(0f, StoneHeight + 0.002f, 0f, Color.FromHex(0x9A968D)) with { facetShade = 0.05f }, 11, 2, StoneRadius * 0.97f, jitter: 0.05f);
        for (var i = 0; i < 7; i++)
        {
            var a = MathF.Tau * i / 7 + 0.4f;
            var r = StoneRadius + 0.25f;
            b.Sphere(MeshPart.At(MathF.Cos(a) * r, 0.02f, MathF.Sin(a) * r, Palette.RockDark).Scaled(0.35f, 0.18f, 0.3f), 0, 1f, 0.15f);
        }
        var random = new Random(78);
        for (var i = 0; i < 40; i++)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            var r = StoneRadius + 0.3f + 1.6f * (float)random.NextDouble();
            var cover = i % 4 == 0 ? Flowers.Clump(random.Next(Flowers.Variants)) : Plants.GrassTuft(random.Next(Plants.TuftVariants));
            var placement = Matrix4x4.CreateScale(0.8f + 0.5f * (float)random.NextDouble()) * Matrix4x4.CreateRotationY(a * 3f)
                * Matrix4x4.CreateTranslation(MathF.Cos(a) * r, 0.02f, MathF.Sin(a) * r);
            b.Append(cover, placement);
        }
        return b.Build("display stone");
    });

    private static void Dressing(World world, BuiltTerrain ground)
    {
        // The hilltop stays open round the stone; woods take the slopes and the valley below.
        var open = new[] { (Vector2.Zero, 16f) };
        var trees = Scatter.Evenly(ground, new ScatterRule(minAboveWater: 0f, maxSlope: 0.45f, spacing: 5f, edgeMargin: 10f, keepOut: open), seed: 23, count: 260);
        new TreeMix(0.3f, 0.8f).Plant(world, "Woods", ground, trees, seed: 29);

        var random = new Random(37);
        // Ground cover comes up to the largest stone, so the small animals' close views are not bare grass.
        var near = new ScatterRule(minAboveWater: 0f, maxSlope: 0.5f, spacing: 0.9f, keepOut: [(Vector2.Zero, StoneRadius + 0.3f)]);
        var rocks = world.CreateObject("Rocks");
        // Rocks stand back beyond the camera's circle, so none comes between it and the animal.
        var clear = near with { spacing = 5f, keepOut = [(Vector2.Zero, 6.5f)] };
        foreach (var p in Scatter.InGroves(ground, clear, seed: 38, [(Vector2.Zero, 18f, 9)]))
            Planting.Place(world, "Rock", Rocks.Boulder(random.Next(Rocks.Variants)), p - Vector3.UnitY * 0.25f, random.Next(360), 0.4f + 0.6f * (float)random.NextDouble(), rocks);
        var tufts = Scatter.InGroves(ground, near, seed: 39, [(Vector2.Zero, 5f, 50), (Vector2.Zero, 14f, 140)]);
        Planting.Patch(world, "Grass Tufts", tufts, Plants.GrassTuft, Plants.TuftVariants, seed: 40, minScale: 0.7f, maxScale: 1.2f);
        var flowers = Scatter.InGroves(ground, near with { spacing = 2.2f }, seed: 41, [(Vector2.Zero, 12f, 40)]);
        Planting.Patch(world, "Flowers", flowers, Flowers.Clump, Flowers.Variants, seed: 42, minScale: 0.8f, maxScale: 1.1f);
        var bushes = Scatter.InGroves(ground, near with { spacing = 3f }, seed: 43, [(Vector2.Zero, 17f, 10)]);
        Planting.Patch(world, "Bushes", bushes.Where(p => new Vector2(p.X, p.Z).Length() > 7f).ToList(), Plants.Bush, Plants.BushVariants, seed: 44, minScale: 0.7f, maxScale: 1.1f);
    }
}
