namespace KitchenDays.Engine;

/// <summary>
/// A texture drawn in the rectangle as it is: the way a camera's render texture (a 3D view inside a dialog)
/// or a picture read from disk is shown. <see cref="uvRect"/> picks the part of the texture (0..1).
/// </summary>
public sealed class RawImage : Graphic
{
    public Texture? texture;
    public Rect uvRect = new(0, 0, 1, 1);
}
