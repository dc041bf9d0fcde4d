using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ridgeline.Platform;

/// <summary>
/// Finds and runs every <see cref="ResetOnNewProcessAttribute"/> method of the game. Only the windowless host needs it
/// (many hosts in one process); the desktop game starts once per process, so its trimmed build leaves this out.
/// </summary>
public static class ProcessStatics
{
    internal const string NeedsWholeAssembly = "finds the reset methods by scanning every type of the game";

    [RequiresUnreferencedCode(NeedsWholeAssembly)]
    public static void ResetAll()
    {
        foreach (var m in Found.Resets) m.Invoke(null, null);
    }

    // Looked up once, on the first reset.
    [RequiresUnreferencedCode(NeedsWholeAssembly)]
    private static class Found
    {
        public static readonly MethodInfo[] Resets = FindResets(typeof(ProcessStatics).Assembly);
    }

    [RequiresUnreferencedCode(NeedsWholeAssembly)]
    internal static MethodInfo[] FindResets(Assembly assembly) =>
        assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(m => m.GetCustomAttribute<ResetOnNewProcessAttribute>() != null)
            .ToArray();
}
