namespace KitchenDays.Game;

/// <summary>Whether fragments can break again, how deep, and whether their breaks raise the completion callback.</summary>
public sealed class RefractureOptions
{
    public bool enableRefracturing;
    public int maxRefractureCount = 1;
    public bool invokeCallbacks;
}
