/*
 * Follows a player's progress from memory to the save file and back: exact keys, when a save is
 * written, restarts, a second copy, and failing disks. Nearly every test opens a store on a
 * temporary folder, changes values, then reads the file, the notices or a second store to see what
 * really reached the disk. The first store to open the folder owns it until Close; another opened
 * meanwhile loads the values but does not save. A test that means to save through a new store
 * therefore has to close the old one first.
 */
using System.Text.Json;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

public sealed class ProgressStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test begins with a folder,
    /// log and notices of its own, and the notice counts start at zero.
    /// </summary>
    private readonly StoreFolder _dir = new();
    private readonly DiagnosticLog _log = new();
    private readonly Notices _notices = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// A store expected to find the folder taken is given its own Notices, so the message it raises
    /// does not upset the counts kept in _notices.
    /// </summary>
    private ProgressStore Open(Notices? notices = null, DiagnosticLog? log = null) =>
        ProgressStore.Open(_dir.Path, log ?? _log, notices ?? _notices);

    [Fact]
    public void Reads_writes_and_delete_all_work_on_exact_keys()
    {
        var store = ProgressStore.InMemory();
        Assert.Equal(0, store.GetInt("Earnings"));
        Assert.Equal(0, store.GetInt("Earnings", 0));
        Assert.Equal(-7, store.GetInt("Earnings", -7));

        store.SetInt("DuckLevel1", 1);
        Assert.Equal(1, store.GetInt("DuckLevel1"));
        Assert.Equal(0, store.GetInt("Ducklevel1"));
        // The two keys differ only in the case of one letter. Were they folded together, this
        // write would turn the 1 read below into 5.
        store.SetInt("Ducklevel1", 5);
        Assert.Equal(1, store.GetInt("DuckLevel1"));
        store.SetInt("DuckLevel1", int.MinValue);
        // The default of 3 must not appear: a stored value wins over it even at the lowest int, so
        // no number can double as a sign for "missing".
        Assert.Equal(int.MinValue, store.GetInt("DuckLevel1", 3));
        Assert.Equal(5, store.GetInt("Ducklevel1"));

        store.DeleteAll();
        Assert.Empty(store.Snapshot());
        Assert.Equal(0, store.GetInt("Ducklevel1"));
        // Writes mark a memory-only store dirty although it has nowhere to save. Flush and a
        // repeated Close must still pass without throwing.
        Assert.True(store.IsDirty);
        Assert.False(store.IsSaving);
        store.Flush();
        store.Close();
        store.Close();
    }

    [Fact]
    public void Writing_a_value_it_already_saved_costs_no_save()
    {
        var store = Open();
        store.SetInt("Shoot", 1);
        store.Flush();
        // With the file gone, its existence shows whether a later Flush wrote anything.
        File.Delete(_dir.SaveFile);

        store.SetInt("Shoot", 1);
        Assert.False(store.IsDirty);
        store.Flush();
        Assert.False(File.Exists(_dir.SaveFile));
        store.SetInt("Shoot", 2);
        Assert.True(store.IsDirty);
        store.SetInt("Shoot", 1); // back to the saved value, but the change in between is still unsaved
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.True(File.Exists(_dir.SaveFile));
        store.Close();
    }

    [Fact]
    public void A_restart_finds_what_was_flushed_and_a_crash_loses_only_unflushed_writes()
    {
        var first = Open();
        Assert.True(first.IsSaving);
        first.SetInt("Earnings", 600);
        first.SetInt("Gun", int.MaxValue);
        first.SetInt("wide", int.MinValue);
        first.Flush();
        Assert.False(first.IsDirty);
        first.SetInt("Earnings", 9999); // not flushed: a crash now must lose it

        // What is on disk right now, read by a copy that does not own the folder.
        var onDisk = Open(new Notices()).Snapshot();
        // The copy sees 600 and not 9999, because only the flushed state is in the file. The two
        // int extremes check that nothing is narrowed on the way to disk and back.
        Assert.Equal(new Dictionary<string, int> { ["Earnings"] = 600, ["Gun"] = int.MaxValue, ["wide"] = int.MinValue }, onDisk);

        // Close saves what is still pending, here the 9999, and gives up the folder. Without that
        // release the restarted store could not save.
        first.Close();
        var restarted = Open();
        Assert.True(restarted.IsSaving);
        Assert.Equal(9999, restarted.GetInt("Earnings"));
        Assert.Equal(int.MaxValue, restarted.GetInt("Gun"));
        Assert.Empty(_notices.All);

        restarted.DeleteAll();
        restarted.Close();
        // Deleting everything counts as a change to be saved. If Close skipped it, the old 9999
        // would come back here.
        Assert.Empty(Open().Snapshot());
    }

    [Fact]
    public void The_file_is_readable_json_with_sorted_keys()
    {
        var store = Open();
        // The keys go in unsorted, so the order found in the file must come from the writer.
        foreach (string key in new[] { "b", "Gun", "a", "Earnings", "Ducklevel1", "DuckLevel1" })
            store.SetInt(key, key.Length);
        store.Close();

        string text = File.ReadAllText(_dir.SaveFile);
        Assert.Contains("\n", text);
        using var doc = JsonDocument.Parse(text);
        Assert.Equal(1, doc.RootElement.GetProperty("version").GetInt32());
        var keys = doc.RootElement.GetProperty("values").EnumerateObject().Select(p => p.Name).ToArray();
        // This is ordinal order, by character code: capitals come before small letters, so Gun
        // precedes a, and DuckLevel1 precedes Ducklevel1 because L sorts before l. A culture-aware
        // sort would give another order.
        Assert.Equal(new[] { "DuckLevel1", "Ducklevel1", "Earnings", "Gun", "a", "b" }, keys);
    }

    [Fact]
    public void Flush_writes_only_after_a_new_write()
    {
        var store = Open();
        store.Flush();
        Assert.False(File.Exists(_dir.SaveFile));

        store.SetInt("a", 1);
        store.Flush();
        File.Delete(_dir.SaveFile);
        // The store goes by whether something was written since its last save, not by looking at
        // the disk, so a missing file alone does not bring a save about.
        store.Flush();
        Assert.False(File.Exists(_dir.SaveFile));

        store.SetInt("a", 2);
        store.Flush();
        Assert.True(File.Exists(_dir.SaveFile));
        store.Close();
    }

    [Fact]
    public void A_second_copy_loads_the_progress_but_never_writes_it()
    {
        var first = Open();
        first.SetInt("Earnings", 600);
        first.Flush();
        byte[] before = File.ReadAllBytes(_dir.SaveFile);

        var secondNotices = new Notices();
        var secondLog = new DiagnosticLog();
        var second = Open(secondNotices, secondLog);
        Assert.False(second.IsSaving);
        Assert.Equal(600, second.GetInt("Earnings"));
        var notice = Assert.Single(secondNotices.All);
        Assert.Contains("already running", notice);
        Assert.Contains(secondLog.Recent, l => l.Contains("another copy", StringComparison.Ordinal));

        // These changes live only in the second copy's memory. Neither Flush nor Close may carry
        // them to the file or add a second notice.
        second.SetInt("Earnings", 1);
        second.DeleteAll();
        second.Flush();
        second.Close();
        Assert.Equal(before, File.ReadAllBytes(_dir.SaveFile));
        Assert.Single(secondNotices.All);

        // The second copy closing must not take the folder from the first.
        first.SetInt("Earnings", 700);
        first.Flush();
        Assert.False(first.IsDirty);
        // One more store is refused while the first is still open, which shows that the second's
        // Close left the first one's hold on the folder intact.
        Assert.False(Open(new Notices()).IsSaving);
        first.Close();

        var third = Open();
        Assert.True(third.IsSaving);
        Assert.Equal(700, third.GetInt("Earnings"));
        Assert.Empty(_notices.All);
    }

    [Fact]
    public void Leftovers_of_an_interrupted_save_are_never_taken_for_the_save()
    {
        File.WriteAllText(_dir.SaveFile, """{ "version": 1, "values": { "counter": 5 } }""");
        // This leftover is complete, valid JSON with a different value, so only its name tells it
        // from the save. The next one is cut off in mid-word. Opening must ignore both and remove
        // them.
        File.WriteAllText(Path.Join(_dir.Path, "progress.json.0123456789abcdef.tmp"), """{ "version": 1, "values": { "counter": 99 } }""");
        File.WriteAllText(Path.Join(_dir.Path, "progress.json.fedcba.tmp"), """{ "version": 1, "val""");

        var store = Open();
        Assert.Equal(5, store.GetInt("counter"));
        Assert.Empty(_notices.All);
        Assert.Empty(_dir.Entries("*.tmp"));
        store.Close();
    }

    [Fact]
    public void A_folder_that_cannot_be_created_gives_an_in_memory_store_and_one_notice()
    {
        string blocker = Path.Join(_dir.Path, "not-a-folder");
        // A plain file where a parent folder is needed makes creating the folder fail even for
        // root, which permissions would not stop.
        File.WriteAllText(blocker, "");
        var store = ProgressStore.Open(Path.Join(blocker, "ridgeline"), _log, _notices);

        Assert.False(store.IsSaving);
        store.SetInt("Earnings", 600);
        Assert.Equal(600, store.GetInt("Earnings"));
        store.Flush();
        store.SetInt("Earnings", 700);
        store.Flush();
        store.Close();
        Assert.Contains("cannot be saved", Assert.Single(_notices.All));
    }

    [Fact]
    public void A_save_failure_is_reported_once_retried_after_new_writes_and_re_armed_after_recovery()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Flush();

        // The folder vanishing makes every save fail, like a pulled drive would.
        Directory.Delete(_dir.Path, recursive: true);
        store.SetInt("a", 2);
        store.Flush();
        store.SetInt("a", 3);
        store.Flush();
        Assert.True(store.IsDirty);
        Assert.Equal(3, store.GetInt("a"));
        Assert.Single(_notices.All);

        // Back again, but with no new write the store must not have been retrying every frame.
        Directory.CreateDirectory(_dir.Path);
        store.Flush();
        store.Flush();
        Assert.False(File.Exists(_dir.SaveFile));

        store.SetInt("a", 4);
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.Contains(_log.Recent, l => l.Contains("saving works again", StringComparison.Ordinal));
        // The reader reports to its own Notices, so the count of one below covers only the store
        // under test.
        var reader = Open(new Notices());
        Assert.Equal(4, reader.GetInt("a"));
        reader.Close();
        Assert.Single(_notices.All);

        // A new outage after recovery is worth telling the player again.
        Directory.Delete(_dir.Path, recursive: true);
        store.SetInt("a", 5);
        store.Flush();
        // The first outage gave one notice however many saves failed. The successful save re-armed
        // it, so the second outage brings the total to two.
        Assert.Equal(2, _notices.All.Count);
        store.Close();
    }
}
