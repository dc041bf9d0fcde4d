using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// Which trees a wood is made of. Pines take the higher ground: the chance of a pine rises from
/// <paramref name="pineLow"/> just above the water to <paramref name="pineHigh"/> ten units up, and broadleaves fill
/// the rest. Snowy woods are all snow-laden pines.
/// </summary>
public sealed record TreeMix(float pineLow, float pineHigh, bool snowy = false)
{
    /// <summary>One object per tree under a parent named <paramref name="woodsName"/>, sunk a little so no root floats; young trees are a smaller scale.</summary>
    public GameObject Plant(World world, string woodsName, BuiltTerrain ground, IReadOnlyList<Vector3> spots, int seed, float minScale = 1.1f, float maxScale = 1.7f)
    {
        var woods = world.CreateObject(woodsName);
        var random = new Random(seed);
        for (var i = 0; i < spots.Count; i++)
        {
            var p = spots[i];
            var pine = random.NextDouble() < Math.Clamp((p.Y - ground.waterLevel - 2f) / 10f, pineLow, pineHigh);
            var mesh = snowy ? SnowPine.Model(random.Next(SnowPine.Variants))
                : pine ? Trees.Pine(random.Next(Trees.PineVariants)) : Trees.Broadleaf(random.Next(Trees.BroadleafVariants));
            var scale = minScale + (maxScale - minScale) * (float)random.NextDouble();
            Planting.Place(world, $"{(snowy || pine ? "Pine" : "Broadleaf")} {i}", mesh, p - Vector3.UnitY * 0.15f, random.Next(360), scale, woods);
        }
        return woods;
    }
}
