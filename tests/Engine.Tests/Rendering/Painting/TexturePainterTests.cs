/*
 * Tests painting on a mesh through its UV layout: a brush is placed in object space and the texels
 * whose surface points it reaches take the paint. Painter joins a UvSurfaceMap to its textures,
 * Stamp writes them and returns the touched region, and At reads a texel back. The meshes from
 * PaintMeshes have known UVs, so expected texels can be computed independently. Further tests
 * cover the falloff curve, the dirty regions that limit uploads, and the map's brush search
 * against a brute-force scan.
 */
namespace KitchenDays.Engine.Tests.Rendering.Painting;

public class TexturePainterTests
{
    const int Size = 64;

    /// <summary>
    /// The textures have the same side as the map, so one index, y * Size + x, addresses the same
    /// texel in the map and in each of them.
    /// </summary>
    static TexturePainter Painter(Mesh mesh) =>
        new(UvSurfaceMap.Build(mesh, Size), new Texture2D(Size, Size), new Texture2D(Size, Size), new Texture2D(Size, Size), new Texture2D(Size, Size));

    static Color32 At(Texture2D t, (int x, int y) p) => t.PixelSpan[p.y * Size + p.x];

    [Theory]
    // object point on the quad, radius -> texel at the matching UV painted; a texel one radius and a bit away not
    [InlineData(0f, 0f, 0.1f)]
    [InlineData(0.3f, -0.2f, 0.05f)]
    [InlineData(-0.45f, 0.45f, 0.1f)]
    public void A_stamp_paints_the_texels_at_its_uv_and_none_beyond_its_radius(float x, float z, float radius)
    {
        var p = Painter(PaintMeshes.Quad());
        // The arguments after the radius are hardness, strength, colour and extension offset. Full
        // hardness and strength make the centre texel take the exact colour.
        var region = p.Stamp(new Vector3(x, 0, z), radius, 1, 1, Color.blue, 0);
        var centre = PaintMeshes.Texel(new Vector2(x + 0.5f, z + 0.5f), Size);
        Assert.Equal(new Color32(0, 0, 255, 255), At(p.mask, centre));
        Assert.True(region.Contains(centre.x, centre.y));
        for (int ty = 0; ty < Size; ty++)
            for (int tx = 0; tx < Size; tx++)
            {
                // Turns the texel's centre back into a quad position by inverting UV = position +
                // 0.5; column 32 gives 32.5 / 64 - 0.5, about 0.008.
                var local = new Vector2((tx + 0.5f) / Size - 0.5f, (ty + 0.5f) / Size - 0.5f);
                float d = Vector2.Distance(local, new Vector2(x, z));
                // The small margin spares texels lying on the rim from rounding. Inside the radius
                // only membership of the region is required, not paint, because the falloff
                // reaches zero at the rim.
                if (d > radius + 1e-4f) Assert.Equal(default, At(p.mask, (tx, ty)));
                else Assert.True(region.Contains(tx, ty));
            }
        Assert.Equal(At(p.mask, centre), At(p.support, centre));
    }

    [Fact]
    public void A_mesh_whose_stored_bounds_are_stale_still_takes_paint()
    {
        var quad = PaintMeshes.Quad();
        // Zero-sized bounds would place the whole surface at the origin, so the map has to take
        // its extent from the vertices.
        quad.bounds = new Bounds(Vector3.Zero, Vector3.Zero);
        var p = Painter(quad);
        p.Stamp(new Vector3(0.3f, 0, 0.3f), 0.1f, 1, 1, Color.blue, 0);
        Assert.Equal(255, At(p.mask, PaintMeshes.Texel(new Vector2(0.8f, 0.8f), Size)).a);
    }

