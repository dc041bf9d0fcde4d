namespace Ridgeline.Animals;

/// <summary>
/// The lion: stands 2 s at the first shot, runs two attack points, and claws at the hunter face to face once he is
/// within its scene's attack distance.
/// </summary>
public sealed class LionController() : PredatorBehaviour(Kind)
{
    public static readonly PredatorRow Kind = new("idle", 2f, alarmWithin: null, routePoints: 2,
        runsAtThreshold: true, runBeyond: 3f, biteWithin: null, "clawsAttackCombo", damagePerFrame: 1f, facesHunterFully: true,
        "death", new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f, dwellClips: PatrolCircuit.Same("idle")));

    /// <summary>Closer than this it attacks; with none set it runs up to the hunter and only stands there.</summary>
    public float attackdistance;

    protected override float BiteWithin => attackdistance;
}
