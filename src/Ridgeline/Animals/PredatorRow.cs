namespace Ridgeline.Animals;

/// <summary>What sets one predator component apart from the others: the few figures and switches of its kind.</summary>
/// <param name="alarmClip">Stood in from the first shot until the attack begins.</param>
/// <param name="alarmSeconds">How long it stands before it comes.</param>
/// <param name="alarmWithin">Only a hunter nearer than this alarms it, and then once; null: any shot, every frame.</param>
/// <param name="routePoints">How many attack points it runs before the chase (0: straight to the chase).</param>
/// <param name="runsAtThreshold">The route and the chase go on at exactly their threshold distances, not only beyond.</param>
/// <param name="runBeyond">The chase runs at the hunter while farther than this.</param>
/// <param name="biteWithin">It bites while nearer than this; null: the scene's own attack distance.</param>
/// <param name="damagePerFrame">Health taken on each frame of a bite.</param>
/// <param name="facesHunterFully">While biting it looks straight at the hunter, up or down; otherwise it turns level.</param>
/// <param name="endsAfterChase">Once it attacks, nothing follows the chase in its frame.</param>
public sealed record PredatorRow(
    string alarmClip,
    float alarmSeconds,
    float? alarmWithin,
    int routePoints,
    bool runsAtThreshold,
    float runBeyond,
    float? biteWithin,
    string attackClip,
    float damagePerFrame,
    bool facesHunterFully,
    string deathClip,
    PatrolCircuit circuit,
    bool endsAfterChase = false)
{
    public const string Run = "run";
}
