namespace Ridgeline.Animals;

/// <summary>The grazing stag: stands 3 s at the first shot anywhere, then runs.</summary>
public sealed class Stag_Controller() : StagBehaviour(Kind)
{
    public static readonly StagRow Kind = new(StagAlarm.Stands, 3f, new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f),
        StagRow.HeadLabel, StagRow.BodyLabel, stopsAtOnceWhileOverOrDead: false);
}
