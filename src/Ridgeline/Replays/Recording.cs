using System.IO.Compression;
using System.Text;
using Ridgeline.Platform;

namespace Ridgeline.Replays;

/// <summary>
/// A whole hunt, enough to play it again to the bit: the game's version, the scene, the progress and the carried-over
/// values as the scene loaded (the level's flags, the hand-over, the rifle and every setting and binding are all in
/// the progress), the clocks and dice, the input of the frame before, then every frame; a digest of the world once a
/// second and at the end; and what came of it, for the list of recent hunts.
/// </summary>
public sealed class Recording
{
    /// <summary>The layout of the file; a newer one is refused, an older one read while this code still can.</summary>
    public const int Format = 1;
    private static readonly byte[] Magic = "RIDGELINE HUNT\n"u8.ToArray();
    /// <summary>Far more than a long hunt takes: a bigger file is not one of ours.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    public string gameVersion = "";
    public string scene = "";
    /// <summary>When the hunt began, UTC; shown in the list only, never read by the replay.</summary>
    public DateTime startedUtc;
    public Dictionary<string, int> progress = new(StringComparer.Ordinal);
    public Dictionary<string, string> carried = new(StringComparer.Ordinal);
    public (float time, float unscaledTime, int frameCount, float timeScale) clock;
    public ulong dice, flourish;
    public FrameInput before = FrameInput.None;
    public List<RecordedFrame> frames = new();
    public List<StateDigest> digests = new();
    public HuntOutcome outcome = HuntOutcome.Empty;

    public StateDigest? final => digests.Count > 0 ? digests[^1] : null;

    public byte[] ToBytes()
    {
        using var body = new MemoryStream();
        using (var deflate = new DeflateStream(body, CompressionLevel.SmallestSize, leaveOpen: true))
        using (var w = new BinaryWriter(deflate, Encoding.UTF8))
        {
            w.Write(gameVersion);
            w.Write(scene);
            w.Write(startedUtc.Ticks);
            outcome.Write(w);
            w.Write7BitEncodedInt(progress.Count);
            foreach (var (k, v) in progress.OrderBy(p => p.Key, StringComparer.Ordinal)) { w.Write(k); w.Write(v); }
            w.Write7BitEncodedInt(carried.Count);
            foreach (var (k, v) in carried.OrderBy(p => p.Key, StringComparer.Ordinal)) { w.Write(k); w.Write(v); }
            w.Write(clock.time); w.Write(clock.unscaledTime); w.Write(clock.frameCount); w.Write(clock.timeScale);
            w.Write(dice); w.Write(flourish);
            before.Write(w);
            WriteFrames(w);
            WriteDigests(w);
        }
        using var file = new MemoryStream();
        file.Write(Magic);
        file.Write(BitConverter.GetBytes(Format));
        body.Position = 0;
        body.CopyTo(file);
        return file.ToArray();
    }

    // A frame that repeats the one before (a still hunter, a key held) costs one count.
    private void WriteFrames(BinaryWriter w)
    {
        w.Write7BitEncodedInt(frames.Count);
        byte[]? last = null;
        var run = 0;
        using var one = new MemoryStream();
        using var ow = new BinaryWriter(one, Encoding.UTF8);
        foreach (var f in frames)
        {
            one.SetLength(0);
            f.Write(ow);
            ow.Flush();
            var bytes = one.ToArray();
            if (last != null && bytes.AsSpan().SequenceEqual(last)) { run++; continue; }
            if (last != null) Flush(last, run);
            (last, run) = (bytes, 1);
        }
        if (last != null) Flush(last, run);

        void Flush(byte[] bytes, int count)
        {
            w.Write7BitEncodedInt(count);
            w.Write(bytes);
        }
    }

