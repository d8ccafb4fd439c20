using System.Buffers.Binary;
using System.IO.Compression;

namespace KitchenDays.Engine.Tests.Rendering;

/// <summary>Hand-made PNG files for the decoder's refusals (chunk CRCs are not checked by the decoder, so they are left 0).</summary>
public static class PngFiles
{
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Signature, a header for the size, and an empty picture chunk: 45 bytes.</summary>
    public static byte[] HeaderOnly(int width, int height) => Build(width, height, colour: 6, []);

    /// <summary>An 8-bit grey picture of zeros, its rows really compressed.</summary>
    public static byte[] Grey(int width, int height)
    {
        using var z = new MemoryStream();
        using (var zl = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = new byte[width + 1];
            for (int y = 0; y < height; y++) zl.Write(row);
        }
        return Build(width, height, colour: 0, z.ToArray());
    }

    /// <summary>A 2000 x 2000 RGBA header over a few hundred bytes of compressed data: no deflate stream fills that.</summary>
    public static byte[] ClaimingMoreThanItHolds()
    {
        var small = Grey(64, 64);
        var idat = small.AsSpan(8 + 25 + 8, BinaryPrimitives.ReadInt32BigEndian(small.AsSpan(8 + 25))).ToArray();
        return Build(2000, 2000, colour: 6, idat);
    }

    static byte[] Build(int width, int height, byte colour, byte[] idat)
    {
        using var ms = new MemoryStream();
        ms.Write(Signature);
        var ihdr = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), height);
        ihdr[8] = 8; ihdr[9] = colour;
        Chunk(ms, "IHDR", ihdr);
        Chunk(ms, "IDAT", idat);
        if (idat.Length > 0) Chunk(ms, "IEND", []);
        return ms.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] body)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        s.Write(head);
        s.Write(body);
        s.Write(new byte[4]);
    }
}
