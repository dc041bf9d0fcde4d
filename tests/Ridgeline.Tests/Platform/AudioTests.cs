/*
 * Checks audio sources against the silent output of a headless host, which lists each play as clip
 * name, volume and loop flag and can tell whether a voice still sounds. Clips are given a function
 * that makes their samples, so tests can count how often a sound is really made. The last test
 * builds its own World around BrokenOutput, whose members all throw, to show that frames and calls
 * go on without sound.
 */
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class AudioTests
{
    private readonly HeadlessHost _host = new();
    private static readonly AudioClip Shot = new("shot", () => new float[11025]);   // half a second
    /// <summary>
    /// Twice as many samples as the shot at the same default rate, so one second.
    /// </summary>
    private static readonly AudioClip Wind = new("wind", () => new float[22050]);

    /// <summary>
    /// Fails the test if the host runs on any other output, as only this one keeps the list of
    /// plays.
    /// </summary>
    private SilentAudioOutput Output => Assert.IsType<SilentAudioOutput>(_host.World.Audio.output);

    /// <summary>
    /// The step lets the new source wake before a test uses it. Its volume of 0.8 shows up in the
    /// volumes expected later.
    /// </summary>
    private AudioSource Source(string name = "rifle")
    {
        var source = _host.World.CreateObject(name).AddComponent(new AudioSource { volume = 0.8f });
        _host.Step();
        return source;
    }

    [Fact]
    public void Clip_length_comes_from_the_samples_made_on_first_use()
    {
        var made = 0;
        // 4410 samples at 44100 a second give 0.1 s. The counter shows that building the clip
        // makes nothing and that a second look at the length reuses the first samples.
        var clip = new AudioClip("chirp", () => { made++; return new float[4410]; }, 44100);
        Assert.Equal(0, made);
        Assert.Equal(0.1f, clip.length, 5);
        Assert.Equal(0.1f, clip.length, 5);
        Assert.Equal(1, made);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    public void A_source_out_of_play_plays_nothing(string how)
    {
        var source = Source();
        source.clip = Wind;
        // A disabled component and a hidden object are separate switches; either one must stop
        // both Play and PlayOneShot.
        if (how == "disabled") source.enabled = false;
        else source.gameObject.SetActive(false);
        source.PlayOneShot(Shot);
        source.Play();
        Assert.Empty(Output.plays);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_one_shot_plays_for_its_length_in_real_time_even_when_the_game_is_paused()
    {
        var source = Source();
        _host.World.Time.timeScale = 0f;
        source.PlayOneShot(Shot, 0.5f);
        // The source's volume times the shot's own: 0.8 * 0.5 = 0.4.
        Assert.Equal(("shot", 0.4f, false), Output.plays.Single());
        Assert.True(source.isPlaying);
        // The shot lasts 0.5 s: it still sounds at 0.45 s and is over at 0.55 s, although game
        // time stands still throughout.
        _host.StepSeconds(0.45f);
        Assert.True(source.isPlaying);
        _host.StepSeconds(0.1f);
        Assert.False(source.isPlaying);
    }

    // Before the sound device opens, everything plays through the silent output: a long synthesised loop (the menu's
    // music) must not be made there, on the first frame, only to learn a length a loop never uses.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_silent_output_makes_a_clip_only_to_time_a_one_shot(bool loop, int made)
    {
        var making = 0;
        var clip = new AudioClip("music", () => { making++; return new float[22050]; });
        var source = Source();
        source.clip = clip;
        source.loop = loop;
        source.Play();
        Assert.Equal(made, making);
        // Two seconds outlast the one-second clip, so the single play has ended while the loop
        // goes on, and asking about either makes no further samples.
        _host.StepSeconds(2f);
        Assert.Equal(loop, source.isPlaying);
        Assert.Equal(made, making);
    }

    [Fact]
    public void A_looping_clip_plays_on_awake_until_stopped_or_its_object_goes()
    {
        var ambience = _host.World.CreateObject("ambience").AddComponent(new AudioSource { clip = Wind, loop = true, playOnAwake = true });
        // playOnAwake acts on the object's first frame, not when the component is added.
        Assert.Empty(Output.plays);
        _host.Step();
        Assert.Equal(("wind", 1f, true), Output.plays.Single());
        _host.StepSeconds(3f);
        Assert.True(ambience.isPlaying);
        ambience.Stop();
        Assert.False(ambience.isPlaying);

        ambience.Play();
        ambience.PlayOneShot(Shot);
        // Voices are taken to be numbered from 1 in order of play. There are three by now: the
        // play on awake, the second Play and the one-shot.
        var voices = Enumerable.Range(1, Output.plays.Count).ToArray();
        _host.World.Destroy(ambience.gameObject);
        // The object's voices are checked after a frame has passed, so that the destruction has
        // taken effect.
        _host.Step();
        Assert.All(voices, v => Assert.False(Output.IsPlaying(v)));
    }

    [Fact]
    public void The_game_keeps_running_when_the_sound_device_fails()
    {
        var log = new DiagnosticLog();
        // Put together by hand, since the headless host brings its own working output.
        var world = new World(ProgressStore.InMemory(), new DeviceServices(log, new Notices()), new AudioSystem(new BrokenOutput()));
        var source = world.CreateObject("rifle").AddComponent(new AudioSource { clip = Wind, loop = true, playOnAwake = true });
        world.Frame(1 / 60f);
        source.PlayOneShot(Shot);
        source.volume = 0.3f;
        Assert.False(source.isPlaying);
        source.Stop();
        world.Destroy(source.gameObject);
        world.Frame(1 / 60f);
        // The output's own available property throws, so this answer has to come from the audio
        // system. Several calls were made, yet the failure is logged once.
        Assert.False(world.Audio.available);
        Assert.Single(log.Recent, line => line.StartsWith("audio output failed"));
    }

    private sealed class BrokenOutput : IAudioOutput
    {
        public bool available => throw new InvalidOperationException("no device");
        public int Play(AudioClip clip, float volume, bool loop) => throw new InvalidOperationException("no device");
        public void Stop(int voice) => throw new InvalidOperationException("no device");
        public bool IsPlaying(int voice) => throw new InvalidOperationException("no device");
        public void SetVolume(int voice, float volume) => throw new InvalidOperationException("no device");
    }
}
