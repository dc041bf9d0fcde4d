/*
 * Plays a hunt level whose target equals the number of animals on show, fires one aimed shot at
 * each, and checks that every shot kills and that the level then ends in success.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>Levels that ask for every animal they show: each one must be in sight and in reach from the vantage.</summary>
[Collection("Statics")]
public sealed class WholeLevelsTests
{
    [Theory]
    [InlineData("Boar", 5)]
    [InlineData("Boar", 6)]
    [InlineData("Boar", 7)]
    [InlineData("Wolf", 2)]
    public void Every_animal_shown_falls_to_one_rifle_shot_from_the_vantage_and_the_level_is_won(string family, int level)
    {
        var run = new HuntRun();
        run.Store.Equip(7);
        var played = AnimalLevels.Get(AnimalFamilies.All.First(f => f.Name == family), level);
        LevelHandOver.Play(run.Host.World, played);
        run.Host.Step(2);
        run.Begin();
        var look = family == "Wolf" ? WalkerKit.Wolf : WalkerKit.Boar;
        // Copied to an array before the first shot, so animals that die or go inactive later do
        // not alter the loop below.
        var live = run.Host.World.FindObjectsOfType<AnimalBehaviour>().Where(a => a.gameObject.activeInHierarchy).ToArray();
        // Guards the premise: with a target below the number of active animals, the level could be
        // won while some were out of reach.
        Assert.Equal(played.Target, live.Length);
        var rifle = new Marksman(run);
        foreach (var animal in live)
        {
            rifle.AimAt(WalkerKit.BodyPoint(look, animal.myTransform!));
            rifle.Fire();
            run.Host.Step(2);
            Assert.True(animal.death, $"{animal.transformname} should fall to the shot");
            if (!GUI_Controller.gameover) run.Host.StepSeconds(1.5f); // the bolt worked before the next shot
        }
        run.Host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess);
    }
}
