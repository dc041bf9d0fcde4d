using System.Globalization;

namespace Ridgeline.Platform;

/// <summary>
/// The player's bindings: the defaults of <see cref="ActionTable"/> with the saved changes over them. The hosts turn
/// the devices' codes into actions here and nowhere else. A saved value that is no code, does not fit its slot, takes
/// Escape, or clashes with another binding of the same context falls back to the default with one log line.
/// </summary>
public sealed class ActionBindings
{
    private static readonly BindingSlot[] Slots = [BindingSlot.Primary, BindingSlot.Secondary, BindingSlot.Pad];

    private readonly ProgressStore _store;
    private readonly DiagnosticLog? _log;
    private readonly Dictionary<(GameAction, BindingSlot), int> _codes = new();
    private readonly Dictionary<int, List<GameAction>> _byCode = new();

    public ActionBindings(ProgressStore store, DiagnosticLog? log = null)
    {
        _store = store;
        _log = log;
        Load();
    }

    /// <summary>Every code some action answers to, for a host that polls its devices code by code.</summary>
    public Dictionary<int, List<GameAction>>.KeyCollection BoundCodes => _byCode.Keys;

    public int Code(GameAction action, BindingSlot slot) => _codes[(action, slot)];

    /// <summary>The action's first binding (a key before the gamepad's), or <see cref="InputCode.None"/> when it has none.</summary>
    public int FirstCode(GameAction action)
    {
        foreach (var slot in Slots)
            if (_codes[(action, slot)] is not (InputCode.None or InputCode.Unbound) and var code) return code;
        return InputCode.None;
    }

    /// <summary>The action of the same context already bound to the code, and where, if any.</summary>
    public (GameAction action, BindingSlot slot)? Holder(GameAction action, int code)
    {
        var context = ActionTable.Row(action).context;
        foreach (var row in ActionTable.All)
        {
            if (row.context != context) continue;
            foreach (var s in Slots)
                if (_codes[(row.action, s)] == code) return (row.action, s);
        }
        return null;
    }

    /// <summary>Why a code cannot go into a slot, or null when it can (a clash is no reason: it swaps).</summary>
    public static string? Refusal(GameAction action, BindingSlot slot, int code)
    {
        var row = ActionTable.Row(action);
        if (slot == BindingSlot.Primary && row.primaryLocked) return "Escape always pauses and goes back";
        if (code == InputCode.Escape) return "Escape is kept for pause and back";
        if (!InputCode.Fits(slot, code)) return slot == BindingSlot.Pad ? "Only a gamepad button goes here" : "Only a key or mouse button goes here";
        return null;
    }

    /// <summary>
    /// Binds the code to the slot; another binding of the same context that held it takes this slot's old code, so
    /// no action is left without one. False, and nothing changed, when the code is refused.
    /// </summary>
    public bool Rebind(GameAction action, BindingSlot slot, int code)
    {
        if (Refusal(action, slot, code) != null) return false;
        var old = _codes[(action, slot)];
        if (old == code) return true;
        if (Holder(action, code) is { } other)
        {
            // The old code must fit where it goes; a pad slot swaps with a pad slot only, so it always does.
            var given = old != InputCode.None && InputCode.Fits(other.slot, old) ? old : InputCode.Unbound;
            Save(other.action, other.slot, given);
        }
        Save(action, slot, code);
        Index();
        return true;
    }

    /// <summary>Clears a slot (a locked one stays).</summary>
    public void Clear(GameAction action, BindingSlot slot)
    {
        if (slot == BindingSlot.Primary && ActionTable.Row(action).primaryLocked) return;
        Save(action, slot, InputCode.Unbound);
        Index();
    }

    /// <summary>Every action back to its defaults, saved as never changed.</summary>
    public void Reset()
    {
        foreach (var row in ActionTable.All)
            foreach (var s in Slots)
            {
                if (_store.GetInt(row.StoreKey(s)) != 0) _store.SetInt(row.StoreKey(s), 0);
                _codes[(row.action, s)] = row.Default(s);
            }
        Index();
    }

