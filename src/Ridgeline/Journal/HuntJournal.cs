using System.Runtime.CompilerServices;
using Ridgeline.Platform;

namespace Ridgeline.Journal;

/// <summary>
/// The hunter's journal: per animal, the shots at it, hits (head and body), kills, the longest kill and a hit map;
/// per rifle, shots and hits. It lives in a file of its own beside the saved progress, never in the progress store,
/// and is opened once per run on first use. Hunts write to it in memory; it is handed to the disk when a hunt ends and
/// when the game quits.
/// </summary>
public sealed class HuntJournal
{
    private static readonly ConditionalWeakTable<World, HuntJournal> Opened = new();

    private readonly Dictionary<string, AnimalTally> _animals = new(StringComparer.Ordinal);
    private readonly Dictionary<string, RifleTally> _rifles = new(StringComparer.Ordinal);
    private readonly JournalFile.Place? _place;

    internal HuntJournal(JournalFile.Place? place = null) => _place = place;

    /// <summary>The journal of this run, read from beside the world's saved progress the first time it is asked for.</summary>
    public static HuntJournal Of(World world) =>
        Opened.GetValue(world, w => JournalFile.Open(w.Store, w.Device.Log, w.Device.Notices));

    /// <summary>Saves the journal of this run when it was opened and holds anything new; the game calls it as it quits.</summary>
    public static void SaveIfOpen(World world)
    {
        if (!Opened.TryGetValue(world, out var journal)) return;
        journal.Save();
        world.Store.Settle("saving the journal");
    }

    /// <summary>Animals by name, in the order they were first written.</summary>
    public IReadOnlyDictionary<string, AnimalTally> animals => _animals;
    public IReadOnlyDictionary<string, RifleTally> rifles => _rifles;

    /// <summary>Writes since the last save.</summary>
    public bool dirty { get; private set; }

    /// <summary>No shot written yet: a fresh hunter.</summary>
    public bool isEmpty => _animals.Values.All(a => a.shots == 0) && _rifles.Values.All(r => r.shots == 0);

    public AnimalTally? Animal(string name) => _animals.GetValueOrDefault(name);
    public RifleTally? Rifle(string name) => _rifles.GetValueOrDefault(name);

    internal AnimalTally AnimalToWrite(string name) => _animals.TryGetValue(name, out var a) ? a : _animals[name] = new AnimalTally();
    internal RifleTally RifleToWrite(string name) => _rifles.TryGetValue(name, out var r) ? r : _rifles[name] = new RifleTally();

    /// <summary>
    /// One shot that ended: fired with a rifle (null when the rig did not say which), at an animal (null when there was
    /// none to aim at), and where it struck the animal when it did.
    /// </summary>
    public void RecordShot(string? rifle, string? animal, HitMark? struck)
    {
        if (rifle != null) RifleToWrite(rifle).CountShot(struck != null && animal != null);
        if (animal != null) AnimalToWrite(animal).CountShot(struck);
        dirty = true;
    }

    /// <summary>A kill the hunt counted, made by a shot from this far away.</summary>
    public void RecordKill(string animal, float metres)
    {
        AnimalToWrite(animal).CountKill(metres);
        dirty = true;
    }

    /// <summary>
    /// Hands what is new to the disk, when this run may write beside the progress; the writing happens off the frame.
    /// Cheap when nothing is new.
    /// </summary>
    public void Save()
    {
        if (!dirty || _place is not { } place) return;
        if (place.TrySave(this)) dirty = false;
    }

    // A save that failed on the disk: the next one writes it all again.
    internal void Unsaved() => dirty = true;
}
