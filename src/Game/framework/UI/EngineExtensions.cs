namespace KitchenDays.Game;

public static class EngineExtensions
{
    /// <summary>Sets the object active or inactive when it exists; nothing otherwise.</summary>
    public static void SetActiveExtend(this GameObject? o, bool enable)
    {
        if (o != null) o.SetActive(enable);
    }
}
