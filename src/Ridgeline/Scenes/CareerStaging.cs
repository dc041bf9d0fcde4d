using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;
using static Ridgeline.Progress.Keys.Career;

namespace Ridgeline.Scenes;

/// <summary>
/// The career's missions on the shared grounds: the animals only the career brings there, and the career controller
/// that stages each mission from the scene's flags, reusing the ground's own groups where the career hunts them too.
/// </summary>
public static class CareerStaging
{
    private static readonly PackPaths.Roam ForestLion = new(0, new(2f, 4f), 6f, 45f);
    private static readonly PackPaths.Roam[] SnowBears = [new(1, new(-4f, 2f), 6f, 30f), new(2, new(4f, -4f), 6f, 210f)];
    // The forest's tagged route: the near edges of the two near clearings and the open glade below the rise, near
    // enough for a bear that has heard the shot to charge; and where each brown bear starts on it.
    private static readonly (int area, Vector2 offset)[] ForestRoute = [(0, new(6f, -4f)), (1, new(-6f, -4f)), (0, new(23f, -20f))];
    private static readonly (int area, Vector2 offset)[] ForestBears = [(0, new(8f, -8f)), (1, new(-8f, -8f))];
    // The snowfield's eagles wheel over the left-hand field, in the stag vantage's view.
    private static readonly GoldenHillsEagles.Wheel[] SnowEagles =
    [
        new(34f, -6f, 10f, 9f, 3f, 0f),
        new(42f, 8f, 11f, 11f, 3f, 120f),
        new(50f, -12f, 12f, 13f, 3f, 240f),
        new(56f, 14f, 12f, 12f, 4f, 60f),
        new(64f, 0f, 13f, 15f, 4f, 180f),
    ];

    /// <summary>
    /// "Level1": the night wolves are the forest's own pair; a lion prowls the near clearing; two brown bears roam a
    /// route across the near clearings. Every mission here is hunted in the dark, the bear by the forest's own moon, so
    /// each offers the goggles; they switch the forest's own effects, so the lens is the same whichever panel is pressed.
    /// </summary>
    public static void NightForest(World world, VantagePoint at, LevelController setup, Transform player)
    {
        var lion = CareerHerds.Lion(world, at, "Lion1", ForestLion, player);
        CareerHerds.RoutePoints(world, at, ForestRoute.Select(p => Spot(at, p)).ToArray());
        var bears = ForestBears.Select((p, i) => CareerHerds.RouteBear(world, at, $"Bear{i + 1}", Spot(at, p), player)).ToArray();
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. setup.wolfnight, .. setup.boar, lion, .. bears],
            careeronly = [lion, .. bears],
            stages =
            [
                new(WolflevelNight, [setup.wolfnight[1], setup.wolfnight[2]], night: true),
                new(BearLevel1, [bears[0]]),
                // Two in the dark, so one is always to be found.
                new(Bear_NightLevel1, bears, night: true),
                new(Lion_NightLevel1, [lion], night: true),
            ],
            playerTransform = player,
            motor = GogglesKit.Motor(world),
            skyboxnight = setup.skyboxnight,
            mainlight = setup.mainlight,
            darkground = Grounds.NightForest.Plan.light.night,
            nightvision = setup.nightvision,
            nightvision1 = setup.nightvision1,
            nightstyle = setup.nightstyle,
            textstyle = setup.textstyle,
        });
    }

    /// <summary>
    /// "Level6": the snowfield's own wolves, two snow bears across the right-hand and far fields, and five eagles over
    /// the left-hand field.
    /// </summary>
    public static void Snowfield(World world, VantagePoint at, Level_Controller_Snow setup, Transform player)
    {
        var bears = CareerHerds.Groups("Bear", SnowBears, (n, r) => CareerHerds.Bear(world, at, n, r, player));
        var view = setup.stagcampoint!.position + setup.stagcampoint.forward;
        var eagles = SnowEagles.Select((w, i) => GoldenHillsEagles.Eagle(world, at, $"eagle{i + 1}", i + 1, view, w)).ToArray();
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. setup.Stag, .. setup.Wolf, .. bears, .. eagles],
            careeronly = [.. bears, .. eagles],
            stages =
            [
                new("Wolflevel1", [setup.Wolf[1]], setup.WolfCamPoint),
                new("Wolflevel2", [setup.Wolf[1], setup.Wolf[2]], setup.WolfCamPoint),
                new(Bearlevel2, bears, setup.WolfCamPoint),
                new("Eaglelevel2", eagles[..2], setup.stagcampoint),
                new("Eaglelevel4", eagles, setup.stagcampoint),
            ],
            playerTransform = player,
            motor = GogglesKit.Motor(world),
        });
    }

    /// <summary>
    /// "Level3": the lake's own ducks and stags, with the duck reeds by day and the stag trees under the thin moon, and
    /// by day a few ducks resting on the water that the first shot puts up,
    /// the fog off as the lake's night levels have it. The night stag hunt switches the lake's own goggles effects; the
    /// night duck flight's panel is the lake's own.
    /// </summary>
    public static void Lake(World world, VantagePoint at, DuckLevelController setup)
    {
        var resting = LakeRestingDucks.Build(world, at);
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. setup.Duck, .. setup.Stag, setup.DuckTree, setup.StagTree, resting],
            careeronly = [resting],
            stages =
            [
                // The resting ducks get up at the first shot, among the flight being hunted.
                new(DuckLevel1, [.. setup.Duck[1..4], setup.DuckTree, resting]),
                new(Staglevel1Night, [.. setup.Stag[1..6], setup.StagTree], night: true),
                new(Ducklevel1Night, [.. setup.Duck[1..7], setup.StagTree], night: true, scenegoggles: true),
            ],
            skyboxnight = setup.skyboxnight,
            mainlight = setup.mainlight,
            moonlight = setup.moonlight,
            nightfog = false,
            nightvision = setup.nightvision,
            nightvision1 = setup.nightvision1,
            nightstyle = setup.nightstyle,
            textstyle = setup.textstyle,
        });
    }

    private static Vector2 Spot(VantagePoint at, (int area, Vector2 offset) p) => PackPaths.Flat(at.areas[p.area]) + p.offset;
}
