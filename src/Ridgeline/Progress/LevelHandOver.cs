using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>
/// What a level button does: mark the level in the store, hand its target, time limit and mission to the
/// hunt, and load its scene. The level grids and the desktop's start-a-hunt option both come through here.
/// </summary>
public static class LevelHandOver
{
    public static void Play(World world, AnimalLevel level) => Play(world, level, level.TimeLimit, level.Mission);

    /// <summary>The same with the time limit and mission text a screen holds for the level.</summary>
    public static void Play(World world, AnimalLevel level, int timeLimit, string hint)
    {
        WriteFlags(world.Store, level);
        DragonCounter.totalanimals = level.Target;
        GUI_Controller.time_Limit = timeLimit;
        GUI_Controller.hint = hint;
        GUI_Controller.careermission = 0;
        GUI_Controller.creaturehunt = 0;
        world.Device.ShowBusy(BusyStyle.Small);
        world.Scenes.LoadScene(level.Scene);
    }

    /// <summary>The level's flag 1; its seven siblings and the shared-scene flags it names 0.</summary>
    public static void WriteFlags(ProgressStore store, AnimalLevel level)
    {
        store.SetInt(level.Flag, 1);
        foreach (var sibling in level.Siblings) store.SetInt(sibling, 0);
        foreach (var other in level.AlsoCleared) store.SetInt(other, 0);
    }
}
