using System.Collections;
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Animals;

/// <summary>
/// A predator: it walks its circuit until the hunter's first shot, stands alarmed for a moment, then runs its attack
/// route, chases the hunter and bites his health away every frame it is close enough. A body hit kills it by the plain
/// death. Each predator component passes its own row; the monster adds its life points on top.
/// </summary>
public abstract class PredatorBehaviour(PredatorRow row) : PatrollingAnimal
{
    public float runSpeed = 3f;
    /// <summary>The hunter, chased in the last attack phase.</summary>
    public Transform? player;
    /// <summary>Attack phase: the route's points 1 to 5, then 6, the chase.</summary>
    public float attacknumber = 1f;
    /// <summary>The alarm has been raised; the patrol stops.</summary>
    public bool bulletfire;
    public bool attackmode;
    public Transform? attackpoint1, attackpoint2, attackpoint3, attackpoint4, attackpoint5;
    /// <summary>Called out once as it takes alarm at the hunter's shot.</summary>
    public AudioClip? alarmcall;

    public PredatorRow Row => row;

    protected override PatrolCircuit Circuit => row.circuit;

    protected virtual string AlarmClip => row.alarmClip;
    protected virtual string RunClip => PredatorRow.Run;
    protected virtual string AttackClip => row.attackClip;
    protected virtual float BiteWithin => row.biteWithin ?? 0f;
    protected virtual float BiteDamage => row.damagePerFrame;
    /// <summary>Whether it may attack this frame (the monster not while it reels from a hit).</summary>
    protected virtual bool Steady => true;

    protected internal override void Start()
    {
        attacknumber = 1f;
        bulletfire = false;
        death = false;
        attackmode = false;
        animstate = true;
        if (myTransform != null) transformname = myTransform.gameObject.name;
    }

    protected internal override void Update()
    {
        BeforeSnap();
        SnapToTerrain();
        if (GUI_Controller.gameover) return;
        Alarm();
        EvaluateHits();
        if (attackmode && Steady && !death) Attack();
        if (row.endsAfterChase && attackmode) return;
        if (!bulletfire && Steady && !death) Patrol();
    }

    /// <summary>What is read before the terrain snap (the monster's head receiver).</summary>
    protected virtual void BeforeSnap() { }

    /// <summary>Measured before the alarm test each frame; only the snow bear needs it.</summary>
    protected virtual void BeforeAlarm() { }

    protected virtual float HunterDistance => 0f;

    private void Alarm()
    {
        BeforeAlarm();
        if (!FPSInputController.firestatus || death || attackmode) return;
        if (row.alarmWithin is { } near && (bulletfire || HunterDistance >= near)) return;
        // The alarm is raised again on every frame of the stand; the call is heard at the first.
        var first = !bulletfire;
        StartCoroutine(Waitlook());
        PlayClip(AlarmClip);
        if (first) Voice(alarmcall);
    }

    public IEnumerator Waitlook()
    {
        bulletfire = true;
        yield return new WaitForSeconds(row.alarmSeconds);
        attackmode = true;
    }

    /// <summary>A struck predator dies at once; the frame goes on.</summary>
    protected virtual void EvaluateHits()
    {
        if (!death && animstate && BodyStruckByName()) PlainDeath(row.deathClip);
    }

    protected Transform? AttackPoint(float phase) => phase switch
    {
        1f => attackpoint1,
        2f => attackpoint2,
        3f => attackpoint3,
        4f => attackpoint4,
        _ => attackpoint5,
    };

    /// <summary>The route's legs chain: an arrival turns the predator toward the next point in the same frame.</summary>
    private void Attack()
    {
        for (var phase = 1; phase <= row.routePoints; phase++)
        {
            if (attacknumber != phase) continue;
            if (RouteLeg(phase) is not { } next) return;
            attacknumber = next;
        }
        if (attacknumber == ChasePhase || row.routePoints == 0) Chase();
    }

    public const float ChasePhase = 6f;

    /// <summary>One frame toward an attack point: the phase that follows on arrival, null while still on the way.</summary>
    protected virtual float? RouteLeg(int phase)
    {
        var point = AttackPoint(phase)!;
        bool arrived;
        if (!row.runsAtThreshold) arrived = LegStep(point, RunClip, runSpeed);
        else
        {
            distance = Vector3.Distance(point.position, myTransform!.position);
            if (distance >= ArrivalRadius)
            {
                PlayClip(RunClip);
                Steer(point.position, runSpeed);
            }
            arrived = distance < ArrivalRadius;
        }
        if (!arrived) return null;
        return phase == row.routePoints ? ChasePhase : phase + 1;
    }

    private void Chase()
    {
        var hunter = player!.position;
        distance = Vector3.Distance(hunter, myTransform!.position);
        if (row.runsAtThreshold ? distance >= row.runBeyond : distance > row.runBeyond)
        {
            PlayClip(RunClip);
            Steer(hunter, runSpeed);
        }
        if (distance < BiteWithin) Bite(hunter);
    }

    private void Bite(Vector3 hunter)
    {
        PlayClip(AttackClip);
        // Shown facing the hunter, so the bite that kills him is seen coming.
        if (row.facesHunterFully) LookAtFully(hunter);
        else Turn(hunter);
        Growl();
        if (PlayerHealth.playerhealth >= 0f) PlayerHealth.playerhealth -= BiteDamage;
    }
}
