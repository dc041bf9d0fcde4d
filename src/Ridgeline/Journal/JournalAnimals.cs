using System.Collections.Concurrent;
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Journal;

/// <summary>
/// Which animal of the catalogue a hunted animal's behaviour is, which animal a shot was at, and where on its side
/// view a bullet struck it. One row per behaviour family; a family's variants inherit its row.
/// </summary>
public static class JournalAnimals
{
    private static readonly Dictionary<Type, AnimalKind> Families = new()
    {
        [typeof(StagBehaviour)] = AnimalKind.Stag,
        [typeof(Rabbit_Controller)] = AnimalKind.Rabbit,
        [typeof(Rabbit_ControllerNew)] = AnimalKind.Rabbit,
        [typeof(Rabbit_Idle)] = AnimalKind.Rabbit,
        [typeof(Wolf_Controller)] = AnimalKind.Wolf,
        [typeof(Wolf_Controller_New)] = AnimalKind.Wolf,
        [typeof(Wolf_Idle)] = AnimalKind.Wolf,
        [typeof(BoarController_Idle)] = AnimalKind.Boar,
        [typeof(BoarController_Walk)] = AnimalKind.Boar,
        [typeof(Eagle_Controller)] = AnimalKind.Eagle,
        [typeof(Eagle_controllerNew)] = AnimalKind.Eagle,
        [typeof(Duck_Controller)] = AnimalKind.Duck,
        [typeof(Duck_ControllerNew)] = AnimalKind.Duck,
        [typeof(RouteBear)] = AnimalKind.Bear,
        [typeof(Bear_Controller_Snow)] = AnimalKind.Bear,
        [typeof(LionController)] = AnimalKind.Lion,
        [typeof(MonsterAgressive)] = AnimalKind.Monster,
        [typeof(MonsterController)] = AnimalKind.Shambler,
        [typeof(MonsterFly)] = AnimalKind.WingedBeast,
    };

    // A scene may be built on the start-up thread while another is drawn, so the cache takes either.
    private static readonly ConcurrentDictionary<Rig, (float minZ, float maxZ, float maxY)> Extents = new();

    /// <summary>The catalogue animal a behaviour hunts as; null for a family without a row.</summary>
    public static AnimalKind? KindOf(AnimalBehaviour animal)
    {
        // The gorilla is the monster's behaviour in another body.
        if (animal is MonsterAgressive { isGorila: true }) return AnimalKind.Gorilla;
        for (var t = animal.GetType(); t != null && t != typeof(AnimalBehaviour); t = t.BaseType)
            if (Families.TryGetValue(t, out var kind)) return kind;
        return null;
    }

    /// <summary>The name the journal files an animal under: its catalogue name.</summary>
    public static string NameOf(AnimalKind kind) => AnimalModels.Get(kind).name;

    /// <summary>The animal whose body or head an object is (or hangs under); null for scenery and targets.</summary>
    public static AnimalBehaviour? Owner(World world, GameObject struck)
    {
        var animals = world.FindObjectsOfType<AnimalBehaviour>();
        // The bodies first: a behaviour may sit on an object that holds a whole group.
        foreach (var animal in animals)
            if (animal.myTransform != null && IsWithin(struck.transform, animal.myTransform)) return animal;
        foreach (var animal in animals)
            if (IsWithin(struck.transform, animal.transform)) return animal;
        return null;
    }

    /// <summary>
    /// The live animal nearest to the straight line of a shot, ahead of the muzzle: the one it was meant for when it
    /// struck nothing of an animal's.
    /// </summary>
    public static AnimalBehaviour? NearestToLine(World world, Vector3 start, Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return null;
        var d = Vector3.Normalize(direction);
        AnimalBehaviour? best = null;
        var bestDistance = float.MaxValue;
        foreach (var animal in world.FindObjectsOfType<AnimalBehaviour>())
        {
            if (animal.death || !animal.animstate || KindOf(animal) == null) continue;
            var centre = Centre(animal);
            var along = Vector3.Dot(centre - start, d);
            if (along <= 0f) continue;
            var off = Vector3.Distance(centre, start + d * along);
            if (off < bestDistance) (best, bestDistance) = (animal, off);
        }
        return best;
    }

    /// <summary>Where a strike at a world point lies on the animal's side view, tail to nose and feet to top.</summary>
    public static HitMark Mark(AnimalBehaviour animal, Vector3 point, bool head)
    {
        var (model, rig) = Model(animal);
        if (!Matrix4x4.Invert(model.WorldMatrix, out var toModel)) return new HitMark(0.5f, 0.5f, head);
        var local = Vector3.Transform(point, toModel);
        var (minZ, maxZ, maxY) = rig != null ? ExtentsOf(rig) : (-1f, 1f, 2f);
        var x = (local.Z - minZ) / MathF.Max(maxZ - minZ, 1e-3f);
        var y = local.Y / MathF.Max(maxY, 1e-3f);
        return new HitMark(Math.Clamp(x, 0f, 1f), Math.Clamp(y, 0f, 1f), head);
    }

    /// <summary>The side view's extent of a model: its length along z and its height above the feet.</summary>
    public static (float minZ, float maxZ, float maxY) ExtentsOf(Rig rig) => Extents.GetOrAdd(rig, Measure);

    private static (float minZ, float maxZ, float maxY) Measure(Rig rig)
    {
        float minZ = float.MaxValue, maxZ = float.MinValue, maxY = 0f;
        foreach (var p in rig.restMesh.positions)
        {
            minZ = MathF.Min(minZ, p.Z);
            maxZ = MathF.Max(maxZ, p.Z);
            maxY = MathF.Max(maxY, p.Y);
        }
        return rig.restMesh.positions.Length == 0 ? (-1f, 1f, 2f) : (minZ, maxZ, maxY);
    }

    private static Vector3 Centre(AnimalBehaviour animal)
    {
        var (model, rig) = Model(animal);
        if (rig == null) return model.position;
        var (minZ, maxZ, maxY) = ExtentsOf(rig);
        return Vector3.Transform(new Vector3(0f, maxY / 2f, (minZ + maxZ) / 2f), model.WorldMatrix);
    }

    // The object the animal's model is drawn on, and the model; the body itself when it draws none.
    private static (Transform model, Rig? rig) Model(AnimalBehaviour animal)
    {
        var body = animal.myTransform ?? animal.transform;
        var drawn = Drawn(body) ?? Drawn(animal.transform);
        return drawn is { } r ? (r.transform, r.rig) : (body, null);
    }

    private static RiggedRenderer? Drawn(Transform t)
    {
        if (t.gameObject.GetComponent<RiggedRenderer>() is { rig: not null } r) return r;
        foreach (var child in t.children)
            if (Drawn(child) is { } found) return found;
        return null;
    }

    private static bool IsWithin(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.parent)
            if (p == root) return true;
        return false;
    }
}
