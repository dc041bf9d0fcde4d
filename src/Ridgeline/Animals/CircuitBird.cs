using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A bird that flies a circuit of four waypoints in the air without ever pausing, climbing and diving as the
/// waypoints lie, until a bullet strikes its body. A struck bird counts as a kill at once and falls.
/// </summary>
public abstract class CircuitBird(BirdRow row) : AnimalBehaviour
{
    public float moveSpeed = 3f;
    public Transform? starttarget, target2, target3, target4;
    /// <summary>The object that takes the physics body when the bird falls.</summary>
    public GameObject? myobject;
    public bool starttar = true;
    /// <summary>Current leg of the circuit, 1 to 4.</summary>
    public float number;
    public float terriandistance, height;
    /// <summary>The kill has not been counted yet.</summary>
    public bool deadcount = true;
    public BirdFall fall = new();

    public BirdRow Row => row;

    /// <summary>The object moved and turned in flight and in the fall.</summary>
    protected virtual Transform FlightBody => myTransform!;
    protected virtual string FlyClip => row.flyClip;
    protected virtual string LandingClip => row.landingClip;
    protected virtual string FallingClip => BirdFall.FallingClip;

    protected internal override void Start()
    {
        deadcount = true;
        death = false;
        if (myTransform != null) transformname = myTransform.gameObject.name;
    }

    protected internal override void Update()
    {
        if (GUI_Controller.gameover) return;
        if (!death && BodyStruckByName()) Struck();
        if (death) Fall();
        else Fly();
    }

    /// <summary>A bird dies of its first hit and counts at once, long before it lands.</summary>
    protected virtual void Struck()
    {
        PlayDeathSound();
        death = true;
        CountKill();
    }

    protected void CountKill()
    {
        if (!deadcount) return;
        DragonCounter.killedanimals++;
        deadcount = false;
    }

    protected virtual bool FallingConfirmed(string clip) => GetComponent<Animation>()?.IsPlaying(clip) ?? false;

    protected virtual void Tumble() { }

    private void Fall() => fall.Step(new BirdFall.Bird(this, FlightBody, myobject, PlayClip, FallingConfirmed, LandingClip, Tumble, FallingClip));

    /// <summary>One frame of the circuit; an arrival turns the bird toward the next waypoint in the same frame.</summary>
    private void Fly()
    {
        if (starttar && Leg(starttarget!))
        {
            starttar = false;
            number = 1f;
        }
        if (number == 1f && Leg(target2!)) number = 2f;
        if (number == 2f && Leg(target3!)) number = 3f;
        if (number == 3f && Leg(target4!)) number = 4f;
        if (number == 4f && Leg(starttarget!)) number = 1f;
    }

    /// <summary>Toward a waypoint in full 3D; arrival is judged on the distance before the move.</summary>
    private bool Leg(Transform waypoint)
    {
        var body = FlightBody;
        var target = waypoint.position;
        distance = Vector3.Distance(target, body.position);
        if (distance <= ArrivalRadius) return distance < ArrivalRadius;
        PlayClip(FlyClip);
        body.rotation = MathX.Slerp(body.rotation, MathX.LookRotation(target - body.position, Vector3.UnitY), rotationSpeed * Time.deltaTime);
        body.position += body.forward * (moveSpeed * Time.deltaTime);
        return false;
    }
}
