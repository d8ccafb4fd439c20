namespace KitchenDays.Engine;

/// <summary>How an <see cref="Image"/> draws its sprite.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,
    /// <summary>Nine-slice: corners keep their size, edges and centre stretch.</summary>
    Sliced = 1,
    /// <summary>Only a part of the sprite drawn, by <see cref="Image.fillMethod"/> and <see cref="Image.fillAmount"/>.</summary>
    Filled = 2,
    /// <summary>Nine-slice drawn into the filled part of the rectangle (horizontal or vertical fill); loading bars.</summary>
    SlicedFilled = 3,
}
