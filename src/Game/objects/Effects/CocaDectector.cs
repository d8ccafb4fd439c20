namespace KitchenDays.Game;

/// <summary>Where the cola-and-mint eruption shows: copies each listed effect in place and switches it on.</summary>
public class CocaDectector : Behaviour
{
    public List<GameObject?> cocaVfxs = new();

    public void SpawnCocaVfx()
    {
        foreach (var fx in cocaVfxs)
            if (fx != null) Instantiate(fx, fx.transform.position, Quaternion.Identity).SetActive(true);
    }
}
