using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Replays;

/// <summary>
/// Takes a <see cref="StateDigest"/> of a hunt: every object of the scene (things kept alive across scenes, the
/// music and the ad manager, are not the hunt's), the carried-over values, the HUD's counters, the clocks, the dice
/// and the saved progress. Bit for bit: the same hunt gives the same digest on any run.
/// </summary>
public static class WorldDigest
{
    /// <summary>What the journal holds, summed: the shots, hits, head and body hits and kills of every animal, and every rifle's shots.</summary>
    public static (int shots, int hits, int heads, int bodies, int kills, int fired) Journal(World world)
    {
        var journal = Ridgeline.Journal.HuntJournal.Of(world);
        var (shots, hits, heads, bodies, kills) = (0, 0, 0, 0, 0);
        foreach (var a in journal.animals.Values)
            (shots, hits, heads, bodies, kills) = (shots + a.shots, hits + a.hits, heads + a.headHits, bodies + a.bodyHits, kills + a.kills);
        return (shots, hits, heads, bodies, kills, journal.rifles.Values.Sum(r => r.shots));
    }

    /// <param name="journalBefore">The journal's figures as the hunt began: what the hunt wrote into it is compared.</param>
    public static StateDigest Take(World world, int frame, (int shots, int hits, int heads, int bodies, int kills, int fired) journalBefore)
    {
        var parts = new List<StateDigest.Part>();
        var total = Fnv.Start;
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var go in world.objects)
        {
            if (go.transform.parent != null || go.keepAlive || go.destroyed) continue;
            ulong place = Fnv.Start, state = Fnv.Start;
            Hash(go.transform, ref place, ref state);
            Add(Unique(go.name, seen), place, state);
        }
        foreach (var e in HuntStatics.All) Counter(e.name, e.get());
        if (world.FindObjectOfType<GUI_Controller>() is { } hud)
        {
            Counter("time left", hud.timeCount.ToString());
            Counter("payout", hud.total.ToString());
            Counter("balance after", hud.earn.ToString());
        }
        var j = Journal(world);
        Counter("journal shots", (j.shots - journalBefore.shots).ToString());
        Counter("journal hits", (j.hits - journalBefore.hits).ToString());
        Counter("journal head hits", (j.heads - journalBefore.heads).ToString());
        Counter("journal body hits", (j.bodies - journalBefore.bodies).ToString());
        Counter("journal kills", (j.kills - journalBefore.kills).ToString());
        Counter("journal rifle shots", (j.fired - journalBefore.fired).ToString());
        var clock = world.Time.Reading;
        Counter("game time", BitConverter.SingleToInt32Bits(clock.time).ToString());
        Counter("time scale", BitConverter.SingleToInt32Bits(clock.timeScale).ToString());
        Counter("dice", world.Chance.state.ToString());
        var progress = Fnv.Start;
        foreach (var (key, value) in world.Store.Snapshot())
        {
            progress = Fnv.Text(progress, key);
            progress = Fnv.Int(progress, value);
        }
        Add(StateDigest.CounterPrefix + "progress", progress, progress);
        return new StateDigest(frame, total, parts);

        void Counter(string name, string value)
        {
            var h = Fnv.Text(Fnv.Start, value);
            Add(StateDigest.CounterPrefix + name, h, h);
        }

        void Add(string name, ulong place, ulong state)
        {
            total = Fnv.Text(total, name);
            total = Fnv.Long(total, place);
            total = Fnv.Long(total, state);
            parts.Add(new StateDigest.Part(name, Fold(place), Fold(state)));
        }
    }

    private static string Unique(string name, Dictionary<string, int> seen)
    {
        var n = seen.TryGetValue(name, out var k) ? k + 1 : 1;
        seen[name] = n;
        return n == 1 ? name : $"{name} #{n}";
    }

    private static void Hash(Transform t, ref ulong place, ref ulong state)
    {
        place = Vector(place, t.localPosition);
        var r = t.localRotation;
        place = Fnv.Float(Fnv.Float(Fnv.Float(Fnv.Float(place, r.X), r.Y), r.Z), r.W);
        place = Vector(place, t.localScale);
        var go = t.gameObject;
        state = Fnv.Text(state, go.name);
        state = Fnv.Text(state, go.tag);
        state = Fnv.Int(state, go.activeSelf ? 1 : 0);
        foreach (var c in go.components) state = Fnv.Int(state, c.enabled ? 1 : 0);
        foreach (var child in t.children) Hash(child, ref place, ref state);
    }

    private static ulong Vector(ulong h, Vector3 v) => Fnv.Float(Fnv.Float(Fnv.Float(h, v.X), v.Y), v.Z);

    private static ushort Fold(ulong h) => (ushort)(h ^ (h >> 16) ^ (h >> 32) ^ (h >> 48));

    // FNV-1a over the exact bits: cheap, and a float that differs in its last bit gives another digest.
    private static class Fnv
    {
        public const ulong Start = 14695981039346656037UL;
        private const ulong Prime = 1099511628211UL;

        public static ulong Long(ulong h, ulong v)
        {
            for (var i = 0; i < 8; i++, v >>= 8) h = (h ^ (v & 0xFF)) * Prime;
            return h;
        }

        public static ulong Int(ulong h, int v) => Long(h, (uint)v);
        public static ulong Float(ulong h, float v) => Int(h, BitConverter.SingleToInt32Bits(v));

        public static ulong Text(ulong h, string s)
        {
            foreach (var ch in s) h = (h ^ ch) * Prime;
            return (h ^ 0xFF) * Prime;
        }
    }
}
