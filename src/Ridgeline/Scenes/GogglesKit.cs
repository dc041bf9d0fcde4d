using Ridgeline.Art.Hud;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Scenes;

/// <summary>
/// Dresses a night scene's set-up controller: the goggles' view on the player's camera and on the bullet-follow
/// camera (off until the button is pressed), the button and label styles, and the hunter's rig.
/// </summary>
public static class GogglesKit
{
    public static void Dress(World world, NightGogglesController setup)
    {
        NightVision Effect(string camera) =>
            world.Find(camera)!.AddComponent(new NightVision { luminence = GogglesArt.Lens, noiseFactor = 0.08f, enabled = false });
        setup.nightvision = Effect(Grounds.Lookout.CameraName);
        setup.nightvision1 = Effect(RifleRigKit.BulletCameraName);
        (setup.nightstyle, setup.textstyle) = (GogglesArt.nightstyle, GogglesArt.textstyle);
    }

    public static Transform Rig(World world) => world.Find(RifleRigKit.RigName)!.transform;

    public static FirstPersonController? Motor(World world) => world.FindObjectOfType<FirstPersonController>();
}
