namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// Picking things in the scene, as a person would: tap the next vine and wait for the spoon, press a potato strip
/// and drag down, tap a garlic clove while it stands still, tap the steak, tap a chicken piece once it is done.
/// Choosing from the panel: tap a cell, then Done; drag across the colour field, then its Done.
/// </summary>
sealed class PickChoosePlays : ITaskPlay
{
    // Where each clove was when last looked at: one that has not moved is pausing, the moment to strike.
    readonly Dictionary<GarlicBehavior, Vector3> lastSeen = new();
    // Choices whose pick is made: the next move is Done.
    readonly HashSet<ModeTask> picked = new();

    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        var cam = Camera.main;
        if (cam == null) return false;
        float h = host.screenHeight;
        switch (task)
        {
            case PluckVineTask pluck:
                var vine = pluck.VinesList.FirstOrDefault(v => v != null && v.Collider != null && v.Collider.enabled);
                if (!pluck.CanSelect || vine == null) pointer.Wait(6);
                else TapThenWait(pointer, Screen(cam, vine.Collider!.bounds.center), 10);
                return true;
            case PeelPotatoTask peel:
                var strip = peel.currentPotatoSkins ?? peel.PotatoSkins.FirstOrDefault(s => s != null && s.gameObject.activeInHierarchy);
                if (!peel.canPeel || strip == null) pointer.Wait(6);
                else
                {
                    var from = Screen(cam, strip.transform.position);
                    pointer.Drag(from, from - new Vector2(0, h * 0.2f), 14);
                }
                return true;
            case SmashGarlicTask garlic:
                var still = garlic.Garlics.FirstOrDefault(g => g != null && g.gameObject.activeInHierarchy && g.canTrigger && !g.IsSmashed &&
                    lastSeen.TryGetValue(g, out var was) && Vector3.Distance(was, g.transform.position) < 1e-4f);
                foreach (var g in garlic.Garlics)
                    if (g != null) lastSeen[g] = g.transform.position;
                if (still == null) pointer.Wait(1);
                else TapThenWait(pointer, Screen(cam, still.transform.position), 20);
                return true;
            case SmashMeatTask meat:
                var steak = meat.transform.parent != null ? meat.transform.parent.Find("steak") : null;
                if (steak == null) return false;
                var wobble = new Vector3(0.12f * MathF.Sin(meat.MeatSmasherIndex * 2.1f), 0, 0.08f * MathF.Cos(meat.MeatSmasherIndex * 1.3f));
                TapThenWait(pointer, Screen(cam, steak.position + wobble), 16);
                return true;
            case DrainChickenMeatTask fryer:
                var done = fryer.Meats.FirstOrDefault(c => c != null && c.canGetMeat && !c.IsTaken);
                if (done == null) pointer.Wait(10);
                else TapThenWait(pointer, Screen(cam, done.transform.position), 6);
                return true;
            case ChooseIceCreamTask or ChooseCupCakeHolderTask:
                // One pick of the player's own, then Done.
                if (!picked.Add(task)) return TapDone(pointer);
                return TapCell(pointer, GenericTasks.GenericTaskPlays.ShownCells().LastOrDefault(c => c.Ingredient != null && c.Ingredient.IsUnlocked));
            case SelectPasteTask:
                return TapCell(pointer, GenericTasks.GenericTaskPlays.ShownCells().FirstOrDefault(c => c.Ingredient != null && c.Ingredient.IsUnlocked));
            case PickColorTask colour when colour.ColorPicker != null && colour.CompleteButton != null:
                if (picked.Add(task))
                {
                    var field = Panels.PanelRig.ScreenPoint(colour.ColorPicker.gameObject);
                    pointer.Drag(field - new Vector2(host.screenWidth * 0.25f, 0), field + new Vector2(host.screenWidth * 0.08f, host.screenHeight * 0.02f), 24);
                }
                else pointer.Tap(Panels.PanelRig.ScreenPoint(colour.CompleteButton.gameObject));
                return true;
        }
        return false;
    }

    static bool TapCell(ScriptedPointer pointer, UIItemIngredient? cell)
    {
        if (cell == null) pointer.Wait(10);
        else TapThenWait(pointer, Panels.PanelRig.ScreenPoint(cell.gameObject), 6);
        return true;
    }

    static bool TapDone(ScriptedPointer pointer)
    {
        var done = MenuInGame.Instance?.CompleteButton;
        if (done == null || !done.gameObject.activeInHierarchy) pointer.Wait(10);
        else TapThenWait(pointer, Panels.PanelRig.ScreenPoint(done.gameObject), 6);
        return true;
    }

    static void TapThenWait(ScriptedPointer pointer, Vector2 at, int frames)
    {
        pointer.Tap(at);
        pointer.Wait(frames);
    }

    static Vector2 Screen(Camera cam, Vector3 world)
    {
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
