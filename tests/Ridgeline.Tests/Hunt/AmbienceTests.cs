/*
 * Checks the hunt's surroundings in a headless host: the delayed rain and the clouds it waits for,
 * the lapping of water, and the frame rate label. Small tests build a one-purpose scene through a
 * shared helper, while others play real levels or load the registered scenes. Time passes only as
 * a test steps the host, so each wait is a number of simulated frames, and setting the time scale
 * to zero stands for a pause.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RainDrops;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class AmbienceTests
{
    /// <summary>
    /// The caller's build becomes the scene "Test". The sound-effects setting is stored before the
    /// load, so whatever reads it while the scene starts already finds the wanted value.
    /// </summary>
    private static HeadlessHost Scene(Action<World> build, float frameSeconds = 1f / 60f, int fx = 1)
    {
        var host = new HeadlessHost(frameSeconds: frameSeconds, registerScenes: w => w.Scenes.Register("Test", build));
        host.Store.SetInt(Keys.FX, fx);
        host.Load("Test");
        return host;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(4f)]
    public void Startc_starts_the_rain_after_its_delay_in_game_time(float timing)
    {
        var host = Scene(w => AmbienceKit.Rain(w, after: timing, gather: timing));
        var rain = host.World.FindObjectOfType<RainDropEffect>()!;
        if (timing > 0f)
        {
            // Stops a tenth of a second short of the delay: with a timing of 1.5, 1.4 seconds pass
            // and the rain must still be silent.
            host.StepSeconds(timing - 0.1f);
            Assert.False(rain.isPlaying);
            // Paused, the wait stands still.
            host.World.Time.timeScale = 0f;
            // Two seconds would outlast the tenth that is left, so a wait counted in real time
            // would start the rain here.
            host.StepSeconds(2f);
            Assert.False(rain.isPlaying);
            host.World.Time.timeScale = 1f;
        }
        // Carries game time to about a tenth past the delay. With no delay these are the first
        // frames run, and the rain must start within them.
        host.StepSeconds(0.2f);
        Assert.True(rain.isPlaying);
        host.StepSeconds(1f);
        Assert.NotEmpty(rain.drops);
    }

    /// <summary>
    /// Family name in any letter case, level number, and whether the level is hunted by night. The
    /// night flag switches off the checks that expect a blue sky turning grey.
    /// </summary>
    public static TheoryData<string, int, bool> RainyLevels => new()
    {
        { "duck", 1, false }, { "duck", 8, true }, { "stag", 8, true }, { "boar", 1, false }, { "wolf", 1, false },
    };

    [Theory]
    [MemberData(nameof(RainyLevels))]
    public void Rain_comes_only_once_the_clouds_have_closed_in_by_day_or_by_night(string animal, int number, bool night)
    {
        var run = new HuntRun();
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name.Equals(animal, StringComparison.OrdinalIgnoreCase)), number));
        run.Host.Step(2);
        run.Begin();
        var render = run.Host.World.Render;
        var rain = run.Host.World.FindObjectOfType<RainDropEffect>()!;
        var clouds = run.Host.World.FindObjectOfType<CloudCover>()!;
        // The clear colours have to be read now, before the clouds move in, because the later
        // checks compare the rainy sky with them.
        var (clearSky, clearSun) = (render.skyTop, render.sunColor);
        Assert.False(rain.isPlaying);
        if (!night) Assert.True(Saturation(clearSky) > 0.4f, $"{animal} {number} should start under a clear blue sky");

        // Runs at most 7200 frames, two minutes at sixty a second, and leaves at the first frame
        // of rain, so the cloud cover checked next is the cover at the moment the shower began.
        for (var i = 0; i < 120 * 60 && !rain.isPlaying; i++) run.Host.Step();
        Assert.True(rain.isPlaying, "the shower should come within two minutes");
        Assert.True(clouds.cover > 0.97f, $"the rain came with the clouds only {clouds.cover:0.00} closed in");
        if (!night) Assert.True(Saturation(render.skyTop) < Saturation(clearSky) / 2f, $"a rainy sky is grey, not {render.skyTop}");
        // The small allowance absorbs rounding where the clouds leave the sky's brightness as it
        // was.
        Assert.True(Luminance(render.skyTop) <= Luminance(clearSky) + 1e-4f, "clouds never brighten the sky");
        Assert.True(Luminance(render.sunColor) < Luminance(clearSun), "the sun (or moon) dims behind the clouds");
    }

    /// <summary>
    /// Spread between the strongest and weakest channel as a share of the strongest: (0.2, 0.4,
    /// 0.8) gives 0.75 and an even grey gives 0. Black returns 0 instead of dividing by zero.
    /// </summary>
    private static float Saturation(Color c)
    {
        var max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        return max <= 0f ? 0f : (max - MathF.Min(c.r, MathF.Min(c.g, c.b))) / max;
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1, and green counts for most of the brightness.
    /// </summary>
    private static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    [Fact]
    public void Startc_without_a_rain_effect_in_the_scene_does_nothing()
    {
        // The component stands alone, with nothing for it to start. One second of stepping takes
        // it well past its half-second delay.
        var host = Scene(w => w.CreateObject("Rain Start").AddComponent(new Startc { timing = 0.5f }));
        host.StepSeconds(1f);
        Assert.Null(host.World.FindObjectOfType<Startc>()!.controller);
    }

    [Fact]
    public void The_rain_keeps_to_its_drop_limit_runs_some_drops_holds_still_when_paused_and_dries_when_stopped()
    {
        var host = Scene(w => AmbienceKit.Rain(w, after: 0f, gather: 0f));
        var rain = host.World.FindObjectOfType<RainDropEffect>()!;
        var sawRunning = false;
        for (var i = 0; i < 20 * 60; i++)
        {
            host.Step();
            Assert.InRange(rain.drops.Count, 0, RainDropEffect.MaxDrops);
            // One running drop in any of the 1200 frames is enough, while the limit above is
            // checked on each of them.
            sawRunning |= rain.drops.Any(d => d.running);
        }
        Assert.True(sawRunning);
        // Copied, so that the comparison after the pause is with the drops as they were and not
        // with a list that may have changed since.
        var held = rain.drops.ToArray();
        host.World.Time.timeScale = 0f;
        host.StepSeconds(1f);
        Assert.Equal(held, rain.drops);
        host.World.Time.timeScale = 1f;
        rain.Stop();
        // Stopping ends the rain but the drops already there need time to go, so emptiness is
        // asked for only after ten seconds.
        host.StepSeconds(10f);
        Assert.Empty(rain.drops);
    }

    /// <summary>
    /// Only a stored 1 turns the sound on; 0 and 2 both leave the source disabled.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Water_laps_only_with_sound_effects_on(int fx, bool heard)
    {
        var host = Scene(w => AmbienceKit.Lapping(w.CreateObject("Lake")), fx: fx);
        host.Step();
        var source = host.World.Find("Lake")!.GetComponent<AudioSource>()!;
        Assert.Equal(heard, source.enabled);
        // Looking again after each of ten seconds shows that the lapping carries on, or that it
        // stays silent, rather than being right just once.
        for (var i = 0; i < 10; i++)
        {
            host.StepSeconds(1f);
            Assert.Equal(heard, source.isPlaying);
        }
    }

    [Theory]
    [InlineData("Level3")]
    [InlineData("Sandbox")]
    public void The_lake_and_the_sandbox_water_carry_the_lapping(string scene)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.Load(scene);
        var lake = host.World.Find("Lake")!;
        Assert.NotNull(lake.GetComponent<waterSound>()!.source);
    }

    /// <summary>
    /// At 1/32 of a second a frame, half a second holds 16 frames, which makes 32 a second; at 1/16
    /// it holds 8, which makes 16.
    /// </summary>
    [Theory]
    [InlineData(0.03125f, 32)]
    [InlineData(0.0625f, 16)]
    public void The_frame_rate_label_shows_0_until_its_interval_has_passed_then_the_frames_counted(float frameSeconds, int expected)
    {
        // Frame times and an interval that add up exactly, so every count is whole.
        var host = Scene(w => w.CreateObject("FPS").AddComponent(new FpsDisplay { interval = 0.5f }), frameSeconds);
        var fps = host.World.FindObjectOfType<FpsDisplay>()!;
        host.Step();
        // The count begins with the label's first frame.
        var began = host.World.Time.time;
        while (host.World.Time.time - began < fps.interval)
        {
            Assert.Equal(0, fps.fps);
            Assert.Contains("FPS 0", host.DrawnTexts());
            host.Step();
        }
        // The first count only has to be something other than 0. The exact figure is asked of the
        // second interval.
        Assert.NotEqual(0, fps.fps);
        // The next count is a whole interval of frames too.
        while (host.World.Time.time - began < 2 * fps.interval) host.Step();
        Assert.Equal(expected, fps.fps);
        // Single also fails if the label is drawn twice in the frame.
        var label = host.Gui.drawList.Single(c => c.text == $"FPS {expected}");
        // Small, in the lower right corner, at the screen's foot.
        Assert.True(label.screenRect.xMax is > 1000 and <= 1024 && label.screenRect.x > 900, $"not in the right corner: {label.screenRect}");
        Assert.Equal(768f, label.screenRect.yMax, 0.01f);
        Assert.InRange(label.screenRect.height, 12f, 20f);
        Assert.InRange(label.style!.fontSize, 11f, 16f);
    }

    [Fact]
    public void F3_and_the_setting_show_and_hide_the_frame_rate_label_in_every_scene()
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.Load(SceneCatalogue.FirstScene);
        host.Step();
        Assert.DoesNotContain(host.DrawnTexts(), t => t.StartsWith("FPS "));
        // The key has to change both the stored setting and the label. The setting then carries
        // the label into the next scene loaded.
        host.TapKey(Key.F3);
        Assert.Equal(1, host.Store.GetInt(SettingsKeys.ShowFrameRate));
        Assert.Contains(host.DrawnTexts(), t => t.StartsWith("FPS "));

        host.Load("Sandbox");
        host.Step();
        Assert.Contains(host.DrawnTexts(), t => t.StartsWith("FPS "));
        host.TapKey(Key.F3);
        Assert.Equal(0, host.Store.GetInt(SettingsKeys.ShowFrameRate));
        Assert.DoesNotContain(host.DrawnTexts(), t => t.StartsWith("FPS "));
    }
}