    /// <summary>Adds to <paramref name="held"/> every action one of the codes is bound to.</summary>
    public void Resolve(IReadOnlyList<int> codes, HashSet<GameAction> held)
    {
        for (var i = 0; i < codes.Count; i++) Resolve(codes[i], held);
    }

    public void Resolve(int code, HashSet<GameAction> held)
    {
        if (!_byCode.TryGetValue(code, out var actions)) return;
        foreach (var a in actions) held.Add(a);
    }

    /// <summary>Whether one of the codes is bound to the action, counting only codes the filter passes.</summary>
    public bool Holds(GameAction action, IReadOnlyList<int> codes, Func<int, bool> which)
    {
        for (var i = 0; i < codes.Count; i++)
            if (which(codes[i]) && _byCode.TryGetValue(codes[i], out var actions) && actions.Contains(action)) return true;
        return false;
    }

    /// <summary>What a slot shows: its key or button, "—" when empty.</summary>
    public string Shown(GameAction action, BindingSlot slot) => InputCode.Name(Code(action, slot));

    private void Save(GameAction action, BindingSlot slot, int code)
    {
        _codes[(action, slot)] = code;
        var row = ActionTable.Row(action);
        _store.SetInt(row.StoreKey(slot), code == row.Default(slot) ? 0 : code);
    }

    private void Load()
    {
        var fromStore = new HashSet<(GameAction, BindingSlot)>();
        foreach (var row in ActionTable.All)
            foreach (var s in Slots)
            {
                var key = row.StoreKey(s);
                var stored = _store.GetInt(key);
                _codes[(row.action, s)] = row.Default(s);
                if (stored == 0) continue;
                var unbound = stored == InputCode.Unbound && !(s == BindingSlot.Primary && row.primaryLocked);
                if (!unbound && Refusal(row.action, s, stored) != null)
                {
                    Damaged(key, stored, "is not a binding this slot can hold");
                    continue;
                }
                _codes[(row.action, s)] = stored;
                fromStore.Add((row.action, s));
            }
        // A clash keeps the default over the saved value; reverting one can uncover another, so go until none is left.
        for (var clash = FirstClash(fromStore); clash != null; clash = FirstClash(fromStore))
        {
            var (action, slot) = clash.Value;
            var row = ActionTable.Row(action);
            Damaged(row.StoreKey(slot), _codes[(action, slot)], "clashes with another binding");
            _codes[(action, slot)] = row.Default(slot);
            fromStore.Remove((action, slot));
        }
        Index();
    }

    // A saved slot whose code another slot of the same context also holds.
    private (GameAction, BindingSlot)? FirstClash(HashSet<(GameAction, BindingSlot)> fromStore)
    {
        var seen = new Dictionary<(ActionContext, int), (GameAction, BindingSlot)>();
        foreach (var row in ActionTable.All)
            foreach (var s in Slots)
            {
                var code = _codes[(row.action, s)];
                if (code is InputCode.None or InputCode.Unbound) continue;
                if (!seen.TryAdd((row.context, code), (row.action, s)))
                {
                    var first = seen[(row.context, code)];
                    if (fromStore.Contains((row.action, s))) return (row.action, s);
                    if (fromStore.Contains(first)) return first;
                }
            }
        return null;
    }

    private void Damaged(string key, int value, string why)
    {
        _log?.Line($"{key} = {value.ToString(CultureInfo.InvariantCulture)} {why}; the default is used");
        _store.SetInt(key, 0);
    }

    private void Index()
    {
        _byCode.Clear();
        foreach (var ((action, _), code) in _codes)
        {
            if (code is InputCode.None or InputCode.Unbound) continue;
            if (!_byCode.TryGetValue(code, out var list)) _byCode[code] = list = new List<GameAction>(2);
            if (!list.Contains(action)) list.Add(action);
        }
    }
}
