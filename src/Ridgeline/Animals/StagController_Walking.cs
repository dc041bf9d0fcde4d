namespace Ridgeline.Animals;

/// <summary>A stag that never takes alarm: it walks its circuit until it is shot.</summary>
public sealed class StagController_Walking() : StagBehaviour(Kind)
{
    public static readonly StagRow Kind = new(StagAlarm.None, 0f, new PatrolCircuit(3f, 2.8f, 3f, 2.8f, 2f),
        StagRow.HeadLabel, StagRow.BodyLabel, stopsAtOnceWhileOverOrDead: true);
}
