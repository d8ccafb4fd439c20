namespace KitchenDays.Game;

/// <summary>Puts one fixed ingredient into the scene and makes it the current ingredient, for a carry that follows.</summary>
public class SpawnOnlyOneItemTask : ModeTask
{
    public Transform? SpawnPoint;
    public GameIngredient? IngredientSelect;

    public override void StartTask()
    {
        base.StartTask();
        OnStart += SpawnObject;
    }

    public void SpawnObject()
    {
        MenuInGame.Instance?.SetActivePanelIngredient(false);
        if (ScriptedTasks.Missing(this, IngredientSelect, "ingredient")) return;
        if (ScriptedTasks.Missing(this, SpawnPoint, "spawn point")) return;
        if (canComplete)
        {
            var copy = Instantiate(IngredientSelect!.Proto, SpawnPoint!.position, Quaternion.Identity, SpawnPoint);
            copy.SetActive(true);
            var driver = ModeManager.Instance;
            if (driver != null) driver.CurrentIngredient = copy;
        }
        CompleteTask();
    }
}
