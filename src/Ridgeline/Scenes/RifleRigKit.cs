using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Scenes;

/// <summary>
/// Adds the hunter's rifle rig to a hunting scene whose ground is built: the rig object ("Player") at the camera the
/// ground made, with the rifle handler and its eight rifles, the first-person controller, the touch controls, the
/// bullet-follow camera, the F-key preset cycling, the player's settings and the missed-shot replay. It also makes
/// the ground shootable. A trial rifle (the range's) is carried whatever the store holds, and then the rig writes
/// nothing to the store.
/// </summary>
public static class RifleRigKit
{
    public const string RigName = "Player";
    public const string PlayerTag = "Player";
    public const string FireControlName = "Fire Control";
    public const string BulletCameraName = "Bullet Camera";

    public static FPSInputController Add(World world, bool practiceTarget = false, int? trial = null)
    {
        var camObject = world.Find("Main Camera") ?? throw new InvalidOperationException("the rifle rig needs the scene's \"Main Camera\"");
        var cam = camObject.GetComponent<Camera>() ?? throw new InvalidOperationException("\"Main Camera\" has no camera");
        if (world.FindObjectOfType<Terrain>() is { } ground && ground.GetComponent<TerrainCollider>() == null)
            ground.gameObject.AddComponent(new TerrainCollider());

        var rig = world.CreateObject(RigName);
        rig.tag = PlayerTag;
        rig.transform.position = camObject.transform.position;
        rig.AddComponent(new AudioSource());

        var followObject = world.CreateObject(BulletCameraName);
        var follow = followObject.AddComponent(new BulletCamera());

        var rifles = new Rifle[RifleCatalogue.All.Count];
        for (var i = 0; i < rifles.Length; i++)
        {
            var stats = RifleCatalogue.All[i];
            var go = world.CreateObject("Gun" + (i + 1), camObject);
            go.transform.localPosition = new Vector3(0.18f, -0.16f, 0.35f);
            var clips = go.AddComponent(new Animation());
            clips.AddClip(Rifle.IdleClip, 2f, loop: true);
            clips.AddClip(Rifle.FireClip, MathF.Min(0.5f, stats.fireInterval), loop: false);
            clips.AddClip(Rifle.ReloadClip, stats.reloadSeconds, loop: false);
            go.AddComponent(new AudioSource());
            rifles[i] = go.AddComponent(new Rifle
            {
                stats = stats,
                shotSound = RifleSounds.Shot,
                boltSound = RifleSounds.Bolt,
                reloadSound = RifleSounds.Reload,
                reloadEndSound = RifleSounds.ReloadEnd,
                dryFireSound = RifleSounds.DryFire,
            });
            // The first rifle (or the trial one) is the one the scene carries until the stored choice says otherwise.
            go.SetActive(i == (trial ?? 1) - 1);
        }

        var handler = rig.AddComponent(new RifleHandler
        {
            rifles = rifles,
            view = cam,
            baseFieldOfView = cam.fieldOfView,
            currentIndex = (trial ?? 1) - 1,
            tuning = trial is { } tried ? new GunTableTuning(() => tried) : new GunTableTuning(world.Store),
            followCamera = follow,
            selection = trial == null ? () => CarriedInHunt(world) : null,
            soundKey = Keys.FX,
            fieldOfViewKey = SettingsKeys.FieldOfView,
        });
        var motor = rig.AddComponent(new FirstPersonController { view = camObject.transform, handler = handler });

        var fire = world.CreateObject(FireControlName, rig).AddComponent(new ScreenTexture
        {
            rect = new Rect(1024 - 141, 768 - 171, 120, 140),
            texture = RifleRigArt.fireNormal,
            role = SyntheticTouches.FireRole,
        });
        var controls = rig.AddComponent(new FPSInputController
        {
            fireControl = fire,
            btn_Textures = [RifleRigArt.fireNormal, RifleRigArt.firePressed],
            shootstyle = RifleRigArt.shootstyle,
            zoomButton = RifleRigArt.zoomButton,
            notesFirstUse = trial == null,
            outOfRounds = RifleRigArt.outOfRounds,
        });
        rig.AddComponent(new mobilebuttons());
        rig.AddComponent(new HowTo { bulletCamera = follow });
        rig.AddComponent(new RigSettings { controller = motor, bulletCamera = follow });
        MissReplayKit.Add(rig, follow);

        if (practiceTarget)
        {
            var board = PracticeTarget.Place(world, camObject.transform);
            foreach (var receiver in board.GetComponentsInChildren<BulletHitReceiver>()) receiver.hitSounds = [RifleSounds.Hit];
        }
        return controls;
    }

    // The rifle the shop shows as equipped; a stored "Gun" it would not show is said once, as the hunt begins.
    private static int CarriedInHunt(World world)
    {
        var (rifle, odd) = EquippedRifle.Read(world.Store);
        if (odd != null) world.Device.Log.Line(odd);
        return rifle;
    }
}
