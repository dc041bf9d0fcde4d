using System.Globalization;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>What the command line asked for. <see cref="Parse"/> never throws: a bad line gives an error text.</summary>
public sealed class HostOptions
{
    public string? scene { get; private set; }
    // Only the family and number are read off the command line: the level table is set up by whoever asks for the level,
    // which is the start's worker thread, not the main thread before the window opens.
    private (AnimalFamily family, int level)? _hunt;

    /// <summary>The animal level to start, as its level button would.</summary>
    public AnimalLevel? hunt => _hunt is var (family, level) ? AnimalLevels.Get(family, level) : null;
    /// <summary>The career mission to start, as its play button would.</summary>
    public CareerMission? career { get; private set; }
    /// <summary>The night hollow's creature hunt to start, as its play button would.</summary>
    public CreatureHunt? creatures { get; private set; }
    public int? frames { get; private set; }
    /// <summary>A recorded hunt to watch, or with <see cref="verify"/> to check.</summary>
    public string? replay { get; private set; }
    public bool verify { get; private set; }
    public string? screenshot { get; private set; }
    public bool bench { get; private set; }
    /// <summary>A file to write one line of frame times a frame into.</summary>
    public string? frameLog { get; private set; }
    public string? dataDir { get; private set; }
    public bool listScenes { get; private set; }
    public bool hidden { get; private set; }
    /// <summary>Every diagnostic line to stderr as well as the log file, not only the start and the warnings.</summary>
    public bool verbose { get; private set; }
    public bool help { get; private set; }
    public bool version { get; private set; }
    /// <summary>The window's size in window units; null is the default 1024 × 768.</summary>
    public (int width, int height)? size { get; private set; }
    public bool fullscreen { get; private set; }
    /// <summary>With --bench or --frames: press Start and turn the view slowly, so the figure covers play.</summary>
    public bool live { get; private set; }
    /// <summary>As <see cref="live"/>, raising the scope once the hunt is live.</summary>
    public bool scoped { get; private set; }
    /// <summary>The 3D view's resolution in percent for this run, over the stored setting.</summary>
    public int? renderScale { get; private set; }
    /// <summary>The prompts name the gamepad's controls whatever is used, to look at them without a pad.</summary>
    public bool padPrompts { get; private set; }

    /// <summary>The scene the run starts in: the mission's, the level's, the one named, or the game's first.</summary>
    public string startScene => replay != null ? FrontEnd.JournalScreen.SceneName : career?.Scene ?? (creatures != null ? CreatureHunts.Scene : null) ?? hunt?.Scene ?? scene ?? SceneCatalogue.FirstScene;

    /// <summary>What kind of start this is (a hunt, a mission, the scene named, the game's first), without reading the level tables.</summary>
    public string startKind => _hunt != null ? "hunt" : career != null ? "career" : creatures != null ? "creatures" : scene ?? "first";

    /// <summary>Runs that must give the same pixels every time step the world by a fixed frame time.</summary>
    public bool fixedStep => frames != null || bench;

    /// <summary>
    /// One command-line option. <paramref name="values"/> names what follows it in the help ("ANIMAL N" takes
    /// two values; null takes none). <paramref name="apply"/> gets the values found, maybe fewer than named,
    /// and returns an error text or null.
    /// </summary>
    private sealed record Option(string name, string? values, string help, Func<HostOptions, string[], string?> apply)
    {
        public int count => values?.Split(' ').Length ?? 0;
    }

