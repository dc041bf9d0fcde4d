using System.Collections;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A stag: it walks its circuit until the hunter's first shot, stands alarmed for a moment, then runs its three run
/// points and rests at the last. It dies on the first hit of its head or body, and the kill is scored by where it hit
/// (the head wins when both are struck in one frame). Each stag component passes its own row.
/// </summary>
public abstract class StagBehaviour(StagRow row) : PatrollingAnimal
{
    public float runSpeed = 3f;
    /// <summary>The hunter; only a wary stag measures its distance.</summary>
    public Transform? player;
    /// <summary>Current flee leg, 1 to 3.</summary>
    public float runnumber = 1f;
    /// <summary>The alarm has been raised; the patrol of a standing stag stops.</summary>
    public bool bulletfire;
    public bool runmode;
    public Transform? runpoint1, runpoint2, runpoint3;
    public Hit_Body? bodyhit;
    public Hit_Head? headhit;
    public bool headshoot;
    public bool bodyshoot;
    /// <summary>The score label, copied and given its text at a kill.</summary>
    public GameObject? labelobject;
    /// <summary>Barked once as it takes alarm at the hunter's shot.</summary>
    public AudioClip? alarmcall;

    public StagRow Row => row;

    protected override PatrolCircuit Circuit => row.circuit;

    protected internal override void Start()
    {
        headshoot = headhit?.headshoot ?? false;
        runnumber = 1f;
        bulletfire = false;
        death = false;
        runmode = false;
        animstate = true;
        if (myTransform != null) transformname = myTransform.gameObject.name;
    }

    protected internal override void Update()
    {
        if (row.stopsAtOnceWhileOverOrDead && (GUI_Controller.gameover || death)) return;
        SnapToTerrain();
        headshoot = headhit!.headshoot;
        bodyshoot = bodyhit!.bodyshoot;
        if (GUI_Controller.gameover) return;
        Alarm();
        if (death) return;
        if (EvaluateHits()) return;
        if (death) return;
        if (runmode)
        {
            Flee();
            return;
        }
        // A standing stag stops grazing at the alarm; a wary one walks on until it runs.
        if (row.alarm != StagAlarm.Stands || !bulletfire) Patrol();
    }

    /// <summary>Measured before the alarm test each frame; only a wary stag needs it.</summary>
    protected virtual void BeforeAlarm() { }

    /// <summary>Whether the hunter is close enough to alarm a wary stag.</summary>
    protected virtual bool HunterNear => true;

    private void Alarm()
    {
        if (row.alarm == StagAlarm.None) return;
        BeforeAlarm();
        if (!FPSInputController.firestatus || death || runmode) return;
        if (row.alarm == StagAlarm.WalksOnWhenNear && (bulletfire || !HunterNear)) return;
        // A standing stag raises its alarm again on every frame until it flees; the bark is heard at the first.
        var first = !bulletfire;
        StartCoroutine(Waitlook());
        PlayClip("idle2");
        if (first) Voice(alarmcall);
    }

    public IEnumerator Waitlook()
    {
        bulletfire = true;
        yield return new WaitForSeconds(row.alarmSeconds);
        runmode = true;
    }

    /// <returns>True when the frame ends here.</returns>
    private bool EvaluateHits()
    {
        if (!headshoot)
        {
            if (!bodyshoot || transformname != bodyhit!.bodyname) return false;
            Log("body shoot");
            if (animstate) ScoredDeath(row.bodyLabel, ref DragonCounter.bodyshoots);
            return true;
        }
        // Once the head receiver has been hit the body is never looked at, even when the head was not this stag's.
        if (transformname != headhit!.headname) return false;
        Log("head shoot");
        if (animstate) ScoredDeath(row.headLabel, ref DragonCounter.headshoots);
        return true;
    }

    private void ScoredDeath(string label, ref int counter)
    {
        ShowLabel(labelobject, label);
        PlayDeathSound();
        gameObject.tag = DeadTag;
        PlayClip("death");
        animstate = false;
        counter++;
        death = true;
    }

    /// <summary>The run legs chain: reaching a run point turns the stag toward the next in the same frame.</summary>
    private void Flee()
    {
        if (runnumber == 1f && LegStep(runpoint1!, "run", runSpeed)) runnumber = 2f;
        if (runnumber == 2f && LegStep(runpoint2!, "run", runSpeed)) runnumber = 3f;
        if (runnumber != 3f) return;
        distance = System.Numerics.Vector3.Distance(runpoint3!.position, myTransform!.position);
        if (distance >= ArrivalRadius)
        {
            PlayClip("run");
            Steer(runpoint3.position, runSpeed);
        }
        else PlayClip("idle2");
    }
}
