using System.Diagnostics;

namespace Ridgeline.Tests.Platform;

/// <summary>Starts the probe child (built next to the tests) that runs a store in its own process.</summary>
internal static class StoreProbe
{
    public static string Dll => Path.Join(AppContext.BaseDirectory, "Ridgeline.StoreProbe.dll");

    /// <summary>The dotnet host running these tests, so the child uses the same runtime.</summary>
    public static string DotnetHost
    {
        get
        {
            string? self = Environment.ProcessPath;
            if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
            return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        }
    }

    public static ProcessStartInfo StartInfo(string program, IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    public static ProcessStartInfo Direct(params string[] probeArgs) =>
        StartInfo(DotnetHost, [Dll, .. probeArgs]);

    /// <summary>Runs to the end and returns its "fact name=value" lines.</summary>
    public static Dictionary<string, string> Facts(ProcessStartInfo psi)
    {
        using var p = Process.Start(psi)!;
        var stderr = p.StandardError.ReadToEndAsync();
        string stdout = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, $"probe exited with {p.ExitCode}: {stderr.Result}\n{stdout}");
        return stdout.Split('\n')
            .Where(l => l.StartsWith("fact ", StringComparison.Ordinal))
            .Select(l => l["fact ".Length..].Trim().Split('=', 2))
            .ToDictionary(kv => kv[0], kv => kv[1]);
    }
}
