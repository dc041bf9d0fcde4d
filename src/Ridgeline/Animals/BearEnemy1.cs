using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A roaming bear: it walks the tagged route, paying the hunter no mind until his first shot; from then on it charges
/// him whenever he is within 50 units and bites his health away within 5. A body hit kills it as a plain kill.
/// </summary>
public sealed class BearEnemy1 : RouteAnimal
{
    public const float ChargeWithin = 50f, BiteWithin = 5f, BitePerFrame = 0.8f;

    public float runspeed = 3f;
    public AudioClip? footstepSound;
    public float timethink;
    /// <summary>The hunter.</summary>
    public Transform? myplayer;
    public Transform? attackpoint1;
    public float attackpoint;
    public bool runattack1 = true, runattack2;
    public Vector3 attackposition, desiredPos, originalPos;
    public float point;

    protected internal override void Start()
    {
        point = 0f;
        runattack1 = true;
        runattack2 = false;
        animstatus = true;
        death = false;
        objname = gameObject.name;
        StartRoute();
        if (!GUI_Controller.gameover) FadeTo("walk");
    }

    protected internal override void Update()
    {
        SnapToTerrain();
        if (GUI_Controller.gameover || death) return;
        if (animstatus && BodyStruckByName())
        {
            PlainDeath("4LegsDeath");
            return;
        }
        if (FPSInputController.firestatus && myplayer != null)
        {
            distance = Vector3.Distance(myplayer.position, myTransform!.position);
            if (distance < ChargeWithin)
            {
                if (distance <= BiteWithin)
                {
                    PlayClip("2LegsBiteAttack");
                    if (PlayerHealth.playerhealth >= 0f) PlayerHealth.playerhealth -= BitePerFrame;
                }
                else
                {
                    PlayClip("run");
                    targetPosition = myplayer.position;
                    MoveLevel(runspeed);
                }
                return;
            }
        }
        FadeTo("walk");
        RouteStep(Speed);
    }
}
