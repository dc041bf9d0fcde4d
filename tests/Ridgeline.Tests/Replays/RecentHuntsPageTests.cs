/*
 * Puts two recorded hunts into a store folder under dated names, loads the journal scene headless,
 * and checks the page's order, its result lines, starring and watching.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Replays;

namespace Ridgeline.Tests.Replays;

/// <summary>The journal's recent hunts, read from a saved game's replays folder.</summary>
[Collection("Statics")]
public sealed class RecentHuntsPageTests
{
    [Fact]
    public void The_page_lists_the_kept_hunts_newest_first_with_how_each_ended_and_KEEP_stars_one()
    {
        using var folder = new Ridgeline.Tests.Platform.StoreFolder();
        var replays = Path.Join(folder.Path, ReplayFolder.FolderName);
        Directory.CreateDirectory(replays);
        // The lost hunt is copied second but bears the later date, so newest first must put it at
        // index 0 and the won wolf hunt at index 1.
        foreach (var (file, name) in new[] { ("wolf-2.hunt", "hunt 2026-05-01 06-00-00-000.hunt"), ("stag-2-lost.hunt", "hunt 2026-05-02 06-00-00-000.hunt") })
            File.Copy(Path.Join(AppContext.BaseDirectory, "Replays", "Recorded", file), Path.Join(replays, name));
        var log = new DiagnosticLog();
        var host = new HeadlessHost(ProgressStore.Open(folder.Path, log, new Notices()), registerScenes: PlayedHunts.Scenes);
        host.Load(JournalScreen.SceneName);
        var page = host.World.FindObjectOfType<RecentHuntsPage>()!;
        page.Open();
        Assert.Equal(2, page.hunts.Count);
        Assert.EndsWith("LOST, 0 killed", page.hunts[0].line);
        Assert.EndsWith("WON, 3 killed, +1125", page.hunts[1].line);
        page.ToggleStar(1);
        Assert.True(page.hunts[1].starred);
        // The star is kept in the file's name: .hunt becomes .starred.hunt on disk, with no other
        // record checked here.
        Assert.True(File.Exists(Path.Join(replays, "hunt 2026-05-01 06-00-00-000.starred.hunt")));
        page.Watch(1);
        host.Step();
        Assert.NotNull(host.World.Watching);
        // Closed by hand so that the store lets go before the using disposes its folder.
        host.Store.Close();
    }
}
