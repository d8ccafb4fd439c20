namespace KitchenDays.Engine;

/// <summary>What a clip track animates on the object at its path.</summary>
public enum ClipTrackKind
{
    LocalPosition,
    LocalEuler,
    LocalScale,
    /// <summary>The object's active flag; holds each key's value until the next key.</summary>
    Active,
    /// <summary>A colour property of the renderer's material.</summary>
    MaterialColor,
    /// <summary>UI opacity: the canvas group's alpha, else the graphic's colour alpha.</summary>
    Alpha,
}
