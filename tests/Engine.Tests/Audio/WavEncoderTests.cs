/*
 * Encodes a four-sample stereo clip and reads the result back at the fixed offsets of a 44-byte
 * RIFF/WAVE header, then decodes the samples behind it. Numbers are read as little-endian, as the
 * format demands.
 */
using System.Buffers.Binary;

namespace KitchenDays.Engine.Tests.Audio;

public class WavEncoderTests
{
    [Fact]
    public void Header_describes_16_bit_pcm_and_samples_follow()
    {
        var clip = AudioClip.Create("w", [0f, 1f, -1f, 0.5f], 2, 22050);
        var b = WavEncoder.Encode(clip);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        // The RIFF size leaves out its own four bytes and the four of the tag before it.
        Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(b, 8, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(20)));     // PCM
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));     // channels
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
        Assert.Equal(22050 * 4, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(28))); // bytes per second
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)));
        short S(int i) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 2 * i));
        // Full scale is 32767 both ways, so -1 gives -32767 and not -32768; 0.5 gives 16383.5,
        // which rounds up to 16384.
        Assert.Equal([0, short.MaxValue, -short.MaxValue, 16384], new[] { S(0), S(1), S(2), S(3) });
    }
}
