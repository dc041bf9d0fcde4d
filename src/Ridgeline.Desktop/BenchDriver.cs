using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Desktop;

/// <summary>
/// Plays a benchmark run's part: taps the briefing's Start button as a finger would, then, once the hunt is live,
/// turns the view slowly (and raises the scope when asked), so the frames measured are frames of play.
/// </summary>
public sealed class BenchDriver(bool scoped)
{
    public const string StartStyle = "startstyle";
    /// <summary>Pixels of mouse motion a frame: a slow pan, a few degrees a second unscoped.</summary>
    public static readonly Vector2 Pan = new(2f, 0f);
    private const int FingerId = 12;
    /// <summary>Frames after which a run whose hunt never went live is measured anyway.</summary>
    public const int GiveUpFrames = 600;

    private readonly PointerTouch _finger = new(FingerId);
    private Vector2 _at;
    private bool _pressed, _released;

    /// <summary>The hunt is live and the scope (when asked for) is up: from now on frames count.</summary>
    public bool ready { get; private set; }

    /// <summary>The tap on Start: down one frame, up the next.</summary>
    public Touch? Next(World world)
    {
        if (_released) return _finger.Next(false, _at);
        if (!_pressed)
        {
            if (SyntheticTouches.ButtonPoint(world, StartStyle) is not { } start) return null;
            _at = start;
            _pressed = true;
            return _finger.Next(true, _at);
        }
        _released = true;
        return _finger.Next(false, _at);
    }

    /// <summary>
    /// The mouse motion of this frame once the hunt is live: it turns the view as a player's hand would, so a
    /// benchmark's hunt is recorded and replays like any other.
    /// </summary>
    public Vector2 Steer(RigFinder rig)
    {
        if (GUI_Controller.gameover || rig.motor == null) return Vector2.Zero;
        if (scoped && rig.handler is { scope.active: false } handler)
        {
            handler.Zoom();
            handler.ZoomAdjust(2);
        }
        ready = true;
        return Pan;
    }
}
