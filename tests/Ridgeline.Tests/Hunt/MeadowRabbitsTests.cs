/*
 * Plays rabbit level 2 from hand-over to victory on the headless host. HuntRun loads and starts
 * the hunt, Marksman aims and fires, and the static counters then show whether three kills won it.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class MeadowRabbitsTests
{
    [Fact]
    public void Rabbit_level_2_is_won_by_three_rifle_hits_on_sitting_and_running_rabbits()
    {
        var run = new HuntRun();
        run.Store.Equip(3);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Rabbit, 2));
        run.Host.Step(2);
        run.Begin();
        var world = run.Host.World;
        var live = world.FindObjectsOfType<AnimalBehaviour>()
            .Where(a => a.gameObject.activeInHierarchy && a is Rabbit_Idle or Rabbit_ControllerNew).ToArray();
        Assert.Equal(5, live.Length);
        Assert.Contains(live, r => r is Rabbit_Idle);
        Assert.Contains(live, r => r is Rabbit_ControllerNew);
        var rifle = new Marksman(run);
        // Sitting rabbits sort first (key 0), running ones after (key 1), and three of the five
        // are taken.
        foreach (var rabbit in live.OrderBy(r => r is Rabbit_Idle ? 0 : 1).Take(3))
        {
            // The body point is read afresh for each shot, because a running rabbit has moved
            // since the list was made.
            rifle.AimAt(WalkerKit.BodyPoint(WalkerKit.Rabbit, rabbit.myTransform!));
            rifle.Fire();
            run.Host.Step(2);
            Assert.True(rabbit.death, $"{rabbit.transformname} should fall to the shot");
            run.Host.StepSeconds(1.5f); // the bolt worked before the next shot
        }
        run.Host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess);
        Assert.Equal(3, DragonCounter.killedanimals);
        Assert.True(run.Store.GetInt("RabbitLevelCompleted") > 0, "the win opens rabbit level 3");
    }
}
