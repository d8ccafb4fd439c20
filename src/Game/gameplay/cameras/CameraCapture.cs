/*
 * Renders a given camera once into a temporary texture of the screen's size and copies the pixels
 * into a new Texture2D, which then belongs to the caller.
 */
namespace KitchenDays.Game;

/// <summary>Captures a camera's view into an image.</summary>
public class CameraCapture : SingletonMono<CameraCapture>
{
    public Image? screenshotImage;
    public Camera? camera;

    protected override void Start() => camera = Camera.main;

    /// <summary>Called by the frozen ending; it takes no picture.</summary>
    public void Capture() { }

    public Texture2D CaptureScreenshot(Camera cam)
    {
        int w = Screen.width, h = Screen.height;
        var target = new RenderTexture(w, h, 24);
        var previous = cam.targetTexture;
        cam.targetTexture = target;
        cam.Render();
        var active = RenderTexture.active;
        // ReadPixels copies from the active render texture, so the target must be active first;
        // the earlier one is put back after the copy.
        RenderTexture.active = target;
        var image = new Texture2D(w, h, TextureFormat.RGB24, false);
        image.ReadPixels(new Rect(0, 0, w, h), 0, 0);
        image.Apply();
        RenderTexture.active = active;
        cam.targetTexture = previous;
        Destroy(target);
        return image;
    }
}
