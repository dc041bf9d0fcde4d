using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>Brings the world's volumes to the stored settings; 0 (never set) is full volume.</summary>
public static class SoundSettings
{
    public static void Apply(World world) => world.Audio.SetVolumes(
        Level(world.Store, SettingsKeys.MasterVolume), Level(world.Store, SettingsKeys.MusicVolume), Level(world.Store, SettingsKeys.EffectsVolume));

    private static float Level(ProgressStore store, string key)
    {
        var percent = store.GetInt(key);
        return percent <= 0 ? 1f : Math.Clamp(percent, 0, 100) / 100f;
    }
}
