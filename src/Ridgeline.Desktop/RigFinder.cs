using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Desktop;

/// <summary>
/// The rifle rig of the running scene, if it has one, for the host's controls and drawing. Found once per scene
/// and kept until its object goes; scenes without a rig are searched again only now and then, so they cost nothing.
/// </summary>
public sealed class RigFinder
{
    private const int RetryFrames = 15;
    private int _sceneIndex = int.MinValue;
    private int _lastSearch = int.MinValue;

    public RifleHandler? handler { get; private set; }
    public FirstPersonController? motor { get; private set; }
    public BulletCamera? follow { get; private set; }
    public MissReplay? replay { get; private set; }

    /// <summary>Brings the references up to date for this frame; returns whether there is a rig.</summary>
    public bool Refresh(World world)
    {
        var scene = world.Scenes.activeSceneIndex;
        var frame = world.Time.frameCount;
        var gone = handler == null || handler.gameObject.destroyed;
        if (scene == _sceneIndex && !gone) return true;
        if (scene == _sceneIndex && gone && frame - _lastSearch < RetryFrames && frame >= _lastSearch) return false;
        _sceneIndex = scene;
        _lastSearch = frame;
        handler = world.FindObjectOfType<RifleHandler>();
        motor = handler?.GetComponent<FirstPersonController>() ?? (handler != null ? world.FindObjectOfType<FirstPersonController>() : null);
        follow = handler?.followCamera ?? (handler != null ? world.FindObjectOfType<BulletCamera>() : null);
        replay = handler?.GetComponent<MissReplay>();
        return handler != null;
    }
}
