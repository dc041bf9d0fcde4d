namespace Ridgeline.Replays;

/// <summary>What came of a hunt: how it ended ("won", "lost" or "left"), the kills and the payout.</summary>
public sealed record HuntOutcome(string ending, int kills, int payout, int balance)
{
    public static readonly HuntOutcome Empty = new("left", 0, 0, 0);

    public override string ToString() => $"{ending}, {kills} killed, payout {payout}, balance {balance}";

    public void Write(BinaryWriter w)
    {
        w.Write(ending);
        w.Write(kills);
        w.Write(payout);
        w.Write(balance);
    }

    public static HuntOutcome Read(BinaryReader r) => new(r.ReadString(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
}
