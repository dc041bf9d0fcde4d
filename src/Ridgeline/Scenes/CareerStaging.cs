using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;
using static Ridgeline.Progress.Keys.Career;

namespace Ridgeline.Scenes;

/// <summary>
/// The career's missions on the shared grounds: the animals only the career brings there, and the career controller
/// that stages each mission from the scene's flags, reusing the ground's own groups where the career hunts them too.
/// Missions whose animals are not built yet show none.
/// </summary>
public static class CareerStaging
{
    private static readonly PackPaths.Roam ForestLion = new(0, new(2f, 4f), 6f, 45f);
    private static readonly PackPaths.Roam[] SnowBears = [new(1, new(-4f, 2f), 6f, 30f), new(2, new(4f, -4f), 6f, 210f)];

    /// <summary>
    /// "Level1": the night wolves are the forest's own pair; a lion prowls the near clearing. The night missions switch
    /// the forest's own goggles effects, so the lens is the same whichever panel is pressed.
    /// </summary>
    public static void NightForest(World world, VantagePoint at, LevelController setup, Transform player)
    {
        var lion = CareerHerds.Lion(world, at, "Lion1", ForestLion, player);
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. setup.wolfnight, .. setup.boar, lion],
            careeronly = [lion],
            stages =
            [
                new(WolflevelNight, [setup.wolfnight[1], setup.wolfnight[2]], night: true),
                // The forest's brown bears are still to come.
                new(BearLevel1, []),
                new(Bear_NightLevel1, [], night: true),
                new(Lion_NightLevel1, [lion], night: true),
            ],
            playerTransform = player,
            motor = GogglesKit.Motor(world),
            skyboxnight = setup.skyboxnight,
            mainlight = setup.mainlight,
            nightvision = setup.nightvision,
            nightvision1 = setup.nightvision1,
            nightstyle = setup.nightstyle,
            textstyle = setup.textstyle,
        });
    }

    /// <summary>"Level6": the snowfield's own wolves, and two snow bears across the right-hand and far fields.</summary>
    public static void Snowfield(World world, VantagePoint at, Level_Controller_Snow setup, Transform player)
    {
        var bears = CareerHerds.Groups("Bear", SnowBears, (n, r) => CareerHerds.Bear(world, at, n, r, player));
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. setup.Stag, .. setup.Wolf, .. bears],
            careeronly = bears,
            stages =
            [
                new("Wolflevel1", [setup.Wolf[1]], setup.WolfCamPoint),
                new("Wolflevel2", [setup.Wolf[1], setup.Wolf[2]], setup.WolfCamPoint),
                new(Bearlevel2, bears, setup.WolfCamPoint),
                // The snowfield's eagles are still to come.
                new("Eaglelevel2", []),
                new("Eaglelevel4", []),
            ],
            playerTransform = player,
            motor = GogglesKit.Motor(world),
        });
    }
}
