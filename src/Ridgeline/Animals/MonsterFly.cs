using System.Collections;
using System.Globalization;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Animals;

/// <summary>
/// A flying beast with life points: each body hit takes as many as the hunter's rifle is worth and makes it cry out
/// and flinch while it flies on; the hit that uses up its life brings it down, tipping nose first and rolling as it
/// falls. It numbers its own name so that no two share one. Its clips are states of the animator on its own object,
/// and its own object is what flies; the body only lends the name.
/// </summary>
public sealed class MonsterFly() : CircuitBird(BirdRow.Eagle)
{
    public const float ReactionSeconds = 1.3f;

    /// <summary>Damage that kills it.</summary>
    public int Life;
    /// <summary>Damage taken so far.</summary>
    public int shots;
    /// <summary>Damage one hit does, from the hunter's rifle.</summary>
    public int Damash;
    public string Falling = "", flying = "", hitGround = "", GetHit = "";
    public bool Ishit;
    public string falltogroudname = "";
    /// <summary>Degrees per second it tips nose down, and rolls, while it falls.</summary>
    public float lookdownVelocity = 60f, rotatedown = 200f;

    /// <summary>Numbers each one that starts, for its unique name; never reset.</summary>
    public static int d;

    [ResetOnNewProcess]
    internal static void ResetStatics() => d = 0;

    protected override Transform FlightBody => transform;
    protected override string FlyClip => flying;
    protected override string LandingClip => hitGround;
    protected override string FallingClip => Falling;

    protected internal override void Start()
    {
        d++;
        if (myTransform != null) myTransform.gameObject.name += d.ToString(CultureInfo.InvariantCulture);
        Damash = GunTable.Damash(EquippedRifle.Of(Store), Damash);
        myobject = gameObject;
        if (starttarget != null) transform.position = starttarget.position;
        base.Start();
        fall.falltogroud = Falling;
    }

    protected override void PlayClip(string clip) => GetComponent<Animator>()?.Play(clip);

    protected override bool FallingConfirmed(string clip) => GetComponent<Animator>()?.currentStateName == Falling;

    protected override void Struck()
    {
        Log("SHOTED");
        shots += Damash;
        if (shots < Life)
        {
            StartCoroutine(HitShot());
            ForgetBodyHit();
            return;
        }
        death = true;
        CountKill();
    }

    public IEnumerator HitShot()
    {
        Ishit = true;
        Voice(deathsound, always: true);
        GetComponent<Animator>()?.Play(GetHit);
        yield return new WaitForSeconds(ReactionSeconds);
        Ishit = false;
    }

    protected override void Tumble()
    {
        var dt = Time.deltaTime;
        transform.rotation *= MathX.FromEuler(new System.Numerics.Vector3(lookdownVelocity * dt, 0f, rotatedown * dt));
    }
}
