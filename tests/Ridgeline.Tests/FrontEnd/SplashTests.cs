using Ridgeline.Ads;
using Ridgeline.Art.Menu;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

[Collection("Statics")]
public sealed class SplashTests
{
    [Fact]
    public void The_splash_shows_its_card_darkens_to_its_title_sounds_once_and_ends_in_the_menu()
    {
        var run = new MenuRun().Load(SplashScene.Name);
        var splash = run.World.FindObjectOfType<splashArt>()!;
        var fade = run.World.Find("fade")!.GetComponent<ScreenImage>()!;
        var seconds = 0f;
        var sawCard = false;
        var sawBlack = false;
        // The 20 second cap ends the loop if the menu never comes, and the scene check below then
        // fails. Both flags are gathered over the frames because the card and the black are never
        // on screen at once: one needs a fade alpha of 0, the other of 1.
        while (run.Scene == SplashScene.Name && seconds < 20f)
        {
            run.Host.Step();
            seconds += run.Host.FrameSeconds;
            sawCard |= fade.color.a <= 0f && splash.timeto < splash.tiempo;
            sawBlack |= fade.color.a >= 1f;
        }
        Assert.True(sawCard && sawBlack, $"card {sawCard}, black {sawBlack}");
        Assert.Equal(MenuScene.Name, run.Scene);
        // Its clock starts at 4 s: the 9 s splash takes 5 s and the fade-out after it.
        Assert.InRange(seconds, 5f, 8f);
        Assert.Equal(1, run.Plays("splashSound"));
    }

    [Theory]
    [InlineData("key", 0.5f)]
    [InlineData("click", 0.5f)]
    [InlineData("key", 3f)]
    public void A_key_or_a_click_skips_to_the_fade_out_without_the_sound(string input, float after)
    {
        var run = new MenuRun().Load(SplashScene.Name);
        run.Host.StepSeconds(after);
        // Counted just before the input, so the test holds whether or not the sound has already
        // played by then; only a further play fails it.
        var sounded = run.Plays("splashSound");
        if (input == "key") run.Host.TapKey(Key.Space);
        else run.Host.TouchCanvas(new(512, 384));
        run.Host.StepSeconds(1.5f);
        Assert.Equal(MenuScene.Name, run.Scene);
        Assert.Equal(sounded, run.Plays("splashSound"));
    }

    [Fact]
    public void Loading_the_first_scene_again_hides_the_fade_and_the_card()
    {
        var run = new MenuRun().Load(SplashScene.Name, frames: 5);
        Assert.NotNull(run.World.Find("fade"));
        Assert.NotNull(run.World.Find("Splash"));

        // Index 0 is the splash itself. Find passes over hidden objects, so the nulls below mean
        // hidden, not destroyed, which the later search including hidden ones confirms.
        run.World.Scenes.LoadScene(0);
        run.Host.Step(2);
        Assert.Equal(SplashScene.Name, run.Scene);
        Assert.Null(run.World.Find("fade"));
        Assert.Null(run.World.Find("Splash"));
        // Hidden by the splash, or with all of "Spl" by the ad manager, whichever hears the load first.
        Assert.False(run.World.FindIncludingHidden("fade")!.activeInHierarchy);
        // Another scene of the build is left as it is.
        run.World.Scenes.LoadScene(MenuScene.Name);
        run.Host.Step(2);
        Assert.NotNull(run.World.Find("Backdrop"));
    }

    // Before the ad manager has finished starting it hides nothing on a return to the first scene: the splash must
    // hide its card and its black layer itself, or they come back over the screen.
    [Fact]
    public void Loading_the_first_scene_again_hides_the_fade_and_the_card_without_the_ad_manager()
    {
        var run = new MenuRun().Load(SplashScene.Name, frames: 5);
        AdmobManager.kk = false;

        run.World.Scenes.LoadScene(0);
        run.Host.Step(2);
        Assert.Equal(SplashScene.Name, run.Scene);
        Assert.True(run.World.FindIncludingHidden("Spl")!.activeSelf);
        Assert.False(run.World.FindIncludingHidden("fade")!.activeSelf);
        Assert.False(run.World.FindIncludingHidden("Splash")!.activeSelf);
    }

    // The clock starts at 4 s and the sound comes as it passes the splash's length over 1.3, once.
    [Theory]
    [InlineData(9f, 2.92f)] // 6.92 s on the clock
    [InlineData(13f, 6f)] // 10 s on the clock
    [InlineData(5f, 0f)] // 3.85 s: already passed as the splash starts
    public void The_splash_sounds_once_as_its_clock_passes_its_length_over_1_3(float length, float after)
    {
        var host = new HeadlessHost(registerScenes: w => w.Scenes.Register("Card", world =>
        {
            var spl = world.CreateObject("Spl");
            var card = world.CreateObject("Splash", spl).AddComponent(new ScreenImage { rect = new(0, 0, 1024, 768), sprite = MenuArt.splashCard });
            var fade = world.CreateObject("fade", spl).AddComponent(new ScreenImage { rect = new(0, 0, 1024, 768), sprite = MenuArt.fade, color = Color.black });
            var sound = spl.AddComponent(new AudioSource { clip = MenuArt.splashSound });
            spl.AddComponent(new splashArt { Splashimg = card, Fade = fade, Sound = sound, tiempo = length, VelocidadFade = 50f, Showing = true });
        }));
        var plays = ((SilentAudioOutput)host.World.Audio.output).plays;
        int Sounded() => plays.Count(p => p.clip == MenuArt.splashSound.name);

        host.Load("Card");
        if (after > 0f)
        {
            host.StepSeconds(after - 0.06f);
            Assert.Equal(0, Sounded());
        }
        host.StepSeconds(0.12f);
        Assert.Equal(1, Sounded());
        host.StepSeconds(length);
        Assert.Equal(1, Sounded());
    }

    // What the player sees of the title is what the black layer over it lets through: it must darken as the card
    // does, and once the card is gone it must not come back as the black lifts off the menu's backdrop.
    [Fact]
    public void The_title_darkens_with_its_card_and_does_not_show_again_as_the_black_lifts()
    {
        var run = new MenuRun().Load(SplashScene.Name);
        var splash = run.World.FindObjectOfType<splashArt>()!;
        var seenDark = false;
        for (var frame = 0; frame < 1200 && run.Scene == SplashScene.Name; frame++)
        {
            run.Host.Step();
            var drawn = run.Host.Gui.drawList.Where(c => c.kind == GuiCommandKind.Texture).ToList();
            int card = drawn.FindIndex(c => c.picture?.name == "splashCard"), title = drawn.FindIndex(c => c.picture?.name == "splashTitle");
            var fade = drawn.FindIndex(c => c.picture?.name == "fade");
            var black = fade < 0 ? 0f : drawn[fade].color.a;
            // Seen brightness of the title and of the card: their own alpha times what the black lets through.
            float Seen(int i) => i < 0 ? 0f : Math.Clamp(drawn[i].color.a, 0f, 1f) * (i < fade || fade < 0 ? 1f - Math.Clamp(black, 0f, 1f) : 1f);
            Assert.True(Seen(title) <= Seen(card) + 0.001f, $"frame {frame}: the title shows {Seen(title):F2} over a card at {Seen(card):F2}");
            seenDark |= splash.timeto > splash.tiempo * 0.5f && black >= 1f;
        }
        Assert.True(seenDark, "the splash never went to black");
        Assert.Equal(MenuScene.Name, run.Scene);
    }
}
