using Ridgeline.Animals;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class LevelStagingTests
{
    // Still empty: the hill scene's wolves, boars and eagles, the forest's boars and the meadow's rabbits, whose
    // animals are being built. Take a level off this list as soon as its animals are in.
    private static readonly HashSet<string> NotYetStaged =
    [
        "Wolflevel1", "Wolflevel2", "Boarlevel1", "Boarlevel2", "Boarlevel4", "Boarlevel8",
        "Eaglelevel1", "Eaglelevel2", "Eaglelevel3", "Eaglelevel4", "Eaglelevel7",
        "Boarlevel3", "Boarlevel5", "Boarlevel6", "Boarlevel7",
        "RabbitLevel1", "RabbitLevel2", "RabbitLevel4", "RabbitLevel6", "RabbitLevel7",
    ];

    public static TheoryData<string, int> Levels()
    {
        var data = new TheoryData<string, int>();
        foreach (var level in AnimalLevels.All.Where(l => !NotYetStaged.Contains(l.Flag))) data.Add(level.Family.Name, level.Level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_animal_level_handed_over_stages_at_least_its_kill_target_of_live_animals(string family, int number)
    {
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
