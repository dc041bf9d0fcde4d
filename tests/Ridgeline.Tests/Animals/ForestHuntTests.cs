/*
 * Plays wolf level 3 from hand-over to result on the headless host, once to a win and once to a
 * loss. Wolf3 prepares the run and returns the level's two active wolves; each test then shoots
 * through a Marksman and steps frames until the outcome shows. Results are read from static
 * counters and flags, so the class belongs to the Statics collection, whose tests xUnit does not
 * run in parallel with one another.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Progress;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class ForestHuntTests
{
    private static (HuntRun run, Wolf_Controller[] wolves) Wolf3()
    {
        var run = new HuntRun();
        run.Store.Equip(3); // a magazine of four, so a second shot follows the first at once
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Wolf, 3));
        run.Host.Step(2);
        run.Begin();
        var wolves = run.Host.World.FindObjectsOfType<Wolf_Controller>().Where(w => w.gameObject.activeInHierarchy).ToArray();
        Assert.Equal(2, wolves.Length);
        return (run, wolves);
    }

    /// <summary>
    /// The body centre is an offset in the model's own space, so it is turned by the wolf's
    /// rotation before its position is added. The result holds only for the current frame: take it
    /// just before aiming.
    /// </summary>
    private static Vector3 Body(Wolf_Controller wolf) =>
        Vector3.Transform(Ridgeline.Art.PredatorModels.Wolf.BodyCenter, wolf.myTransform!.rotation) + wolf.myTransform.position;

    [Fact]
    public void Wolf_level_3_is_won_and_paid_by_two_rifle_hits()
    {
        var (run, wolves) = Wolf3();
        var rifle = new Marksman(run);
        // The first shot is the first hit; the other wolf stands looking about for the second.
        rifle.AimAt(Body(wolves[0]));
        rifle.Fire();
        run.Host.Step();
        Assert.True(wolves[0].death);
        Assert.True(wolves[1].bulletfire);
        run.Host.StepSeconds(1f);
        rifle.AimAt(Body(wolves[1]));
        rifle.Fire();
        run.Host.StepSeconds(2.5f);
        Assert.True(wolves[1].death);
        Assert.True(GUI_Controller.missionsuccess);
        Assert.Equal((2, 0, 0), (DragonCounter.killedanimals, DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.Equal(run.Hud.earn, run.Cash);
        Assert.True(run.Store.GetInt("WolfLevelCompleted") > 0, "the win unlocks the next wolf level");
    }

    [Fact]
    public void Wolf_level_3_is_lost_to_the_wolves_bites_after_a_missed_first_shot()
    {
        var (run, wolves) = Wolf3();
        var rifle = new Marksman(run);
        rifle.AimAtTheGround();
        rifle.Fire();
        // The cap is 3600 steps, one minute at 60 a second, so a hunt that is never lost ends in a
        // failed assertion and not an endless loop.
        for (var i = 0; i < 60 * 60 && !GUI_Controller.missionfailed; i++) run.Host.Step();
        Assert.True(GUI_Controller.missionfailed);
        Assert.True(PlayerHealth.playerhealth <= 0f);
        // Ties the loss to a bite: a wolf must be in its chase phase and within 4 of the hunter
        // when the hunt ends.
        Assert.Contains(wolves, w => w.attacknumber == PredatorBehaviour.ChasePhase && w.distance < 4f);
        Assert.Equal(0, DragonCounter.killedanimals);
    }
}
