namespace Ridgeline.Progress;

/// <summary>
/// One animal category of the level-select screens: its display name, the stem of its eight
/// level flags and the key of its level-completed counter. The stems differ in the case of
/// their "l" (rabbit has a capital L), so they are spelled out rather than derived.
/// </summary>
public sealed class AnimalFamily
{
    /// <summary>Every family has exactly this many levels, numbered from 1.</summary>
    public const int LevelCount = 8;

    internal AnimalFamily(int index, string name, string flagStem, string completedKey)
    {
        Index = index;
        Name = name;
        FlagStem = flagStem;
        CompletedKey = completedKey;
    }

    /// <summary>The value stored in "SelectedAnimal" for this family.</summary>
    public int Index { get; }

    public string Name { get; }

    /// <summary>Prefix of the level flags, e.g. "Staglevel" for "Staglevel1".</summary>
    public string FlagStem { get; }

    /// <summary>Unlock counter of this family's levels, e.g. "StagLevelCompleted".</summary>
    public string CompletedKey { get; }

    /// <summary>The flag saying that level <paramref name="level"/> (1 to 8) is the one being played.</summary>
    public string Flag(int level)
    {
        if (level < 1 || level > LevelCount)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"levels run from 1 to {LevelCount}");
        return FlagStem + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The eight level flags, level 1 first.</summary>
    public IReadOnlyList<string> Flags => _flags ??= Enumerable.Range(1, LevelCount).Select(Flag).ToArray();

    private string[]? _flags;

    public override string ToString() => Name;
}
