using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Tests.FrontEnd;

namespace Ridgeline.Tests.Hunt;

/// <summary>The field-of-view setting as the hunter sees it: the width of the view, the scope's ratio, the HUD.</summary>
[Collection("Statics")]
public sealed class FieldOfViewTests
{
    // The hunt's view before the setting existed: 55 degrees from the bottom of the screen to the top.
    private const float HuntView = 55f;

    private static RifleRun Hunt(int width, int height, int setting)
    {
        // The last rifle's scope has the most steps.
        var run = new RifleRun(gun: 7, begin: false);
        run.World.Screen.Resize(width, height);
        run.Hunt.Store.SetInt(SettingsKeys.FieldOfView, setting);
        run.Hunt.Host.Step();
        run.Hunt.Begin();
        return run;
    }

    private static float Camera(RifleRun run) => run.World.Find("Main Camera")!.GetComponent<Camera>()!.fieldOfView;

    private static float Across(float vertical, int width, int height) =>
        2f * MathF.Atan(MathF.Tan(vertical * MathF.PI / 360f) * width / height) * 180f / MathF.PI;

    [Theory]
    [InlineData(1024, 768, 50)]
    [InlineData(1920, 1080, 90)]
    [InlineData(2560, 1080, 120)]
    [InlineData(1280, 800, 75)]
    public void The_setting_is_the_width_of_the_unscoped_view_on_any_window(int width, int height, int degrees)
    {
        var run = Hunt(width, height, degrees);
        Assert.Equal(degrees, Across(Camera(run), width, height), 1);
    }

    [Fact]
    public void Unset_keeps_the_hunts_own_view_and_a_change_shows_on_the_next_frame()
    {
        var run = Hunt(1920, 1080, 0);
        Assert.Equal(HuntView, Camera(run), 2);
        run.Hunt.Store.SetInt(SettingsKeys.FieldOfView, 100);
        run.Hunt.Host.Step();
        Assert.Equal(100f, Across(Camera(run), 1920, 1080), 1);
        // A stored value past either end is held at that end.
        run.Hunt.Store.SetInt(SettingsKeys.FieldOfView, 170);
        run.Hunt.Host.Step();
        Assert.Equal(120f, Across(Camera(run), 1920, 1080), 1);
        run.Hunt.Store.SetInt(SettingsKeys.FieldOfView, 10);
        run.Hunt.Host.Step();
        Assert.Equal(50f, Across(Camera(run), 1920, 1080), 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    public void Each_scope_step_magnifies_the_players_own_view_by_its_number(int setting)
    {
        var run = Hunt(1920, 1080, setting);
        var unscoped = MathF.Tan(Camera(run) * MathF.PI / 360f);
        run.Hunt.Host.TapAction(GameAction.Scope);
        var handler = run.Handler;
        Assert.True(handler.scope.active);
        // Two notches of the wheel in two frames are two steps, as two clicks of a scope ring are.
        var first = handler.scope.stepIndex;
        run.Hunt.Host.HoldCode(InputCode.WheelUp);
        run.Hunt.Host.Step(2);
        run.Hunt.Host.ReleaseCode(InputCode.WheelUp);
        run.Hunt.Host.Step();
        Assert.Equal(first + 2, handler.scope.stepIndex);
        foreach (var _ in handler.scope.steps)
        {
            var scoped = MathF.Tan(Camera(run) * MathF.PI / 360f);
            Assert.Equal(handler.scope.magnification, unscoped / scoped, 2);
            run.Hunt.Host.TapCode(InputCode.WheelDown);
        }
    }

    [Fact]
    public void The_hud_keeps_its_place_however_wide_the_view()
    {
        static List<(string, Rect)> Hud(int setting)
        {
            var run = Hunt(1920, 1080, setting);
            run.Hunt.Host.Step(2);
            return run.Hunt.Host.Gui.drawList.Where(c => c.style != null || c.picture != null)
                .Select(c => (c.style?.name ?? c.picture!.name, c.screenRect)).ToList();
        }
        var narrow = Hud(50);
        Assert.NotEmpty(narrow);
        Assert.Equal(narrow, Hud(100));
    }

    // Unset, the row shows the width the hunt's own view has on this window; a step lands on a multiple of five.
    [Theory]
    [InlineData(1024, 768, "70°", 65, 75)]
    [InlineData(1920, 1080, "86°", 85, 90)]
    [InlineData(2560, 1080, "102°", 100, 105)]
    public void The_settings_row_starts_from_the_view_the_window_shows(int width, int height, string shown, int down, int up)
    {
        var run = new MenuRun().MenuSettled();
        run.World.Screen.Resize(width, height);
        Assert.True(run.Host.PressPicture("SettingButton"));
        run.Host.Step();
        Assert.Contains(shown, run.Host.DrawnTexts());
        Assert.True(run.Host.PressButton("setting " + SettingsKeys.FieldOfView + " -"));
        Assert.Equal(down, run.Store.GetInt(SettingsKeys.FieldOfView));
        run.Store.SetInt(SettingsKeys.FieldOfView, 0);
        Assert.True(run.Host.PressButton("setting " + SettingsKeys.FieldOfView + " +"));
        Assert.Equal(up, run.Store.GetInt(SettingsKeys.FieldOfView));
    }
}
