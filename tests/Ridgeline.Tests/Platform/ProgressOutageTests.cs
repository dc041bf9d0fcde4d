using System.Diagnostics;
using Xunit.Abstractions;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// Real read-only folders and full disks. Tests run as root, where permissions do not stop
/// writes, so the probe runs in its own user and mount namespace with a read-only bind mount
/// or a tiny tmpfs. Where namespaces are not available the tests only note that and pass.
/// </summary>
public sealed class ProgressOutageTests(ITestOutputHelper output)
{
    private static readonly Lazy<string?> NamespaceProblem = new(ProbeNamespaces);

    private static string? ProbeNamespaces()
    {
        if (!OperatingSystem.IsLinux()) return "not Linux";
        // Everything the tests rely on, tried once in a scratch folder.
        const string check =
            "mount -t tmpfs -o size=64k tmpfs \"$1\" && mount --bind \"$1\" \"$1\" && mount -o remount,ro,bind \"$1\" \"$1\"";
        using var scratch = new StoreFolder();
        try
        {
            using var p = Process.Start(StoreProbe.StartInfo("unshare",
                ["--user", "--map-root-user", "--mount", "sh", "-c", check, "sh", scratch.Path]))!;
            string error = p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0 ? null : $"namespaces or mounts not permitted: {error.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return $"unshare not available: {e.Message}";
        }
    }

    private bool Unavailable()
    {
        if (NamespaceProblem.Value is not { } why) return false;
        output.WriteLine($"Not run: {why}.");
        return true;
    }

    /// <summary>Runs a shell line inside fresh namespaces; $1 is the folder, then dotnet and the probe.</summary>
    private static Dictionary<string, string> InNamespace(string script, string folder, string mode, params string[] extra) =>
        StoreProbe.Facts(StoreProbe.StartInfo("unshare",
            ["--user", "--map-root-user", "--mount", "sh", "-c", script, "sh",
             folder, StoreProbe.DotnetHost, StoreProbe.Dll, mode, .. extra]));

    private const string RunProbe = "exec \"$2\" \"$3\" \"$4\" \"$1\" \"$5\"";

    [Fact]
    public void A_read_only_folder_at_start_loads_the_save_plays_in_memory_and_says_so_once()
    {
        if (Unavailable()) return;
        using var dir = new StoreFolder();
        const string save = """{ "version": 1, "values": { "counter": 7 } }""";
        File.WriteAllText(dir.SaveFile, save);

        var facts = InNamespace(
            "mount --bind \"$1\" \"$1\" && mount -o remount,ro,bind \"$1\" \"$1\" && " + RunProbe,
            dir.Path, "ro-open");

        Assert.Equal("False", facts["saving"]);
        Assert.Equal("7", facts["loaded.counter"]);
        Assert.Equal("103", facts["memory.counter"]);
        Assert.Equal("1", facts["notices"]);
        Assert.Equal(save, File.ReadAllText(dir.SaveFile));
    }

    [Theory]
    [InlineData("ro", RunProbe)] // the probe puts a read-only mount over its folder itself
    [InlineData("full", "mount -t tmpfs -o size=256k tmpfs \"$1\" && " + RunProbe)]
    public void Losing_the_disk_mid_game_is_reported_once_keeps_the_old_save_and_recovers(string kind, string script)
    {
        if (Unavailable()) return;
        using var dir = new StoreFolder();

        var facts = InNamespace(script, dir.Path, "outage", kind);

        var expected = new Dictionary<string, string>
        {
            ["saving"] = "True",
            ["before.disk.counter"] = "1",
            ["failed.dirty"] = "True",
            ["failed.notices"] = "1",
            ["failing.notices"] = "1",   // new writes retried every frame, but told only once
            ["failed.disk.counter"] = "1",
            ["failed.temps"] = "0",
            ["memory.counter"] = "7",
            ["idle.disk.counter"] = "1", // repaired, no new write: no retry
            ["recovered.dirty"] = "False",
            ["recovered.disk.counter"] = "50",
            ["recovered.notices"] = "1",
            ["recovered.logged"] = "True",
        };
        Assert.Equal(expected, facts);
    }

    [Fact]
    public void A_log_whose_folder_turns_read_only_starts_over_within_its_size_and_keeps_the_start()
    {
        if (Unavailable()) return;
        using var dir = new StoreFolder();

        var facts = InNamespace(RunProbe, dir.Path, "log-ro");

        var expected = new Dictionary<string, string>
        {
            ["within"] = "True",
            ["older"] = "False", // the folder took no new name
            ["start"] = "True",
            ["last"] = "frame 0399: the pointer settles, the wind turns, a bird calls",
        };
        Assert.Equal(expected, facts);
    }
}
