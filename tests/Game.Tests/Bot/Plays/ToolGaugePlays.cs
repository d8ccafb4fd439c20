namespace KitchenDays.Game.Tests.Bot.Plays;

/// <summary>
/// Dragged tools and HUD gauges, as a player plays them: hold the knife down and wiggle it over the potato; press
/// the jar or shaker and move it over the food while the pieces fall (picking a topping in the panel first); drag
/// the spreader onto the next patch that still wants sauce; wiggle the spatula while the meat fries; hold to heat
/// or speed up and let go once the face is in the green; tap while the marker is in the green window; press the
/// oven's Up or Down button whenever the heat drifts away from the target.
/// </summary>
sealed class ToolGaugePlays : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        var cam = Camera.main;
        if (cam == null) return false;
        Vector2 Screen(Vector3 world) { var s = cam.WorldToScreenPoint(world); return new Vector2(s.X, s.Y); }
        float w = host.screenWidth, h = host.screenHeight;
        var centre = new Vector2(w / 2, h * 0.55f);

        switch (task)
        {
            case CuttingFreeControlTask cut when cut.MoveInTwoDimesion != null:
                var knife = Screen(cut.MoveInTwoDimesion.transform.position);
                pointer.Path([knife, knife + new Vector2(w * 0.05f, 0), knife - new Vector2(w * 0.05f, h * 0.01f), knife], 60);
                return true;
            case SelectHeatTask heat:
                HoldInto(pointer, centre, heat.heatCounter, heat.PerfectHeat);
                return true;
            case ChangeSpeedLevelOfMixerTask mixer:
                HoldInto(pointer, centre, mixer.currentCounter, mixer.PerfectHeat);
                return true;
            case FriesTask fries:
                float T = fries.TotalTimeLong, mid = (fries.PerfectTimeStart + fries.PerfectTimeEnd) / 2 * T;
                float half = (fries.PerfectTimeEnd - fries.PerfectTimeStart) / 2 * T;
                // The press lands a frame later, so aim at the middle third of the window.
                if (fries.isRunTime && MathF.Abs(fries.timeCounter - mid) < half / 3) pointer.Tap(centre);
                else pointer.Wait(1);
                return true;
            case ChangeHeatTask oven:
                var panel = MenuInGame.Instance?.PanelChangeHeat;
                if (panel?.UpHeat == null || panel.DownHeat == null) return false;
                float gap = oven.CurrentTargetHeat - oven.CurrentHeat;
                Button? press = null;
                if (gap > oven.PerfectRange / 2 && (!oven.currentHeatIsUp || oven.currentSpeedLevel < 1)) press = panel.UpHeat;
                else if (gap < -oven.PerfectRange / 2 && (oven.currentHeatIsUp || oven.currentSpeedLevel > 1)) press = panel.DownHeat;
                if (press != null) pointer.Tap(new Vector2(press.transform.position.X, press.transform.position.Y));
                pointer.Wait(6);
                return true;
            case SprinkleIngredientTask sprinkle when sprinkle.CurrentPiece == null:
                var cell = (MenuInGame.Instance?.UIPanelThreeIngredient?.Items ?? []).Concat(MenuInGame.Instance?.UIPanelIngredient?.Items ?? [])
                    .FirstOrDefault(c => c != null && c.isActiveAndEnabled && c.Ingredient is { IsUnlocked: true });
                if (cell == null)
                {
                    pointer.Wait(5);
                    return true;
                }
                pointer.Tap(new Vector2(cell.transform.position.X, cell.transform.position.Y));
                pointer.Wait(5);
                return true;
            case DecoratingTask shaker when shaker.MoveInTwoDimesion != null:
                var jar = Screen(shaker.MoveInTwoDimesion.transform.position);
                pointer.Path([jar, jar + new Vector2(w * 0.08f, h * 0.02f), jar - new Vector2(w * 0.08f, 0), jar], 90);
                return true;
            case PastePizzaTask paste when paste.MoveInTwoDimesion != null:
                SpreadOnNextPatch(pointer, paste, w, h);
                return true;
            case FryEvenlyTask fry when fry.MoveInTwoDimesion != null:
                var spatula = Screen(fry.MoveInTwoDimesion.transform.position);
                pointer.Path([spatula, spatula + new Vector2(w * 0.1f, 0), spatula - new Vector2(w * 0.1f, 0)], 40);
                return true;
        }
        return false;
    }

    // Hold while the value is short of the zone's middle, let go once it is there.
    static void HoldInto(ScriptedPointer pointer, Vector2 at, float value, float zone)
    {
        if (value < zone) pointer.Hold(at, 12);
        else pointer.Wait(12);
    }

    /// <summary>
    /// One stroke onto the next patch that still takes paste: first off it if the spreader already sits on it, then
    /// onto its middle. The drag moves the tool by the pointer's travel, so the travel is worked out from the distance.
    /// </summary>
    static void SpreadOnNextPatch(ScriptedPointer pointer, PastePizzaTask paste, float w, float h)
    {
        var drag = paste.MoveInTwoDimesion!;
        var patch = paste.PasteBehaviors.FirstOrDefault(p => p != null && p.currentHealth < p.TotalHealth);
        if (patch == null)
        {
            pointer.Wait(5);
            return;
        }
        var tool = drag.transform.position;
        var goal = patch.transform.position;
        var flat = new Vector3(goal.X - tool.X, 0, goal.Z - tool.Z);
        // Already on it: step off towards the pizza's middle first, so the next move enters it again.
        var local = patch.transform.localPosition;
        if (flat.Length() < 0.12f) flat = new Vector3(-MathF.Sign(local.X + 0.001f), 0, -MathF.Sign(local.Z + 0.001f)) * 0.2f;
        // The tool follows the finger's travel, not its place: the stroke starts high on the screen, clear of the
        // panels and the Done button, where the tool would stand still.
        var start = new Vector2(w / 2, h * 0.72f);
        pointer.Drag(start, start + Travel(flat, drag.swipeSpeed, w, h), 20);
    }

    /// <summary>The pointer travel (screen pixels) that moves a drag of <paramref name="speed"/> by <paramref name="world"/> on the counter.</summary>
    public static Vector2 Travel(Vector3 world, float speed, float w, float h)
    {
        // Per frame the tool moves by the axis (reference pixels x 0.1) x speed x frame time.
        float perRefPixel = 0.1f * speed * (1 / 60f);
        return new Vector2(world.X / perRefPixel * w / Input.ReferenceWidth, world.Z / perRefPixel * h / Input.ReferenceHeight);
    }
}
