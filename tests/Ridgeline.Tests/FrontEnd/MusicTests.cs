/*
 * Checks that the front end's music runs as one voice from screen to screen and ends when a hunt
 * loads, and that the loop's samples are fit to repeat. The first test counts entries in the
 * silent output's record of plays; the second reads the samples directly and needs no host.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

[Collection("Statics")]
public sealed class MusicTests
{
    [Fact]
    public void The_music_plays_as_one_looping_voice_across_the_front_end_and_stops_for_a_hunt()
    {
        var run = new MenuRun().Load(MenuScene.Name);
        run.Host.StepSeconds(30f);
        // A looping voice is recorded once when it starts, so a restart within the 30 seconds
        // would show as a second entry.
        Assert.Equal([("bgmusicaud", 0.6f, true)], run.Audio.plays.Where(p => p.clip == "bgmusicaud"));

        foreach (var screen in new[] { AnimalSelectionScene.Name, MenuScene.Name, GunSelectionScene.Name, MenuScene.Name })
        {
            run.Load(screen, frames: 3);
            Assert.Single(run.World.FindObjectsOfType<bgmusic>());
        }
        Assert.Equal(1, run.Plays("bgmusicaud"));
        // The source is kept here so it can still be asked whether it plays after its object has
        // left the scene.
        var source = run.World.FindObjectOfType<bgmusic>()!.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);

        run.Load("Level1", frames: 3);
        Assert.Empty(run.World.FindObjectsOfType<bgmusic>());
        Assert.False(source.isPlaying);
        run.Load(MenuScene.Name, frames: 3);
        // The hunt ended the first voice, so coming back to the menu starts a second one.
        Assert.Equal(2, run.Plays("bgmusicaud"));
    }

    [Fact]
    public void The_music_loop_is_calm_and_joins_without_a_click()
    {
        var samples = Ridgeline.Art.Menu.MenuArt.bgmusicaud.samples;
        Assert.InRange(samples.Length / (float)Ridgeline.Art.Synth.SampleRate, 20f, 40f);
        Assert.True(samples.Max(MathF.Abs) < 0.9f, "the music clips");
        // Its end runs into its start: no jump across the seam bigger than the loop's own steps.
        var biggestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        // The step from the last sample to the first may be no larger than the biggest step
        // between neighbours inside the loop; a larger jump would be heard as a click on each
        // repeat.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= biggestStep);
    }
}
