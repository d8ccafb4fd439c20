/*
 * Offsets a vector from its start value in one of two ways, chosen by the constructor. A shake
 * prepares a table of random offsets in OnStartup and Evaluate blends between neighbours; a punch
 * needs no table and computes a decaying sine wave. Both pass the offset through combine and give
 * the plain start value at either end.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Shakes a vector around its start value and returns to it: <c>vibrato</c> direction changes per second,
/// each roughly opposite the last (within <c>randomness</c> degrees), fading out when asked. Also punches:
/// one direction swinging back and forth, decaying.
/// </summary>
public sealed class ShakeTweener : Tweener<Vector3>
{
    readonly Vector3 strength;
    readonly int vibrato;
    readonly float randomness;
    readonly bool fadeOut;
    readonly bool punch;
    readonly float elasticity;
    /// <summary>
    /// Merges the start value with the current offset; plain addition unless the caller supplies
    /// another rule.
    /// </summary>
    readonly Func<Vector3, Vector3, Vector3> combine;
    Vector3[] offsets = Array.Empty<Vector3>();

    internal ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness,
        bool fadeOut, Func<Vector3, Vector3, Vector3>? combine = null)
        : base(getter, setter, Vector3.Zero, duration, TweenMaths.Vector3, Ease.Linear)
    {
        this.strength = strength;
        this.vibrato = System.Math.Max(1, vibrato);
        this.randomness = System.Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        this.combine = combine ?? ((start, offset) => start + offset);
    }

    internal ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 punchVector, int vibrato, float elasticity,
        Func<Vector3, Vector3, Vector3>? combine)
        : base(getter, setter, Vector3.Zero, duration, TweenMaths.Vector3, Ease.Linear)
    {
        strength = punchVector;
        this.vibrato = System.Math.Max(1, vibrato);
        this.elasticity = System.Math.Clamp(elasticity, 0f, 1f);
        punch = true;
        this.combine = combine ?? ((start, offset) => start + offset);
    }

    internal override void OnStartup()
    {
        endValue = startValue;
        if (punch) return;
        var random = new GameRandom(GameRandom.Shared.Range(int.MinValue, int.MaxValue));
        // Number of steps between offsets: vibrato 10 over a duration of 0.5 gives 5 steps and 6
        // offsets. The minimum of 2 guarantees at least one offset that is not an end.
        int n = System.Math.Max(2, (int)MathF.Round(vibrato * MathF.Max(duration, 0.1f)));
        offsets = new Vector3[n + 1]; // offsets[0] and offsets[n] stay zero
        var dir = random.onUnitSphere;
        for (int i = 1; i < n; i++)
        {
            if (i > 1)
            {
                var away = -dir;
                var wobble = random.onUnitSphere;
                // Randomness 90 lets the direction stray at most half of the way from the exact
                // opposite towards a random one.
                dir = Vector3.Normalize(Mathx.Slerp(away, wobble, randomness / 180f * random.value));
                // Normalizing a zero-length vector gives NaN, so the exact opposite is used
                // instead.
                if (!float.IsFinite(dir.X)) dir = away;
            }
            float fade = fadeOut ? 1f - (float)i / n : 1f;
            // Strength scales per axis, so a zero component keeps that axis still.
            offsets[i] = dir * strength * fade;
        }
    }

    internal override Vector3 Evaluate(float eased, float linear, int increments)
    {
        float t = System.Math.Clamp(eased, 0f, 1f);
        if (t <= 0f || t >= 1f) return startValue;
        Vector3 offset;
        if (punch)
        {
            float wave = MathF.Sin(t * vibrato * MathF.PI);
            // Only the swings against the punch direction are scaled: elasticity 0 removes them
            // and 1 keeps them in full.
            if (wave < 0f) wave *= elasticity;
            offset = strength * wave * (1f - t);
        }
        else
        {
            float x = t * (offsets.Length - 1);
            // Keeps i + 1 inside the table even if x rounds up to the last index.
            int i = System.Math.Min((int)x, offsets.Length - 2);
            offset = Vector3.Lerp(offsets[i], offsets[i + 1], x - i);
        }
        return combine(startValue, offset);
    }
}
