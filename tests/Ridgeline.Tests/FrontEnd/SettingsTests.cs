/*
 * Checks the settings panel of the menu from the button press through to the store, the sound
 * output and the drawn text. Tests open the panel through OpenPanel, press buttons named
 * "setting", the row's key and, for stepped rows, a minus or plus, then compare the stored value
 * with what is heard or drawn. One test uses a store in a folder so that it can close and reopen
 * it; the others keep theirs in memory.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Platform;

namespace Ridgeline.Tests.FrontEnd;

[Collection("Statics")]
public sealed class SettingsTests
{
    public static TheoryData<string> Rows() => new(SettingRows.All.Select(r => r.key));

    /// <summary>
    /// Waits for the menu to settle before pressing the picture button, then steps a frame so the
    /// panel is drawn; the done button serves as proof that it is open.
    /// </summary>
    private static MenuRun OpenPanel(ProgressStore store)
    {
        var run = new MenuRun(store).MenuSettled();
        Assert.True(run.Host.PressPicture("SettingButton"));
        run.Host.Step();
        Assert.True(run.Drawn("doneStyle"));
        return run;
    }

    /// <summary>
    /// Runs once for each key in SettingRows.All, so a row added there is covered without a change
    /// here. Keys must be unique, because Single throws on a duplicate.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_writes_its_key_and_the_value_survives_a_restart(string key)
    {
        using var folder = new StoreFolder();
        var row = SettingRows.All.Single(r => r.key == key);
        int before, after;
        var store = ProgressStore.Open(folder.Path, new DiagnosticLog(), new Notices());
        {
            var run = OpenPanel(store);
            before = row.kind == SettingKind.Switch ? (row.IsOn(store) ? 1 : 0) : row.Percentage(store);
            // A switch has one button under its bare key, while a stepped row has two. Minus is
            // the one pressed because a volume already at 100 would not move on plus, and the test
            // needs a change.
            var style = "setting " + key + (row.kind == SettingKind.Switch ? "" : " -");
            Assert.True(run.Host.PressButton(style), style);
            after = row.kind == SettingKind.Switch ? (row.IsOn(store) ? 1 : 0) : row.Percentage(store);
            Assert.NotEqual(before, after);
            Assert.Contains(row.ValueText(store), run.Host.DrawnTexts());
            // The first store is closed before the second opens the same folder, so the value read
            // later has to come from disk and not from memory.
            store.Close();
        }
        var reopened = ProgressStore.Open(folder.Path, new DiagnosticLog(), new Notices());
        var again = new MenuRun(reopened).MenuSettled();
        var read = row.kind == SettingKind.Switch ? (row.IsOn(again.Store) ? 1 : 0) : row.Percentage(again.Store);
        Assert.Equal(after, read);
        reopened.Close();
    }

    /// <summary>
    /// One minus press takes a volume from 100 to 90 percent. Music sounds at 0.6 when all is full,
    /// so master or music at 90 gives 0.6 × 0.9 = 0.54; the click starts from 1, so master or
    /// effects at 90 gives 0.9. The effects row leaves the music at 0.6.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.MasterVolume, 0.54f, 0.9f)]
    [InlineData(SettingsKeys.MusicVolume, 0.54f, 1f)]
    [InlineData(SettingsKeys.EffectsVolume, 0.6f, 0.9f)]
    public void Volume_steps_reach_the_sounding_music_and_the_next_click_at_once(string key, float music, float click)
    {
        var run = OpenPanel(ProgressStore.InMemory());
        // Voices are numbered from 1 in the order they were played, so the index in the list plus
        // one is the key into volumes.
        var musicVoice = run.Audio.plays.FindIndex(p => p.clip == "bgmusicaud") + 1;
        Assert.True(run.Host.PressButton("setting " + key + " -"));
        Assert.Equal(music, run.Audio.volumes[musicVoice], 3);
        var lastClick = run.Audio.plays.FindLastIndex(p => p.clip == "ui click") + 1;
        Assert.Equal(click, run.Audio.volumes[lastClick], 3);
    }

    [Fact]
    public void Steps_hold_at_the_ends_of_a_range_and_the_back_key_closes_the_panel_before_any_dialog()
    {
        var run = OpenPanel(ProgressStore.InMemory());
        for (var i = 0; i < 3; i++) run.Host.PressButton("setting " + SettingsKeys.MasterVolume + " +");
        Assert.Equal(100, run.Store.GetInt(SettingsKeys.MasterVolume));
        // Nine steps of ten lead from 100 down to 10; the last three of the twelve presses must
        // change nothing.
        for (var i = 0; i < 12; i++) run.Host.PressButton("setting " + SettingsKeys.MasterVolume + " -");
        Assert.Equal(10, run.Store.GetInt(SettingsKeys.MasterVolume));

        Assert.Null(run.World.Find("PlayButton"));
        Assert.False(run.Drawn("playstyle"));
        run.Host.TapKey(Key.Escape);
        Assert.False(run.Drawn("doneStyle"));
        Assert.False(run.Menu.exitdialogue);
        Assert.NotNull(run.World.Find("PlayButton"));
    }

    [Fact]
    public void Music_switched_off_stops_and_switched_on_plays_again()
    {
        var run = OpenPanel(ProgressStore.InMemory());
        var source = run.World.Find("Music")!.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);
        Assert.True(run.Host.PressButton("setting " + Keys.Music));
        // The music switch stores 1 for on and 2 for off, so 2 here means off, not a level.
        Assert.Equal(2, run.Store.GetInt(Keys.Music));
        run.Host.Step();
        Assert.False(source.isPlaying);
        Assert.True(run.Host.PressButton("setting " + Keys.Music));
        run.Host.Step();
        Assert.True(source.isPlaying);
        // Two plays in all: the one that began with the menu and a fresh one after switching on
        // again.
        Assert.Equal(2, run.Plays("bgmusicaud"));
    }
}
