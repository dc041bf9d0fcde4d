using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class BirdHuntTests
{
    private const float BulletSpeed = 400f;

    private const int Seed = 1;

    /// <summary>The birds a level shows, circuit birds first, with the speed each flies at.</summary>
    private static (AnimalBehaviour bird, float speed, Func<bool> lies)[] Birds(World world) =>
        world.FindObjectsOfType<CircuitBird>().Where(b => b.gameObject.activeInHierarchy)
            .Select(b => ((AnimalBehaviour)b, b.moveSpeed, (Func<bool>)(() => b.fall.grounded && b.fall.fallen)))
            .Concat(world.FindObjectsOfType<RouteBird>().Where(b => b.gameObject.activeInHierarchy)
                .Select(b => ((AnimalBehaviour)b, b.Speed, (Func<bool>)(() => b.fall.grounded && b.fall.fallen))))
            .ToArray();

    /// <summary>Shoots a bird out of the sky: aims where it will be when the bullet gets there, and tries again on a miss.</summary>
    private static void Down(HuntRun run, Marksman rifle, AnimalBehaviour bird, float speed)
    {
        var body = bird.myTransform!;
        var eye = run.Host.World.Find("Main Camera")!.transform.position;
        for (var attempt = 0; attempt < 12 && !bird.death; attempt++)
        {
            var lead = Vector3.Distance(eye, body.position) / BulletSpeed + (2 + attempt % 4) * run.Host.FrameSeconds;
            rifle.AimAt(body.position + body.forward * speed * lead);
            rifle.Fire();
            run.Host.StepSeconds(0.3f);
        }
        Assert.True(bird.death, $"{body.gameObject.name} should have been brought down");
    }

    public static TheoryData<string, int, int> Levels => new()
    {
        { "Duck", 3, 6 },   // by day over the lake, all circuit ducks
        { "Eagle", 5, 5 },  // by night over the meadow, one of them on the tagged route
        { "Eagle", 1, 4 },  // by day over the hills
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_bird_level_is_won_by_rifle_hits_on_flying_birds_which_fall_and_lie_where_they_fell(string family, int level, int shown)
    {
        var played = AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == family), level);
        var run = new HuntRun();
        // The route birds draw their order at start; a fixed draw keeps the aim below repeatable.
        run.Host.World.Chance.Seed(Seed);
        run.Store.Equip(3);
        LevelHandOver.Play(run.Host.World, played);
        run.Host.Step(2);
        run.Begin();
        var world = run.Host.World;
        var birds = Birds(world);
        Assert.Equal(shown, birds.Length);
        var rifle = new Marksman(run);
        var targets = birds.Take(played.Target - 1).Append(birds[^1]).ToArray();
        foreach (var (bird, speed, _) in targets)
        {
            Assert.False(GUI_Controller.gameover, "the hunt goes on until the last bird");
            Down(run, rifle, bird, speed);
            run.Host.StepSeconds(3f);
        }
        run.Host.StepSeconds(3f);
        Assert.True(GUI_Controller.missionsuccess);
        Assert.Equal(played.Target, DragonCounter.killedanimals);
        Assert.True(run.Store.GetInt(played.Family.CompletedKey) > 0, "the win opens the next level");
        // Each has come down and lies where it fell, on the ground or afloat; the last did so on its own, the hunt over.
        foreach (var (bird, _, _) in targets)
        {
            var p = bird.myTransform!.position;
            var below = world.Physics.Raycast(p + Vector3.UnitY * 2f, -Vector3.UnitY, 10f, out var hit, c => c.gameObject == bird.myTransform.gameObject)
                ? hit.point.Y : float.NaN;
            Assert.InRange(p.Y - below, -0.1f, 0.5f);
        }
        Assert.All(targets[..^1], b => Assert.True(b.lies(), $"{b.bird.name} should lie on the ground"));
    }
}
