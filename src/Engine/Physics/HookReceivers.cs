namespace KitchenDays.Engine;

/// <summary>Tells whether an object has any behaviour that overrides a contact hook, so idle pairs cost no callbacks.</summary>
internal static class HookReceivers
{
    public static bool Wants(GameObject go, Hooks mask)
    {
        foreach (var c in go.ComponentsView)
            if (c is Behaviour b && !b.isDestroyed && (b.hooks & mask) != 0) return true;
        return false;
    }
}
