/*
 * Checks Texture2D, RenderTexture read-back and PngCodec together, chiefly that pixels keep their
 * place and that damaged files are refused. Textures count rows from the bottom while PNG files
 * store the top row first, so some tests decode straight through PngCodec to see the file's own
 * order. Pattern supplies the source pictures, and the bad files are either patched from its
 * encoded output or built by PngFiles.
 */
namespace KitchenDays.Engine.Tests.Rendering;

public class TextureTests
{
    /// <summary>
    /// Red follows x and green follows y, so a flipped or transposed picture compares unequal. At
    /// the sizes used here the largest values are 4 * 40 = 160 and 6 * 30 = 180, so no byte wraps.
    /// </summary>
    static Texture2D Pattern(int w, int h, TextureFormat format = TextureFormat.RGBA32)
    {
        var t = new Texture2D(w, h, format, false);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.SetPixel(x, y, new Color32((byte)(x * 40), (byte)(y * 30), (byte)(x ^ y), (byte)(255 - x - y)));
        t.Apply();
        return t;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(3, 7)]
    public void Png_round_trip_keeps_every_pixel_in_place(int w, int h)
    {
        var src = Pattern(w, h);
        // Starts at 2 x 2, so loading has to resize the texture to the file's dimensions.
        var back = new Texture2D(2, 2);
        Assert.True(back.LoadImage(src.EncodeToPNG()));
        Assert.Equal(w, back.width);
        Assert.Equal(h, back.height);
        Assert.Equal(src.GetPixels32(), back.GetPixels32());
    }

    [Fact]
    public void Png_files_store_the_top_row_first()
    {
        var t = new Texture2D(1, 2);
        t.SetPixel(0, 0, Color.red);   // bottom
        t.SetPixel(0, 1, Color.blue);  // top
        Assert.True(PngCodec.TryDecode(t.EncodeToPNG(), out var rgba, out _, out _));
        Assert.Equal(new byte[] { 0, 0, 255, 255 }, rgba[..4]);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, rgba[4..8]);
    }

    [Fact]
    public void Rgb_textures_save_opaque()
    {
        var t = Pattern(3, 3, TextureFormat.RGB24);
        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(t.EncodeToPNG()));
        // Pattern asks for alpha 255 - x - y, which is below 255 everywhere but at (0, 0), so full
        // opacity must come from the RGB24 format.
        Assert.All(back.GetPixels32(), p => Assert.Equal(255, p.a));
    }

    public static TheoryData<byte[]> BadFiles => new()
    {
        Array.Empty<byte>(),
        new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 },
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 },                          // signature only
        Truncated(),
        HugeHeader(),
        PresetDictionary(),
        PngFiles.HeaderOnly(16384, 16384),       // 45 bytes claiming a gigabyte
        PngFiles.Grey(5000, 4000),               // honest, but past the pixel cap
        PngFiles.ClaimingMoreThanItHolds(),
    };

    /// <summary>A zlib stream that asks for a preset dictionary, which PNG never allows.</summary>
    static byte[] PresetDictionary()
    {
        var png = Pattern(4, 4).EncodeToPNG();
        const int zlib = 8 + 25 + 8; // signature, header chunk, then the picture chunk's length and type
        int cmf = png[zlib];
        int flg = 0x20; // FDICT, lowest level
        // The two zlib header bytes, read as cmf * 256 + flg, must divide by 31, or the stream
        // would be refused for its checksum and not for the dictionary flag. With cmf 0x78 the sum
        // is 30752, a multiple of 31, so 31 is added and flg becomes 0x3F.
        flg |= 31 - ((cmf * 256 + flg) % 31);
        png[zlib + 1] = (byte)flg;
        return png;
    }

    static byte[] Truncated()
    {
        var png = Pattern(4, 4).EncodeToPNG();
        // The closing IEND chunk takes 12 bytes, so cutting 20 also removes the last 8 bytes of
        // the chunk before it.
        return png[..(png.Length - 20)];
    }

    static byte[] HugeHeader()
    {
        // Width starts at byte 16, after the signature (8), chunk length (4) and type (4), and
        // height at byte 20. Both are big-endian: 65536 + 0x86 * 256 + 0xA0 = 100000.
        var png = Pattern(1, 1).EncodeToPNG();
        // Claim a 100 000 x 100 000 picture: refused before any allocation.
        png[16] = 0; png[17] = 1; png[18] = 0x86; png[19] = 0xA0;
        png[20] = 0; png[21] = 1; png[22] = 0x86; png[23] = 0xA0;
        return png;
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Bad_bytes_are_refused_and_leave_the_texture_alone(byte[] data)
    {
        var t = Pattern(2, 2);
        var before = t.GetPixels32();
        Assert.False(t.LoadImage(data));
        Assert.Equal(2, t.width);
        Assert.Equal(before, t.GetPixels32());
    }

    [Fact]
    public void Read_back_keeps_our_bottom_up_orientation()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var rt = new RenderTexture(4, 4, 24);
        // A camera without a drawing backend clears its target to its background.
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.targetTexture = rt;
        cam.backgroundColor = Color.green;
        cam.Render();
        // Written after Render, since the clear to green would wipe an earlier marker.
        rt.WriteCpu(0, 0, new Color32(255, 0, 0, 255)); // bottom-left marker

        RenderTexture.active = rt;
        var tex = new Texture2D(4, 4, TextureFormat.RGB24, false);
        tex.ReadPixels(new Rect(0, 0, 4, 4), 0, 0);
        tex.Apply();
        // The active target is static state and would otherwise carry over into later code.
        RenderTexture.active = null;

        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)tex.GetPixel(0, 0));
        Assert.Equal(new Color32(0, 255, 0, 255), (Color32)tex.GetPixel(3, 3));
        // Saved as a file, the marker is in the last row.
        Assert.True(PngCodec.TryDecode(tex.EncodeToPNG(), out var rgba, out _, out _));
        // Row 3, column 0, four bytes per pixel: byte 48 is the marker's red.
        Assert.Equal(255, rgba[(3 * 4 + 0) * 4]);
    }

    [Fact]
    public void Pixel_writes_outside_the_picture_are_ignored_and_reads_clamp()
    {
        var t = Pattern(2, 2);
        var before = t.GetPixels32();
        t.SetPixel(-1, 0, Color.white);
        t.SetPixel(0, 5, Color.white);
        Assert.Equal(before, t.GetPixels32());
        // (9, 9) lies outside the 2 x 2 picture and clamps to its last pixel, (1, 1).
        Assert.Equal(t.GetPixel(1, 1), t.GetPixel(9, 9));
    }
}
