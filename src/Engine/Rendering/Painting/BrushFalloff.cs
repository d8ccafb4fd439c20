namespace KitchenDays.Engine;

/// <summary>How much a brush covers at a distance: full strength out to the hard core, then a smooth fade to the rim.</summary>
public static class BrushFalloff
{
    /// <param name="t">Distance over radius: 0 at the centre, 1 at the rim.</param>
    /// <param name="hardness">0 fades from the centre, 1 is a solid disc.</param>
    /// <param name="strength">Coverage at the centre, 0..1.</param>
    public static float At(float t, float hardness, float strength)
    {
        if (!(t < 1f)) return 0f;
        strength = Math.Clamp(strength, 0f, 1f);
        float core = Math.Clamp(hardness, 0f, 1f);
        if (t <= core) return strength;
        float x = (t - core) / (1f - core);
        return strength * (1f - x * x * (3f - 2f * x));
    }

    /// <summary><see cref="At"/> with its clamps and divisions done once, for the many texels of one stamp.</summary>
    public readonly struct Prepared
    {
        readonly float strength, core, invFade;

        public Prepared(float hardness, float strength)
        {
            this.strength = Math.Clamp(strength, 0f, 1f);
            core = Math.Clamp(hardness, 0f, 1f);
            invFade = core < 1f ? 1f / (1f - core) : 0f;
        }

        public float At(float t)
        {
            if (!(t < 1f)) return 0f;
            if (t <= core) return strength;
            float x = (t - core) * invFade;
            return strength * (1f - x * x * (3f - 2f * x));
        }
    }
}
