namespace Ridgeline.Hunt.Replay;

/// <summary>The one line the replay gives for each cause of a miss, and the word it uses for the animal.</summary>
public static class MissLines
{
    private static readonly (MissCause cause, string line)[] Lines =
    [
        (MissCause.AimedLow, "Aimed low: the bullet passed under the {0}."),
        (MissCause.AimedHigh, "Aimed high: the bullet passed over the {0}."),
        (MissCause.AimedLeft, "Aimed left: the bullet passed to the left of the {0}."),
        (MissCause.AimedRight, "Aimed right: the bullet passed to the right of the {0}."),
        (MissCause.Moved, "The {0} moved: the bullet reached where it stood at the shot. Aim ahead of it."),
        (MissCause.OutOfReach, "Out of reach: the bullet fell away before it reached the {0}. Get closer, or aim higher."),
        (MissCause.Sway, "Sway: the scope drifted off the {0} as you fired. Hold {1} to steady it."),
    ];

    // The animal words, matched against the behaviour's class names ("Stag_Controller", "RouteBear", ...).
    private static readonly string[] Animals = ["stag", "rabbit", "wolf", "boar", "eagle", "duck", "bear", "lion", "monster"];
    private const string AnyAnimal = "animal";

    /// <param name="steady">The name of the control that steadies the scope, as the player's device calls it.</param>
    public static string For(MissCause cause, string animal, string steady = "Shift")
    {
        foreach (var (c, line) in Lines)
            if (c == cause) return string.Format(System.Globalization.CultureInfo.InvariantCulture, line, animal, steady);
        throw new ArgumentOutOfRangeException(nameof(cause), cause, "no line for this cause");
    }

    /// <summary>The word for an animal of this behaviour class, looking up its bases too; "animal" when none fits.</summary>
    public static string AnimalWord(Type behaviour)
    {
        for (var t = behaviour; t != null; t = t.BaseType)
            foreach (var word in Animals)
                if (t.Name.Contains(word, StringComparison.OrdinalIgnoreCase)) return word;
        return AnyAnimal;
    }
}
