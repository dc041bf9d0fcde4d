using System.Numerics;

namespace Ridgeline.Animals;

/// <summary>The snowfield stag: slower to settle, and alarmed only by a shot with the hunter near; it walks on 4 s, then runs.</summary>
public sealed class Stag_Controller_Snow() : StagBehaviour(Kind)
{
    public static readonly StagRow Kind = new(StagAlarm.WalksOnWhenNear, 4f, new PatrolCircuit(4f, 3.8f, 4f, 3.8f, 3f),
        "Head Shoot \n$50", "Body Shoot \n$25", stopsAtOnceWhileOverOrDead: false);

    /// <summary>Distance from this stag's object to the hunter, measured every live frame.</summary>
    public float playerdistance;
    public bool walkmode = true;

    protected internal override void Start()
    {
        base.Start();
        walkmode = true;
    }

    protected override void BeforeAlarm()
    {
        if (player != null) playerdistance = Vector3.Distance(transform.position, player.position);
    }

    protected override bool HunterNear => playerdistance < StagRow.NearHunter;
}
