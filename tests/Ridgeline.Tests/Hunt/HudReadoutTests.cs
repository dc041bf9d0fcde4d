using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Hunt;

/// <summary>The texts a player reads on the mission HUD: the briefing before Start, the readouts during the hunt.</summary>
[Collection("Statics")]
public sealed class HudReadoutTests
{
    private static string? LabelAt(HuntRun run, float x, float y) =>
        run.Host.Gui.drawList.LastOrDefault(c => c.kind == GuiCommandKind.Label && c.rect.x == x && c.rect.y == y)?.text;

    [Fact]
    public void The_briefing_shows_the_mission_and_the_upgrade_advice()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 100, target: 2, hint: "Hunt two stags before dark.");
        run.Host.Step();
        // On the HUD's 1024 x 728 canvas: the mission at half the height less 120, the advice 90 below it.
        Assert.Equal("Hunt two stags before dark.", LabelAt(run, 15f, 244f));
        Assert.Equal("Upgrade your weapon for better\nperformance.", LabelAt(run, 15f, 334f));
    }

    [Fact]
    public void The_readouts_show_the_seconds_left_the_health_out_of_100_and_the_kills_against_the_target()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 100, target: 5).Begin();
        PlayerHealth.playerhealth = 57.6f;
        DragonCounter.killedanimals = 1;
        DragonCounter.bodyshoots = 1;
        DragonCounter.headshoots = 1;
        run.Host.StepSeconds(2.2f);

        Assert.Equal(run.Hud.timeCount.ToString(), LabelAt(run, 130f, 115f));
        Assert.InRange(run.Hud.timeCount, 97, 99);
        Assert.Equal("58 / 100", LabelAt(run, 90f, 195f));
        // Every kill counts on the readout, plain, body and head shots alike.
        Assert.Equal("3", LabelAt(run, 792f, 120f));
        Assert.Equal("/", LabelAt(run, 822f, 120f));
        Assert.Equal("5", LabelAt(run, 852f, 120f));
    }

    [Fact]
    public void A_bite_makes_the_health_readout_flash_at_once_and_settle_soon_after()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 100, target: 5).Begin();
        string? HealthStyle() => run.Host.Gui.drawList.LastOrDefault(c => c.kind == GuiCommandKind.Label && c.rect.x == 90f && c.rect.y == 195f)?.style?.name;
        var calm = run.Hud.Timerstyle!.name;
        var hurt = run.Hud.hurtstyle!.name;
        run.Host.StepSeconds(0.5f);
        Assert.Equal(calm, HealthStyle());

        PlayerHealth.playerhealth -= 5f;
        run.Host.Step();
        Assert.Equal(hurt, HealthStyle());
        // It blinks, then stays calm once the bites stop.
        var seen = new HashSet<string?>();
        for (var i = 0; i < 20; i++)
        {
            run.Host.Step();
            seen.Add(HealthStyle());
        }
        Assert.Equal(new[] { calm, hurt }.Order(), seen.Order());
        run.Host.StepSeconds(1f);
        Assert.Equal(calm, HealthStyle());
    }
}
