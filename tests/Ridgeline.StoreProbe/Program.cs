using System.Diagnostics;
using System.Globalization;
using Ridgeline.Platform;

// Runs the progress store in a separate process so tests can kill it or take its disk away.
// Usage: Ridgeline.StoreProbe <mode> <folder> [extra]
//   ack-loop <folder>         write, print "sent n", hand it to the disk, print "ack n" once it is on disk,
//                             forever (the test kills it)
//   ro-open <folder>          open a folder that is already read-only
//   outage <folder> ro|full   save, break the folder, try, repair it, save again
//                             (ro needs its own mount namespace; full needs the folder on a small tmpfs)
//   log-ro <folder>           start a log, make the folder read-only, write well past the log's size
//                             (needs its own mount namespace)
// Findings are printed as "fact name=value" lines.

if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Ridgeline.StoreProbe <ack-loop|ro-open|outage|log-ro> <folder> [ro|full]");
    return 2;
}

string mode = args[0];
string folder = args[1];
var log = new DiagnosticLog();
var notices = new Notices();

switch (mode)
{
    case "ack-loop":
        AckLoop();
        return 0;
    case "ro-open":
        ReadOnlyOpen();
        return 0;
    case "outage" when args.Length >= 3 && args[2] is "ro" or "full":
        Outage(args[2]);
        return 0;
    case "log-ro":
        LogReadOnly();
        return 0;
    default:
        Console.Error.WriteLine($"unknown mode {mode}");
        return 2;
}

void Fact(string name, object value) =>
    Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fact {name}={value}"));

void AckLoop()
{
    var store = ProgressStore.Open(folder, log, notices);
    int n = store.GetInt("counter");
    Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"start saving={store.IsSaving} counter={n} notices={notices.All.Count}"));
    Console.Out.Flush();
    // Each turn is a frame: its writes are handed to the store's writer, which saves them off the frame. A value
    // is confirmed once the store reports the write that changed it on disk; only those are acked.
    var handed = new Queue<(long changes, int counter)>();
    while (true)
    {
        n++;
        store.SetInt("counter", n);
        store.SetInt("Earnings", n * 10);
        store.SetInt($"slot{n % 7}", n);
        // Changes the file's length from save to save, so a torn write could not pass as whole.
        store.SetInt("wide", n % 2 == 0 ? int.MinValue : n);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sent {n}"));
        store.Commit();
        handed.Enqueue((store.changes, n));
        int acked = 0;
        while (handed.Count > 0 && handed.Peek().changes <= store.changesOnDisk) acked = handed.Dequeue().counter;
        if (acked > 0) Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ack {acked}"));
        Console.Out.Flush();
    }
}

void ReadOnlyOpen()
{
    var store = ProgressStore.Open(folder, log, notices);
    Fact("saving", store.IsSaving);
    Fact("loaded.counter", store.GetInt("counter"));
    for (int i = 1; i <= 3; i++)
    {
        store.SetInt("counter", 100 + i);
        store.Flush();
    }
    store.Close();
    Fact("memory.counter", store.GetInt("counter"));
    Fact("notices", notices.All.Count);
}

void Outage(string kind)
{
    var store = ProgressStore.Open(folder, log, notices);
    Fact("saving", store.IsSaving);
    store.SetInt("counter", 1);
    store.Flush();
    Fact("before.disk.counter", OnDisk());

    string filler = Path.Join(folder, "filler.bin");
    if (kind == "ro")
    {
        // A read-only view on top of the folder: the store's open lock file keeps the mount
        // below busy, so that one cannot be flipped to read-only itself.
        Run("mount", "--bind", folder, folder);
        Run("mount", "-o", "remount,ro,bind", folder, folder);
    }
    else FillDisk(filler);

    // Big enough that it cannot fit in whatever the filler left over.
    for (int i = 0; i < 200; i++) store.SetInt($"bulk{i:D3}", i);
    store.SetInt("counter", 2);
    store.Flush();
    Fact("failed.dirty", store.IsDirty);
    Fact("failed.notices", notices.All.Count);
    for (int frame = 0; frame < 5; frame++)
    {
        store.SetInt("counter", 3 + frame);
        store.Flush();
    }
    Fact("failing.notices", notices.All.Count);
    Fact("failed.disk.counter", OnDisk());
    Fact("failed.temps", Directory.GetFiles(folder, "*.tmp").Length);
    Fact("memory.counter", store.GetInt("counter"));

    if (kind == "ro") Run("umount", folder);
    else File.Delete(filler);

    // Repaired, but nothing new was written: the store must not have kept retrying.
    store.Flush();
    Fact("idle.disk.counter", OnDisk());

    store.SetInt("counter", 50);
    store.Flush();
    Fact("recovered.dirty", store.IsDirty);
    Fact("recovered.disk.counter", OnDisk());
    Fact("recovered.notices", notices.All.Count);
    Fact("recovered.logged", log.Recent.Any(l => l.Contains("saving works again", StringComparison.Ordinal)));
    store.Close();
}

void LogReadOnly()
{
    const long limit = 4096;
    var path = Path.Join(folder, "ridgeline.log");
    var fileLog = new DiagnosticLog { FileLimit = limit };
    fileLog.AttachFile(path);
    fileLog.Tell("Ridgeline starting, scene Newmenu");
    fileLog.StartDone();
    Run("mount", "--bind", folder, folder);
    Run("mount", "-o", "remount,ro,bind", folder, folder);
    for (int i = 0; i < 400; i++) fileLog.Line($"frame {i:D4}: the pointer settles, the wind turns, a bird calls");
    // The open log holds the file's lock, which a reader here would have to wait for.
    fileLog.Close();
    var lines = File.ReadAllLines(path);
    Fact("within", new FileInfo(path).Length <= limit);
    Fact("older", File.Exists(path + ".1"));
    Fact("start", lines.Take(3).Contains("Ridgeline starting, scene Newmenu"));
    Fact("last", lines[^1]);
    Run("umount", folder);
}

// What a fresh reader finds on disk; the running store holds the lock, so it reads as a second copy.
int OnDisk()
{
    var readerNotices = new Notices();
    var reader = ProgressStore.Open(folder, new DiagnosticLog(), readerNotices);
    int value = readerNotices.All.Count == 1 && !reader.IsSaving ? reader.GetInt("counter") : -1;
    reader.Close();
    return value;
}

void FillDisk(string path)
{
    using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
    var chunk = new byte[4096];
    try
    {
        while (true) { stream.Write(chunk); stream.Flush(); }
    }
    catch (IOException)
    {
        // Full.
    }
}

void Run(string program, params string[] programArgs)
{
    var psi = new ProcessStartInfo(program) { RedirectStandardError = true };
    foreach (string a in programArgs) psi.ArgumentList.Add(a);
    using var p = Process.Start(psi)!;
    string error = p.StandardError.ReadToEnd();
    p.WaitForExit();
    if (p.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {error}");
}
