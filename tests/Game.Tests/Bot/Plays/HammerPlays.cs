namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// The hammer tasks, played as a person would: tap the next whole piece of food and wait for the mallet to come back
/// up; or press on the candy slab and hold, so the stone hammer comes down onto it.
/// </summary>
sealed class HammerPlays : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        var cam = Camera.main;
        if (cam == null) return false;
        switch (task)
        {
            case CrashObjectTask crash:
                var food = crash.transform.root.GetComponentsInChildren<TriggerCrashEvent>().FirstOrDefault(f => f.gameObject.activeInHierarchy);
                if (food == null) return false;
                pointer.Tap(Screen(cam, food.transform.position));
                // Travel, drop and rise take under a second.
                pointer.Wait(50);
                return true;
            case BreakStoneTask stone:
                var slab = stone.StoneOriginal;
                if (slab == null) return false;
                pointer.Hold(Screen(cam, slab.transform.position + new Vector3(0, 0.05f, 0)), 90);
                return true;
        }
        return false;
    }

    static Vector2 Screen(Camera cam, Vector3 world)
    {
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
