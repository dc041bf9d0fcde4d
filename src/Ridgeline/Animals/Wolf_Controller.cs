namespace Ridgeline.Animals;

/// <summary>The wolf: looks about for 3 s at the first shot anywhere, runs its five attack points, then comes for the hunter.</summary>
public sealed class Wolf_Controller() : PredatorBehaviour(Kind)
{
    public static readonly PredatorRow Kind = new("idleLookAround", 3f, alarmWithin: null, routePoints: 5,
        runsAtThreshold: false, runBeyond: 4f, biteWithin: 4f, "standBite", damagePerFrame: 1f, facesHunterFully: false,
        "death", new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f, dwellClips: PatrolCircuit.Alternating("idleNormal", "howl")));
}
