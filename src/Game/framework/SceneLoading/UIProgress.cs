namespace KitchenDays.Game;

/// <summary>A progress display; amounts are 0..1.</summary>
public class UIProgress : Behaviour
{
    public virtual void SetProgress(float amount) { }
}
