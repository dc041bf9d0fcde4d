using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>Shows the frame-rate label while its setting is on; F3 turns the setting on and off.</summary>
public sealed class FpsSwitch : Component
{
    public GameObject? label;

    protected internal override void Start() => Apply();

    protected internal override void Update()
    {
        if (Input.GetKeyDown(Key.F3)) Store.SetInt(SettingsKeys.ShowFrameRate, Store.GetInt(SettingsKeys.ShowFrameRate) == 1 ? 0 : 1);
        Apply();
    }

    private void Apply()
    {
        if (label == null) return;
        var on = Store.GetInt(SettingsKeys.ShowFrameRate) == 1;
        if (on == label.activeSelf) return;
        label.SetActive(on);
        // A label coming back counts afresh instead of averaging over the time it was away.
        if (on) label.GetComponent<FpsDisplay>()?.Restart();
    }
}
