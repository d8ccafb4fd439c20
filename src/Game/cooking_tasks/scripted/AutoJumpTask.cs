namespace KitchenDays.Game;

/// <summary>A scripted hop that can also freeze the food's physics first, so nothing tumbles while the dish flies.</summary>
public class AutoJumpTask : JumpTask
{
    public bool IsSetFoodKinematic;

    protected override void OnJumpStart()
    {
        if (!IsSetFoodKinematic) return;
        var driver = ModeManager.Instance;
        if (driver != null) driver.TriggerKinematic();
        else EventManager.Instance.TriggerEvent(new GameEvents.SetFoodKinematicEvent());
    }
}
