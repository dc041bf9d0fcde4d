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

    private static HuntRun Play(AnimalFamily family, int level)
    {
        var run = new HuntRun();
        run.Store.SetInt(Keys.Gun, 3);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(family, level));
        run.Host.Step(2);
        return run.Begin();
    }

    /// <summary>Shoots a bird out of the sky: aims where it will be when the bullet gets there, and tries again on a miss.</summary>
    private static void Down(HuntRun run, Marksman rifle, AnimalBehaviour bird, Transform body, float speed)
    {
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

    [Fact]
    public void Duck_level_3_is_won_by_four_rifle_hits_on_flying_ducks_which_fall_and_lie_on_the_ground()
    {
        var run = Play(AnimalFamilies.Duck, 3);
        var ducks = run.Host.World.FindObjectsOfType<CircuitBird>().Where(d => d.gameObject.activeInHierarchy).ToArray();
        Assert.Equal(6, ducks.Length);
        var rifle = new Marksman(run);
        foreach (var duck in ducks.Take(4))
        {
            Down(run, rifle, duck, duck.myTransform!, duck.moveSpeed);
            Assert.False(GUI_Controller.gameover && !GUI_Controller.missionsuccess, "the hunt goes on until the fourth");
            run.Host.StepSeconds(3f);
        }
        Assert.True(GUI_Controller.missionsuccess);
        Assert.Equal(4, DragonCounter.killedanimals);
        // Each has come down and lies where it fell; the last did so on its own, the hunt over.
        foreach (var duck in ducks.Take(4))
        {
            var p = duck.myTransform!.position;
            Assert.InRange(p.Y - run.Host.World.Physics.TerrainHeight(p.X, p.Z), -0.1f, 0.5f);
        }
        Assert.All(ducks.Take(3), d => Assert.True(d.fall.grounded && d.fall.fallen, $"{d.name} should lie on the ground"));
    }
}
