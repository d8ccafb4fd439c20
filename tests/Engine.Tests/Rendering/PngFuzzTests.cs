namespace KitchenDays.Engine.Tests.Rendering;

/// <summary>
/// Mutated pictures through the decoder: whatever the bytes, it answers true or false, never throws, and never
/// allocates more than the largest picture the caps allow.
/// </summary>
public class PngFuzzTests
{
    const int Inputs = 30_000;
    /// <summary>The decoder's own budget (the pixel cap in RGBA) plus room for its working buffers.</summary>
    const long AllocationCap = PngCodec.MaxPixels * 4 + 16L * 1024 * 1024;

    static byte[][] Seeds()
    {
        var rgba = new Texture2D(13, 9);
        var rgb = new Texture2D(16, 16, TextureFormat.RGB24, false);
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                if (x < 13 && y < 9) rgba.SetPixel(x, y, new Color(x / 13f, y / 9f, 0.5f, (x + y) % 2));
                rgb.SetPixel(x, y, new Color((x * y) % 7 / 7f, 0.2f, 0.9f));
            }
        return [rgba.EncodeToPNG(), rgb.EncodeToPNG(), PngFiles.Grey(40, 30)];
    }

    [Fact]
    public void Mutated_pictures_never_throw_nor_allocate_past_the_cap()
    {
        var random = new Random(20261227);
        var seeds = Seeds();
        int accepted = 0;
        for (int i = 0; i < Inputs; i++)
        {
            var input = Mutate(seeds[i % seeds.Length], random);
            long before = GC.GetAllocatedBytesForCurrentThread();
            bool ok;
            try { ok = PngCodec.TryDecode(input, out _, out _, out _); }
            catch (Exception e) { throw new Xunit.Sdk.XunitException($"input {i} escaped with {e.GetType().Name}: {e.Message}\n{Convert.ToBase64String(input)}"); }
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(used <= AllocationCap, $"input {i} allocated {used} bytes");
            if (ok) accepted++;
        }
        // The mutations must leave some files whole, or the decoding paths were never reached.
        Assert.InRange(accepted, 1, Inputs - 1);
    }

    /// <summary>One to four edits: bit flips, byte overwrites with edge values, cuts, inserted or removed runs, and header lies.</summary>
    static byte[] Mutate(byte[] seed, Random random)
    {
        var bytes = new List<byte>(seed);
        int edits = random.Next(1, 5);
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(7))
            {
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes[at] = (byte)(random.Next(3) switch { 0 => 0, 1 => 0xFF, _ => random.Next(256) }); break;
                case 2: bytes.RemoveRange(at, bytes.Count - at); break;
                case 3: bytes.InsertRange(at, Enumerable.Range(0, random.Next(1, 64)).Select(_ => (byte)random.Next(256))); break;
                case 4: bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 64))); break;
                case 5:
                    // Width, height, depth, colour type or interlace of the header.
                    int field = random.Next(5);
                    int offset = field switch { 0 => 16, 1 => 20, 2 => 24, 3 => 25, _ => 28 };
                    if (offset + 4 <= bytes.Count)
                    {
                        uint v = (uint)(random.Next(4) switch { 0 => 0, 1 => 16384, 2 => int.MaxValue, _ => random.Next(1, 70000) });
                        if (field >= 2) bytes[offset] = (byte)random.Next(20);
                        else for (int k = 0; k < 4; k++) bytes[offset + k] = (byte)(v >> (24 - 8 * k));
                    }
                    break;
                default:
                    // A chunk length (the first chunk after the header, or anywhere).
                    int len = random.Next(2) == 0 ? 33 : at;
                    if (len + 4 <= bytes.Count)
                    {
                        uint v = (uint)random.Next(4) switch { 0 => 0u, 1 => 0xFFFFFFFFu, 2 => 0x7FFFFFFFu, _ => (uint)random.Next(0, 5000) };
                        for (int k = 0; k < 4; k++) bytes[len + k] = (byte)(v >> (24 - 8 * k));
                    }
                    break;
            }
        }
        return bytes.ToArray();
    }
}
