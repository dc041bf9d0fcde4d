using System.Globalization;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Progress;

namespace Ridgeline.Replays;

/// <summary>
/// The values a hunt finds already set when its scene loads: the hand-over of the button that started it (target,
/// time limit, mission text, career mission or creature hunt, the rifle on trial) and what earlier hunts of the
/// same run left behind (the miss count, the creatures' counters). A recording notes them all, a replay sets them
/// back, and the digests compare them; a value a hunt carries over must be listed here to replay.
/// </summary>
public static class HuntStatics
{
    public sealed record Entry(string name, Func<string> get, Action<string> set);

    private static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    public static readonly IReadOnlyList<Entry> All =
    [
        Int("target", () => DragonCounter.totalanimals, v => DragonCounter.totalanimals = v),
        Int("time limit", () => GUI_Controller.time_Limit, v => GUI_Controller.time_Limit = v),
        new("hint", () => GUI_Controller.hint, v => GUI_Controller.hint = v),
        Int("career mission", () => GUI_Controller.careermission, v => GUI_Controller.careermission = v),
        Int("creature hunt", () => GUI_Controller.creaturehunt, v => GUI_Controller.creaturehunt = v),
        Int("range rifle", () => RangeHandOver.rifle, v => RangeHandOver.rifle = v),
        Int("kills", () => DragonCounter.killedanimals, v => DragonCounter.killedanimals = v),
        Int("head shots", () => DragonCounter.headshoots, v => DragonCounter.headshoots = v),
        Int("body shots", () => DragonCounter.bodyshoots, v => DragonCounter.bodyshoots = v),
        Int("misses", () => FPSInputController.firecount, v => FPSInputController.firecount = v),
        Float("moving time", () => FPSInputController.movingTime, v => FPSInputController.movingTime = v),
        Bool("firing", () => FPSInputController.firestatus, v => FPSInputController.firestatus = v),
        Bool("miss replay", () => FPSInputController.replaying, v => FPSInputController.replaying = v),
        Float("health", () => PlayerHealth.playerhealth, v => PlayerHealth.playerhealth = v),
        Bool("over", () => GUI_Controller.gameover, v => GUI_Controller.gameover = v),
        Bool("paused", () => GUI_Controller.pause, v => GUI_Controller.pause = v),
        Bool("won", () => GUI_Controller.missionsuccess, v => GUI_Controller.missionsuccess = v),
        Bool("lost", () => GUI_Controller.missionfailed, v => GUI_Controller.missionfailed = v),
        Bool("duck fire", () => DuckFly.fire, v => DuckFly.fire = v),
        Int("monster calls", () => MonsterAgressive.lolol, v => MonsterAgressive.lolol = v),
        Int("flyers started", () => MonsterFly.d, v => MonsterFly.d = v),
        new("body hit", () => Hit_Body.name, v => Hit_Body.name = v),
    ];

    public static Dictionary<string, string> Take()
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var e in All) values[e.name] = e.get();
        return values;
    }

    /// <summary>Sets back what was taken; a name this game no longer has is passed over.</summary>
    public static void Put(IReadOnlyDictionary<string, string> values)
    {
        foreach (var e in All)
            if (values.TryGetValue(e.name, out var v)) e.set(v);
    }

    private static Entry Int(string name, Func<int> get, Action<int> set) =>
        new(name, () => get().ToString(Plain), v => set(int.Parse(v, Plain)));

    // Round-trip format: a replay must start from the very same bits.
    private static Entry Float(string name, Func<float> get, Action<float> set) =>
        new(name, () => get().ToString("R", Plain), v => set(float.Parse(v, Plain)));

    private static Entry Bool(string name, Func<bool> get, Action<bool> set) =>
        new(name, () => get() ? "1" : "0", v => set(v == "1"));
}