    [Fact]
    public void Islands_hold_only_covered_texels_and_a_brush_paints_no_gap_between_them()
    {
        var p = Painter(PaintMeshes.AtlasCube());
        // A big brush on the top face's centre reaches every face, but never the gaps between the atlas cells.
        p.Stamp(new Vector3(0, 0.5f, 0), 2f, 1, 1, Color.green, 0);
        // The farthest cube corner is about 1.22 from the brush centre, well inside the radius of
        // 2, so a hard brush gives covered texels full alpha.
        for (int i = 0; i < Size * Size; i++)
        {
            bool covered = p.map.covered[i];
            Assert.Equal(covered ? 255 : 0, p.islands.PixelSpan[i].a);
            Assert.Equal(covered ? 255 : 0, p.mask.PixelSpan[i].a);
        }
        // A small one on the top face stays on it: the neighbouring face's first texels do not change.
        var q = Painter(PaintMeshes.AtlasCube());
        q.Stamp(new Vector3(0.45f, 0.5f, 0), 0.1f, 1, 1, Color.green, 0);
        Assert.Equal(255, At(q.mask, PaintMeshes.Texel(PaintMeshes.AtlasUv(0, new(0.97f, 0.5f)), Size)).a);
        // Face 1 is the next cell in the atlas but the bottom of the cube, more than 1 unit from
        // the brush. Reach must be measured on the object, not between texels.
        Assert.Equal(0, At(q.mask, PaintMeshes.Texel(PaintMeshes.AtlasUv(1, new(0.03f, 0.5f)), Size)).a);
    }

    /// <summary>
    /// The offset is in texels and a part of one counts as a whole ring, so 1.5 reaches ring 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(1.5f, 2)]
    public void Extension_pushes_paint_a_ring_of_texels_across_the_island_edge(float offset, int ring)
    {
        var p = Painter(PaintMeshes.AtlasCube());
        // Paint the whole top face; its island ends at the inset, with gap texels beyond.
        p.Stamp(new Vector3(0, 0.5f, 0), 0.72f, 1, 1, Color.green, offset);
        var edge = PaintMeshes.AtlasUv(0, new Vector2(1, 0.5f));
        // A texel is covered when its centre lies on the face. The edge is at 0.2833 * 64 = 18.13,
        // so column 17 with centre 17.5 is the last one in, and columns 18 to 20 are gap.
        int lastCovered = (int)(edge.X * Size - 0.5f);
        int y = (int)(edge.Y * Size);
        Assert.True(p.map.covered[y * Size + lastCovered]);
        for (int step = 1; step <= 3; step++)
        {
            int x = lastCovered + step;
            Assert.False(p.map.covered[y * Size + x]);
            // The mask keeps to the island whatever the offset; only the extended texture carries
            // paint into the gap.
            Assert.Equal(0, p.mask.PixelSpan[y * Size + x].a);
            Assert.Equal(step <= ring ? 255 : 0, p.extended.PixelSpan[y * Size + x].a);
        }
    }

    [Fact]
    public void Falloff_never_grows_outwards_and_grows_with_hardness_and_strength()
    {
        float[] levels = [0, 0.5f, 1];
        foreach (var h in levels)
            foreach (var s in levels)
            {
                float prev = float.MaxValue;
                // Repeated additions of 0.05 may drift slightly past 1, and the loose limit keeps
                // the rim itself in the loop.
                for (float t = 0; t <= 1.0001f; t += 0.05f)
                {
                    float f = BrushFalloff.At(t, h, s);
                    Assert.InRange(f, 0, s);
                    Assert.True(f <= prev + 1e-6f);
                    prev = f;
                    // Raising one parameter at a time, capped at 1, must not lower the value at
                    // the same distance.
                    Assert.True(BrushFalloff.At(t, Math.Min(1, h + 0.5f), s) >= f - 1e-6f);
                    Assert.True(BrushFalloff.At(t, h, Math.Min(1, s + 0.5f)) >= f - 1e-6f);
                }
                // Exact equality is meant: the centre gets the full strength and the rim gets zero
                // at any tested hardness.
                Assert.Equal(s, BrushFalloff.At(0, h, s));
                Assert.Equal(0, BrushFalloff.At(1, h, s));
            }
        Assert.Equal(1, BrushFalloff.At(0.9f, 1, 1));
    }

