using BenchmarkDotNet.Attributes;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>A 2k-triangle model into 10 fragments (9 cuts), the budget being a few milliseconds on one core.</summary>
[MemoryDiagnoser]
public class FractureBenchmarks
{
    Mesh mesh = new();
    readonly FractureOptions options = new() { fragmentCount = 10 };

    [GlobalSetup]
    public void Setup() => mesh = SlicingMeshes.Sphere(32, 32);

    [Benchmark]
    public int TenFragments() =>
        Fragmenter.FracturePieces(new FragmentData(mesh), options, new GameRandom(7)).pieces.Count;

    /// <summary>The whole mesh side of a fracture with default options: pieces, then one mesh per piece.</summary>
    [Benchmark]
    public int TenFragmentsWithMeshes() => BuildAll(detectFloatingFragments: false);

    /// <summary>The same with floating parts split off into their own fragments.</summary>
    [Benchmark]
    public int TenFragmentsWithFloatingParts() => BuildAll(detectFloatingFragments: true);

    int BuildAll(bool detectFloatingFragments)
    {
        int n = 0;
        foreach (var piece in Fragmenter.FracturePieces(new FragmentData(mesh), options, new GameRandom(7)).pieces)
            n += Fragmenter.BuildFragmentMeshes(piece, detectFloatingFragments).Count;
        return n;
    }
}
