using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// What every hunting scene carries besides its ground and animals: the mission HUD with its click source,
/// the kill counter, the cash mirror, the hunter's health and the last-seconds ticking sound.
/// Look and placement stay with each scene's own builder.
/// </summary>
public static class HuntSceneKit
{
    public const string HudName = "HUD";
    public const string TickingMarkerName = "timeraudio";

    public static GUI_Controller Add(World world)
    {
        var ticking = world.CreateObject("Timer Sound");
        ticking.AddComponent(new AudioSource { loop = true });
        var marker = world.CreateObject(TickingMarkerName, ticking);
        // Silent until the HUD shows it in the last seconds.
        marker.SetActive(false);
        ticking.AddComponent(new TickingSound { marker = marker });

        var hudObject = world.CreateObject(HudName);
        hudObject.AddComponent(new AudioSource());
        var hud = hudObject.AddComponent(new GUI_Controller { timeraudio = marker });
        HudPlaceholderArt.Apply(hud);

        world.CreateObject("Kill Counter").AddComponent(new DragonCounter());
        world.CreateObject("Coins").AddComponent(new Coins());
        world.CreateObject("Player Health").AddComponent(new PlayerHealth());
        return hud;
    }

    /// <summary>The hunter's view from a vantage point, looking at a spot.</summary>
    public static Camera AddCamera(World world, Vector3 eye, Vector3 lookAt, float fieldOfView = 55f)
    {
        var cam = world.CreateObject("Main Camera");
        var camera = cam.AddComponent(new Camera { fieldOfView = fieldOfView, farClip = 600f });
        cam.transform.position = eye;
        cam.transform.LookAt(lookAt);
        return camera;
    }
}
