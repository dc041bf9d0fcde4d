using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>The F key steps the bullet-follow camera through its presets, then back to a random one each shot.</summary>
public sealed class HowTo : Component
{
    public const string RandomName = "Random Presets";

    public BulletCamera? bulletCamera;
    public string presetname = RandomName;
    // The key is seen once per frame, though the GUI runs several passes.
    private int _handledFrame = -1;

    protected internal override void OnGUI()
    {
        if (!Input.GetKeyDown(Key.F) || _handledFrame == Time.frameCount || bulletCamera == null) return;
        _handledFrame = Time.frameCount;
        bulletCamera.presetIndex++;
        presetname = "Preset " + bulletCamera.presetIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (bulletCamera.presetIndex < bulletCamera.presets.Length) return;
        bulletCamera.presetIndex = -1;
        presetname = RandomName;
    }
}
