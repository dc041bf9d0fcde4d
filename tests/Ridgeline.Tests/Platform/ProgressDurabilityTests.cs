using System.Diagnostics;
using System.Globalization;
using Ridgeline.Platform;
using Xunit.Abstractions;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// Kills a child process that saves in a tight loop, hundreds of times, and checks that every
/// kill leaves a whole save holding at least everything the child had confirmed.
/// </summary>
public sealed class ProgressDurabilityTests(ITestOutputHelper output)
{
    private const int Kills = 300;

    [Fact]
    public async Task Sigkill_mid_save_never_loses_a_confirmed_write_nor_damages_the_file()
    {
        int workers = Math.Clamp(Environment.ProcessorCount, 2, 12);
        int seed = Environment.TickCount;
        output.WriteLine($"{Kills} kills over {workers} folders, random seed {seed}");

        var folders = Enumerable.Range(0, workers).Select(_ => new StoreFolder()).ToArray();
        try
        {
            var runs = folders.Select((folder, w) => Task.Factory.StartNew(
                () => KillRepeatedly(folder, Kills / workers + (w < Kills % workers ? 1 : 0), new Random(seed + w)),
                TaskCreationOptions.LongRunning)).ToArray();
            int[] saves = await Task.WhenAll(runs);
            output.WriteLine($"{saves.Sum()} confirmed saves raced against the kills");

            foreach (var folder in folders)
            {
                Assert.Empty(folder.Entries("progress.corrupt-*"));
                var notices = new Notices();
                var store = ProgressStore.Open(folder.Path, new DiagnosticLog(), notices);
                Assert.True(store.IsSaving);
                Assert.Empty(notices.All);
                Assert.Equal(ProgressFile.Load(folder.Path).Values, store.Snapshot());
                Assert.Empty(folder.Entries("*.tmp"));
                store.Close();
            }
        }
        finally
        {
            foreach (var folder in folders) folder.Dispose();
        }
    }

    /// <summary>Returns the number of saves the children confirmed in this folder.</summary>
    private static int KillRepeatedly(StoreFolder folder, int rounds, Random random)
    {
        int lastAck = 0;
        for (int round = 0; round < rounds; round++)
        {
            int lastSent = lastAck;
            using var child = Process.Start(StoreProbe.Direct("ack-loop", folder.Path))!;
            try
            {
                // Each start also proves the killed child's lock died with it.
                string start = child.StandardOutput.ReadLine() ?? throw new Xunit.Sdk.XunitException(
                    "probe ended before starting: " + child.StandardError.ReadToEnd());
                Assert.Equal($"start saving=True counter={Counter(start)} notices=0", start);
                Assert.True(Counter(start) >= lastAck, $"restart found {start} after ack {lastAck}");

                // Waits for a first confirmation, so every round races a kill against a save that is on its way.
                while (true)
                {
                    var (kind, n) = Parse(child.StandardOutput.ReadLine());
                    if (kind == "sent") lastSent = n;
                    else { lastAck = n; break; }
                }
                Thread.Sleep(random.Next(0, 15));
                child.Kill();
                child.WaitForExit();
            }
            finally
            {
                if (!child.HasExited) child.Kill();
            }

            // Everything the child acked before it died was on disk when acked.
            string? line;
            while ((line = child.StandardOutput.ReadLine()) is { Length: > 0 })
            {
                var (kind, n) = Parse(line);
                if (kind == "sent") lastSent = n;
                else lastAck = n;
            }

            var loaded = ProgressFile.Load(folder.Path);
            Assert.Equal(ProgressFile.State.Loaded, loaded.State);
            int counter = loaded.Values["counter"];
            // Nothing confirmed is lost, and only what was handed over can have landed, each save a whole snapshot.
            Assert.InRange(counter, lastAck, lastSent);
            Assert.Equal(counter * 10, loaded.Values["Earnings"]);
            Assert.Equal(counter, loaded.Values[$"slot{counter % 7}"]);
            lastAck = counter;
        }
        return lastAck;
    }

    private static (string kind, int n) Parse(string? line)
    {
        Assert.NotNull(line);
        var parts = line.Split(' ');
        Assert.True(parts.Length == 2 && parts[0] is "sent" or "ack", $"unexpected line {line}");
        return (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static int Counter(string startLine)
    {
        const string marker = "counter=";
        int from = startLine.IndexOf(marker, StringComparison.Ordinal) + marker.Length;
        int to = startLine.IndexOf(' ', from);
        return int.Parse(startLine.AsSpan(from, to - from), CultureInfo.InvariantCulture);
    }
}
