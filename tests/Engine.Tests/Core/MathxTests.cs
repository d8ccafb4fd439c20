/*
 * Checks the engine's maths helpers, random numbers and Unix time conversion at the inputs where
 * simple formulas fail. These include zero or tiny vectors, parallel and opposite directions,
 * ranges wider than an int, and dates past 2038. Most tests are tables of inputs with expected
 * results, and they need no running host.
 */
namespace KitchenDays.Engine.Tests.Core;

public class MathxTests
{
    /// <summary>
    /// A length of 1e-7 counts as zero, just like a true zero vector, where dividing by the length
    /// could give NaN. The last row has length 5, so 3 and 4 become 0.6 and 0.8.
    /// </summary>
    public static TheoryData<Vector3, Vector3> NormalizeCases => new()
    {
        { new Vector3(0, 0, 0), Vector3.Zero },
        { new Vector3(1e-7f, 0, 0), Vector3.Zero },
        { new Vector3(3, 0, 4), new Vector3(0.6f, 0, 0.8f) },
    };

    [Theory]
    [MemberData(nameof(NormalizeCases))]
    public void Tiny_vectors_normalise_to_zero_not_NaN(Vector3 v, Vector3 expected)
    {
        var n = v.normalized;
        Assert.False(float.IsNaN(n.X));
        Assert.True(Vector3.Distance(expected, n) < 1e-5f);
        Assert.Equal(n, v.Normalized());
    }

    /// <summary>
    /// With Y as the axis, turning from Z to X is +90 and from X to Z is -90; equal directions give
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 1, 0, 1, 0, -90)]
    [InlineData(0, 0, 1, 1, 0, 0, 0, 1, 0, 90)]
    [InlineData(1, 0, 0, 1, 0, 0, 0, 1, 0, 0)]
    public void SignedAngle_is_signed_by_the_axis_in_a_left_handed_world(float ax, float ay, float az, float bx, float by, float bz, float nx, float ny, float nz, float expected)
    {
        Assert.Equal(expected, Mathx.SignedAngle(new(ax, ay, az), new(bx, by, bz), new(nx, ny, nz)), 3);
    }

    /// <summary>
    /// The rows with y at 1 and -1 are parallel to the up vector. The cross product with up is zero
    /// there, so a sideways axis has to come from elsewhere.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(-3, 2, -5)]
    public void LookRotation_points_z_at_the_direction_even_when_it_is_parallel_to_up(float x, float y, float z)
    {
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        var q = Quaternion.LookRotation(dir, Vector3.UnitY);
        Assert.True(Vector3.Distance(dir, Vector3.Transform(Vector3.UnitZ, q)) < 1e-4f);
        Assert.False(float.IsNaN(q.W));
    }

    [Fact]
    public void FromToRotation_handles_opposite_directions()
    {
        // Opposite vectors have a zero cross product and so no unique rotation axis. The test
        // accepts any half turn that carries X onto -X.
        var q = Mathx.FromToRotation(Vector3.UnitX, -Vector3.UnitX);
        Assert.True(Vector3.Distance(-Vector3.UnitX, Vector3.Transform(Vector3.UnitX, q)) < 1e-4f);
    }

    /// <summary>
    /// The second row has 2 left and a step of 3, so it stops at 2. The third moves downwards, from
    /// 5 by 4 to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 2f, 3f, 2f)]
    [InlineData(5f, -5f, 4f, 1f)]
    public void MoveTowards_never_overshoots(float from, float to, float step, float expected) =>
        Assert.Equal(expected, Mathx.MoveTowards(from, to, step));

    [Fact]
    public void SmoothDamp_reaches_the_target_without_overshooting()
    {
        float v = 0, x = 0;
        // 300 steps of 1/60 s make 5 s, long against the 0.3 s smoothing time. The velocity in v
        // must carry over between calls.
        for (int i = 0; i < 300; i++)
        {
            x = Mathx.SmoothDamp(x, 10f, ref v, 0.3f, 1f / 60f);
            Assert.True(x <= 10f + 1e-4f);
        }
        Assert.Equal(10f, x, 2);
    }

    /// <summary>
    /// The tolerance scales with the inputs: a gap of 0.0001 passes near 1000, while 1e-30 against
    /// 0 fails. Just above zero a tiny floor remains, which lets 1e-45 pass.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f + 1e-7f, true)]
    [InlineData(0f, 1e-45f, true)]
    [InlineData(0f, 1e-30f, false)]
    [InlineData(1f, 1.001f, false)]
    [InlineData(1000f, 1000.0001f, true)]
    public void Approximately_uses_a_relative_tolerance(float a, float b, bool expected) =>
        Assert.Equal(expected, Mathx.Approximately(a, b));

    /// <summary>
    /// The distance is signed: from height 5, looking down gives 5 and a hit, looking up gives -5
    /// and no hit. A ray parallel to the plane reports 0 and no hit.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0, -1, 0, true, 5)]
    [InlineData(0, 5, 0, 0, 1, 0, false, -5)]
    [InlineData(0, 5, 0, 1, 0, 0, false, 0)]
    public void Plane_raycast_reports_distance_and_side(float ox, float oy, float oz, float dx, float dy, float dz, bool hit, float enter)
    {
        var ground = Plane.Create(Vector3.UnitY, Vector3.Zero);
        var ray = new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz));
        Assert.Equal(hit, ground.Raycast(ray, out var d));
        Assert.Equal(enter, d, 4);
        Assert.True(ground.GetSide(new Vector3(0, 1, 0)));
        ground.Flip();
        Assert.False(ground.GetSide(new Vector3(0, 1, 0)));
    }

    [Fact]
    public void Random_int_range_excludes_max_float_range_includes_ends_and_seeds_repeat()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int r = a.Range(0, 3);
            Assert.Equal(r, b.Range(0, 3));
            seen.Add(r);
            float f = a.Range(-1f, 1f);
            Assert.InRange(f, -1f, 1f);
            // Draws and discards the matching float so that b stays in step with a; without it the
            // next integers would differ.
            b.Range(-1f, 1f);
        }
        Assert.Equal([0, 1, 2], seen.OrderBy(x => x));
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(5, a.Range(5, 5));
        Assert.Equal(int.MinValue, a.Range(int.MinValue, int.MinValue + 1));
        // The width here is 4294967295, which overflows an int, so the range has to be computed in
        // a wider or unsigned type.
        Assert.InRange(a.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    /// <summary>
    /// 2208988800 is above the 32-bit signed limit of 2147483647, so the count must be a long.
    /// </summary>
    [Theory]
    [InlineData(2040, 1, 1, 0, 0, 0, 2208988800L)]
    [InlineData(1970, 1, 1, 0, 0, 1, 1L)]
    [InlineData(2026, 1, 5, 10, 0, 0, 1767607200L)]
    public void Unix_seconds_hold_dates_past_2038(int y, int mo, int d, int h, int mi, int s, long expected)
    {
        var t = new DateTime(y, mo, d, h, mi, s, DateTimeKind.Local);
        // The time is marked Local, yet the expected number is what the same clock reading gives
        // in UTC: one second past midnight on 1 January 1970 is 1. No zone offset is applied.
        Assert.Equal(expected, UnixTime.Seconds(t));
        Assert.Equal(t, DateTime.SpecifyKind(UnixTime.FromSeconds(expected), DateTimeKind.Local));
    }
}
