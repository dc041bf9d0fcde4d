using System.Diagnostics;
using System.Reflection;

namespace Ridgeline.Desktop.Tests;

/// <summary>Finds the built desktop program and runs it as a child process.</summary>
public static class DesktopProgram
{
    // Software rendering under Xvfb on a busy machine can be slow to open a window; a hang is
    // still caught long before the test run's own limit.
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    private static readonly Lazy<string> DllPath = new(Locate);

    /// <summary>The folder the built program runs from, with the files it ships beside it.</summary>
    public static string Folder => Path.GetDirectoryName(DllPath.Value)!;

    /// <summary>True when this process can open a window (an X display; raylib here speaks X11).</summary>
    public static bool DisplayAvailable => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public const string NoDisplayReason = "no display: the real-window tests run under Xvfb from test.sh";

    /// <summary>
    /// Runs the program with these arguments in <paramref name="workDir"/> (so a stray file lands
    /// there, not in the repository) and waits for it. <paramref name="withoutDisplay"/> removes the
    /// display variables.
    /// </summary>
    public static DesktopRun Run(IEnumerable<string> args, string workDir, bool withoutDisplay = false)
    {
        using var process = Start(args, workDir, withoutDisplay);
        return process.WaitForExit(Timeout);
    }

    /// <summary>
    /// Starts the program and leaves it running, for tests that drive its window. <paramref name="defaultSignals"/>
    /// starts it with every signal handled the usual way, as a terminal starts a program: a test run started in the
    /// background has Ctrl+C ignored, and a program inherits that.
    /// </summary>
    public static DesktopProcess Start(IEnumerable<string> args, string workDir, bool withoutDisplay = false,
        IReadOnlyDictionary<string, string>? environment = null, bool defaultSignals = false)
    {
        var start = Redirected(defaultSignals ? "env" : DotnetHost(), workDir);
        if (defaultSignals)
        {
            // coreutils' env, which then becomes the program itself (same process, same id).
            start.ArgumentList.Add("--default-signal");
            start.ArgumentList.Add(DotnetHost());
        }
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(DllPath.Value);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        return new DesktopProcess(start);
    }

    /// <summary>
    /// Starts a program that needs no .NET (an unpacked download) with nothing of this process's environment but what
    /// is given, as if a player had started it from a fresh desktop session.
    /// </summary>
    public static DesktopProcess StartAlone(string program, IEnumerable<string> args, string workDir, IReadOnlyDictionary<string, string> environment)
    {
        var start = Redirected(program, workDir);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Clear();
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return new DesktopProcess(start);
    }

    private static ProcessStartInfo Redirected(string program, string workDir) => new(program)
    {
        WorkingDirectory = workDir,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        RedirectStandardInput = true,
        UseShellExecute = false,
    };

    /// <summary>The scene names the program lists, in its order.</summary>
    public static IReadOnlyList<string> ListScenes()
    {
        var run = Run(["--list-scenes"], Path.GetTempPath(), withoutDisplay: true);
        if (run.ExitCode != 0) throw new InvalidOperationException($"--list-scenes failed: {run}");
        return run.Output.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0).ToList();
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    /// <summary>The repository these tests were built from, above this assembly.</summary>
    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>The version the build properties give the game, which every build shows.</summary>
    public static string BuildVersion { get; } =
        System.Xml.Linq.XDocument.Load(Path.Join(RepositoryRoot, "Directory.Build.props")).Descendants("Version").Single().Value;

    private static string FindRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Join(root.FullName, "Ridgeline.slnx"))) root = root.Parent;
        return root?.FullName ?? throw new FileNotFoundException($"no Ridgeline.slnx above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// The desktop program built in the same configuration as these tests, found from the
    /// repository root above this assembly (bin/CONFIG/TFM/ in both projects).
    /// </summary>
    private static string Locate()
    {
        var baseDir = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = baseDir.Name;
        string configuration = typeof(DesktopProgram).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration
                               ?? baseDir.Parent?.Name ?? "Release";

        var outputs = Path.Join(RepositoryRoot, "src", "Ridgeline.Desktop", "bin");
        var wanted = Path.Join(outputs, configuration, framework, "Ridgeline.Desktop.dll");
        if (File.Exists(wanted)) return wanted;

        // Built in another configuration only: use the newest build there is.
        var any = Directory.Exists(outputs)
            ? Directory.GetFiles(outputs, "Ridgeline.Desktop.dll", SearchOption.AllDirectories)
                .Where(p => Path.GetFileName(Path.GetDirectoryName(p)) == framework)
                .OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
            : null;
        return any ?? throw new FileNotFoundException($"the desktop program is not built: {wanted} is missing (run dotnet build -c {configuration})");
    }
}
