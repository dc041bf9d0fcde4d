using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The night hollow, where the creature hunts are played: the hunter on a stand on the hollow's lip with a lantern
/// hung beside him, the creatures on the floor below and in the air over it, and each hunt staging the ones it names.
/// The stand's floor and the ground round it take the spent cases; a second trigger on the left serves the left thumb.
/// </summary>
public static class Level7Scene
{
    public const string Name = CreatureHunts.Scene;
    public const string LanternName = "Lantern";

    // Where the lantern hangs, in the stand's own space: from a post planted a few steps out in front, a little below
    // the stand's floor, so it glows at the foot of the hunter's view on the left, under the hollow's floor beyond it.
    private static readonly Vector3 LanternAt = new(-0.9f, HuntingStand.FloorHeight - 0.67f, 4.05f);
    private const float PostReach = 0.35f;
    // The post's foot is sunk well into the slope, so it never stands short of the ground.
    private const float PostFoot = -1.5f;

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, NightHollow.Plan);
        RifleRigKit.Add(world);
        var player = GogglesKit.Rig(world);
        var label = ScoreLabel.Template(world, MeadowHerds.LabelName);
        var c = HollowCreatures.Build(world, at, label);

        var staging = new CareerController
        {
            groups = c.All,
            stages = CreatureHunts.All.Select(h => new CareerStage(h.Flag, Shown(c, h.Number))).ToArray(),
            playerTransform = player,
            motor = GogglesKit.Motor(world),
            darkground = NightHollow.Plan.light.night,
        };
        GogglesKit.Dress(world, staging);
        world.CreateObject("CreatureStaging").AddComponent(staging);

        var stand = world.Find(HuntGround.VantageName)!;
        Lantern(world, stand);
        CaseCatchers(world, stand);
        LeftTrigger(world, player.gameObject);
        var view = world.Find(Lookout.CameraName)!.transform;
        player.gameObject.AddComponent(new SpentCases { view = view, caseMesh = SpentCase.Model() });
    }

    /// <summary>The creatures each hunt shows, the others put away.</summary>
    private static GameObject?[] Shown(HollowCreatures.Groups c, int hunt) => hunt switch
    {
        1 => [c.monsters[0]],
        2 => c.winged,
        3 => c.shamblers,
        4 => [c.gorilla],
        5 => c.monsters,
        // A night of everything: the far monster, the gorilla, a winged beast, a shambler and the two wolves, and the
        // bear, which counts for nothing but must be stopped.
        _ => [c.monsters[1], c.gorilla, c.winged[0], c.shamblers[0], .. c.wolves, c.bear],
    };

    // The lantern hangs from the arm of its post, which reaches back toward the stand; the arrow keys turn it on its
    // hook and swing its light.
    private static void Lantern(World world, GameObject stand)
    {
        var top = LanternAt.Y + Art.Lantern.Hook.Y + Art.Lantern.HookDrop;
        var post = world.CreateObject("Lantern Post", stand);
        post.transform.localPosition = new Vector3(LanternAt.X, PostFoot, LanternAt.Z + PostReach);
        post.transform.localRotation = MathX.FromEuler(new Vector3(0f, 180f, 0f));
        post.AddComponent(new MeshRenderer { mesh = Art.Lantern.Post(top - PostFoot, PostReach) });

        var lantern = world.CreateObject(LanternName, stand);
        lantern.transform.localPosition = LanternAt;
        // Its open side toward the stand, so the hunter sees the flame; the shutter shades the hollow from it.
        lantern.transform.localRotation = MathX.FromEuler(new Vector3(0f, 160f, 0f));
        lantern.AddComponent(new MeshRenderer { mesh = Art.Lantern.Body() });
        lantern.AddComponent(new PointLight());
        var glass = world.CreateObject("Lantern Glass", lantern);
        glass.AddComponent(new MeshRenderer { mesh = Art.Lantern.Glass(), lit = false });
    }

    // The stand's planks catch the cases that land on it; the ground round its feet catches those thrown clear.
    private static void CaseCatchers(World world, GameObject stand)
    {
        var floor = world.CreateObject("Stand Floor", stand);
        floor.transform.localPosition = new Vector3(0f, HuntingStand.FloorHeight, 0f);
        floor.AddComponent(new BoxCollider { size = new Vector3(2f * HuntingStand.HalfWidth + 0.2f, 0.14f, 2f * HuntingStand.HalfWidth + 0.2f) });
        floor.AddComponent(new Bulletdestroy());

        var below = world.CreateObject("Stand Foot", stand);
        below.transform.localPosition = new Vector3(0f, 0.2f, 0f);
        below.AddComponent(new BoxCollider { size = new Vector3(10f, 0.4f, 10f) });
        below.AddComponent(new BulletHit());
    }

    // A trigger for the left thumb above the scope button, bound to the rifle like the right-hand one.
    private static void LeftTrigger(World world, GameObject rig)
    {
        var element = world.CreateObject("Left Trigger", rig).AddComponent(new ScreenTexture
        {
            rect = new Rect(30, 430, 120, 140),
            texture = RifleRigArt.fireNormal,
            role = "LeftFire",
        });
        rig.AddComponent(new Buttons { element = element, btn_Textures = [RifleRigArt.fireNormal, RifleRigArt.firePressed], btn_Name = "Fire" });
    }
}
