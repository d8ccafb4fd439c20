namespace KitchenDays.Game;

/// <summary>How a pre-broken model falls apart. Saving fragments to disk is accepted and does nothing.</summary>
public sealed class PrefractureOptions
{
    public bool unfreezeAll = true;
    public bool saveFragmentsToDisk;
    public string saveLocation = "";
}
