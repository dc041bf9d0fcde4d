using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// The walking monster: it goes round its circuit, staggers where it stands for 1.3 s after each body hit, and dies on
/// the hit after its <see cref="life"/> is used up. Its clips are states of the animator on its body, named in fields a
/// scene may change.
/// </summary>
public sealed class MonsterController : PatrollingAnimal
{
    public const float StaggerSeconds = 1.3f;

    public float runSpeed = 3f;
    /// <summary>Hits taken.</summary>
    public int numShot;
    /// <summary>Hits it staggers through; the next one kills it.</summary>
    public int life;
    public Transform? player;
    public AudioClip? hitSound;
    public GameObject? hitEffect;
    public string Idle = "Idle01", IdleAround = "idle02", Walk = "Walk", Run = "Run", Death = "Die", Attack = "Claw Attack",
        Scream = "Scream", GetHit = "Get Hit";
    /// <summary>Staggering: it stands still until <see cref="aa"/>.</summary>
    public bool Ishit;

    private PatrolCircuit? _circuit;

    protected override PatrolCircuit Circuit =>
        _circuit ??= new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f, Walk, PatrolCircuit.Alternating(Idle, Scream));

    protected internal override void Start()
    {
        death = false;
        animstate = true;
        if (myTransform != null) transformname = myTransform.gameObject.name;
        if (starttarget != null) transform.position = starttarget.position;
    }

    protected internal override void Update()
    {
        SnapToTerrain();
        if (Hunt.GUI_Controller.gameover || death) return;
        if (BodyStruckByName())
        {
            if (animstate && numShot >= life)
            {
                PlainDeath(Death);
                return;
            }
            // A hit landing mid-stagger keeps its name, so it counts as soon as the stagger ends.
            if (!Ishit)
            {
                numShot++;
                PlayClip(GetHit);
                Ishit = true;
                ForgetBodyHit();
                Invoke(nameof(aa), StaggerSeconds);
            }
        }
        if (death || Ishit) return;
        Patrol();
    }

    /// <summary>The end of a stagger.</summary>
    public void aa() => Ishit = false;

    /// <summary>A stagger with sparks; kept for scenes that want one, nothing starts it in a hunt.</summary>
    public System.Collections.IEnumerator HitShot()
    {
        Ishit = true;
        hitEffect?.SetActive(true);
        Voice(deathsound, always: true);
        PlayClip(GetHit);
        yield return new WaitForSeconds(StaggerSeconds);
        Ishit = false;
    }
}
