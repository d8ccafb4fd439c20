namespace KitchenDays.Engine;

/// <summary>Multiplies each particle's start colour along its life (0 at birth, 1 at death).</summary>
[Serializable]
public sealed class ColorOverLifetimeModule
{
    public bool enabled;
    public MinMaxGradient color = new(new Gradient(Color.white, Color.white));

    internal ColorOverLifetimeModule Clone() => (ColorOverLifetimeModule)MemberwiseClone();
}
