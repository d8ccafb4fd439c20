namespace KitchenDays.Engine;

/// <summary>Per-child layout options.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>The groups leave this child where it is.</summary>
    public bool ignoreLayout;
}
