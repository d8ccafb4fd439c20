/*
 * Tests how cameras and textures drive the graphics device, using a fake that records calls in
 * place of a GPU. The constructor installs the fake in the static Graphics.device and Dispose
 * clears it, so xUnit's fresh instance per test starts with empty records. Camera.Render reaches
 * RenderCamera, which marks the target as drawn; a later ReadPixels on the active render texture
 * then asks for ReadBack.
 */
namespace KitchenDays.Engine.Tests.Rendering;

public class GraphicsDeviceTests : IDisposable
{
    /// <summary>Stands in for the window backend: counts requests and paints render textures with a marker.</summary>
    sealed class FakeDevice : IGraphicsDevice
    {
        public readonly List<Camera> rendered = [];
        public readonly List<Texture> released = [];
        public int readBacks;

        public void RenderCamera(Camera camera)
        {
            rendered.Add(camera);
            // The mark makes the texture's CPU pixels out of date, so the next ReadPixels has to
            // fetch them. A camera without a target texture has nothing to mark.
            camera.targetTexture?.MarkDrawnOnGpu();
        }

        public void ReadBack(RenderTexture texture, Color32[] target)
        {
            readBacks++;
            // One odd texel at index 0 against a uniform fill lets a test see whether rows arrive
            // bottom-up: GetPixel(0, 0) must be the red one.
            Array.Fill(target, new Color32(10, 20, 30, 255));
            target[0] = new Color32(255, 0, 0, 255); // bottom-left
        }

        public void Release(Texture texture) => released.Add(texture);
    }

    readonly FakeDevice _device = new();

    public GraphicsDeviceTests() => Graphics.device = _device;

    /// <summary>
    /// The device is static, so leaving the fake in place would carry it into tests that run later.
    /// </summary>
    public void Dispose() => Graphics.device = null;

    [Fact]
    public void A_camera_render_reads_back_once_however_many_pixels_are_read()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var cam = new GameObject("cam").AddComponent<Camera>();
        var rt = new RenderTexture(8, 8, 24);
        cam.targetTexture = rt;
        cam.Render();
        Assert.Equal([cam], _device.rendered);

        RenderTexture.active = rt;
        var tex = new Texture2D(8, 8);
        tex.ReadPixels(new Rect(0, 0, 8, 8), 0, 0);
        // Nothing was drawn since the first read, so this one must be served from the pixels
        // already fetched.
        tex.ReadPixels(new Rect(0, 0, 8, 8), 0, 0);
        RenderTexture.active = null;
        Assert.Equal(1, _device.readBacks);
        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)tex.GetPixel(0, 0));
        Assert.Equal(new Color32(10, 20, 30, 255), (Color32)tex.GetPixel(7, 7));

        cam.Render(); // drawn again: the next read fetches again
        RenderTexture.active = rt;
        tex.ReadPixels(new Rect(0, 0, 1, 1), 0, 0);
        RenderTexture.active = null;
        Assert.Equal(2, _device.readBacks);
    }

    [Fact]
    public void Destroying_or_releasing_a_texture_frees_its_gpu_copy()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var rt = new RenderTexture(4, 4, 0);
        var tex = new Texture2D(4, 4);
        EngineObject.DestroyImmediate(tex);
        rt.Release();
        Assert.Contains(tex, _device.released);
        Assert.Contains(rt, _device.released);
        // The variable still refers to an object; the comparison is true because the engine treats
        // a destroyed object as equal to null.
        Assert.True(tex == null, "a destroyed texture reads as gone");
    }

    [Fact]
    public void Reading_pixels_without_an_active_render_texture_gives_black_not_a_crash()
    {
        RenderTexture.active = null;
        var tex = new Texture2D(2, 2);
        // A 4 x 4 read into a 2 x 2 texture must drop the excess, and the four texels end up
        // opaque black rather than transparent.
        tex.ReadPixels(new Rect(0, 0, 4, 4), 0, 0); // also larger than the texture
        Assert.All(tex.GetPixels32(), p => Assert.Equal(new Color32(0, 0, 0, 255), p));
    }
}
