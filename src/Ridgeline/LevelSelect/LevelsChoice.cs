using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>
/// Entering the level selection: shows the level grid of the stored animal and clears every animal-level
/// flag, so a flag left from the last hunt cannot set up the wrong level. It does nothing per frame.
/// </summary>
public sealed class LevelsChoice : Component
{
    /// <summary>The scene's canvas size, which the level grids size their cash label by.</summary>
    public static float wi;
    public static float heig;

    public float width = 1024f;
    public float height = 768f;

    // One screen object per family, in "SelectedAnimal" order.
    public GameObject? staglevel, rabbitlevel, wolflevel, boarlevel, eaglelevel, ducklevel;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        wi = 0f;
        heig = 0f;
    }

    public IReadOnlyList<GameObject?> Screens => [staglevel, rabbitlevel, wolflevel, boarlevel, eaglelevel, ducklevel];

    protected internal override void Awake()
    {
        var screens = Screens;
        for (var i = 0; i < screens.Count; i++)
            if (screens[i] == null)
                throw new InvalidOperationException($"{name}: the {AnimalFamilies.All[i].Name.ToLowerInvariant()} level screen is not set");
    }

    protected internal override void Start()
    {
        wi = width;
        heig = height;

        // A value outside the six animals leaves every screen as the scene placed it.
        var selected = Store.GetInt(Keys.SelectedAnimal);
        if (AnimalFamilies.ByIndex(selected) is { } shown)
        {
            var screens = Screens;
            for (var i = 0; i < screens.Count; i++) screens[i]!.SetActive(i == shown.Index);
        }
        else Log($"SelectedAnimal {selected} is none of the six animals; the level selection shows its first screen");

        ClearLevelFlags(Store);
    }

    /// <summary>Every animal-level flag back to 0, stag 1 … duck 8, as entering the level selection does.</summary>
    public static void ClearLevelFlags(ProgressStore store)
    {
        foreach (var flag in AnimalFamilies.AllFlags) store.SetInt(flag, 0);
    }
}