    private static readonly Option[] Options =
    [
        new("--scene", "NAME", "start in this scene (see --list-scenes)", (o, v) =>
        {
            o.scene = First(v);
            return string.IsNullOrWhiteSpace(o.scene) ? "--scene needs a scene name" : null;
        }),
        new("--hunt", "ANIMAL N", "start level N (1-8) of an animal: stag, rabbit, wolf, boar, eagle or duck", (o, v) =>
        {
            o._hunt = ParseHunt(First(v), v.ElementAtOrDefault(1), out var error);
            return error;
        }),
        new("--career", "N", $"start career mission N (1-{CareerMissions.Count}), bought or not", (o, v) =>
            OneOf(v, "--career", "a mission", CareerMissions.Count, n => o.career = CareerMissions.Get(n))),
        new("--creatures", "N", $"start the night hollow's creature hunt N (1-{CreatureHunts.Count}), bought or not", (o, v) =>
            OneOf(v, "--creatures", "a hunt", CreatureHunts.Count, n => o.creatures = CreatureHunts.Get(n))),
        new("--replay", "FILE", "watch a recorded hunt (one of the replays folder beside the saved progress)", (o, v) =>
            PathProblem("--replay", "a recorded hunt", o.replay = First(v))),
        new("--verify", null, "with --replay: play it again as fast as it goes, print the outcome and digest, exit 0 if it matched", (o, _) => { o.verify = true; return null; }),
        new("--frames", "N", "render N frames, then exit", (o, v) =>
        {
            if (!int.TryParse(First(v), NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
                return $"--frames needs a whole number of at least 1, not \"{First(v)}\"";
            o.frames = count;
            return null;
        }),
        new("--screenshot", "FILE", "write the last frame to FILE as a PNG image (FILE ends in .png; 30 frames unless --frames)", (o, v) =>
        {
            if (PathProblem("--screenshot", "a file name ending in .png", First(v)) is { } problem) return problem;
            if (!string.Equals(Path.GetExtension(First(v)), ".png", StringComparison.OrdinalIgnoreCase))
                return $"--screenshot writes PNG images only: give a file name ending in .png, not \"{First(v)}\"";
            o.screenshot = First(v);
            return null;
        }),
        new("--bench", null, "run the start scene for about 5 s and print one line of frame times", (o, _) => { o.bench = true; return null; }),
        new("--frame-log", "FILE", "write one tab-separated line a frame into FILE: its period, its work, the scene and what happened", (o, v) =>
            PathProblem("--frame-log", "a file name", o.frameLog = First(v))),
        new("--live", null, "with --bench or --frames: press Start and turn the view slowly", (o, _) => { o.live = true; return null; }),
        new("--scoped", null, "as --live, looking through the scope", (o, _) => { o.live = o.scoped = true; return null; }),
        new("--pad-prompts", null, "prompts name the gamepad's buttons whatever is used (to look at them without a pad)", (o, _) => { o.padPrompts = true; return null; }),
        new("--size", "WxH", "open the window at this size (default 1024x768)", (o, v) =>
        {
            o.size = ParseSize(First(v));
            return o.size == null ? $"--size needs a width and height such as 1920x1080, not \"{First(v)}\"" : null;
        }),
        new("--fullscreen", null, "start in fullscreen (F11 or Alt+Enter toggles it)", (o, _) => { o.fullscreen = true; return null; }),
        new("--render-scale", "P", "draw the 3D view at P percent (50-100) of the window for this run", (o, v) =>
        {
            if (!int.TryParse(First(v), NumberStyles.None, CultureInfo.InvariantCulture, out var percent) || percent < 50 || percent > 100)
                return $"--render-scale needs a percentage from 50 to 100, not \"{First(v)}\"";
            o.renderScale = percent;
            return null;
        }),
        new("--data-dir", "DIR", "keep saved progress and the log in DIR", (o, v) =>
            PathProblem("--data-dir", "a folder", o.dataDir = First(v))),
        new("--list-scenes", null, "print the scene names, one per line, and exit", (o, _) => { o.listScenes = true; return null; }),
        new("--hidden", null, "do not show the window (automated runs)", (o, _) => { o.hidden = true; return null; }),
        new("--verbose", null, "write every diagnostic line to stderr too, not only the start and the warnings", (o, _) => { o.verbose = true; return null; }),
        new("--version", null, "print the game's version and exit", (o, _) => { o.version = true; return null; }),
        new("--help", null, "print this text and exit", (o, _) => { o.help = true; return null; }),
    ];

    private static readonly Dictionary<string, string> Aliases = new(StringComparer.Ordinal) { ["-h"] = "--help" };

    /// <summary>The help text, made only when it is asked for.</summary>
    public static string Usage => MakeUsage();

    private static string MakeUsage()
    {
        var lines = new List<string> { "Usage: Ridgeline.Desktop [options]" };
        foreach (var option in Options)
            lines.Add($"  {(option.values == null ? option.name : $"{option.name} {option.values}"),-20}{option.help}");
        lines.Add("An option's value may also follow an equals sign: --data-dir=DIR, --hunt=wolf 3.");
        return string.Join(Environment.NewLine, lines);
    }

    public static HostOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count && error == null; i++)
        {
            var name = args[i];
            string? inline = null;
            var eq = name.IndexOf('=');
            if (name.StartsWith("--", StringComparison.Ordinal) && eq > 2) (name, inline) = (name[..eq], name[(eq + 1)..]);
            var option = Array.Find(Options, x => x.name == (Aliases.GetValueOrDefault(name) ?? name));
            if (option == null)
            {
                error = $"unknown option \"{args[i]}\"";
                break;
            }
            if (option.count == 0)
            {
                error = inline == null ? option.apply(o, []) : $"{option.name} takes no value, not \"{inline}\"";
                continue;
            }

            // The first value may be given after '=' (all of them, between spaces, when there are several);
            // the rest follow as words of their own.
            var values = new List<string>();
            if (inline != null)
            {
                if (option.count == 1) values.Add(inline);
                else values.AddRange(inline.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            while (values.Count < option.count && i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                values.Add(args[++i]);
            error = option.apply(o, values.ToArray());
        }
        if (error != null) return o;
        if (o.bench && o.frames != null) error = "--bench and --frames cannot be combined";
        else if (o._hunt != null && o.scene != null) error = "--hunt and --scene cannot be combined";
        else if (o.live && !o.bench && o.frames == null) error = "--live and --scoped go with --bench or --frames";
        else if (o.career != null && (o._hunt != null || o.scene != null))
            error = $"--career and {(o._hunt != null ? "--hunt" : "--scene")} cannot be combined";
        else if (o.creatures != null && (o._hunt != null || o.scene != null || o.career != null))
            error = "--creatures goes alone, without --hunt, --career or --scene";
        else if (o.verify && o.replay == null) error = "--verify goes with --replay FILE";
        else if (o.replay != null && (o._hunt != null || o.scene != null || o.career != null || o.creatures != null))
            error = "--replay goes without --hunt, --career, --creatures or --scene";
        else if (o.screenshot != null && o.frames == null) o.frames = 30;
        return o;
    }

    private static string? First(string[] values) => values.ElementAtOrDefault(0);

    /// <summary>Takes the value as a number from 1 to <paramref name="count"/>, or says what the option needs.</summary>
    private static string? OneOf(string[] values, string option, string what, int count, Action<int> take)
    {
        if (!int.TryParse(First(values), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1 || n > count)
            return $"{option} needs {what} from 1 to {count}, not \"{First(values)}\"";
        take(n);
        return null;
    }

    private static (int, int)? ParseSize(string? text)
    {
        var parts = text?.Split('x', 'X') ?? [];
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)) return null;
        // Smaller than this the HUD's buttons overlap; larger than any screen is a typo.
        if (w < 320 || h < 240 || w > 16384 || h > 16384) return null;
        return (w, h);
    }

    /// <summary>
    /// Why a path from the command line cannot be used, or null. Bytes that are not text in this system's
    /// encoding arrive as U+FFFD (or as half a surrogate pair on Windows); opening the mangled name would
    /// save in another folder than the one given.
    /// </summary>
    private static string? PathProblem(string option, string what, string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return $"{option} needs {what}";
        for (var i = 0; i < path.Length; i++)
        {
            if (char.IsHighSurrogate(path[i]) && i + 1 < path.Length && char.IsLowSurrogate(path[i + 1]))
            {
                i++;
                continue;
            }
            if (path[i] is '\uFFFD' or '\0' || char.IsSurrogate(path[i]))
                return $"{option}: \"{path}\" is not a valid name on this system (it holds bytes that are not text); pick another name";
        }
        return null;
    }

    private static (AnimalFamily, int)? ParseHunt(string? animal, string? levelText, out string? error)
    {
        error = null;
        var family = AnimalFamilies.All.FirstOrDefault(f => string.Equals(f.Name, animal, StringComparison.OrdinalIgnoreCase));
        if (family == null)
        {
            var names = string.Join(", ", AnimalFamilies.All.Select(f => f.Name.ToLowerInvariant()));
            error = $"--hunt needs an animal ({names}) and a level, not \"{animal}\"";
            return null;
        }
        if (!int.TryParse(levelText, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            || level < 1 || level > AnimalFamily.LevelCount)
        {
            error = $"--hunt {family.Name.ToLowerInvariant()} needs a level from 1 to {AnimalFamily.LevelCount}, not \"{levelText}\"";
            return null;
        }
        return (family, level);
    }
}
