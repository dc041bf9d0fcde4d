using System.Diagnostics;
using System.Text;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// Saving happens on the store's writer thread: a frame never waits for the disk, writes land in the order they
/// were made with only the newest of a waiting file written, and a quit or a scene change waits for them.
/// </summary>
[Collection("Statics")]
public sealed class OffFrameSaveTests : IDisposable
{
    private readonly StoreFolder _dir = new();
    private readonly ManualResetEventSlim _disk = new();
    private readonly ManualResetEventSlim _atDisk = new();

    public void Dispose()
    {
        _disk.Set();
        _dir.Dispose();
    }

    /// <summary>Holds the writer at its next write until the test lets the disk go (or ten seconds pass).</summary>
    private void HoldTheDisk(DiskWriter writer, List<string>? landed = null) =>
        writer.writing = name =>
        {
            _atDisk.Set();
            _disk.Wait(TimeSpan.FromSeconds(10));
            lock (_disk) landed?.Add(name);
        };

    [Theory]
    // Each letter is a file, each digit the write's turn: what lands, in order, once the held write lets go.
    [InlineData("a1 b1", "a1 b1")]
    [InlineData("a1 a2 a3", "a3")]
    [InlineData("a1 b1 a2", "b1 a2")]
    [InlineData("a1 b1 a2 b2", "a2 b2")]
    [InlineData("b1 a1 a2 c1 b2", "a2 c1 b2")]
    public void Writes_land_in_the_order_made_and_a_waiting_one_gives_way_to_the_newer_of_its_file(string made, string expected)
    {
        using var writer = new DiskWriter(_dir.Path);
        var landed = new List<string>();
        HoldTheDisk(writer, landed);
        var files = new Dictionary<string, SavedFile>();
        SavedFile File(string name) => files.TryGetValue(name, out var f) ? f : files[name] = new SavedFile(name + ".txt");

        writer.Queue(File("held"), "first"u8.ToArray());
        Assert.True(_atDisk.Wait(TimeSpan.FromSeconds(10)));
        foreach (string write in made.Split(' '))
            writer.Queue(File(write[..1]), Encoding.ASCII.GetBytes(write));
        _disk.Set();
        Assert.True(writer.Settle(TimeSpan.FromSeconds(10)));

        var order = landed.Skip(1).Select(n => n[..1]).ToArray();
        var content = order.Select(n => System.IO.File.ReadAllText(Path.Join(_dir.Path, n + ".txt"))).ToArray();
        Assert.Equal(expected.Split(' '), content);
        Assert.Empty(_dir.Entries("*.tmp"));
    }

    [Fact]
    public void A_frame_that_writes_goes_on_at_once_and_a_scene_change_or_a_quit_waits_for_the_disk()
    {
        var host = new HeadlessHost(ProgressStore.Open(_dir.Path, new DiagnosticLog(), new Notices()), registerScenes: w =>
        {
            w.Scenes.Register("One", _ => { });
            w.Scenes.Register("Two", _ => { });
        });
        host.Load("One");
        var store = host.Store;
        HoldTheDisk(store.writer!);

        store.SetInt("Earnings", 700);
        host.Step();
        // The frame ended with the disk still held: the value is there for every reader, the file not yet.
        Assert.False(_disk.IsSet);
        Assert.Equal(700, store.GetInt("Earnings"));
        Assert.True(store.IsDirty);
        Assert.False(System.IO.File.Exists(_dir.SaveFile));

        // The next scene starts only once the disk holds what led to it.
        _ = Task.Delay(200).ContinueWith(_ => _disk.Set());
        host.World.Scenes.LoadScene("Two");
        host.Step();
        Assert.True(_disk.IsSet);
        Assert.False(store.IsDirty);
        Assert.Equal(700, ProgressFile.Load(_dir.Path).Values["Earnings"]);
        Assert.Equal(store.changes, store.changesOnDisk);

        // A quit waits for the last write, then hands the folder over.
        _disk.Reset();
        store.SetInt("Earnings", 800);
        host.Step();
        _ = Task.Delay(200).ContinueWith(_ => _disk.Set());
        store.Close();
        Assert.Equal(800, ProgressFile.Load(_dir.Path).Values["Earnings"]);
        var next = ProgressStore.Open(_dir.Path, new DiagnosticLog(), new Notices());
        Assert.True(next.IsSaving);
        next.Close();
    }

    [Fact]
    public void A_disk_that_hangs_holds_a_quit_up_only_so_long_and_says_so()
    {
        var log = new DiagnosticLog();
        var store = ProgressStore.Open(_dir.Path, log, new Notices());
        var writer = store.writer!;
        writer.patience = TimeSpan.FromMilliseconds(300);
        HoldTheDisk(writer);
        store.SetInt("Earnings", 900);
        store.Commit();

        var clock = Stopwatch.StartNew();
        store.Close();
        Assert.InRange(clock.Elapsed, TimeSpan.FromMilliseconds(250), TimeSpan.FromSeconds(5));
        Assert.Contains(log.Recent, l => l.Contains("the disk has not finished saving before the game closes", StringComparison.Ordinal));
        Assert.False(System.IO.File.Exists(_dir.SaveFile));

        // The write was never given up: once the disk answers, it lands whole.
        _disk.Set();
        Assert.True(writer.Settle(TimeSpan.FromSeconds(10)));
        Assert.Equal(900, ProgressFile.Load(_dir.Path).Values["Earnings"]);
    }
}
