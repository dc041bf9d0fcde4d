using System.Collections;
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A bear that, once the hunter has fired and is within 80 units, runs to one of the attack points "Attack1" to
/// "Attack3" and then to "Attack5" before it charges him; a bite that it keeps up for 2 s mauls the hunter and the
/// hunt is lost. Its death counts toward nothing, so it is a danger in a level, never the level's quarry.
/// </summary>
public sealed class BearEnemy : RouteBear
{
    public const float NoticeWithin = 80f, BiteWithin = 3f, ApproachSpeed = 4f, ChargeSpeed = 6f, MaulSeconds = 2f;
    public const string AttackTag = "Attack";
    public const int LastAttackPoint = 5;

    public bool playertarget;
    public int attackpoint;
    public int point;

    protected override void ResetPoint() => point = 0;

    protected internal override void Update()
    {
        if (GUI_Controller.gameover || death) return;
        if (animstatus && BodyStruckByName())
        {
            // Only the body goes down: nothing is counted for this bear.
            gameObject.tag = DeadTag;
            PlayClip("die");
            DisableColliders(myTransform?.gameObject);
            animstatus = false;
            death = true;
            return;
        }
        if (FPSInputController.firestatus && myplayer != null)
        {
            distance = Vector3.Distance(myplayer.position, myTransform!.position);
            if (distance < NoticeWithin)
            {
                // Heard from the moment it sets off for the hunter, through its run by the attack points to the bite.
                Growl();
                if (!playertarget && !ToAttackPoints()) return;
                Charge();
                return;
            }
        }
        FadeTo("walk");
        RouteStep(Speed);
    }

    /// <returns>Whether the last attack point has been reached this frame, so the charge follows at once.</returns>
    private bool ToAttackPoints()
    {
        if (runattack1)
        {
            attackpoint = Chance.Range(1, 4);
            point = 1;
            runattack1 = false;
        }
        if (runattack2)
        {
            attackpoint = LastAttackPoint;
            point = 2;
            runattack2 = false;
        }
        if (world.FindWithTag(AttackTag + attackpoint) is not { } at) return false;
        attackposition = at.transform.position;
        if (transform.position == attackposition)
        {
            if (point == 1) runattack2 = true;
            else playertarget = true;
            return playertarget;
        }
        PlayClip("Run");
        transform.LookAt(attackposition);
        transform.position = MathX.MoveTowards(transform.position, attackposition, ApproachSpeed * Time.deltaTime);
        return false;
    }

    private void Charge()
    {
        if (distance <= BiteWithin)
        {
            PlayClip("2LegsBiteAttack");
            StartCoroutine(waitfordeath());
            return;
        }
        PlayClip("Run");
        targetPosition = myplayer!.position;
        targetPosition.Y = transform.position.Y;
        transform.LookAt(targetPosition);
        transform.position = MathX.MoveTowards(transform.position, targetPosition, ChargeSpeed * Time.deltaTime);
    }

    /// <summary>
    /// 2 s into a bite the hunter is mauled, unless the bear has died: his health goes, and with it the hunt, so the
    /// failure panel and its payout follow as after any fatal attack.
    /// </summary>
    public IEnumerator waitfordeath()
    {
        yield return new WaitForSeconds(MaulSeconds);
        if (!death) PlayerHealth.playerhealth = 0f;
    }
}
