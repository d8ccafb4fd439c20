namespace KitchenDays.Game.Tests.Bot;

/// <summary>The burger: taps the meat first, then each ingredient that still has pieces, where it shows on screen.</summary>
sealed class BurgerPlay : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not SelectHamburgerIngredientTask burger) return false;
        var cam = Camera.main;
        var next = burger.HamburgerIngredients.Where(i => i != null && i.HasPiecesLeft).OrderByDescending(i => i!.IsMeat).FirstOrDefault();
        if (!burger.CanSelect || cam == null || next == null)
        {
            pointer.Wait(3);
            return true;
        }
        var at = cam.WorldToScreenPoint(next.GetComponent<BoxCollider>()!.bounds.center);
        pointer.Tap(new Vector2(at.X, at.Y));
        pointer.Wait(4);
        return true;
    }
}
