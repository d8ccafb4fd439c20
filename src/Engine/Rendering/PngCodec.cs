using System.Buffers.Binary;
using System.IO.Compression;

namespace KitchenDays.Engine;

/// <summary>
/// PNG pictures in memory, without a native library. Pixels are RGBA bytes, rows top first (the file's own order).
/// Reading goes through StbImageSharp behind a size check; writing is our own small encoder (see <see cref="Encode"/>).
/// </summary>
public static class PngCodec
{
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>Caps a decoded picture's size so a hostile file cannot ask for gigabytes.</summary>
    public const int MaxSide = 16384;

    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, bool withAlpha = true)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("A picture needs a positive size");
        if (rgba.Length < width * height * 4) throw new ArgumentException("Pixel buffer is smaller than width x height x 4");
        int channels = withAlpha ? 4 : 3;
        int stride = width * channels;
        var raw = new byte[(stride + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int o = y * (stride + 1);
            raw[o] = 1; // "sub" filter: cheap and good for smooth procedural pictures
            var row = raw.AsSpan(o + 1, stride);
            for (int x = 0; x < width; x++)
            {
                int s = (y * width + x) * 4;
                for (int c = 0; c < channels; c++) row[x * channels + c] = rgba[s + c];
            }
            for (int i = stride - 1; i >= channels; i--) row[i] = (byte)(row[i] - row[i - channels]);
        }

        using var ms = new MemoryStream();
        ms.Write(Signature);
        Span<byte> ihdr = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr[4..], height);
        ihdr[8] = 8; ihdr[9] = (byte)(withAlpha ? 6 : 2); ihdr[10] = 0; ihdr[11] = 0; ihdr[12] = 0;
        WriteChunk(ms, "IHDR", ihdr);
        using (var z = new MemoryStream())
        {
            using (var zl = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) zl.Write(raw);
            WriteChunk(ms, "IDAT", z.ToArray());
        }
        WriteChunk(ms, "IEND", []);
        return ms.ToArray();
    }

    /// <summary>At most this many pixels in a decoded picture (a 4096 x 4096 picture, 64 MB of RGBA).</summary>
    public const long MaxPixels = 4096L * 4096L;

    /// <summary>Deflate cannot expand data by more than about 1032:1; a header asking for more than that is a lie.</summary>
    const long MaxInflateRatio = 1040;

    /// <summary>
    /// Decodes a PNG into RGBA bytes, rows top first. The decoding is StbImageSharp's; in front of it the file's
    /// header and chunk list are checked, so a file that claims a picture larger than the caps, or larger than its
    /// compressed data could ever fill, is refused before anything is allocated for it. Never throws: any malformed
    /// file gives false.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out byte[] rgba, out int width, out int height)
    {
        rgba = []; width = height = 0;
        if (!CheckHeader(data, out int w, out int h)) return false;
        try
        {
            var image = StbImageSharp.ImageResult.FromMemory(data.ToArray(), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            if (image is null || image.Width != w || image.Height != h || image.Data is null || image.Data.Length < (long)w * h * 4) return false;
            rgba = image.Data;
            width = w;
            height = h;
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports a bad file by throwing; to callers that is simply "not a picture".
            return false;
        }
    }

    /// <summary>
    /// Reads the signature, the header and the chunk lengths only: sizes within the caps, a known colour type and
    /// depth, and enough compressed picture data for the rows the header promises.
    /// </summary>
    internal static bool CheckHeader(ReadOnlySpan<byte> data, out int width, out int height)
    {
        width = height = 0;
        if (data.Length < Signature.Length + 25 || !data[..Signature.Length].SequenceEqual(Signature)) return false;
        var ihdr = data[Signature.Length..];
        if (BinaryPrimitives.ReadUInt32BigEndian(ihdr) != 13 || !ihdr.Slice(4, 4).SequenceEqual("IHDR"u8)) return false;
        long w = BinaryPrimitives.ReadUInt32BigEndian(ihdr[8..]);
        long h = BinaryPrimitives.ReadUInt32BigEndian(ihdr[12..]);
        int depth = ihdr[16], colour = ihdr[17], interlace = ihdr[20];
        if (w < 1 || h < 1 || w > MaxSide || h > MaxSide || w * h > MaxPixels || interlace > 1) return false;
        int channels = colour switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0 || depth is not (1 or 2 or 4 or 8 or 16)) return false;

        long compressed = 0;
        int at = Signature.Length;
        while (at + 12 <= data.Length)
        {
            long length = BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
            if (length > int.MaxValue || at + 12 + length > data.Length) break; // a cut file: the decoder decides
            if (data.Slice(at + 4, 4).SequenceEqual("IDAT"u8)) compressed += length;
            if (data.Slice(at + 4, 4).SequenceEqual("IEND"u8)) break;
            at += 12 + (int)length;
        }
        long rowBytes = (w * channels * depth + 7) / 8;
        long inflated = h * (1 + rowBytes);
        if (compressed == 0 || inflated > compressed * MaxInflateRatio + 1024) return false;
        width = (int)w;
        height = (int)h;
        return true;
    }

    static void WriteChunk(Stream s, string type, ReadOnlySpan<byte> body)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head[4..]);
        s.Write(head);
        s.Write(body);
        uint crc = Crc(head[4..], 0xFFFFFFFFu);
        crc = Crc(body, crc) ^ 0xFFFFFFFFu;
        Span<byte> tail = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        s.Write(tail);
    }

    static uint Crc(ReadOnlySpan<byte> data, uint crc)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] BuildCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
