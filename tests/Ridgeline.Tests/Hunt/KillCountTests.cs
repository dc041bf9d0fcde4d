using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Hunt;

/// <summary>The kill count "3 / 5" in the HUD's three rectangles: each number clear of the slash, evenly spaced.</summary>
[Collection("Statics")]
public sealed class KillCountTests
{
    // Advances of the shipped bold face, in ems: a digit and the slash.
    private const float Digit = 0.7f, Slash = 0.37f;

    private static (float left, float right) Ink(GuiCommand c)
    {
        var width = c.text!.Sum(ch => ch == '/' ? Slash : Digit) * c.style!.fontSize;
        return c.style.alignment switch
        {
            TextAlign.MiddleLeft or TextAlign.UpperLeft => (c.rect.x, c.rect.x + width),
            TextAlign.MiddleRight => (c.rect.xMax - width, c.rect.xMax),
            _ => (c.rect.center.X - width / 2, c.rect.center.X + width / 2),
        };
    }

    [Theory]
    // kills, target
    [InlineData(0, 2)]
    [InlineData(3, 5)]
    [InlineData(7, 10)]
    [InlineData(10, 10)]
    public void The_kills_the_slash_and_the_target_stand_apart_inside_their_rectangles(int kills, int target)
    {
        var run = new HuntRun().Load("Level1", timeLimit: 60, target: target).Begin();
        DragonCounter.killedanimals = kills;
        run.Host.Step();
        var half = run.Hud.originalWidth / 2;
        GuiCommand At(float x) => Assert.Single(run.Host.Gui.drawList, c => c.kind == GuiCommandKind.Label && c.rect.x == half + x && c.rect.y == 120);
        var (count, slash, total) = (At(280), At(310), At(340));
        Assert.Equal((kills.ToString(), "/", target.ToString()), (count.text, slash.text, total.text));

        var (k, s, t) = (Ink(count), Ink(slash), Ink(total));
        foreach (var (c, ink) in new[] { (count, k), (slash, s), (total, t) })
            Assert.True(ink.left >= c.rect.x - 0.5f && ink.right <= c.rect.xMax + 0.5f, $"'{c.text}' stays inside its rectangle");
        var (before, after) = (s.left - k.right, t.left - s.right);
        Assert.True(before >= 4f && after >= 4f, $"gaps {before:0.#} and {after:0.#} around the slash");
        // A single-digit count sits as far from the slash as the target does.
        if (kills < 10) Assert.InRange(MathF.Abs(before - after), 0f, 6f);
    }
}