    [Fact]
    public void A_soft_weak_stamp_blends_over_what_is_there()
    {
        var p = Painter(PaintMeshes.Quad());
        var centre = PaintMeshes.Texel(new Vector2(0.5f, 0.5f), Size);
        p.Stamp(Vector3.Zero, 0.2f, 1, 0.5f, Color.white, 0);
        Assert.InRange(At(p.mask, centre).a, 126, 129);
        p.Stamp(Vector3.Zero, 0.2f, 1, 0.5f, Color.white, 0);
        // The second half-strength stamp covers half of what is left: 127.5 + 0.5 * 127.5 =
        // 191.25. The ranges allow for byte rounding at each stamp.
        Assert.InRange(At(p.mask, centre).a, 190, 193);
        var soft = Painter(PaintMeshes.Quad());
        soft.Stamp(Vector3.Zero, 0.2f, 0, 1, Color.white, 0);
        // 0.17 of a 0.2 radius is near the rim, where zero hardness must already have faded the
        // paint.
        var nearRim = PaintMeshes.Texel(new Vector2(0.5f + 0.17f, 0.5f), Size);
        Assert.True(At(soft.mask, nearRim).a < At(soft.mask, centre).a);
        // A stamp that changes nothing, through zero strength or being out of reach, returns the
        // empty region, so the caller has nothing to upload.
        Assert.Equal(PixelRect.Empty, soft.Stamp(Vector3.Zero, 0.2f, 1, 0, Color.white, 0));
        Assert.Equal(PixelRect.Empty, soft.Stamp(new Vector3(0, 3, 0), 0.2f, 1, 1, Color.white, 0));
    }

    [Fact]
    public void Only_the_union_of_regions_since_the_last_upload_goes_up()
    {
        var t = new Texture2D(32, 32);
        // The version stands for what an uploaded copy holds; TryGetDirtyRegion answers for a copy
        // of that age, and false means a partial upload is not enough.
        int uploaded = t.version;
        t.ApplyRegion(new PixelRect(2, 2, 5, 5));
        t.ApplyRegion(new PixelRect(10, 1, 12, 3));
        Assert.True(t.TryGetDirtyRegion(uploaded, out var r));
        // Rectangles are minimum x, y then maximum x, y, so the union takes the smaller minimums
        // and larger maximums, including untouched texels in between.
        Assert.Equal(new PixelRect(2, 1, 12, 5), r);
        Assert.False(t.TryGetDirtyRegion(uploaded - 1, out _), "a copy older than the first region needs everything");
        t.ClearDirtyRegion();
        uploaded = t.version;
        t.ApplyRegion(new PixelRect(30, 30, 40, 40));
        Assert.True(t.TryGetDirtyRegion(uploaded, out r));
        // Regions are clipped to the 32-texel texture; the maximum is exclusive, so 32 stands for
        // a last column of 31.
        Assert.Equal(new PixelRect(30, 30, 32, 32), r);
        // A full Apply marks the whole texture as changed, which overrides the region recorded
        // just before.
        t.Apply();
        Assert.False(t.TryGetDirtyRegion(uploaded, out _));
    }

    [Theory]
    // map side (a multiple of the map's tiles or not), brush radius
    [InlineData(64, 0.3f)]
    [InlineData(40, 0.3f)]
    [InlineData(37, 1.2f)]
    public void A_brush_finds_exactly_the_covered_texels_within_its_reach(int size, float radius)
    {
        var map = UvSurfaceMap.Build(PaintMeshes.AtlasCube(), size);
        // The seed is the map size, so a failing case repeats with the same brush centres.
        var rnd = new Random(size);
        for (int stamp = 0; stamp < 20; stamp++)
        {
            // Centres range over -0.6 to 0.6, so some lie outside the cube, which ends at 0.5.
            var centre = new Vector3(rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f, rnd.NextSingle() - 0.5f) * 1.2f;
            var found = new Collect { texels = new HashSet<int>() };
            map.ForEachWithin(centre, radius, ref found);
            // The reference answer tests each texel with no spatial shortcut, so a tile skipped
            // wrongly by the search shows up as a missing index.
            var expected = new HashSet<int>();
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                    if (map.covered[y * size + x] && Vector3.Distance(map.PositionOf(x, y), centre) <= radius) expected.Add(y * size + x);
            Assert.Equal(expected.Order(), found.texels.Order());
        }
    }

    struct Collect : ITexelVisitor
    {
        public HashSet<int> texels;
        /// <summary>
        /// Add returns false for an index already present, which also catches repeats that
        /// comparing the sets would hide.
        /// </summary>
        public void Visit(int texel, float distance) => Assert.True(texels.Add(texel), "a texel was visited twice");
    }
}
