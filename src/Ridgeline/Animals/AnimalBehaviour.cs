using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Animals;

/// <summary>
/// What every hunted animal does the same way: it snaps its body to the terrain, steers over it, walks legs with a
/// 3-unit arrival radius, plays its clips on the body and dies by one of the two death protocols. A family's
/// component adds only its own movement and reactions.
/// </summary>
public abstract class AnimalBehaviour : Component
{
    /// <summary>Within this distance a destination counts as reached.</summary>
    public const float ArrivalRadius = 3f;
    public const string DeadTag = "deadbody";

    public float rotationSpeed = 3f;
    /// <summary>The body: the object that is moved, snapped, animated and named.</summary>
    public Transform? myTransform;
    /// <summary>Distance to the current destination, measured this frame before moving.</summary>
    public float distance;
    public string transformname = "";
    public bool death;
    /// <summary>The animal can still die; the death protocol clears it so it runs once.</summary>
    public bool animstate = true;
    public AudioClip? deathsound;
    /// <summary>Heard while it bites or charges (sound effects on), so an attack is never silent.</summary>
    public AudioClip? growl;

    // The names some families' scenes give the three fields above.
    /// <summary>The body.</summary>
    public Transform? Myself
    {
        get => myTransform;
        set => myTransform = value;
    }

    /// <summary>The animal's name, from its own object.</summary>
    public string objname
    {
        get => transformname;
        set => transformname = value;
    }

    /// <summary>True while it can still die.</summary>
    public bool animstatus
    {
        get => animstate;
        set => animstate = value;
    }

    private Animation? _clips;
    private Animator? _states;
    private Transform? _clipsOn;

    /// <summary>Puts the body on the active terrain at its x and z.</summary>
    protected void SnapToTerrain()
    {
        if (myTransform == null) return;
        var p = myTransform.position;
        myTransform.position = new Vector3(p.X, Physics.TerrainHeight(p.X, p.Z), p.Z);
    }

    /// <summary>A level turn toward the point by rotationSpeed × frame time, then a step along the body's forward.</summary>
    protected void Steer(Vector3 point, float speed)
    {
        Turn(point);
        var body = myTransform!;
        body.position += body.forward * (speed * Time.deltaTime);
    }

    /// <summary>The level turn of a steering step alone: the body swings toward the point where it stands.</summary>
    protected void Turn(Vector3 point)
    {
        var body = myTransform!;
        var d = point - body.position;
        var flat = new Vector3(d.X, 0f, d.Z);
        if (flat.LengthSquared() > 1e-12f)
            body.rotation = MathX.Slerp(body.rotation, MathX.LookRotation(flat, Vector3.UnitY), rotationSpeed * Time.deltaTime);
    }

    /// <summary>Turns the body to look straight at a point, up or down included, at once.</summary>
    protected void LookAtFully(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, myTransform!.position) > 1e-12f) myTransform.LookAt(point);
    }

    /// <summary>
    /// One frame of a leg toward a point: outside the arrival radius the moving clip plays and the body steers.
    /// Arrival is judged on the distance measured before the move.
    /// </summary>
    protected bool LegStep(Transform point, string movingClip, float speed)
    {
        var target = point.position;
        distance = Vector3.Distance(target, myTransform!.position);
        if (distance > ArrivalRadius)
        {
            PlayClip(movingClip);
            Steer(target, speed);
        }
        return distance < ArrivalRadius;
    }

    /// <summary>
    /// Asks for a clip on the body: a clip of its clip player, or else a state of its animator. One already playing
    /// goes on.
    /// </summary>
    protected virtual void PlayClip(string clip)
    {
        if (myTransform == null) return;
        if (_clipsOn != myTransform)
        {
            _clips = myTransform.gameObject.GetComponent<Animation>();
            _states = myTransform.gameObject.GetComponent<Animator>();
            _clipsOn = myTransform;
        }
        if (_clips != null) _clips.CrossFade(clip);
        else _states?.Play(clip);
    }

    /// <summary>Shows a copy of the score label template with the given text, over the body.</summary>
    protected void ShowLabel(GameObject? template, string text)
    {
        if (template == null) return;
        var at = myTransform?.position ?? transform.position;
        var copy = Instantiate(template, at, template.transform.rotation);
        if (copy.GetComponent<ScoreLabel>() is { } label) label.text = text;
        copy.SetActive(true);
    }

    /// <summary>A growl is heard this often at the most, however many frames the attack goes on.</summary>
    public const float GrowlEvery = 1.1f;

    private float _growlAt = float.NegativeInfinity;

    /// <summary>The growl of an attack, paced so that one every frame is not one every frame heard.</summary>
    protected void Growl()
    {
        if (growl == null || Time.time - _growlAt < GrowlEvery) return;
        _growlAt = Time.time;
        Voice(growl);
    }

    /// <summary>The sound of a death, only when sound effects are on.</summary>
    protected void PlayDeathSound() => Voice(deathsound);

    /// <summary>
    /// One of the animal's calls or cries through its own audio source: heard only with sound effects on, unless
    /// <paramref name="always"/>. Either way it is noted for the captions, which stand in for the sound.
    /// </summary>
    protected void Voice(AudioClip? clip, bool always = false)
    {
        if (clip == null) return;
        HeardCalls.Add(clip, myTransform?.position ?? transform.position, Time.time);
        if (always || Store.GetInt(Keys.FX) == 1) GetComponent<AudioSource>()?.PlayOneShot(clip);
    }

    /// <summary>
    /// The death of the animals whose kill is not scored by where it hit: the body's collider goes, and the kill counts
    /// as a plain one.
    /// </summary>
    protected void PlainDeath(string deathClip)
    {
        PlayDeathSound();
        gameObject.tag = DeadTag;
        PlayClip(deathClip);
        DisableColliders(myTransform?.gameObject);
        animstate = false;
        DragonCounter.killedanimals++;
        death = true;
    }

    /// <summary>Takes a dead body out of the bullets' way: every collider on it, head and body alike.</summary>
    protected static void DisableColliders(GameObject? body)
    {
        if (body == null) return;
        foreach (var c in body.GetComponents<Collider>()) c.enabled = false;
    }

    /// <summary>Whether the last bullet that struck a body struck this animal's.</summary>
    protected bool BodyStruckByName() => transformname.Length > 0 && transformname == Hit_Body.name;

    /// <summary>Marks a hit on this animal handled, for animals that live through one.</summary>
    protected static void ForgetBodyHit() => Hit_Body.name = "";
}
