namespace KitchenDays.Game;

/// <summary>
/// The stir measure of the stirring tasks: each held frame adds the pointer's travel squared times the frame time
/// times 0.001, so fast strokes count far more than slow ones. Travel is taken in pixels of the 1080×1920
/// reference screen, so a stroke gives the same progress at any window size.
/// </summary>
public static class StirMeasure
{
    public const float Scale = 0.001f;

    /// <summary>The pointer position in reference pixels.</summary>
    public static Vector2 Pointer
    {
        get
        {
            var p = Input.mousePosition;
            return new Vector2(p.X * Input.ReferenceWidth / Math.Max(1, Screen.width), p.Y * Input.ReferenceHeight / Math.Max(1, Screen.height));
        }
    }

    /// <summary>The stir of one held frame since <paramref name="last"/>, which moves on to the pointer.</summary>
    public static float Step(ref Vector2 last, float dt)
    {
        var now = Pointer;
        float s = (now - last).LengthSquared() * dt * Scale;
        last = now;
        return s;
    }
}
