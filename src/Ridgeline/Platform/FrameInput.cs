using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Everything the player did in one frame, as the host hands it to <see cref="InputState.SetFrame(FrameInput)"/>:
/// the touches (the mouse is touch 0), the keys held, the pointer and wheel, a captured pointer's motion, the focus,
/// the device codes the bindings turn into actions and the gamepad's analog state. A recorded hunt stores exactly this, so a new kind of input
/// is a field here plus one line in <see cref="Write"/> and <see cref="Read"/>.
/// </summary>
public sealed record FrameInput(
    Touch[] touches,
    Key[] keys,
    Vector2 mouse,
    float wheel,
    Vector2 motion,
    bool focused,
    int[]? codes,
    GamepadFrame pad = default)
{
    public static readonly FrameInput None = new([], [], Vector2.Zero, 0f, Vector2.Zero, true, null);

    public void Write(BinaryWriter w)
    {
        w.Write7BitEncodedInt(touches.Length);
        foreach (var t in touches)
        {
            w.Write7BitEncodedInt(t.fingerId);
            WriteVector(w, t.position);
            WriteVector(w, t.deltaPosition);
            w.Write((byte)t.phase);
        }
        w.Write7BitEncodedInt(keys.Length);
        foreach (var k in keys) w.Write7BitEncodedInt((int)k);
        WriteVector(w, mouse);
        w.Write(wheel);
        WriteVector(w, motion);
        w.Write(focused);
        // −1 tells "no codes" (the keys stand for the actions) from an empty list.
        w.Write7BitEncodedInt(codes?.Length ?? -1);
        if (codes != null) foreach (var c in codes) w.Write(c);
        w.Write(pad.connected);
        WriteVector(w, pad.aimStick);
    }

    public static FrameInput Read(BinaryReader r)
    {
        var touches = new Touch[Count(r, 16)];
        for (var i = 0; i < touches.Length; i++)
        {
            var finger = r.Read7BitEncodedInt();
            var position = ReadVector(r);
            var delta = ReadVector(r);
            var phase = r.ReadByte();
            if (phase > (byte)TouchPhase.Canceled) throw new InvalidDataException($"a touch phase of {phase}");
            touches[i] = new Touch(finger, position, delta, (TouchPhase)phase);
        }
        var keys = new Key[Count(r, 256)];
        for (var i = 0; i < keys.Length; i++) keys[i] = (Key)r.Read7BitEncodedInt();
        var mouse = ReadVector(r);
        var wheel = r.ReadSingle();
        var motion = ReadVector(r);
        var focused = r.ReadBoolean();
        var codeCount = r.Read7BitEncodedInt();
        int[]? codes = null;
        if (codeCount >= 0)
        {
            if (codeCount > 256) throw new InvalidDataException($"{codeCount} codes held in one frame");
            codes = new int[codeCount];
            for (var i = 0; i < codes.Length; i++) codes[i] = r.ReadInt32();
        }
        else if (codeCount != -1) throw new InvalidDataException($"a code count of {codeCount}");
        var pad = new GamepadFrame(r.ReadBoolean(), ReadVector(r));
        return new FrameInput(touches, keys, mouse, wheel, motion, focused, codes, pad);
    }

    private static int Count(BinaryReader r, int most)
    {
        var n = r.Read7BitEncodedInt();
        return n >= 0 && n <= most ? n : throw new InvalidDataException($"a count of {n} where at most {most} fit");
    }

    private static void WriteVector(BinaryWriter w, Vector2 v)
    {
        w.Write(v.X);
        w.Write(v.Y);
    }

    private static Vector2 ReadVector(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle());
}
