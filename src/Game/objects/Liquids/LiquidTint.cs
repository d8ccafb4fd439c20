namespace KitchenDays.Game;

/// <summary>
/// Gives a list of particle systems one liquid colour: start colour, and one shared copy of a particle material
/// (coloured) on their renderers and trails. Without a material template nothing is tinted.
/// </summary>
public static class LiquidTint
{
    /// <summary>Tints <paramref name="systems"/>; false (nothing touched) when <paramref name="particleMat"/> is unset.</summary>
    public static bool Apply(IReadOnlyList<ParticleSystem?> systems, Material? particleMat, Color color, Action<int>? missing = null)
    {
        if (particleMat == null) return false;
        var copy = new Material(particleMat) { color = color };
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            if (ps == null)
            {
                missing?.Invoke(i);
                continue;
            }
            ps.main.startColor = color;
            var renderer = ps.particleRenderer;
            renderer.sharedMaterial = copy;
            renderer.trailMaterial = copy;
        }
        return true;
    }
}
