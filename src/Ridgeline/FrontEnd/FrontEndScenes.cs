namespace Ridgeline.FrontEnd;

/// <summary>The screens between hunts, where the menu's music may go on playing.</summary>
public static class FrontEndScenes
{
    public static IReadOnlySet<string> Names { get; } =
        new HashSet<string> { "Newmenu", "AnimalSelection", "LevelSelection", "GunSelection", "Career" };
}
