using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// Keyboard drive of an animal's clips: the up arrow walks it forward and, held long enough, runs it, gliding to a halt
/// when let go; the letter keys play single clips, most of them settling back into "idle01"; the side arrows turn it.
/// The preview scenes use it, and the night hollow's standing wolves carry it: the rifle's keys name no clip of
/// theirs, so the scope key moves nothing.
/// </summary>
public sealed class Move : Component
{
    public const float TurnPerSecond = 100f;
    public const string Settle = "idle01";

    /// <summary>The key, its clip, the fade into it, and whether "idle01" follows.</summary>
    public static readonly IReadOnlyList<(Key key, string clip, float fade, bool settles)> Keys =
    [
        (Key.V, "damage away", 0.2f, true),
        (Key.C, "dead away", 0.2f, false),
        (Key.E, "attack03", 0.2f, true),
        (Key.Q, "attack01", 0.2f, true),
        (Key.W, "attack02", 0.2f, true),
        (Key.A, "drop down", 0.2f, false),
        (Key.Z, "sit up", 0.2f, true),
        (Key.S, "damage", 0.1f, true),
        (Key.X, "dead", 0.1f, false),
        (Key.D, "idle02", 0.1f, true),
    ];

    /// <summary>Walk-to-run build-up; past 250 it runs.</summary>
    public float move = 20f;
    /// <summary>Gliding to a halt after a run.</summary>
    public bool stop;
    public float blend;
    public float delay;
    public float AddRunSpeed = 1f;
    public float AddWalkSpeed = 1f;
    public bool hasAniComp;

    private Animation? _clips;

    protected internal override void Start()
    {
        _clips = GetComponent<Animation>();
        hasAniComp = _clips != null;
    }

    protected internal override void Update()
    {
        var input = world.Input;
        MoveStep(input);
        if (hasAniComp)
            foreach (var (key, clip, fade, settles) in Keys)
            {
                if (!input.GetKey(key)) continue;
                if (!_clips!.HasClip(clip)) return;
                _clips.CrossFade(clip, fade);
                if (settles) _clips.PlayQueued(Settle);
            }
        if (input.GetKey(Key.Left)) transform.Rotate(System.Numerics.Vector3.UnitY, -TurnPerSecond * Time.deltaTime);
        if (input.GetKey(Key.Right)) transform.Rotate(System.Numerics.Vector3.UnitY, TurnPerSecond * Time.deltaTime);
    }

    private void MoveStep(InputState input)
    {
        if (!hasAniComp)
        {
            if (input.GetKey(Key.Up)) Forward(Time.deltaTime * 5f * AddWalkSpeed);
            return;
        }
        var clips = _clips!;
        if (input.GetKey(Key.Up))
        {
            move *= 1.015f;
            float speed;
            if (move > 250f && clips.HasClip("run"))
            {
                clips.CrossFade("run");
                speed = 20f * AddRunSpeed;
            }
            else
            {
                clips.Play("walk");
                speed = 5f * AddWalkSpeed;
            }
            Forward(speed * Time.deltaTime);
        }
        if (input.GetKeyUp(Key.Up))
        {
            if (clips.IsPlaying("walk")) clips.CrossFade(Settle, 0.3f);
            if (clips.IsPlaying("run"))
            {
                clips.CrossFade(Settle, 0.5f);
                stop = true;
            }
            move = 20f;
        }
        if (!stop) return;
        blend = float.Lerp(Time.deltaTime * 20f * AddRunSpeed, 0f, Math.Clamp(delay, 0f, 1f));
        if (blend > 0f)
        {
            Forward(blend);
            delay += 0.025f;
        }
        else
        {
            stop = false;
            delay = 0f;
        }
    }

    private void Forward(float metres) => transform.position += transform.forward * metres;
}
