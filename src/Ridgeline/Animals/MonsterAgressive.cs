using System.Collections;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Animals;

/// <summary>
/// The monster: a predator with life points. Each body hit takes as many as the hunter's rifle is worth and sets off a
/// short reaction in which it neither moves nor attacks; a head shot kills it outright and is scored. A bar over its
/// head shows the life it has left. Its clips are states of its animator, named in fields a scene may change.
/// </summary>
public sealed class MonsterAgressive() : PredatorBehaviour(Kind)
{
    public const float ReactionSeconds = 1.3f;
    public const string HeadLabel = "Head Shoot \n$50";
    public const string PlayerTag = "Player";

    public static readonly PredatorRow Kind = new("idle02", 3f, alarmWithin: null, routePoints: 5,
        runsAtThreshold: false, runBeyond: 4f, biteWithin: null, "Claw Attack", damagePerFrame: 0f, facesHunterFully: false,
        "Die", new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f));

    /// <summary>Life points taken so far.</summary>
    public int numShot;
    /// <summary>Life points that kill it.</summary>
    public int life;
    /// <summary>Health it takes from the hunter per second of contact.</summary>
    public float Damage = 0.5f;
    public float distanceToAttack;
    /// <summary>Life points one body hit takes, from the hunter's rifle.</summary>
    public int Damash;
    /// <summary>The life bar's fill; <see cref="frivate"/> is the bar's other image, found beside it at start.</summary>
    public WorldImage? LifeUI;
    public WorldImage? frivate;
    /// <summary>The animator its clips play on; its object names the monster once numbered.</summary>
    public Animator? D;
    public AudioClip? hitSound;
    public string Idle = "Idle01", IdleAround = "idle02", Walk = "Walk", Run = "Run", Death = "Die", DeathHead = "Die",
        Attack = "Claw Attack", Scream = "Scream", GetHit = "Get Hit";
    /// <summary>Reeling from a hit: no attack, no patrol.</summary>
    public bool Ishit;
    /// <summary>A gorilla skips the attack route and its head belongs to the object of its animator.</summary>
    public bool isGorila;
    public Hit_Head? headhit;
    public bool headshoot;
    public GameObject? labelobject;

    /// <summary>Numbers each monster that names itself, so that no two share a name; never reset.</summary>
    public static int lolol;

    private PatrolCircuit? _circuit;

    [ResetOnNewProcess]
    internal static void ResetStatics() => lolol = 0;

    protected override PatrolCircuit Circuit =>
        _circuit ??= new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f, Walk, PatrolCircuit.Alternating(Idle, Scream));

    protected override string AlarmClip => IdleAround;
    protected override string RunClip => Run;
    protected override string AttackClip => Attack;
    protected override float BiteWithin => distanceToAttack;
    protected override float BiteDamage => Damage * Time.deltaTime;
    protected override bool Steady => !Ishit;

    protected internal override void Start()
    {
        Damash = GunTable.Damash(EquippedRifle.Of(Store), Damash);
        player = world.FindWithTag(PlayerTag)?.transform;
        base.Start();
        if (starttarget != null) transform.position = starttarget.position;
        frivate = LifeUI?.transform.parent?.gameObject.GetComponentInChildren<WorldImage>();
        var source = myTransform?.gameObject;
        if (D == null) D = source?.GetComponent<Animator>();
        else
        {
            lolol++;
            source = D.gameObject;
            source.name += lolol.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        transformname = source?.name ?? "";
    }

    protected override void PlayClip(string clip) => D?.Play(clip);

    protected override void BeforeSnap() => headshoot = headhit?.headshoot ?? false;

    protected override void EvaluateHits()
    {
        if (death) return;
        if (player != null)
        {
            LifeUI?.transform.LookAt(player.position);
            frivate?.transform.LookAt(player.position);
        }
        if (headshoot)
        {
            // Once the head receiver has been hit the body is never looked at again.
            if (transformname != headhit!.headname) return;
            Log("head shoot");
            if (animstate) HeadShotDeath();
            return;
        }
        if (!BodyStruckByName()) return;
        // One bullet counts once: the name is let go at once, even while the monster still reels from an earlier hit.
        numShot += Damash;
        if (animstate && numShot >= life) BodyDeath();
        else
        {
            if (!Ishit) StartCoroutine(HitShot());
            ForgetBodyHit();
        }
    }

    /// <summary>Routes only a monster already at its first attack point; any other goes straight for the hunter.</summary>
    protected override float? RouteLeg(int phase)
    {
        if (phase != 1) return base.RouteLeg(phase);
        LegStep(attackpoint1!, Run, runSpeed);
        return distance < ArrivalRadius && !isGorila ? 2f : ChasePhase;
    }

    private void HeadShotDeath()
    {
        ShowLabel(labelobject, HeadLabel);
        PlayDeathSound();
        gameObject.tag = DeadTag;
        PlayClip(DeathHead);
        if (LifeUI != null) LifeUI.fillAmount = 0f;
        animstate = false;
        DragonCounter.headshoots++;
        DragonCounter.killedanimals++;
        DragonCounter.countedtwice++;
        death = true;
    }

    private void BodyDeath()
    {
        PlayDeathSound();
        gameObject.tag = DeadTag;
        PlayClip(Death);
        Log("Dead " + gameObject.name);
        if (LifeUI != null) LifeUI.fillAmount = 0f;
        DisableColliders(D?.gameObject);
        animstate = false;
        DragonCounter.killedanimals++;
        death = true;
    }

    public IEnumerator HitShot()
    {
        Ishit = true;
        Voice(deathsound, always: true);
        D?.Play(GetHit);
        if (LifeUI != null) LifeUI.fillAmount = life > 0 ? 1f - numShot / (float)life : 0f;
        Log(numShot.ToString(System.Globalization.CultureInfo.InvariantCulture) + " Ax");
        yield return new WaitForSeconds(ReactionSeconds);
        Ishit = false;
    }
}
