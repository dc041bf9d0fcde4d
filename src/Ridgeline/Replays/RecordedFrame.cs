using Ridgeline.Platform;

namespace Ridgeline.Replays;

/// <summary>One frame of a hunt as it reached the world: its time, the window's size, what the ads did, and the input.</summary>
public sealed record RecordedFrame(float seconds, int width, int height, AdHolds ads, FrameInput input)
{
    public void Write(BinaryWriter w)
    {
        w.Write(seconds);
        w.Write7BitEncodedInt(width);
        w.Write7BitEncodedInt(height);
        w.Write((byte)ads);
        input.Write(w);
    }

    public static RecordedFrame Read(BinaryReader r)
    {
        var seconds = r.ReadSingle();
        var width = r.Read7BitEncodedInt();
        var height = r.Read7BitEncodedInt();
        if (width is < 1 or > 65536 || height is < 1 or > 65536) throw new InvalidDataException($"a window of {width}x{height}");
        var ads = (AdHolds)r.ReadByte();
        return new RecordedFrame(seconds, width, height, ads, FrameInput.Read(r));
    }
}
