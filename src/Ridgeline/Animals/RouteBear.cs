using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>What the two route bears share: the hunter they watch, their attack-point scratch fields and their start.</summary>
public abstract class RouteBear : RouteAnimal
{
    public AudioClip? footstepSound;
    public float timethink;
    /// <summary>The hunter.</summary>
    public Transform? myplayer;
    public Transform? attackpoint1;
    public bool runattack1 = true, runattack2;
    public Vector3 attackposition, desiredPos, originalPos;

    /// <summary>Back to the first leg of the attack, before the route starts.</summary>
    protected abstract void ResetPoint();

    protected internal override void Start()
    {
        ResetPoint();
        runattack1 = true;
        runattack2 = false;
        animstatus = true;
        death = false;
        objname = gameObject.name;
        StartRoute();
        if (!GUI_Controller.gameover) FadeTo("walk");
    }
}
