namespace KitchenDays.Engine;

/// <summary>Left on hull objects so that cutting a hull again adds to its cross-section submesh instead of a new one.</summary>
public sealed class HullMarker : Component
{
    public int crossSectionSubmesh = -1;
}
