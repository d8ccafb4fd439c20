namespace KitchenDays.Game;

/// <summary>
/// Choosing a cupcake case: the first case's pattern is on the holder (and unlocked) from the start; once live the
/// panel lists the catalogue's cases with the Done button, every pick repaints the holder, and Done ends the task.
/// </summary>
public class ChooseCupCakeHolderTask : ModeTask
{
    public const string TextureProperty = "_BaseMap";

    public List<GameIngredient?> HolderCakes = new();
    public List<MeshRenderer?> CupCakeHolderMeshs = new();

    List<GameIngredient> holders = new();

    protected override void Start()
    {
        holders = HolderCakes.Where(h => h != null).Select(h => h!).ToList();
        if (holders.Count > 0)
        {
            ChangeHolder(holders[0]);
            IngredientManager.Instance?.Unlock(holders[0]);
        }
        ChoiceFlow.Listen(this, ChangeHolder, ref OnEntityDestroy);
    }

    public override void StartTask()
    {
        base.StartTask();
        OnStart += () => ChoiceFlow.Open(this, holders);
    }

    /// <summary>Puts the case's pattern on every holder renderer.</summary>
    public void ChangeHolder(GameIngredient holder)
    {
        foreach (var renderer in CupCakeHolderMeshs)
            if (renderer != null && renderer.sharedMaterial != null) renderer.material!.SetTexture(TextureProperty, holder.Texture);
    }
}
