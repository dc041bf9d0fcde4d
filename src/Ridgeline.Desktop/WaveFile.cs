/*
 * Builds the file in one array: a 44-byte header, then each sample in order as two little-endian
 * bytes.
 */
using System.Buffers.Binary;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>A clip's samples as the bytes of a 16-bit mono PCM WAV file, the form raylib loads from memory.</summary>
public static class WaveFile
{
    public static byte[] From(AudioClip clip)
    {
        var samples = clip.samples;
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // Counts what follows this field, so the first 8 bytes are left out: 44 + data - 8.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + data);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.sampleRate);
        // Bytes per second, at two bytes a sample.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping lets NaN through, so samples that are not finite become silence first. The
            // range then fits a short: 1 gives 32767 and -1 gives -32767.
            var v = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)MathF.Round(v * short.MaxValue));
        }
        return bytes;
    }
}