    // Parts whose names are those of the digest before are written as their numbers alone.
    private void WriteDigests(BinaryWriter w)
    {
        w.Write7BitEncodedInt(digests.Count);
        IReadOnlyList<StateDigest.Part>? previous = null;
        foreach (var d in digests)
        {
            w.Write7BitEncodedInt(d.frame);
            w.Write(d.total);
            var sameNames = previous != null && previous.Count == d.parts.Count &&
                            previous.Select(p => p.name).SequenceEqual(d.parts.Select(p => p.name), StringComparer.Ordinal);
            w.Write(sameNames);
            w.Write7BitEncodedInt(d.parts.Count);
            foreach (var p in d.parts)
            {
                if (!sameNames) w.Write(p.name);
                w.Write(p.place);
                w.Write(p.state);
            }
            previous = d.parts;
        }
    }

    /// <summary>Reads a recording; a file that is not one, is damaged or comes from a newer game throws <see cref="RecordingException"/>.</summary>
    public static Recording FromBytes(byte[] bytes)
    {
        if (bytes.Length < Magic.Length + 4 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new RecordingException("it is not a Ridgeline hunt recording");
        var format = BitConverter.ToInt32(bytes, Magic.Length);
        if (format > Format)
            throw new RecordingException($"it was made by a newer Ridgeline (recording format {format}; this one reads up to {Format})");
        if (format < 1) throw new RecordingException($"it is damaged (recording format {format})");
        try
        {
            using var body = new MemoryStream(bytes, Magic.Length + 4, bytes.Length - Magic.Length - 4);
            using var deflate = new DeflateStream(body, CompressionMode.Decompress);
            using var r = new BinaryReader(deflate, Encoding.UTF8);
            var rec = new Recording
            {
                gameVersion = r.ReadString(),
                scene = r.ReadString(),
                startedUtc = new DateTime(r.ReadInt64(), DateTimeKind.Utc),
                outcome = HuntOutcome.Read(r),
            };
            for (int i = 0, n = Count(r); i < n; i++) rec.progress[r.ReadString()] = r.ReadInt32();
            for (int i = 0, n = Count(r); i < n; i++) rec.carried[r.ReadString()] = r.ReadString();
            rec.clock = (r.ReadSingle(), r.ReadSingle(), r.ReadInt32(), r.ReadSingle());
            rec.dice = r.ReadUInt64();
            rec.flourish = r.ReadUInt64();
            rec.before = FrameInput.Read(r);
            ReadFrames(r, rec.frames);
            ReadDigests(r, rec.digests);
            return rec;
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException or FormatException or ArgumentException or OverflowException)
        {
            throw new RecordingException($"it is damaged ({e.Message})");
        }
    }

    private static int Count(BinaryReader r)
    {
        var n = r.Read7BitEncodedInt();
        return n is >= 0 and <= 10_000_000 ? n : throw new InvalidDataException($"a count of {n}");
    }

    private static void ReadFrames(BinaryReader r, List<RecordedFrame> frames)
    {
        var total = Count(r);
        while (frames.Count < total)
        {
            var run = Count(r);
            if (run < 1 || frames.Count + run > total) throw new InvalidDataException($"a run of {run} frames");
            var f = RecordedFrame.Read(r);
            for (var i = 0; i < run; i++) frames.Add(f);
        }
    }

    private static void ReadDigests(BinaryReader r, List<StateDigest> digests)
    {
        IReadOnlyList<StateDigest.Part>? previous = null;
        for (int i = 0, n = Count(r); i < n; i++)
        {
            var frame = Count(r);
            var total = r.ReadUInt64();
            var sameNames = r.ReadBoolean();
            var count = Count(r);
            if (sameNames && (previous == null || previous.Count != count)) throw new InvalidDataException("a digest names parts it never listed");
            var parts = new StateDigest.Part[count];
            for (var k = 0; k < count; k++)
                parts[k] = new StateDigest.Part(sameNames ? previous![k].name : r.ReadString(), r.ReadUInt16(), r.ReadUInt16());
            digests.Add(new StateDigest(frame, total, parts));
            previous = parts;
        }
    }
}

/// <summary>A recording that cannot be replayed, with the reason in words.</summary>
public sealed class RecordingException(string reason) : Exception(reason);
