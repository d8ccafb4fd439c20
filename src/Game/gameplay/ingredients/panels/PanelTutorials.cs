namespace KitchenDays.Game;

/// <summary>
/// The once-per-install finger hints of the choice panels, kept in the tutorial store's keys
/// ("complete_tutorial_" + tutorial name, tested by presence). The tutorial manager can take over through the two hooks.
/// </summary>
public static class PanelTutorials
{
    public const string ChooseCrushObject = "ChooseCrushObject";
    public const string ChooseSliceObject = "ChooseSliceObject";
    public const string ChooseLiquidObject = "ChooseLiquidObject";

    public const string KeyPrefix = "complete_tutorial_";

    /// <summary>Answers whether a tutorial is complete; the saved key's presence unless replaced.</summary>
    public static Func<string, bool> IsComplete = name => Settings.HasKey(KeyPrefix + name);

    /// <summary>Marks a tutorial complete; writes the saved key unless replaced.</summary>
    public static Action<string> Complete = name => Settings.SetInt(KeyPrefix + name, 1);
}
