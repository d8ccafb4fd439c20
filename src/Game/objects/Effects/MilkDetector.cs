namespace KitchenDays.Game;

/// <summary>Hearts shown when milk reaches this spot.</summary>
public class MilkDetector : Behaviour
{
    public List<GameObject?> MilkVfxs = new();

    public void SpawnLoveVfx()
    {
        foreach (var fx in MilkVfxs) fx?.SetActive(true);
    }
}
