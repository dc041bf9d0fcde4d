using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A roaming bear: it walks the tagged route, paying the hunter no mind until his first shot; from then on it charges
/// him whenever he is within 50 units and bites his health away within 5. A body hit kills it as a plain kill.
/// </summary>
public sealed class BearEnemy1 : RouteBear
{
    public const float ChargeWithin = 50f, BiteWithin = 5f, BitePerFrame = 0.8f;

    public float runspeed = 3f;
    public float attackpoint;
    public float point;

    protected override void ResetPoint() => point = 0f;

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
                    Growl();
                    if (PlayerHealth.playerhealth >= 0f) PlayerHealth.playerhealth -= BitePerFrame;
                }
                else
                {
                    PlayClip("run");
                    Growl();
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
