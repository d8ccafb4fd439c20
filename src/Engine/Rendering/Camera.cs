using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A perspective (or orthographic) view of the world. Screen points are pixels of the camera's target
/// (the view, or its render texture) with the origin bottom-left and y up; z is the distance along the view direction.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;
    public float orthographicSize = 5f;
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 0f);
    public float depth;
    /// <summary>Layers drawn by this camera, one bit per layer.</summary>
    public int cullingMask = -1;
    public RenderTexture? targetTexture;
    /// <summary>Normalised viewport inside the target.</summary>
    public Rect rect = new(0, 0, 1, 1);

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            var reg = RenderRegistry.Current;
            if (reg == null) return null;
            foreach (var c in reg.cameras)
                if (c != null && c.isActiveAndEnabled && c.CompareTag(MainCameraTag)) return c;
            return null;
        }
    }

    public static Camera[] allCameras => RenderRegistry.Current?.CamerasInOrder().ToArray() ?? [];
    public static int allCamerasCount => allCameras.Length;

    protected internal override void OnEnable() => RenderRegistry.Current?.Add(this);
    protected internal override void OnDisable() => RenderRegistry.Current?.Remove(this);

    public int targetWidth => targetTexture != null ? targetTexture.width : Screen.width;
    public int targetHeight => targetTexture != null ? targetTexture.height : Screen.height;
    public Rect pixelRect => new(rect.x * targetWidth, rect.y * targetHeight, rect.width * targetWidth, rect.height * targetHeight);
    public int pixelWidth => Math.Max(1, (int)MathF.Round(pixelRect.width));
    public int pixelHeight => Math.Max(1, (int)MathF.Round(pixelRect.height));
    public float aspect => pixelWidth / (float)pixelHeight;

    /// <summary>World to camera space (x right, y up, z forward), ignoring the camera's scale.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(world, out var inv);
            return inv;
        }
    }

    float halfHeightAt(float distance) => orthographic ? orthographicSize : distance * MathF.Tan(fieldOfView * MathF.PI / 360f);

    /// <summary>Screen pixels (x, y) and world distance along the view (z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var r = pixelRect;
        return new Vector3(r.x + v.X * r.width, r.y + v.Y * r.height, v.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, worldToCameraMatrix);
        float z = p.Z;
        float hh = halfHeightAt(orthographic ? 1 : MathF.Abs(z) < 1e-6f ? 1e-6f : z);
        float hw = hh * aspect;
        return new Vector3(p.X / hw * 0.5f + 0.5f, p.Y / hh * 0.5f + 0.5f, z);
    }

    /// <summary>The world point at screen (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = pixelRect;
        return ViewportToWorldPoint(new Vector3((screen.X - r.x) / r.width, (screen.Y - r.y) / r.height, screen.Z));
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float hh = halfHeightAt(viewport.Z), hw = hh * aspect;
        var local = new Vector3((viewport.X * 2 - 1) * hw, (viewport.Y * 2 - 1) * hh, viewport.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = pixelRect;
        return new Vector3((screen.X - r.x) / r.width, (screen.Y - r.y) / r.height, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = pixelRect;
        return new Vector3(r.x + viewport.X * r.width, r.y + viewport.Y * r.height, viewport.Z);
    }

    /// <summary>A ray from the near plane through the screen point.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        if (orthographic)
        {
            var o = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, nearClipPlane));
            return new Ray(o, transform.forward);
        }
        var near = ViewportToWorldPoint(new Vector3(viewport.X, viewport.Y, nearClipPlane));
        return new Ray(near, near - transform.position);
    }

    /// <summary>Whether a layer is drawn by this camera.</summary>
    public bool DrawsLayer(int layer) => (cullingMask & (1 << layer)) != 0;

    /// <summary>Renders this camera once now (into its target texture). Without a drawing backend the target is cleared to the background colour.</summary>
    public void Render()
    {
        if (Graphics.device != null) { Graphics.device.RenderCamera(this); return; }
        targetTexture?.FillCpu(backgroundColor);
    }
}
