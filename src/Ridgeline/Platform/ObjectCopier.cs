using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace Ridgeline.Platform;

/// <summary>
/// Copies a template object with everything below it. Components are copied field by field;
/// fields that point into the template (objects, transforms, components, or arrays of them)
/// are pointed at the matching parts of the copy, as a scene author would expect.
/// </summary>
internal static class ObjectCopier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly MethodInfo CloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Copy(World world, GameObject template, Vector3 position, Quaternion rotation)
    {
        // Keys are compared by reference, so a type's own Equals cannot make two distinct parts
        // share an entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(world, template, null, map);
        root.transform.position = position;
        root.transform.rotation = rotation;
        foreach (var (from, to) in map)
            if (from is Component) Remap((Component)to, map);
        return root;
    }

    private static GameObject CopyTree(World world, GameObject source, GameObject? parent, Dictionary<object, object> map)
    {
        var copy = world.CreateObject(source.name, parent);
        copy.tag = source.tag;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.transform.localScale = source.transform.localScale;
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (var c in source.components)
        {
            // The clone is shallow and runs no constructor: lists and other reference values stay
            // shared with the template. The owner and lifecycle flags come across too, so they are
            // reset before the clone is attached.
            var clone = (Component)CloneMethod.Invoke(c, null)!;
            clone.gameObject = null!;
            clone.awoken = false;
            clone.started = false;
            copy.AddComponent(clone);
            map[c] = clone;
        }
        foreach (var child in source.transform.children)
            CopyTree(world, child.gameObject, copy, map);
        copy.SetActive(source.activeSelf);
        return copy;
    }

    private static void Remap(Component target, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(target.GetType()))
        {
            var value = f.GetValue(target);
            if (value == null) continue;
            // References outside the template have no map entry and stay as they are.
            if (map.TryGetValue(value, out var mapped)) f.SetValue(target, mapped);
            else if (value is Array arr && IsSceneType(arr.GetType().GetElementType()!))
            {
                // The clone still shares this array with the template, so it is duplicated before
                // writing. For example, [child, null, outsider] becomes [child's copy, null,
                // outsider].
                var copy = (Array)arr.Clone();
                for (var i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e && map.TryGetValue(e, out var m)) copy.SetValue(m, i);
                f.SetValue(target, copy);
            }
        }
    }

    private static bool IsSceneType(Type t) =>
        t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);

    // Every class between a component type and Component derives from Component, whose annotation keeps the
    // fields of each of them, so walking up through the base types finds them all in a trimmed build too.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "every base type walked here is a component type, kept whole")]
    private static FieldInfo[] FieldsOf([DynamicallyAccessedMembers(Component.Reflected)] Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var fields)) return fields;
            var list = new List<FieldInfo>();
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => IsSceneType(f.FieldType) || (f.FieldType.IsArray && IsSceneType(f.FieldType.GetElementType()!))));
            fields = list.ToArray();
            FieldCache[type] = fields;
            return fields;
        }
    }
}
