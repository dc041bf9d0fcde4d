using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Journal;

/// <summary>
/// Writes a hunt into the journal: every shot of the world's shot feed, filed under the animal it struck or, for a
/// miss, the one nearest its line; every kill the kill counter counts, with the distance of the shot that made it.
/// Only the scenes of the animal levels, the career and the creature hunts count, so a visit anywhere else leaves the journal as it was.
/// The journal is saved as the hunt's outcome shows and when the scene ends.
/// </summary>
public sealed class JournalRecorder : Component
{
    private static readonly HashSet<string> Hunts =
        AnimalLevels.Scenes.Concat(CareerMissions.All.Select(m => m.Scene)).Append(CreatureHunts.Scene).ToHashSet(StringComparer.Ordinal);

    private readonly Dictionary<ShotRecord, AnimalBehaviour?> _meantFor = new();
    // Hits on animals, newest last: where a kill's shot is looked for.
    private readonly List<(ShotRecord shot, AnimalBehaviour animal)> _hits = new();
    private readonly HashSet<AnimalBehaviour> _credited = new();
    private HuntJournal? _journal;
    private int _scored, _plain;
    private bool _outcomeSaved;

    /// <summary>Whether hunts in this scene go into the journal.</summary>
    public static bool Counts(string scene) => Hunts.Contains(scene);

    protected internal override void Start()
    {
        if (!Counts(Scenes.activeSceneName))
        {
            enabled = false;
            return;
        }
        _journal = HuntJournal.Of(world);
        world.Shots.fired += Fired;
        world.Shots.ended += Ended;
        (_scored, _plain) = Counters();
    }

    protected internal override void OnDestroy()
    {
        if (_journal == null) return;
        world.Shots.fired -= Fired;
        world.Shots.ended -= Ended;
        _journal.Save();
    }

    // After the animals' frame, when this frame's deaths are counted.
    protected internal override void LateUpdate()
    {
        var (scored, plain) = Counters();
        // The kill counter starts from 0 with the scene; only a rise is a kill.
        var kills = Math.Max(scored - _scored, plain - _plain);
        (_scored, _plain) = (scored, plain);
        if (kills > 0) CreditKills(kills);
        CreditUncounted();

        if (_outcomeSaved || !(GUI_Controller.missionsuccess || GUI_Controller.missionfailed)) return;
        _outcomeSaved = true;
        _journal!.Save();
    }

    // A stag's kill is scored by where it struck, most others' plainly, and some animals raise both: one rise is one kill.
    private static (int scored, int plain) Counters() =>
        (DragonCounter.headshoots + DragonCounter.bodyshoots, DragonCounter.killedanimals);

    private void CreditKills(int kills)
    {
        for (var i = _hits.Count - 1; i >= 0 && kills > 0; i--)
        {
            var (shot, animal) = _hits[i];
            if (!animal.death || !_credited.Add(animal)) continue;
            _journal!.RecordKill(JournalAnimals.NameOf(JournalAnimals.KindOf(animal)!.Value), shot.Range);
            kills--;
        }
    }

    // The charging bear's death raises no counter, yet the hunter who dropped it has killed a bear.
    private void CreditUncounted()
    {
        foreach (var (shot, animal) in _hits)
            if (animal is BearEnemy { death: true } && _credited.Add(animal))
                _journal!.RecordKill(JournalAnimals.NameOf(JournalAnimals.KindOf(animal)!.Value), shot.Range);
    }

    private void Fired(ShotRecord shot) => _meantFor[shot] = JournalAnimals.NearestToLine(world, shot.start, shot.direction);

    private void Ended(ShotRecord shot)
    {
        _meantFor.Remove(shot, out var meantFor);
        var struck = shot.end == ShotEnd.Hit && shot.struck is { } hit ? JournalAnimals.Owner(world, hit) : null;
        if (struck != null && JournalAnimals.KindOf(struck) == null) struck = null;
        var animal = struck ?? meantFor;
        HitMark? mark = null;
        if (struck != null)
        {
            mark = JournalAnimals.Mark(struck, shot.strikePoint, shot.struck!.GetComponent<Hit_Head>() != null);
            _hits.Add((shot, struck));
        }
        var kind = animal != null ? JournalAnimals.KindOf(animal) : null;
        _journal!.RecordShot(shot.rifle?.name, kind is { } k ? JournalAnimals.NameOf(k) : null, mark);
    }
}
