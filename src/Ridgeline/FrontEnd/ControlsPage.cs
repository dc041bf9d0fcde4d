using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The Controls page of the settings: every action of <see cref="ActionTable"/> with its two keyboard or mouse
/// bindings and its gamepad binding, the hunt's and the screens' on two tabs. Selecting a binding waits for the next
/// key or button; one that another action of the same tab already holds is named, and swapped only on SWAP.
/// Backspace clears the binding waited on, and back (Escape) stops waiting, drops a swap or closes the page.
/// A gamepad slot takes its button when it is let go, so that a long hold can mean something else: B held keeps the
/// binding as it was, X held clears it. Reset puts every binding back to its default.
/// </summary>
public sealed class ControlsPage : Component
{
    private static readonly BindingSlot[] Slots = [BindingSlot.Primary, BindingSlot.Secondary, BindingSlot.Pad];
    private static readonly string[] SlotHeads = ["KEY", "SECOND KEY", "GAMEPAD"];

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Picture? veil, panel, rowStripe, waiting;
    public GuiStyle? labelStyle, headStyle, lockedStyle, waitingStyle, noteStyle, cell;
    public GuiStyle? huntTab, screensTab, resetStyle, doneStyle, swapStyle, keepStyle;
    public AudioClip? btnaudio;

    public Rect panelRect = new(112, 58, 800, 690);
    public float rowsTop = 222f;
    public float rowHeight = 29f;

    public bool open { get; private set; }
    public ActionContext tab { get; private set; } = ActionContext.Hunt;
    /// <summary>The binding waiting for a key or button, if any.</summary>
    public (GameAction action, BindingSlot slot)? listening { get; private set; }
    /// <summary>A rebind that takes another action's binding, waiting for SWAP.</summary>
    public (GameAction action, BindingSlot slot, int code, GameAction holder)? pending { get; private set; }
    /// <summary>The line along the page's foot: what it waits for, or why a key was not taken.</summary>
    public string message { get; private set; } = "";

    private readonly NamedStyles _styles = new();
    private AudioSource? _audio;
    private int _listenFrom;
    // The gamepad code pressed during a wait on a gamepad slot, and when: it binds on release unless held long.
    private (int code, float since)? _padPress;

    /// <summary>How long B or X is held on a gamepad wait to cancel or clear instead of binding.</summary>
    public const float HoldSeconds = 1f;

    protected internal override void Start() => _audio = GetComponent<AudioSource>();

    public void Open()
    {
        open = true;
        Settle("");
        pending = null;
    }

    /// <summary>
    /// What back does here: stop waiting, drop the swap, or close the page, in that order. The gamepad's back is
    /// a binding like any other while a gamepad slot waits, so it leaves that wait to the page.
    /// </summary>
    public void Back()
    {
        if (listening is { slot: BindingSlot.Pad } && PadPressed()) return;
        if (listening != null || pending != null)
        {
            Settle("");
            pending = null;
        }
        else open = false;
    }

    private bool PadPressed()
    {
        foreach (var code in Input.codesPressed)
            if (InputCode.IsPad(code)) return true;
        return false;
    }

    private void Settle(string note)
    {
        (listening, message, _padPress) = (null, note, null);
    }

    protected internal override void Update()
    {
        // The key that settles a wait is the new binding, not a move of the focus.
        if (open && listening != null) GUI.navigation = false;
        if (!open || listening is not { } wait || Time.frameCount < _listenFrom) return;
        if (wait.slot == BindingSlot.Pad && PadWait(wait)) return;
        foreach (var code in Input.codesPressed)
            if (!(wait.slot == BindingSlot.Pad && InputCode.IsPad(code)) && Take(wait, code)) return;
        // The free pointer's left button reaches the game as a finger, not a code.
        if (wait.slot != BindingSlot.Pad)
            foreach (var touch in Input.touches)
                if (touch.fingerId == 0 && touch.phase == TouchPhase.Began && Take(wait, InputCode.MouseLeft)) return;
    }

    // A gamepad code binds when let go; B or X held past the hold time keeps or clears the binding instead.
    private bool PadWait((GameAction action, BindingSlot slot) wait)
    {
        if (_padPress == null)
            foreach (var code in Input.codesPressed)
                if (InputCode.IsPad(code))
                {
                    _padPress = (code, Time.unscaledTime);
                    break;
                }
        if (_padPress is not { } press) return false;
        if (Input.CodeHeld(press.code))
        {
            if (Time.unscaledTime - press.since < HoldSeconds) return false;
            if (press.code == InputCode.PadB) Settle("Kept as it was");
            else if (press.code == InputCode.PadX) Clear(wait);
            return false;
        }
        _padPress = null;
        return Take(wait, press.code);
    }

    private void Clear((GameAction action, BindingSlot slot) wait)
    {
        world.Bindings.Clear(wait.action, wait.slot);
        Settle("");
    }

