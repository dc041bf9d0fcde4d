/*
 * Scans the game's own assembly by reflection on first use, keeps the marked static methods found,
 * and invokes them on each reset.
 */
using System.Reflection;

namespace Ridgeline.Platform;

/// <summary>Finds and runs every <see cref="ResetOnNewProcessAttribute"/> method of the game.</summary>
public static class ProcessStatics
{
    private static readonly Lazy<MethodInfo[]> Resets = new(() => FindResets(typeof(ProcessStatics).Assembly));

    public static void ResetAll()
    {
        // Invoked with no target and no arguments, so a marked method must take no parameters.
        foreach (var m in Resets.Value) m.Invoke(null, null);
    }

    internal static MethodInfo[] FindResets(Assembly assembly) =>
        assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(m => m.GetCustomAttribute<ResetOnNewProcessAttribute>() != null)
            .ToArray();
}
