namespace KitchenDays.Engine;

/// <summary>
/// Maps per-second drag onto the solver's per-step damping factor: each step the velocity
/// is divided by (1 + drag * dt), so drag 0 keeps it and large drag all but stops it.
/// </summary>
internal static class DragDamping
{
    public static float PerStep(float dragPerSecond, float dt)
    {
        if (!(dragPerSecond > 0f) || !(dt > 0f)) return 0f;
        if (float.IsPositiveInfinity(dragPerSecond)) return 1f;
        float keep = 1f / (1f + dragPerSecond * dt);
        return Math.Clamp(1f - keep, 0f, 1f);
    }
}
