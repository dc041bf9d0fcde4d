using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A rabbit sitting still in the grass until a bullet finds it. It keeps the height it was put at: a rabbit sits on
/// a tussock or a bank as placed, not on the terrain under it.
/// </summary>
public sealed class Rabbit_Idle : AnimalBehaviour
{
    public const float IdleFade = 0.1f;

    public Transform? player;

    protected internal override void Start() => objname = gameObject.name;

    protected internal override void Update()
    {
        if (GUI_Controller.gameover || death) return;
        if (animstatus && BodyStruckByName()) PlainDeath("death");
        else if (Myself?.gameObject.GetComponent<Animation>() is { } clips) clips.CrossFade("idle1", IdleFade);
    }
}
