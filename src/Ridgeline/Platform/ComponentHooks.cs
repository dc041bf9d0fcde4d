/*
 * Finds by reflection which per-frame hooks a component type overrides, and keeps the flags per
 * type under one lock, so later calls for that type only look them up.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ridgeline.Platform;

/// <summary>Which per-frame hooks a component type overrides, so the frame only visits those that do.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    OnGUI = 4,
}

internal static class ComponentHookCache
{
    private static readonly Dictionary<Type, ComponentHooks> Cache = new();

    public static ComponentHooks For([DynamicallyAccessedMembers(Component.Reflected)] Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var hooks)) return hooks;
            hooks = ComponentHooks.None;
            if (Overrides(type, nameof(Component.Update))) hooks |= ComponentHooks.Update;
            if (Overrides(type, nameof(Component.LateUpdate))) hooks |= ComponentHooks.LateUpdate;
            if (Overrides(type, nameof(Component.OnGUI))) hooks |= ComponentHooks.OnGUI;
            Cache[type] = hooks;
            return hooks;
        }
    }

    /// <summary>
    /// GetMethod returns the most derived parameterless match, so a hook overridden in an
    /// intermediate base class counts too. The hooks are protected internal, which is why NonPublic
    /// is among the flags.
    /// </summary>
    private static bool Overrides([DynamicallyAccessedMembers(Component.Reflected)] Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
