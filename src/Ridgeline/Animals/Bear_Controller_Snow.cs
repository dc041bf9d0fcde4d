using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// The snow bear: only a shot with the hunter within 50 units alarms it, once; 2 s later it charges straight at him and
/// bites standing on its hind legs.
/// </summary>
public sealed class Bear_Controller_Snow() : PredatorBehaviour(Kind)
{
    public const float NearHunter = 50f;

    public static readonly PredatorRow Kind = new("idle4Legs", 2f, alarmWithin: NearHunter, routePoints: 0,
        runsAtThreshold: false, runBeyond: 3f, biteWithin: 3f, "2LegsBiteAttack", damagePerFrame: 0.8f, facesHunterFully: false,
        "4LegsDeath", new PatrolCircuit(2f, 2.5f, 2f, 2.5f, 2f, dwellClips: PatrolCircuit.Same("idle4Legs")), endsAfterChase: true);

    /// <summary>Distance from this bear's object to the hunter, measured every live frame.</summary>
    public float playerdistance;
    public bool walkmode = true;

    /// <summary>The bear's name for the attack it starts 2 s after its alarm.</summary>
    public bool runmode
    {
        get => attackmode;
        set => attackmode = value;
    }

    protected internal override void Start()
    {
        base.Start();
        playerdistance = 0f;
        walkmode = true;
    }

    protected override void BeforeAlarm()
    {
        if (player != null) playerdistance = Vector3.Distance(transform.position, player.position);
    }

    protected override float HunterDistance => playerdistance;
}
