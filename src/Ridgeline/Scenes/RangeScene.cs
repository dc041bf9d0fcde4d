using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Art.RifleRange;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.RifleRange;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "Range": the rifle range the shop's TRY opens. The rifle on trial is carried through the hunt's own rig
/// with its own scope, magazine, sway and bullet; paper boards stand at 50, 100 and 200 m with their number boards,
/// and a steel stag runs its rail at 130 m. No HUD, no animals, no cash mirror: nothing here pays or stores.
/// </summary>
public static class RangeScene
{
    public const string Name = RangeHandOver.Scene;
    public const string ControllerName = "Range";

    /// <summary>What the readout calls each board, nearest first.</summary>
    private static readonly string[] BoardTitles = ["near board", "middle board", "far board"];

    public static void Build(World world)
    {
        var at = HuntGround.Build(world, RangeGround.Plan);
        var rifle = RangeHandOver.Carried(world.Store);
        RifleRigKit.Add(world, trial: rifle);

        var range = world.CreateObject(ControllerName);
        range.AddComponent(new AudioSource());
        range.AddComponent(new RangeController
        {
            rifle = rifle,
            rifleName = RifleCatalogue.All[rifle - 1].name,
            namestyle = RangeArt.namestyle, hitstyle = RangeArt.hitstyle, missstyle = RangeArt.missstyle,
            detailstyle = RangeArt.detailstyle, wherestyle = RangeArt.wherestyle, tallystyle = RangeArt.tallystyle,
            flashstyle = RangeArt.flashstyle,
            backbtn = RangeArt.backbtn, resumestyle = RangeArt.resumestyle, shopstyle = RangeArt.shopstyle,
            titleBG = RangeArt.titleBG, shotBG = RangeArt.shotBG, veil = RangeArt.veil, pausebanner = RangeArt.pausebanner,
            buttonSound = RangeArt.buttonSound,
        });

        for (var i = 0; i < RangeGround.Boards.Count; i++) Board(world, at, RangeGround.Boards[i], BoardTitles[i]);
        Runner(world, at, RangeGround.Runner);
    }

    private static void Board(World world, VantagePoint at, RangeGround.Board plan, string title)
    {
        var root = Facing(world, "Board " + plan.number, at, RangeGround.At(plan.distance, plan.bearing));
        root.AddComponent(new MeshRenderer { mesh = RangeBoards.Board(plan.width) });
        var face = world.CreateObject("Face", root);
        face.transform.localPosition = new Vector3(0f, RangeBoards.FaceCentre(plan.width), 0f);
        face.AddComponent(new BoxCollider { size = new Vector3(plan.width, plan.width, RangeBoards.FaceDepth) });
        face.AddComponent(Target(title, "", plan.distance, plan.width));
        Number(world, root, plan.number, plan.distance, RangeBoards.NumberOffset(plan.number, plan.width, plan.distance));
    }

    private static void Runner(World world, VantagePoint at, RangeGround.Rail plan)
    {
        var root = Facing(world, "Stag Rail", at, RangeGround.At(plan.distance, plan.bearing));
        root.AddComponent(new MeshRenderer { mesh = RangeFixtures.RailTrack(plan.length) });
        var carriage = world.CreateObject("Running Stag", root);
        carriage.AddComponent(new MeshRenderer { mesh = RangeFixtures.RunningStag() });
        foreach (var (part, plate) in new[] { ("body", RangeFixtures.SilhouetteBody), ("head", RangeFixtures.SilhouetteHead) })
        {
            var go = world.CreateObject("Stag " + part, carriage);
            go.transform.localPosition = plate.centre;
            go.AddComponent(new BoxCollider { size = new Vector3(plate.size.X, plate.size.Y, RangeFixtures.PlateDepth) });
            go.AddComponent(Target("running stag", part, plan.distance));
        }
        root.AddComponent(new RangeRail { length = plan.length, speed = plan.speed, pause = plan.pause, carriage = carriage.transform });
        var number = ((int)plan.distance).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Number(world, root, number, plan.distance, RangeBoards.NumberOffset(number, plan.length + 3f, plan.distance));
    }

    // A fixture on the ground at a spot of the plan, turned to face the firing point.
    private static GameObject Facing(World world, string name, VantagePoint at, Vector2 spot)
    {
        var go = world.CreateObject(name);
        go.transform.position = at.ground.Ground(spot.X, spot.Y);
        var toShooter = (at.eye - go.transform.position) with { Y = 0f };
        go.transform.rotation = MathX.LookRotation(toShooter, Vector3.UnitY);
        return go;
    }

    private static void Number(World world, GameObject root, string number, float distance, float offset)
    {
        var sign = world.CreateObject("Number " + number, root);
        sign.transform.localPosition = new Vector3(offset, 0f, 0f);
        sign.AddComponent(new MeshRenderer { mesh = RangeBoards.NumberBoard(number, distance) });
    }

    private static RangeTarget Target(string title, string part, float distance, float ringWidth = 0f) => new()
    {
        title = title,
        part = part,
        ringWidth = ringWidth,
        // Spotters grow with distance, so a hit still shows through the scope at 200 m.
        spotterRadius = 0.02f + 0.0011f * distance,
        hitSounds = [RifleSounds.Hit],
    };
}
