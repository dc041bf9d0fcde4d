using Ridgeline.Progress;

namespace Ridgeline.Desktop;

/// <summary>What the command line asked for. <see cref="Parse"/> never throws: a bad line gives an error text.</summary>
public sealed class HostOptions
{
    public string? scene { get; private set; }
    /// <summary>The animal level to start, as its level button would.</summary>
    public AnimalLevel? hunt { get; private set; }
    public int? frames { get; private set; }
    public string? screenshot { get; private set; }
    public bool bench { get; private set; }
    public string? dataDir { get; private set; }
    public bool listScenes { get; private set; }
    public bool hidden { get; private set; }
    public bool help { get; private set; }

    /// <summary>Runs that must give the same pixels every time step the world by a fixed frame time.</summary>
    public bool fixedStep => frames != null || bench;

    public const string Usage =
        """
        Usage: Ridgeline.Desktop [options]
          --scene NAME        start in this scene (see --list-scenes)
          --hunt ANIMAL N     start level N (1-8) of an animal: stag, rabbit, wolf, boar, eagle or duck
          --frames N          render N frames, then exit
          --screenshot FILE   with --frames: write the last frame as a PNG (default 30 frames)
          --bench             run the start scene for about 5 s and print one line of frame times
          --data-dir DIR      keep saved progress and the log in DIR
          --list-scenes       print the scene names, one per line, and exit
          --hidden            do not show the window (automated runs)
          --help              print this text and exit
        """;

    public static HostOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inline = null;
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            string? Value()
            {
                if (inline != null) return inline;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            switch (arg)
            {
                case "--scene":
                    o.scene = Value();
                    if (string.IsNullOrWhiteSpace(o.scene)) { error = "--scene needs a scene name"; return o; }
                    break;
                case "--hunt":
                    var animal = Value();
                    var levelText = inline == null && i + 1 < args.Count ? args[++i] : null;
                    o.hunt = ParseHunt(animal, levelText, out error);
                    if (error != null) return o;
                    break;
                case "--frames":
                    var n = Value();
                    if (!int.TryParse(n, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var count) || count < 1)
                    { error = $"--frames needs a whole number of at least 1, not \"{n}\""; return o; }
                    o.frames = count;
                    break;
                case "--screenshot":
                    o.screenshot = Value();
                    if (string.IsNullOrWhiteSpace(o.screenshot)) { error = "--screenshot needs a file name"; return o; }
                    break;
                case "--data-dir":
                    o.dataDir = Value();
                    if (string.IsNullOrWhiteSpace(o.dataDir)) { error = "--data-dir needs a folder"; return o; }
                    break;
                case "--bench" when inline == null: o.bench = true; break;
                case "--list-scenes" when inline == null: o.listScenes = true; break;
                case "--hidden" when inline == null: o.hidden = true; break;
                case "--help" or "-h" when inline == null: o.help = true; break;
                default:
                    error = $"unknown option \"{args[i]}\"";
                    return o;
            }
        }
        if (o.bench && o.frames != null) error = "--bench and --frames cannot be combined";
        else if (o.hunt != null && o.scene != null) error = "--hunt and --scene cannot be combined";
        else if (o.screenshot != null && o.frames == null) o.frames = 30;
        return o;
    }

    private static AnimalLevel? ParseHunt(string? animal, string? levelText, out string? error)
    {
        error = null;
        var names = string.Join(", ", AnimalFamilies.All.Select(f => f.Name.ToLowerInvariant()));
        var family = AnimalFamilies.All.FirstOrDefault(f => string.Equals(f.Name, animal, StringComparison.OrdinalIgnoreCase));
        if (family == null)
        {
            error = $"--hunt needs an animal ({names}) and a level, not \"{animal}\"";
            return null;
        }
        if (!int.TryParse(levelText, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var level)
            || level < 1 || level > AnimalFamily.LevelCount)
        {
            error = $"--hunt {family.Name.ToLowerInvariant()} needs a level from 1 to {AnimalFamily.LevelCount}, not \"{levelText}\"";
            return null;
        }
        return AnimalLevels.Get(family, level);
    }
}
