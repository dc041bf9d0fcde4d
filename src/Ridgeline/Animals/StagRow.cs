namespace Ridgeline.Animals;

/// <summary>What sets one stag component apart from the others: the few figures and switches of its kind.</summary>
public sealed record StagRow(
    StagAlarm alarm,
    float alarmSeconds,
    PatrolCircuit circuit,
    string headLabel,
    string bodyLabel,
    bool stopsAtOnceWhileOverOrDead)
{
    public const string HeadLabel = "Head Shoot\n$50";
    public const string BodyLabel = "Body Shoot\n$25";
    /// <summary>The hunter must be nearer than this for a wary stag to take alarm.</summary>
    public const float NearHunter = 25f;
}
