using System.Formats.Tar;
using System.IO.Compression;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The Linux download that ./package.sh wrote, unpacked once into a folder of its own. test.sh names the folder of
/// the archives in RIDGELINE_DIST after packaging; without it the download tests are skipped.
/// </summary>
public sealed class UnpackedDownload : IDisposable
{
    public const string DistVariable = "RIDGELINE_DIST";
    public const string NotPackaged = "no packages to try: test.sh runs ./package.sh and names dist/ in " + DistVariable;

    private readonly TempFolder _temp = new();

    public UnpackedDownload()
    {
        Dist = Environment.GetEnvironmentVariable(DistVariable) is { Length: > 0 } d && Directory.Exists(d) ? d : null;
        if (Dist == null || !File.Exists(Archive("linux-x64.tar.gz"))) return;
        using (var file = File.OpenRead(Archive("linux-x64.tar.gz")))
        using (var gzip = new GZipStream(file, CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, _temp.Path, overwriteFiles: false);
        Folder = Path.Join(_temp.Path, $"ridgeline-{DesktopProgram.BuildVersion}");
    }

    /// <summary>The folder holding the archives, or null when nothing was packaged.</summary>
    public string? Dist { get; }

    /// <summary>The unpacked Linux game, or null.</summary>
    public string? Folder { get; }

    public string Program => Path.Join(Folder, "ridgeline");

    public string Archive(string platform) => Path.Join(Dist, $"ridgeline-{DesktopProgram.BuildVersion}-{platform}");

    /// <summary>
    /// All a player's fresh session gives the game: the display, a home, and the system's command folders that
    /// hold no dotnet; no DOTNET_ variable and nothing else of the test run's own.
    /// </summary>
    public static Dictionary<string, string> PlayerEnvironment(string home)
    {
        var env = new Dictionary<string, string> { ["HOME"] = home, ["LANG"] = "C.UTF-8" };
        foreach (var name in new[] { "DISPLAY", "XAUTHORITY" })
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } v) env[name] = v;
        var system = new[] { "/usr/local/sbin", "/usr/local/bin", "/usr/sbin", "/usr/bin", "/sbin", "/bin" };
        env["PATH"] = string.Join(':', system.Where(d => Directory.Exists(d) && !File.Exists(Path.Join(d, "dotnet"))));
        return env;
    }

    public void Dispose() => _temp.Dispose();
}
