namespace KitchenDays.Engine.Tests.Slicing;

public class RepeatedCutTests
{
    /// <summary>
    /// Pieces of pieces: old caps are cut again, cut points land on earlier cut edges and planes pass near vertices.
    /// Every piece must stay a closed solid whatever the random planes do.
    /// </summary>
    [Theory]
    [InlineData("cube")]
    [InlineData("icosphere")]
    [InlineData("torus")]
    [InlineData("lprism")]
    [InlineData("twocubes")]
    public void Every_piece_of_repeated_random_cuts_stays_closed(string name) => CutRepeatedly(name, axisAligned: false);

    /// <summary>Axis planes through bounds centres run exactly through earlier cut points and mesh vertices.</summary>
    [Theory]
    [InlineData("cube")]
    [InlineData("icosphere")]
    [InlineData("torus")]
    [InlineData("lprism")]
    [InlineData("twocubes")]
    public void Every_piece_of_repeated_axis_cuts_stays_closed(string name) => CutRepeatedly(name, axisAligned: true);

    static void CutRepeatedly(string name, bool axisAligned)
    {
        var source = TestMeshes.ByName(name);
        double whole = MeshUtils.SignedVolume(source);
        for (int seed = 0; seed < 12; seed++)
        {
            var rng = new Random(seed);
            var queue = new Queue<FragmentData>();
            queue.Enqueue(new FragmentData(source));
            while (queue.Count < 8)
            {
                var piece = queue.Dequeue();
                piece.CalculateBounds();
                var n = axisAligned
                    ? (rng.Next(3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ }) * (rng.Next(2) * 2 - 1)
                    : new Vector3((float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1);
                Assert.True(MeshSlicer.Slice(piece, n, piece.Bounds.center, Vector2.One, Vector2.Zero, out var top, out var bottom),
                    $"{name} seed {seed}: cap left open");
                queue.Enqueue(top);
                queue.Enqueue(bottom);
            }
            double sum = 0;
            foreach (var piece in queue)
            {
                var m = piece.ToMesh();
                Assert.Empty(TestMeshes.OpenEdges(m));
                double v = MeshUtils.SignedVolume(m);
                Assert.True(v >= -1e-6, $"{name} seed {seed}: negative volume {v}");
                sum += v;
            }
            Assert.Equal(whole, sum, whole * 1e-3);
        }
    }
}
