using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A bird that flies the tagged route level at its own height. Struck, it falls as every bird does, and its kill
/// counts only once it has hit the ground.
/// </summary>
public abstract class RouteBird(BirdRow row) : RouteAnimal
{
    /// <summary>The object that takes the physics body when the bird falls.</summary>
    public GameObject? myobject;
    public float attackpoint, point;
    public Transform? attackpoint1;
    public bool runattack1 = true, runattack2;
    public System.Numerics.Vector3 attackposition, desiredPos, originalPos;
    public float terriandistance, height;
    public BirdFall fall = new();

    public BirdRow Row => row;

    protected internal override void Start()
    {
        fall.counter = true;
        point = 0f;
        runattack1 = true;
        animstatus = true;
        death = false;
        objname = gameObject.name;
        StartRoute();
        if (!GUI_Controller.gameover) FadeTo(row.flyClip);
    }

    protected internal override void Update()
    {
        if (GUI_Controller.gameover) return;
        if (!death && BodyStruckByName())
        {
            PlayDeathSound();
            death = true;
        }
        if (death)
        {
            var bird = new BirdFall.Bird(this, myTransform!, myobject, PlayClip, c => GetComponent<Animation>()?.IsPlaying(c) ?? false, row.landingClip);
            if (fall.Step(bird)) DragonCounter.killedanimals++;
            return;
        }
        FadeTo(row.flyClip);
        RouteStep(Speed);
    }
}
