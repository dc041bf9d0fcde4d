/*
 * Checks how a stag level sets up the meadow and how a hunt there is won. Play hands a level's
 * data to the world and steps twice, so a test can look at the staging before the hunt begins; the
 * winning test calls Begin itself. Other tests load the scene directly, with no hand-over, to see
 * the meadow as built. Kills and results are static state, hence the Statics collection.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class MeadowHuntTests
{
    private static HuntRun Play(int stagLevel)
    {
        var run = new HuntRun();
        run.Store.Equip(3); // a magazine of four, so a second shot follows the first at once
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Stag, stagLevel));
        run.Host.Step(2);
        return run;
    }

    /// <summary>
    /// Group numbers start at 1, and hidden groups must be looked up too, or the missing ones would
    /// come back as null. The result is in ascending order, so it can be compared with the expected
    /// list element by element.
    /// </summary>
    private static int[] ShownStags(World world) =>
        Enumerable.Range(1, MeadowHerds.StagGroups).Where(n => world.FindIncludingHidden($"Stag{n}")!.activeSelf).ToArray();

    [Theory]
    [InlineData(3, new[] { 1, 2 }, "campoint1")]
    [InlineData(4, new[] { 1, 2, 3, 4, 5, 6, 8, 10 }, "campoint1")]
    [InlineData(7, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, "campoint2")]
    public void A_stag_level_stages_its_groups_hides_the_rabbits_and_takes_its_vantage(int level, int[] stags, string vantage)
    {
        var world = Play(level).Host.World;
        Assert.Equal(stags, ShownStags(world));
        // Rabbit groups are numbered from 0, unlike the stag groups.
        for (var n = 0; n < MeadowHerds.RabbitGroups; n++) Assert.False(world.FindIncludingHidden($"Rabbit{n}")!.activeSelf);
        var point = world.Find(vantage)!.transform;
        Assert.Equal(point.position, world.Find(RifleRigKit.RigName)!.transform.position);
        // The rig's position must match the vantage exactly, but the camera's heading is compared
        // to two decimals, and on X alone.
        Assert.Equal(point.forward.X, world.Find("Main Camera")!.transform.forward.X, 2);
    }

    [Fact]
    public void With_no_meadow_flag_set_every_group_stays_as_built()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 60, target: 2);
        Assert.Equal(Enumerable.Range(1, 10), ShownStags(run.Host.World));
    }

    [Fact]
    public void Every_stag_of_the_meadow_has_a_name_of_its_own_and_grazes_on_the_ground()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 60, target: 2);
        var stags = run.Host.World.FindObjectsOfType<Stag_Controller>();
        Assert.Equal(10, stags.Count);
        Assert.Equal(10, stags.Select(s => s.transformname).Distinct().Count());
        run.Begin();
        run.Host.StepSeconds(2f);
        foreach (var s in stags)
        {
            var p = s.myTransform!.position;
            Assert.Equal(run.Host.World.Physics.TerrainHeight(p.X, p.Z), p.Y, 3);
            // The head receiver must carry the same name as its stag, since a hit is matched to an
            // animal by name.
            Assert.Equal(s.transformname, s.headhit!.headname);
        }
    }

    [Fact]
    public void Stag_level_3_is_won_and_paid_by_a_head_shot_from_the_rifle_and_a_body_kill()
    {
        var run = Play(3).Begin();
        var world = run.Host.World;
        var rifle = new Marksman(run);

        // A shot into the ground alarms the herd; the stags stand still for the next.
        var first = world.Find("Stag 1")!.GetComponent<Stag_Controller>()!;
        rifle.AimAtTheGround();
        rifle.Fire();
        Assert.True(first.bulletfire);
        run.Host.StepSeconds(1f); // the bolt is worked and the kick has settled
        rifle.AimAt(world.Find("Stag 1" + StagKit.HeadSuffix)!.transform.position);
        rifle.Fire();
        run.Host.Step(); // the stag reads its receivers in its next frame
        Assert.True(first.death);
        Assert.Equal(1, DragonCounter.headshoots);

        var second = world.Find("Stag 2")!.GetComponent<Stag_Controller>()!;
        // The second kill is written straight into the body receiver in place of a fired shot. The
        // flag and the stag's own name are set together before the next step, so the stag finds
        // both when it reads them.
        second.bodyhit!.bodyshoot = true;
        second.bodyhit.bodyname = second.transformname;
        run.Host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess);
        // Each kill goes to the counter of its kind and killedanimals stays at 0, so the target of
        // two is met by 1 head shot + 1 body shot. They pay 50 and 25 in bonuses.
        Assert.Equal((0, 1, 1), (DragonCounter.killedanimals, DragonCounter.headshoots, DragonCounter.bodyshoots));
        Assert.Equal((50, 25), (run.Hud.headbonus, run.Hud.otherbonus));
        Assert.Equal(run.Hud.earn, run.Cash);
        Assert.True(run.Store.GetInt("StagLevelCompleted") > 0, "the win unlocks the next stag level");
    }
}
