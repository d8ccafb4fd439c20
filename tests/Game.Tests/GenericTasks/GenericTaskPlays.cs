using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

/// <summary>
/// How a player completes the generic task kinds that do not take a plain gesture: which screen point to tap for a
/// target pick, an ingredient cell, the congratulation's close. Queues the moves on the scripted pointer.
/// </summary>
static class GenericTaskPlays
{
    /// <summary>Queues the next moves for <paramref name="task"/>; false when the kind is not one of these.</summary>
    public static bool TryQueue(ScriptedPointer pointer, ModeTask task)
    {
        switch (task)
        {
            case CongratNewIngredientTask:
                var menu = NewIngredientCongratMenu.Instance;
                if (menu != null && menu.CloseButton != null && menu.CloseButton.gameObject.activeInHierarchy)
                    pointer.Tap(PanelRig.ScreenPoint(menu.CloseButton.gameObject));
                else pointer.Wait(10);
                return true;
            case TaskSelectObjectToSpawn:
                var cell = ShownCells().FirstOrDefault(c => c.Ingredient != null && c.Ingredient.IsUnlocked);
                if (cell != null) pointer.Tap(PanelRig.ScreenPoint(cell.gameObject));
                else pointer.Wait(10);
                return true;
            case Target3DObjectTask:
                var cam = Camera.main;
                var target = EngineObject.FindObjectsOfType<Collider>()
                    .FirstOrDefault(c => c.enabled && c.gameObject.activeInHierarchy && c.CompareTag(Target3DObjectTask.TargetTag));
                if (cam == null || target == null)
                {
                    pointer.Wait(10);
                    return true;
                }
                var p = cam.WorldToScreenPoint(target.bounds.center);
                pointer.Tap(new Vector2(p.X, p.Y));
                return true;
            case TimeTask or MakeChildTask or MakeEntityToKinematicTask:
                // Nothing to do but wait.
                pointer.Wait(30);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The cells of whichever HUD ingredient panel is showing.</summary>
    public static IEnumerable<UIItemIngredient> ShownCells()
    {
        var hud = MenuInGame.Instance;
        if (hud == null) return [];
        return new[] { hud.UIPanelThreeIngredient, hud.UIPanelIngredient }
            .Where(p => p != null && p.PanelParent != null && p.PanelParent.activeInHierarchy)
            .SelectMany(p => p!.Items.Where(c => c != null));
    }
}
