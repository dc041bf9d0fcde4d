/*
 * Hands over each level in AnimalLevels.All in turn and checks that its own scene opens with
 * enough live animals to meet the kill target. The theory rows carry a family name and a level
 * number, from which the test looks the level up again. The count is taken before Start is
 * pressed.
 */
using Ridgeline.Animals;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class LevelStagingTests
{
    public static TheoryData<string, int> Levels()
    {
        var data = new TheoryData<string, int>();
        foreach (var level in AnimalLevels.All) data.Add(level.Family.Name, level.Level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_animal_level_handed_over_stages_at_least_its_kill_target_of_live_animals(string family, int number)
    {
        // Single throws unless exactly one family bears the name.
        var level = AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == family), number);
        var run = new HuntRun();
        LevelHandOver.Play(run.Host.World, level);
        run.Host.Step(2);
        Assert.Equal(level.Scene, run.Host.World.Scenes.activeSceneName);
        // A bear whose death counts for nothing is a danger, not quarry.
        var quarry = run.Host.World.FindObjectsOfType<AnimalBehaviour>()
            .Count(a => a.gameObject.activeInHierarchy && !a.death && a is not BearEnemy);
        Assert.True(quarry >= level.Target, $"{level}: {quarry} animals for a target of {level.Target}");
    }
}
