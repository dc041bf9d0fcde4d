using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A calm stag set up on its own: it starts straight on the way to its second waypoint, never takes alarm, and its
/// first waypoint is called target1.
/// </summary>
public sealed class StagHeadShoot_Controller : StagBehaviour
{
    public static readonly StagRow Kind = new(StagAlarm.None, 0f, new PatrolCircuit(null, 3.8f, 4f, 3.8f, 3f),
        Stag_Controller_Snow.Kind.headLabel, Stag_Controller_Snow.Kind.bodyLabel, stopsAtOnceWhileOverOrDead: true);

    public StagHeadShoot_Controller() : base(Kind)
    {
        starttar = false;
        number = 1f;
    }

    public Transform? target1
    {
        get => starttarget;
        set => starttarget = value;
    }

    protected internal override void Start()
    {
        myTransform = transform;
        base.Start();
        number = 1f;
        Time.timeScale = 1f;
    }
}
