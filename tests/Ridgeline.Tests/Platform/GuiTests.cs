/*
 * Drives an immediate-mode GUI through a headless host and checks how it scales, counts presses
 * and treats releases. Make sets the screen size, adds a screen and a matrix spy, and steps one
 * frame so that there are drawn commands to look up. The tests then press by style name, or hold
 * and lift at screen points, and read the counters that OnGUI has raised.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class GuiTests
{
    private static readonly GuiStyle Go = new("go");
    private static readonly GuiStyle Other = new("other");

    /// <summary>A screen on a 1024 × 728 canvas that counts its passes and presses.</summary>
    private sealed class CountingScreen : Component
    {
        public float originalWidth = 1024, originalHeight = 728;
        public int passes, presses, otherPresses;
        public Matrix4x4 seenInside;

        /// <summary>
        /// Runs once per pass, not once per frame, so passes rises on layout and pointer events
        /// too. The press counters rise only in the pass where Button returns true.
        /// </summary>
        protected internal override void OnGUI()
        {
            // Kept for the last line of the method; without putting it back, the scale would still
            // be set after this component is done.
            var kept = GUI.matrix;
            GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
            seenInside = GUI.matrix;
            passes++;
            GUI.Label(new Rect(10, 10, 100, 30), $"passes {passes}");
            if (GUI.Button(new Rect(100, 628, 242, 64), Go)) presses++;
            if (GUI.Button(new Rect(600, 628, 242, 64), Other)) otherPresses++;
            GUI.matrix = kept;
        }
    }

    private sealed class MatrixSpy : Component
    {
        public Matrix4x4 seen;
        protected internal override void OnGUI() => seen = GUI.matrix;
    }

    /// <summary>
    /// The spy's object is made after the screen's, so it can show what matrix the screen left
    /// behind.
    /// </summary>
    private static (HeadlessHost, CountingScreen, MatrixSpy) Make(int w, int h)
    {
        var host = new HeadlessHost();
        host.World.Screen.Resize(w, h);
        var screen = host.World.CreateObject("hud").AddComponent(new CountingScreen());
        var spy = host.World.CreateObject("after").AddComponent(new MatrixSpy());
        host.Step();
        return (host, screen, spy);
    }

    [Theory]
    [InlineData(1024, 728)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1200)]
    public void The_canvas_stretches_to_the_screen_on_each_axis_and_the_matrix_is_restored(int w, int h)
    {
        var (host, screen, spy) = Make(w, h);
        var drawn = host.FindDrawn("go", GuiCommandKind.Button)!;

        // The command keeps its rectangle in canvas units, while screenRect has the matrix
        // applied. At 1920 × 1080 the x scale is 1920 / 1024 = 1.875, so x = 100 lands at 187.5.
        Assert.Equal(new Rect(100, 628, 242, 64), drawn.rect);
        Assert.Equal(100f * w / 1024, drawn.screenRect.x, 3);
        Assert.Equal(628f * h / 728, drawn.screenRect.y, 3);
        Assert.Equal(242f * w / 1024, drawn.screenRect.width, 3);
        Assert.Equal(64f * h / 728, drawn.screenRect.height, 3);
        Assert.Equal((float)w / 1024, screen.seenInside.M11, 5);
        Assert.Equal((float)h / 728, screen.seenInside.M22, 5);
        Assert.Equal(Matrix4x4.Identity, spy.seen);
    }

    [Fact]
    public void A_press_is_reported_once_on_release_while_per_pass_effects_happen_every_pass()
    {
        var (host, screen, _) = Make(1920, 1080);
        var passesBefore = screen.passes;

        Assert.True(host.PressButton("go"));

        Assert.Equal(1, screen.presses);
        Assert.Equal(0, screen.otherPresses);
        // Two frames, each with a layout and a repaint pass, and one pass per pointer event.
        Assert.Equal(6, screen.passes - passesBefore);
        // These are the passes of the latest frame only: the release falls between layout and
        // repaint.
        Assert.Equal(new[] { GuiPassKind.Layout, GuiPassKind.PointerUp, GuiPassKind.Repaint }, host.Gui.passes.Select(p => p.kind));
        Assert.All(host.Gui.passes, p => Assert.Contains(p.commands, c => c.style == Go));
    }

    [Fact]
    public void A_release_outside_the_rectangle_the_press_began_in_is_no_press()
    {
        var (host, screen, _) = Make(1024, 728);
        var go = host.FindDrawn("go")!.screenRect.center;
        var other = host.FindDrawn("other")!.screenRect.center;

        host.Hold(go);
        host.Hold(other); // slides off onto the other button
        host.Lift();
        host.Step(3);
        // The other button's centre is (721, 660) at this size, so this point is (721, 360), well
        // above both buttons.
        host.Hold(other + new Vector2(0, -300)); // begins on empty canvas
        host.Hold(other);
        host.Lift();
        host.Step(3);

        Assert.Equal(0, screen.presses);
        Assert.Equal(0, screen.otherPresses);
    }
}
