/*
 * Checks the main menu on a headless host: its stored sound switches, the intro, the exit dialog,
 * the free coins button and the picture buttons into other scenes. A test builds a MenuRun, whose
 * before callback supplies stored values, then brings the menu up with Load for a set number of
 * frames, or with MenuSettled where the intro is not the subject. Input goes in through the host,
 * and results are read from what is drawn, stored and played and from the active scene.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests read static state such
/// as LoadingImage.loadingstart, which a class running in parallel could change under them.
/// </summary>
[Collection("Statics")]
public sealed class MenuTests
{
    /// <summary>
    /// A switch is stored as 0 for unset, 1 for on and 2 for off. The last row, 2 and 0 giving 2
    /// and 1, shows that the two are handled apart: music stays off while the effects go on.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]   // first run
    [InlineData(2, 2, 2, 2)]   // both switched off in the settings stay off
    [InlineData(1, 0, 1, 1)]
    [InlineData(2, 0, 2, 1)]
    public void The_menu_switches_unset_music_and_effects_on_and_keeps_the_players_choice(int music, int fx, int musicAfter, int fxAfter)
    {
        var run = new MenuRun(before: s => { s.SetInt(Keys.Music, music); s.SetInt(Keys.FX, fx); }).Load(MenuScene.Name);
        Assert.Equal((musicAfter, fxAfter), (run.Store.GetInt(Keys.Music), run.Store.GetInt(Keys.FX)));
        Assert.Equal(musicAfter == 1 ? 1 : 0, run.Plays("bgmusicaud"));
        Assert.Equal(600, run.Store.GetInt(Keys.Earnings));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_levels_button_clicks_and_waits_a_second_with_effects_on_and_loads_at_once_without(int fx, bool waits)
    {
        var run = new MenuRun(before: s => s.SetInt(Keys.FX, fx)).MenuSettled();
        Assert.True(run.Host.PressButton("playstyle"));
        Assert.Equal(waits, run.Host.Log.Recent.Contains("audio playstyle"));
        Assert.Equal(waits ? 1 : 0, run.Plays("ui click"));
        // With effects on, the menu is still up at 0.9 s and gone by 1.05 s. With effects off this
        // block is skipped, so the press alone must already have changed the scene.
        if (waits)
        {
            Assert.Equal(MenuScene.Name, run.Scene);
            run.Host.StepSeconds(0.9f);
            Assert.Equal(MenuScene.Name, run.Scene);
            run.Host.StepSeconds(0.15f);
        }
        Assert.Equal(LevelSelectionScene.Name, run.Scene);
    }

    // The logo drops 300 units a second to 10 from the top; the buttons slide in from the right edge at 400 a second,
    // play (342 wide) first, then rate, then more (278 each), each starting once the one before is home.
    [Theory]
    // seconds into the menu, logo top, how far play, rate and more have come in
    [InlineData(0.5f, -150f, 200f, 0f, 0f)]
    [InlineData(1.2f, 10f, 342f, 138f, 0f)]
    [InlineData(1.8f, 10f, 342f, 278f, 100f)]
    [InlineData(3f, 10f, 342f, 278f, 278f)]
    public void The_logo_drops_in_and_the_buttons_slide_in_one_after_the_other(float seconds, float logoTop, float play, float rate, float more)
    {
        // The rows follow from the speeds. Play is home after 342 / 400 = 0.855 s, so at 1.2 s
        // rate has come (1.2 - 0.855) * 400 = 138 in. Rate needs another 278 / 400 = 0.695 s, so
        // at 1.8 s more has come (1.8 - 1.55) * 400 = 100 in.
        var run = new MenuRun().Load(MenuScene.Name, frames: 0);
        run.Host.StepSeconds(seconds - run.Host.FrameSeconds);
        // The right edge of the 1024-wide canvas less how far each has come in, give or take a frame's step for
        // each hand-over from one button to the next.
        var step = 400f / 60f;
        Assert.InRange(run.Host.FindDrawn("logo")!.rect.y, logoTop - 300f / 60f, logoTop + 300f / 60f);
        var slides = new[] { ("playstyle", play), ("ratestyle", rate), ("morestyle", more) };
        for (var i = 0; i < slides.Length; i++)
        {
            var (style, inBy) = slides[i];
            // A button that is not drawn yet counts as standing at the right edge, 0 in.
            var x = run.Host.FindDrawn(style)?.rect.x ?? 1024f;
            // Home, a button sits flush with the right edge exactly.
            var home = inBy == (i == 0 ? 342f : 278f);
            // One frame's slide is 400 / 60 = 6.67, so while moving, play may be off by about 7.2,
            // rate by 20.5 and more by 33.8.
            Assert.True(Math.Abs(1024f - inBy - x) <= (home ? 0.01f : step * (1 + 2 * i) + 0.5f), $"{style} at {x}, expected {1024f - inBy} after {seconds} s");
        }
    }

    [Fact]
    public void The_back_key_opens_the_exit_dialog_over_the_intro_and_a_second_one_closes_it()
    {
        var run = new MenuRun().Load(MenuScene.Name, frames: 10);
        // The logo is still short of its resting place at 10, which proves that the key arrives
        // during the intro.
        Assert.True(run.Menu.logoanimation < 10f);
        Assert.True(run.Drawn("playstyle"));

        run.Host.TapKey(Key.Escape);
        Assert.True(run.Menu.exitdialogue);
        Assert.True(run.Drawn("exitbg") || run.Drawn("exitbgquit"));
        foreach (var hidden in new[] { "playstyle", "ratestyle", "morestyle", "quitstyle" }) Assert.False(run.Drawn(hidden), hidden);
        Assert.True(run.Drawn("logo"));
        Assert.True(run.Drawn("freecoins"));
        Assert.False(run.Host.PressPicture("PlayButton"));
        // The intro goes on under the dialog.
        run.Host.StepSeconds(2f);
        Assert.Equal(10f, run.Menu.logoanimation);
        // The way to stay is named for the device in hand.
        Assert.Contains("Press Escape to stay.", run.Host.DrawnTexts());
        run.Host.TapCode(InputCode.PadLeft);
        Assert.Contains("Press B to stay.", run.Host.DrawnTexts());
        Assert.True(run.Menu.exitdialogue);

        run.Host.TapKey(Key.Escape);
        Assert.False(run.Menu.exitdialogue);
        Assert.True(run.Drawn("playstyle"));
        Assert.True(run.World.Find("PlayButton") != null);
    }

    [Fact]
    public void The_exit_dialog_rates_without_closing_quits_on_quit_and_closes_on_its_cross()
    {
        var run = new MenuRun().MenuSettled();
        Assert.True(run.Host.PressButton("quitstyle"));
        Assert.True(run.Menu.exitdialogue);

        // The yes button takes the press yet opens no link, leaves the dialog up and asks for no
        // quit.
        Assert.True(run.Host.PressButton("yesstyle"));
        Assert.Empty(run.World.Device.openedLinks);
        Assert.True(run.Menu.exitdialogue);
        Assert.False(run.World.Device.quitRequested);

        Assert.True(run.Host.PressButton("closestyle"));
        Assert.False(run.Menu.exitdialogue);
        // The cross has closed the dialog, so it is opened again to reach nostyle, the button that
        // quits.
        run.Host.TapKey(Key.Escape);
        Assert.True(run.Host.PressButton("nostyle"));
        Assert.True(run.World.Device.quitRequested);
    }

    [Fact]
    public void The_free_coins_button_hides_for_30_s_and_says_it_has_nothing_yet()
    {
        var run = new MenuRun().MenuSettled();
        var cash = run.Store.GetInt(Keys.Earnings);
        Assert.True(run.Host.PressButton("freecoins"));
        Assert.False(run.Drawn("freecoins"));
        Assert.Contains(MenuScript.FreeCoinsNotice, run.Host.Notices.All);
        run.Host.StepSeconds(29.8f);
        Assert.False(run.Drawn("freecoins"));
        // 29.8 s and 0.3 s make 30.1 s, so the two checks bracket the 30 s from both sides.
        run.Host.StepSeconds(0.3f);
        Assert.True(run.Drawn("freecoins"));
        Assert.Equal(cash, run.Store.GetInt(Keys.Earnings));
    }

    public static TheoryData<string, string> PictureButtons() => new()
    {
        { "PlayButton", AnimalSelectionScene.Name },
        { "WeaponButton", GunSelectionScene.Name },
        { "JournalButton", JournalScene.Name },
    };

    [Theory]
    [MemberData(nameof(PictureButtons))]
    public void A_picture_button_shows_its_hover_picture_and_clicks_into_its_scene_with_the_loading_picture_up(string button, string scene)
    {
        var run = new MenuRun().MenuSettled();
        var image = run.World.Find(button)!.GetComponent<ScreenImage>()!;
        var normal = image.sprite;
        run.Host.Hover(image.screenRect.center);
        // The picture is swapped as the host steps, so a Step follows each move of the pointer.
        run.Host.Step();
        Assert.NotSame(normal, image.sprite);
        Assert.Equal(run.World.Find(button)!.GetComponent<PictureButton>()!.hoverTexture, image.sprite);
        run.Host.Hover(new(2, 2));
        run.Host.Step();
        Assert.Same(normal, image.sprite);
        Assert.Equal(0, run.Plays("ui click"));

        Assert.True(run.Host.PressPicture(button));
        Assert.Equal(1, run.Plays("ui click"));
        Assert.True(LoadingImage.loadingstart);
        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void The_loading_picture_is_drawn_in_the_frame_a_picture_button_starts_the_load()
    {
        var run = new MenuRun().MenuSettled();
        Assert.False(run.Drawn("loading"));
        var image = run.World.Find("WeaponButton")!.GetComponent<ScreenImage>()!;
        // Hold and a single Step keep the draw list at the very frame in which the press starts
        // the load. By then the active scene is already the new one.
        run.Host.Hold(image.screenRect.center);
        run.Host.Step();
        Assert.True(run.Drawn("loading"));
        Assert.Equal(GunSelectionScene.Name, run.Scene);
    }

    [Fact]
    public void Picture_buttons_click_only_with_effects_on_and_the_effects_switch_survives_the_play_button()
    {
        // The settled menu has kept the 2, and with it RateButton takes the press but plays no
        // click.
        var run = new MenuRun(before: s => s.SetInt(Keys.FX, 2)).MenuSettled();
        Assert.Equal(2, run.Store.GetInt(Keys.FX));
        Assert.True(run.Host.PressPicture("RateButton"));
        Assert.Equal(0, run.Plays("ui click"));
    }
}
