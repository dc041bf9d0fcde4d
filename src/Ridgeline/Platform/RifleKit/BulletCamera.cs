using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The bullet-follow camera. When a bullet strikes a receiver it replays the last stretch of the flight for about a
/// second from one of its presets, riding beside the bullet's path toward the hit point. Any tap or key skips it, and
/// it never runs while switched off. A renderer draws from <see cref="position"/> and <see cref="rotation"/> while
/// <see cref="active"/>.
/// </summary>
public sealed class BulletCamera : Component
{
    public const string RandomIndexName = "Random Presets";

    public BulletCameraPreset[] presets =
    [
        new("Over the shoulder", 9f, 1.6f, 0.6f, 0.35f, 1.0f, 1500f),
        new("Side on", 7f, 2.5f, 2.2f, 0.2f, 1.1f, 1800f),
        new("From above", 8f, 2f, 0.8f, 2.4f, 1.0f, 1500f),
        new("Low chase", 10f, 1.2f, -0.4f, -0.15f, 0.9f, 2000f),
    ];
    /// <summary>The preset in use, or −1 for a random one each shot.</summary>
    public int presetIndex = -1;
    /// <summary>The player's setting: off means no follow ever starts.</summary>
    public bool allowed = true;

    private BulletCameraPreset? _rolled;
    private int _startedFrame = -1;
    private Vector3 _from, _to, _hit, _bulletFrom;

    public bool active { get; private set; }
    public float elapsed { get; private set; }
    public BulletCameraPreset? followed { get; private set; }
    public Vector3 position { get; private set; }
    public Quaternion rotation { get; private set; } = Quaternion.Identity;
    /// <summary>Where the bullet is in the replay, between the start of the shown stretch and the hit point.</summary>
    public Vector3 bulletPosition { get; private set; }

    /// <summary>The preset the next follow will use (a random one is rolled once and kept until used).</summary>
    public BulletCameraPreset? currentPreset
    {
        get
        {
            if (presets.Length == 0) return null;
            if (presetIndex >= 0 && presetIndex < presets.Length) return presets[presetIndex];
            return _rolled ??= presets[world.Flourish.Range(0, presets.Length)];
        }
    }

    /// <summary>Starts the replay of a flight from <paramref name="start"/> that ended at <paramref name="hit"/>.</summary>
    public void Follow(Vector3 start, Vector3 hit)
    {
        if (!allowed || !enabled || currentPreset is not { } preset) return;
        var path = hit - start;
        var length = path.Length();
        if (length < 1e-3f) return;
        var dir = path / length;
        var side = Vector3.Cross(Vector3.UnitY, dir);
        side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var offset = side * preset.side + Vector3.UnitY * preset.above;
        _from = hit - dir * MathF.Min(preset.startBack, length) + offset;
        _to = hit - dir * MathF.Min(preset.endBack, length) + offset;
        _hit = hit;
        _bulletFrom = hit - dir * MathF.Min(preset.startBack, length);
        followed = preset;
        _rolled = null;
        elapsed = 0f;
        active = true;
        _startedFrame = Time.frameCount;
        Pose(0f);
    }

    public void Skip() => active = false;

    protected internal override void Update()
    {
        if (!active || followed == null) return;
        if (Time.frameCount != _startedFrame && SkipAsked())
        {
            Skip();
            return;
        }
        // Real time: the replay runs even when the hunt freezes behind it.
        elapsed += Time.unscaledDeltaTime;
        if (elapsed >= followed.seconds)
        {
            Skip();
            return;
        }
        Pose(elapsed / followed.seconds);
    }

    private void Pose(float t)
    {
        // Fast at first, easing into the strike.
        var eased = 1f - (1f - t) * (1f - t);
        position = Vector3.Lerp(_from, _to, eased);
        var look = _hit - position;
        if (look.LengthSquared() > 1e-8f) rotation = MathX.LookRotation(look, Vector3.UnitY);
        bulletPosition = Vector3.Lerp(_bulletFrom, _hit, eased);
    }

    private bool SkipAsked()
    {
        foreach (var touch in Input.touches)
            if (touch.phase == TouchPhase.Began) return true;
        foreach (var key in AllKeys)
            if (Input.GetKeyDown(key)) return true;
        return Input.GetActionDown(GameAction.Skip);
    }

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
}
