/*
 * Runs the sandbox scene in a headless host and checks its counter panel, its GUI matrix handling
 * and the ground it builds. LoadSandbox gives each test a host that has already stepped once. The
 * tests then press buttons or change the store, step again where a new frame is needed, and read
 * the results from the GUI draw list, the progress store, the audio output and the world's
 * objects. Two small components at the end set and record the GUI matrix around the panel.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Scenes;

[Collection("Statics")]
public sealed class SandboxTests
{
    /// <summary>
    /// The screen is sized before the load, and the single step after it gives the tests a drawn
    /// frame to read.
    /// </summary>
    private static HeadlessHost LoadSandbox(int width = 1024, int height = 768)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Load("Sandbox");
        host.Step();
        return host;
    }

    /// <summary>
    /// Single makes this a check too: it throws if the frame drew no counter label, or more than
    /// one.
    /// </summary>
    private static string CounterText(HeadlessHost host) =>
        host.Gui.drawList.Single(c => c.kind == GuiCommandKind.Label && c.style == GuiStyles.Counter).text!;

    [Fact]
    public void Each_press_adds_one_to_the_stored_count_and_the_label_follows()
    {
        var host = LoadSandbox();
        Assert.Equal(0, host.Store.GetInt(SandboxPanel.CountKey));
        Assert.Equal("0", CounterText(host));

        for (var expected = 1; expected <= 2; expected++)
        {
            Assert.True(host.PressButton(SandboxPanel.AddOneStyleName));
            // The release frame runs layout, pointer-up and repaint passes; only the release counts.
            Assert.True(host.Gui.passes.Count >= 3);
            Assert.Equal(expected, host.Store.GetInt(SandboxPanel.CountKey));
            Assert.Equal(expected.ToString(), CounterText(host));
        }

        // Five frames without input must leave the count at 2, and the output must hold exactly
        // one click per press.
        host.Step(5);
        Assert.Equal(2, host.Store.GetInt(SandboxPanel.CountKey));
        var plays = ((SilentAudioOutput)host.World.Audio.output).plays;
        Assert.Equal(new[] { Sounds.UiClick.name, Sounds.UiClick.name }, plays.Select(p => p.clip));
    }

    [Fact]
    public void The_label_shows_what_the_store_holds_when_it_changes_elsewhere()
    {
        var host = LoadSandbox();
        host.Store.SetInt(SandboxPanel.CountKey, 41);
        host.Step();
        Assert.Equal("41", CounterText(host));
        host.PressButton(SandboxPanel.AddOneStyleName);
        Assert.Equal(42, host.Store.GetInt(SandboxPanel.CountKey));
    }

    [Fact]
    public void The_panel_is_laid_out_on_the_canvas_and_stretched_to_the_screen()
    {
        var host = LoadSandbox(1920, 1080);
        var button = host.FindDrawn(SandboxPanel.AddOneStyleName, GuiCommandKind.Button)!;
        // At 1920 by 1080 the factors are 1.875 across and 1.40625 down, so a canvas x of 100
        // belongs at 187.5 on screen. The unequal factors would expose a panel that scaled both
        // axes alike.
        var (sx, sy) = (1920f / 1024f, 1080f / 768f);
        var r = button.rect;
        var expected = new Rect(r.x * sx, r.y * sy, r.width * sx, r.height * sy);
        Assert.Equal(expected.x, button.screenRect.x, 0.01f);
        Assert.Equal(expected.y, button.screenRect.y, 0.01f);
        Assert.Equal(expected.width, button.screenRect.width, 0.01f);
        Assert.Equal(expected.height, button.screenRect.height, 0.01f);
        // A press at the stretched spot lands, and the panel hands back the matrix it found.
        Assert.True(host.PressButton(SandboxPanel.AddOneStyleName));
        Assert.Equal(1, host.Store.GetInt(SandboxPanel.CountKey));
        Assert.Equal(Matrix4x4.Identity, host.Gui.matrix);
    }

    [Fact]
    public void The_panel_hands_on_the_matrix_it_found_to_the_gui_drawn_after_it()
    {
        var host = LoadSandbox();
        // The loaded panel has to go first, because it started before the setter could; a new one
        // is created between setter and probe.
        host.World.Destroy(host.World.Find("Sandbox Panel")!);
        host.Step();
        // GUI hooks run in the order their objects started: setter, panel, probe.
        var zoom = Matrix4x4.CreateScale(2f, 2f, 1f);
        host.World.CreateObject("Setter").AddComponent(new MatrixSetter { matrix = zoom });
        host.World.CreateObject("Sandbox Panel").AddComponent(new SandboxPanel());
        var probe = host.World.CreateObject("Probe").AddComponent(new MatrixProbe());
        host.Step();

        Assert.Equal(zoom, probe.seen);
        var button = host.FindDrawn(SandboxPanel.AddOneStyleName, GuiCommandKind.Button)!;
        // The screen is the canvas size here, so the panel's own scale is 1. Equal x values show
        // that it replaces the zoom while drawing; multiplying by it would double x.
        Assert.Equal(button.rect.x, button.screenRect.x, 0.01f);
    }

    [Fact]
    public void The_ground_has_a_lake_a_stand_and_woods_that_stay_out_of_the_water()
    {
        var host = LoadSandbox();
        var world = host.World;
        var terrain = world.FindObjectOfType<Terrain>()!;
        var water = world.Find("Lake")!.GetComponent<MeshRenderer>()!.mesh!;
        Assert.True(water.translucent);
        Assert.Equal(SandboxScene.Recipe.waterLevel, world.Find("Lake")!.transform.position.Y);

        var trees = world.Find("Woods")!.transform.children;
        Assert.InRange(trees.Count, 60, 150);
        foreach (var tree in trees)
        {
            var p = tree.position;
            var ground = terrain.SampleHeight(p.X, p.Z);
            Assert.True(ground > SandboxScene.Recipe.waterLevel + 1f, $"{tree.gameObject.name} stands in water at {p}");
            // A trunk may be sunk up to half a metre into the ground but may not float above it by
            // more than a centimetre.
            Assert.InRange(p.Y, ground - 0.5f, ground + 0.01f);
        }

        var cam = world.FindObjectOfType<Camera>()!;
        Assert.Equal(55f, cam.fieldOfView);
        var eye = cam.transform.position;
        Assert.True(eye.Y > terrain.SampleHeight(eye.X, eye.Z) + HuntingStand.FloorHeight, "the camera should stand on the stand");
        // The target is taken at eye height, and a dot product above 0.9 keeps the view within
        // about 26 degrees of it, downward tilt included.
        Assert.True(Vector3.Dot(cam.transform.forward, Vector3.Normalize(new Vector3(SandboxScene.LakeCenter.X, eye.Y, SandboxScene.LakeCenter.Y) - eye)) > 0.9f,
            "the camera should look out over the lake");

        // The terrain grid is added separately, at two triangles per cell.
        var triangles = world.FindObjectsOfType<MeshRenderer>().Sum(m => m.mesh!.triangleCount) + terrain.field.cellsX * terrain.field.cellsZ * 2;
        Assert.InRange(triangles, 40_000, 80_000);
    }

    private sealed class MatrixSetter : Component
    {
        public Matrix4x4 matrix;

        protected internal override void OnGUI() => GUI.matrix = matrix;
    }

    private sealed class MatrixProbe : Component
    {
        /// <summary>
        /// Starts as all zeros, so a probe whose hook never ran cannot match the zoom.
        /// </summary>
        public Matrix4x4 seen = new();

        protected internal override void OnGUI() => seen = GUI.matrix;
    }
}
