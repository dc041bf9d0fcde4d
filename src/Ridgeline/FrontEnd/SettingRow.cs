using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

public enum SettingKind { Switch, Percent }

/// <summary>
/// One line of the settings panel: its caption and the stored key it edits. A switch stores <see cref="on"/> or
/// <see cref="off"/> and reads as on for anything but <see cref="off"/> (so a key never written is on when its off is
/// not 0); a percent steps from <see cref="min"/> to <see cref="max"/> by <see cref="step"/>, and a key never
/// written reads as <see cref="fallback"/>.
/// </summary>
public sealed record SettingRow(string label, string key, SettingKind kind)
{
    public int on { get; init; } = 1;
    public int off { get; init; }
    public string onText { get; init; } = "ON";
    public string offText { get; init; } = "OFF";
    public int min { get; init; }
    public int max { get; init; } = 100;
    public int step { get; init; } = 10;
    public int fallback { get; init; } = 100;
    /// <summary>Written after a stepped value.</summary>
    public string unit { get; init; } = "%";
    /// <summary>A fallback that depends on the screen's width over height (a view angle), instead of <see cref="fallback"/>.</summary>
    public Func<float, int>? fallbackAt { get; init; }
    /// <summary>A caption that names a control, made each frame for the device used last, in place of <see cref="label"/>.</summary>
    public Func<InputState, ActionBindings, string>? prompt { get; init; }
    /// <summary>A short line beside the control, such as when a change takes effect.</summary>
    public string? note { get; init; }

    public static SettingRow Switch(string label, string key, int on = 1, int off = 0) =>
        new(label, key, SettingKind.Switch) { on = on, off = off };

    public static SettingRow Percent(string label, string key, int min, int max, int step, int fallback = 100) =>
        new(label, key, SettingKind.Percent) { min = min, max = max, step = step, fallback = fallback };

    public bool IsOn(ProgressStore store) => store.GetInt(key) != off;

    public void Toggle(ProgressStore store) => store.SetInt(key, IsOn(store) ? off : on);

    /// <param name="aspect">The screen's width over height, for a fallback that depends on it; the reference canvas's by default.</param>
    public int Percentage(ProgressStore store, float aspect = 4f / 3f)
    {
        var stored = store.GetInt(key);
        if (stored != 0) return Math.Clamp(stored, min, max);
        return fallbackAt?.Invoke(aspect) ?? fallback;
    }

    /// <summary>One step up or down, held within the range; a fallback between steps goes to the next step that way.</summary>
    public void Step(ProgressStore store, int direction, float aspect = 4f / 3f)
    {
        var now = Percentage(store, aspect);
        var next = now + Math.Sign(direction) * step;
        if (fallbackAt != null) next = direction > 0 ? (now / step + 1) * step : ((now + step - 1) / step - 1) * step;
        store.SetInt(key, Math.Clamp(next, min, max));
    }

    /// <summary>What the row shows as its value.</summary>
    public string ValueText(ProgressStore store, float aspect = 4f / 3f) => kind == SettingKind.Switch
        ? IsOn(store) ? onText : offText
        : Percentage(store, aspect).ToString(System.Globalization.CultureInfo.InvariantCulture) + unit;
}
