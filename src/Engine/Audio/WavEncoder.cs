/*
 * Lays out a whole WAV image in one array, a 44-byte header and then the clip's interleaved
 * samples, each scaled to 16 bits by ToPcm16.
 */
using System.Buffers.Binary;

namespace KitchenDays.Engine;

/// <summary>Encodes a clip as a 16-bit PCM RIFF/WAVE file, for dev tools and backends that load audio from memory.</summary>
public static class WavEncoder
{
    public static byte[] Encode(AudioClip clip)
    {
        // Reading the samples makes a deferred clip run its generator here.
        var d = clip.data;
        var dataBytes = d.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.frequency);
        // Bytes per second: 44100 Hz stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.frequency * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (var i = 0; i < d.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], ToPcm16(d[i]));
        return bytes;
    }

    /// <summary>
    /// Scaling by 32767 keeps both ends in range: 1 gives 32767, -1 gives -32767.
    /// </summary>
    internal static short ToPcm16(float v) => (short)Math.Round(Math.Clamp(v, -1f, 1f) * short.MaxValue);
}
