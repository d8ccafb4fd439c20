namespace KitchenDays.Game;

/// <summary>The pieces of one fracture in queue order, and how many cuts left a cap with a gap.</summary>
public sealed class FractureResult
{
    public readonly List<FragmentData> pieces = [];
    public int cuts;
    /// <summary>Cuts whose cap could not take every outline edge (the cap may be open there).</summary>
    public int unsealedCuts;
}
