using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RainDrops;

namespace Ridgeline.Scenes;

/// <summary>The scene ambience the builders place: rain on the lens under gathering clouds, water's lapping, the frame-rate label.</summary>
public static class AmbienceKit
{
    public const string RainName = "RainDrops";
    public const string CloudsName = "Clouds";
    public const string FrameRateName = "Frame Rate";

    /// <summary>
    /// Rain on the lens, coming on <paramref name="after"/> seconds into the scene, under clouds that gather over the
    /// <paramref name="gather"/> seconds before it.
    /// </summary>
    public static RainDropEffect Rain(World world, float after, float gather)
    {
        var rain = world.CreateObject(RainName).AddComponent(new RainDropEffect());
        world.CreateObject("Rain Start").AddComponent(new Startc { timing = after });
        world.CreateObject(CloudsName).AddComponent(new CloudCover { rainAfter = after, gatherSeconds = MathF.Min(gather, after) });
        return rain;
    }

    /// <summary>Gives a water surface its lapping sound, heard only with sound effects on.</summary>
    public static void Lapping(GameObject water)
    {
        var source = water.AddComponent(new AudioSource { clip = Sounds.WaterLapping, loop = true, volume = 0.55f });
        water.AddComponent(new waterSound { source = source });
    }

    /// <summary>The frame-rate label, shown while its setting is on; F3 turns it on and off.</summary>
    public static void FrameRate(World world)
    {
        var holder = world.CreateObject(FrameRateName);
        var label = world.CreateObject("FPS", holder);
        label.AddComponent(new FpsDisplay { textColor = Palette.TextLight });
        holder.AddComponent(new FpsSwitch { label = label });
    }
}
