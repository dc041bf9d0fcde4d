using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The groups of the quiet animals: one animal each, either a walker on a four-waypoint circuit or a stander on the
/// circuit's centre. Which of the two a group holds is each scene's placement data.
/// </summary>
public static class QuietGroups
{
    /// <summary>A group's place, and whether its animal walks the circuit there or stands at its centre.</summary>
    public readonly record struct Spot(bool walks, PackPaths.Roam roam);

    public static GameObject Group<TWalker, TStander>(World world, VantagePoint at, WalkerKit.Look look, string groupName,
        string animalName, Spot spot, float walkSpeed)
        where TWalker : PlainWalker, new()
        where TStander : AnimalBehaviour, new()
    {
        var (group, centre, circuit) = PackPaths.Group(world, at, groupName, animalName, spot.roam);
        if (!spot.walks)
        {
            WalkerKit.Build<TStander>(world, look, animalName, at.ground.Ground(centre.X, centre.Y), spot.roam.phase, group);
            return group;
        }
        var (start, yaw) = PackPaths.Start(at, circuit);
        var walker = WalkerKit.Build<TWalker>(world, look, animalName, start, yaw, group);
        (walker.starttarget, walker.target2, walker.target3, walker.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        walker.moveSpeed = walkSpeed;
        return group;
    }
}
