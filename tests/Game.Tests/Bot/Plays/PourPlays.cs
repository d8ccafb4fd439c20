namespace KitchenDays.Game.Tests.Bot.Plays;

/// <summary>
/// Pouring, as a player does it: slide the jug or churn over the vessel with a horizontal drag and keep the finger
/// down while it pours; hold the watering can over the tree with small side-to-side tilts; drag the cherry to the
/// cake top (it rides above and behind the finger, so the aim is corrected after each try).
/// </summary>
sealed class PourPlays : ITaskPlay
{
    readonly Dictionary<ModeTask, Vector2> snapAim = new();

    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        var cam = Camera.main;
        if (cam == null) return false;
        Vector2 Screen(Vector3 world) { var s = cam.WorldToScreenPoint(world); return new Vector2(s.X, s.Y); }
        float w = host.screenWidth;

        switch (task)
        {
            case SprinkleTreeTask or SprinklersTreeTask:
                var can = Nearest<SprinklerWater>(task.transform.position);
                if (can == null) return false;
                var at = Screen(can.transform.position);
                pointer.Path([at, at + new Vector2(-w * 0.05f, 0), at + new Vector2(w * 0.03f, 0), at + new Vector2(-w * 0.05f, 0), at], 120);
                return true;
            case PourWaterTask pour:
                var bottle = EngineObject.FindObjectsOfType<DragBottleLiquidManager>().FirstOrDefault(m => m.dragTask == pour)?.GetComponent<MoveInOneDimension>();
                if (bottle == null) return false;
                SlideThenPour(pointer, Screen(bottle.transform.position), bottle, w);
                return true;
            case PourMilkTask milk:
                if (!milk.CanPour || milk.MoveInOneDimension == null)
                {
                    pointer.Wait(10);
                    return true;
                }
                SlideThenPour(pointer, Screen(milk.MoveInOneDimension.transform.position), milk.MoveInOneDimension, w);
                return true;
        }

        var drag = EngineObject.FindObjectsOfType<DragObjectPhysics>().FirstOrDefault(d => d.controlTask == task);
        var snap = drag?.GetComponent<SnipToTargetObject>();
        if (drag == null || snap == null) return false;
        var spot = GameObject.FindGameObjectsWithTag(SnipToTargetObject.SnipTargetTag)
            .OrderBy(t => Vector3.Distance(t.transform.position, drag.transform.position)).FirstOrDefault();
        if (spot == null) return false;
        var goal = spot.transform.position;
        if (!snapAim.TryGetValue(task, out var aim))
        {
            // Let the camera settle on the station first: the aim is taken from where it looks.
            snapAim[task] = new Vector2(float.NaN);
            pointer.Wait(60);
            return true;
        }
        if (float.IsNaN(aim.X)) aim = Screen(goal - DragObjectPhysics.PointerOffset);
        else aim += Screen(goal) - Screen(drag.transform.position);
        snapAim[task] = aim;
        pointer.Drag(Screen(drag.transform.position), aim, 50);
        return true;
    }

    // First the slide (until the drag sits at its far limit), then a long press that keeps it pouring.
    static void SlideThenPour(ScriptedPointer pointer, Vector2 from, MoveInOneDimension drag, float w)
    {
        var end = drag.secondLimitPos;
        if (end != null && drag.transform.position.X < end.position.X - 0.01f) pointer.Drag(from, from + new Vector2(w * 0.45f, 0), 30);
        else pointer.Hold(from, 150);
    }

    static T? Nearest<T>(Vector3 to) where T : Component =>
        EngineObject.FindObjectsOfType<T>().OrderBy(c => Vector3.DistanceSquared(c.transform.position, to)).FirstOrDefault();
}
