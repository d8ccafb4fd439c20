namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// Picking things in the scene, as a person would: tap the next vine and wait for the spoon, press a potato strip
/// and drag down, tap a garlic clove while it stands still, tap the steak, tap a chicken piece once it is done.
/// </summary>
sealed class PickChoosePlays : ITaskPlay
{
    // Where each clove was when last looked at: one that has not moved is pausing, the moment to strike.
    readonly Dictionary<GarlicBehavior, Vector3> lastSeen = new();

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
        }
        return false;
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
