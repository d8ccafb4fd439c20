namespace KitchenDays.Content;

/// <summary>The picture the end camera renders the dish into and the ending menu shows.</summary>
public static class EndingPhoto
{
    static RenderTexture? texture;

    public static RenderTexture Texture
    {
        get
        {
            if (texture == null) texture = new RenderTexture(720, 720, 24) { name = "EndingPhoto" };
            return texture;
        }
    }
}