    // True when the code settled the wait one way or another.
    private bool Take((GameAction action, BindingSlot slot) wait, int code)
    {
        if (code == InputCode.Escape) return false;
        var bindings = world.Bindings;
        if (code == InputCode.Backspace)
        {
            Clear(wait);
            return true;
        }
        if (ActionBindings.Refusal(wait.action, wait.slot, code) is { } why)
        {
            message = why;
            return false;
        }
        Settle("");
        if (bindings.Holder(wait.action, code) is { } holder && holder != wait)
        {
            pending = (wait.action, wait.slot, code, holder.action);
            message = $"{InputCode.Name(code)} is bound to {ActionTable.Row(holder.action).label}: swap the two?";
            return true;
        }
        bindings.Rebind(wait.action, wait.slot, code);
        return true;
    }

    protected internal override void OnGUI()
    {
        if (!open) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        // Over the settings panel, whose place it takes: closing it gives the focus back to CONTROLS.
        GUI.BeginPopup();
        GUI.BeginPopup();
        GUI.DrawTexture(new Rect(0, 0, originalWidth, originalHeight), veil);
        GUI.DrawTexture(panelRect, panel);
        var left = panelRect.x + 32;
        Tabs(left);
        for (var s = 0; s < Slots.Length; s++) GUI.Label(CellRect(s, rowsTop - rowHeight), SlotHeads[s], headStyle);
        var y = rowsTop;
        var index = 0;
        var first = true;
        foreach (var row in ActionTable.All)
        {
            if (row.context != tab) continue;
            // The focus starts on the first binding of the tab.
            if (first) GUI.FocusStart();
            first = false;
            if (index++ % 2 == 0) GUI.DrawTexture(new Rect(left - 12, y + 1, panelRect.width - 40, rowHeight - 2), rowStripe);
            GUI.Label(new Rect(left, y, 200, rowHeight), row.label, labelStyle);
            for (var s = 0; s < Slots.Length; s++) Binding(row, Slots[s], CellRect(s, y));
            y += rowHeight;
        }
        Foot();
        GUI.EndPopup();
        GUI.EndPopup();
        GUI.matrix = kept;
    }

    private void Tabs(float left)
    {
        var top = panelRect.y + 82;
        GUI.enabled = Idle;
        if (GUI.Button(new Rect(left, top, 150, 36), huntTab)) Show(ActionContext.Hunt);
        if (GUI.Button(new Rect(left + 160, top, 150, 36), screensTab)) Show(ActionContext.Screens);
        GUI.enabled = true;
        // The open tab is underlined.
        GUI.DrawTexture(new Rect(left + (tab == ActionContext.Hunt ? 0 : 160) + 20, top + 39, 110, 4), waiting);
    }

    private bool Idle => listening == null && pending == null;

    private void Show(ActionContext context)
    {
        Click();
        tab = context;
    }

    private Rect CellRect(int slot, float y) => new(panelRect.x + 240 + slot * 180, y + 2, 172, rowHeight - 4);

    private void Binding(ActionRow row, BindingSlot slot, Rect rect)
    {
        var shown = world.Bindings.Shown(row.action, slot);
        if (slot == BindingSlot.Primary && row.primaryLocked)
        {
            GUI.Label(rect, shown, lockedStyle);
            return;
        }
        if (listening == (row.action, slot))
        {
            GUI.DrawTexture(rect, waiting);
            GUI.Label(rect, "press…", waitingStyle);
            return;
        }
        GUI.enabled = Idle;
        if (GUI.Button(rect, shown, _styles.Get($"bind {row.action} {slot}", cell)))
        {
            Click();
            listening = (row.action, slot);
            _listenFrom = Time.frameCount + 1;
            message = "";
        }
        GUI.enabled = true;
    }

    private void Foot()
    {
        var bottom = panelRect.yMax - 82;
        // The waiting line is made each frame: it names the controls of whichever device the player has in hand.
        var note = listening is { } wait && message.Length == 0
            ? Prompts.RebindNote(Input, world.Bindings, ActionTable.Row(wait.action).label, wait.slot == BindingSlot.Pad)
            : message;
        GUI.Label(new Rect(panelRect.x + 32, bottom - 36, panelRect.width - 64, 30), note, noteStyle);
        if (pending is { } swap)
        {
            if (GUI.Button(new Rect(panelRect.center.X - 210, bottom, 200, 56), swapStyle))
            {
                Click();
                world.Bindings.Rebind(swap.action, swap.slot, swap.code);
                (pending, message) = (null, "");
            }
            GUI.FocusStart();
            if (GUI.Button(new Rect(panelRect.center.X + 10, bottom, 200, 56), keepStyle)) Back();
            return;
        }
        GUI.enabled = Idle;
        if (GUI.Button(new Rect(panelRect.x + 40, bottom, 170, 56), resetStyle))
        {
            Click();
            world.Bindings.Reset();
            message = "Every control is back to its default";
        }
        if (GUI.Button(new Rect(panelRect.xMax - 240, bottom, 200, 56), doneStyle))
        {
            Click();
            open = false;
        }
        GUI.enabled = true;
    }

    private void Click()
    {
        if (btnaudio != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(btnaudio);
    }
}
