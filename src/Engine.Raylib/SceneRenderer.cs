using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Turns the host's cameras, renderers and lights into draw passes each frame, and serves the engine's
/// on-demand requests (render one camera now, read a render texture back).
/// </summary>
public sealed class SceneRenderer : IGraphicsDevice, IDisposable
{
    static readonly int SkyTintId = Shader.PropertyToID("_SkyTint");
    static readonly int HorizonId = Shader.PropertyToID("_HorizonColor");
    static readonly int GroundId = Shader.PropertyToID("_GroundColor");
    static readonly int RotationId = Shader.PropertyToID(MaterialPropertyNames.Rotation);

    readonly GpuMeshCache _meshes = new();
    readonly GpuTextureCache _textures = new();
    readonly ForwardRenderer _forward;
    readonly List<RenderItem> _items = [];
    readonly ScriptableRenderer _renderer = new();
    readonly Dictionary<Sprite, Mesh> _spriteMeshes = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<SpriteRenderer, Material> _spriteMaterials = new(ReferenceEqualityComparer.Instance);
    static readonly Material DefaultMaterial = Material.Lit(new Color(0.9f, 0.9f, 0.9f), "default");
    readonly Dictionary<ParticleSystemRenderer, (Mesh mesh, Material material)> _particles = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<ParticleSystemRenderer, (Mesh mesh, Material material)> _trails = new(ReferenceEqualityComparer.Instance);
    Texture2D? _softDot;
    long _frame;

    /// <summary>Where the view sits in the window this frame (set by the window loop).</summary>
    public ViewportLayout view { get; set; } = new(0, 0, 540, 960);

    public int lastDrawCalls { get; private set; }
    /// <summary>Triangles drawn for the cameras and for their shadow maps in the last frame.</summary>
    public int lastTriangles { get; private set; }
    public int lastShadowTriangles { get; private set; }

    /// <summary>
    /// Share of the view's width and height the 3D view is drawn at before it is stretched over the view (1: every
    /// pixel). Below 1 on a software rasterizer, where the 3D view's pixels are most of a frame's cost; the UI is
    /// drawn over it at full resolution either way.
    /// </summary>
    public float renderScale { get; }
    RL.RenderTexture2D _scaled;

    /// <summary>Pass timing (benchmarks); null in play.</summary>
    public PassTimings? timings { get => _forward.timings; set => _forward.timings = value; }

    public SceneRenderer(bool fastShading = false, float renderScale = 1)
    {
        _forward = new ForwardRenderer(_meshes, _textures, fastShading);
        this.renderScale = Math.Clamp(renderScale, 0.25f, 1);
    }

    /// <summary>
    /// Under a wash this opaque (the ending's backdrop lets 8 % through) a reduced view draws at half its usual
    /// resolution again: what shows through is faint and soft anyway. A full-resolution view is left as it is.
    /// </summary>
    public const float VeiledAbove = 0.85f;

    /// <summary>Draws every enabled camera of the host, lowest depth first; <paramref name="veil"/> is the opacity of
    /// the interface's full-screen panels over the view.</summary>
    public void RenderFrame(GameHost host, float veil = 0)
    {
        var reg = host.GetSystem<RenderRegistry>();
        _meshes.NextFrame();
        _textures.NextFrame();
        if (++_frame % 600 == 0) ForgetDestroyed();
        lastDrawCalls = 0;
        lastTriangles = lastShadowTriangles = 0;
        _drawScale = renderScale < 0.999f && veil >= VeiledAbove ? renderScale * 0.5f : renderScale;
        var cameras = reg.CamerasInOrder();
        bool scaled = _drawScale < 0.999f && BeginScaled(FirstClearsView(cameras));
        timings?.Mark("scaled target clear");
        foreach (var cam in cameras)
        {
            DrawCamera(reg, cam, scaled);
            lastDrawCalls += _forward.drawCalls;
            lastTriangles += _forward.triangles;
            lastShadowTriangles += _forward.shadowTriangles;
        }
        if (scaled) EndScaled();
        timings?.Mark("upscale");
    }

    float _drawScale = 1;

    int ScaledSize(int pixels) => Math.Max(1, (int)MathF.Round(pixels * _drawScale));

    /// <summary>Whether the first camera drawing into the view clears all of it (then clearing it first is wasted fill).</summary>
    static bool FirstClearsView(List<Camera> cameras)
    {
        foreach (var cam in cameras)
        {
            if (cam.targetTexture != null) continue;
            var r = cam.rect;
            bool whole = r.x <= 0 && r.y <= 0 && r.x + r.width >= 1 && r.y + r.height >= 1;
            return whole && cam.clearFlags is CameraClearFlags.Skybox or CameraClearFlags.SolidColor;
        }
        return false;
    }

    /// <summary>
    /// Whether this frame's 3D view covers the whole view: drawn reduced and stretched over it, it leaves nothing of
    /// what was there before (the window needs no clearing under it).
    /// </summary>
    public bool CoversView => renderScale < 0.999f;

    /// <summary>Makes (or remakes, for a new view size) the reduced target and clears it unless a camera will; false when it cannot be made.</summary>
    bool BeginScaled(bool cameraClears)
    {
        int w = ScaledSize(view.width), h = ScaledSize(view.height);
        if (_scaled.Id == 0 || _scaled.Texture.Width != w || _scaled.Texture.Height != h)
        {
            if (_scaled.Id != 0) RL.Raylib.UnloadRenderTexture(_scaled);
            _scaled = RL.Raylib.LoadRenderTexture(w, h);
            if (_scaled.Id == 0) return false;
            RL.Raylib.SetTextureFilter(_scaled.Texture, RL.TextureFilter.Bilinear);
        }
        if (cameraClears) return true;
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.EnableFramebuffer(_scaled.Id);
        RL.Rlgl.Viewport(0, 0, w, h);
        RL.Rlgl.ClearColor(0, 0, 0, 255);
        RL.Rlgl.ClearScreenBuffers();
        RL.Rlgl.DisableFramebuffer();
        return true;
    }

    /// <summary>Stretches the reduced 3D view over the view, smoothly, before the UI is drawn.</summary>
    void EndScaled()
    {
        int windowW = RL.Raylib.GetRenderWidth(), windowH = RL.Raylib.GetRenderHeight();
        RL.Rlgl.Viewport(0, 0, windowW, windowH);
        var t = _scaled.Texture;
        // A copy, not a blend: the view is opaque, and a blend both reads every window pixel and let the letterbox
        // colour through wherever a see-through object had left the target's alpha below one.
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.DisableColorBlend();
        // The target's rows are bottom-up; the window's 2D drawing is top-down.
        RL.Raylib.DrawTexturePro(t, new RL.Rectangle(0, 0, t.Width, -t.Height),
            new RL.Rectangle(view.x, windowH - view.y - view.height, view.width, view.height), Vector2.Zero, 0, RL.Color.White);
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.EnableColorBlend();
    }

    /// <summary>Drops what was kept for renderers and sprites that no longer exist.</summary>
    void ForgetDestroyed()
    {
        foreach (var r in _spriteMaterials.Keys.Where(r => r == null).ToList()) _spriteMaterials.Remove(r);
        foreach (var r in _particles.Keys.Where(r => r == null).ToList()) _particles.Remove(r);
        foreach (var r in _trails.Keys.Where(r => r == null).ToList()) _trails.Remove(r);
        foreach (var sp in _spriteMeshes.Keys.Where(sp => sp == null).ToList()) _spriteMeshes.Remove(sp);
    }

    void DrawCamera(RenderRegistry reg, Camera cam, bool scaled)
    {
        CameraSetup setup;
        RL.RenderTexture2D? target = null;
        var rt = cam.targetTexture;
        if (rt != null)
        {
            target = _textures.Target(rt);
            var r = cam.pixelRect;
            setup = Setup(cam, (int)r.x, (int)r.y, cam.pixelWidth, cam.pixelHeight);
        }
        else if (scaled)
        {
            target = _scaled;
            var r = cam.pixelRect;
            setup = Setup(cam, (int)MathF.Round(r.x * _drawScale), (int)MathF.Round(r.y * _drawScale), ScaledSize(cam.pixelWidth), ScaledSize(cam.pixelHeight));
        }
        else
        {
            var r = cam.pixelRect;
            setup = Setup(cam, view.x + (int)r.x, view.y + (int)r.y, cam.pixelWidth, cam.pixelHeight);
        }
        Collect(reg, cam);
        _forward.timingLabel = rt != null ? "to texture " : "";
        timings?.Mark(_forward.timingLabel + "collect");
        var pipeline = RenderSettings.pipeline;
        var data = new CameraData(cam, setup.width, setup.height);
        _renderer.Setup(pipeline, data);
        _forward.Draw(setup, Lighting(reg), _items, target, _renderer.passes, data, pipeline?.layerMask ?? -1);
        rt?.MarkDrawnOnGpu();
    }

    static CameraSetup Setup(Camera cam, int x, int y, int w, int h)
    {
        var clear = cam.clearFlags switch
        {
            CameraClearFlags.Skybox => ClearMode.Sky,
            CameraClearFlags.SolidColor => ClearMode.SolidColor,
            CameraClearFlags.Depth => ClearMode.DepthOnly,
            _ => ClearMode.Nothing,
        };
        return new CameraSetup(cam.transform.position, cam.transform.rotation, cam.fieldOfView, cam.nearClipPlane, cam.farClipPlane,
            clear, cam.backgroundColor, x, y, w, h, cam.orthographic, cam.orthographicSize);
    }

    SceneLighting Lighting(RenderRegistry reg)
    {
        var l = new SceneLighting
        {
            skyAmbient = RenderSettings.ambientSkyColor,
            groundAmbient = RenderSettings.ambientGroundColor,
        };
        Light? sun = RenderSettings.sun != null && RenderSettings.sun.isActiveAndEnabled ? RenderSettings.sun : null;
        if (sun == null)
            foreach (var x in reg.lights)
                if (x != null && x.isActiveAndEnabled && x.type == LightType.Directional) { sun = x; break; }
        if (sun != null)
        {
            l.sunDirection = sun.transform.forward;
            l.sunColor = sun.color;
            l.sunIntensity = sun.intensity;
            l.shadows = sun.shadows != LightShadows.None;
            l.shadowStrength = sun.shadowStrength;
        }
        var sky = RenderSettings.skybox;
        if (sky != null)
        {
            if (sky.HasProperty(SkyTintId)) l.skyZenith = sky.GetColor(SkyTintId);
            if (sky.HasProperty(HorizonId)) l.skyHorizon = sky.GetColor(HorizonId);
            if (sky.HasProperty(GroundId)) l.skyGround = sky.GetColor(GroundId);
            l.skyRotation = sky.GetFloat(RotationId);
            l.skyTint = sky.color;
        }
        return l;
    }

    void Collect(RenderRegistry reg, Camera cam)
    {
        _items.Clear();
        foreach (var r in reg.renderers)
        {
            if (r == null || !r.isVisible || !cam.DrawsLayer(r.gameObject.layer)) continue;
            int from = _items.Count;
            switch (r)
            {
                case MeshRenderer mr:
                    AddMesh(mr.drawnMesh, r, r.transform.localToWorldMatrix, InView(cam, mr));
                    break;
                case SkinnedMeshRenderer sr:
                    AddMesh(sr.MeshForDrawing(), r, r.transform.localToWorldMatrix);
                    break;
                case LineRenderer lr:
                    if (lr.positionCount >= 2) AddMesh(lr.BuildRibbon(cam.transform.position), r, Matrix4x4.Identity);
                    break;
                case SpriteRenderer spr:
                    if (spr.sprite != null) AddSprite(spr);
                    break;
                case ParticleSystemRenderer pr:
                    AddParticles(pr, cam);
                    break;
            }
            // Custom passes draw renderers by layer.
            int layer = r.gameObject.layer;
            if (layer != 0)
                for (int i = from; i < _items.Count; i++) _items[i] = _items[i] with { layer = layer };
        }
    }

    void AddMesh(Mesh? mesh, Renderer r, Matrix4x4 world, bool inView = true)
    {
        if (mesh == null || mesh.vertexCount == 0) return;
        if (!inView && !r.castShadows) return;
        for (int s = 0; s < mesh.subMeshCount; s++)
        {
            var m = r.MaterialFor(s) ?? DefaultMaterial;
            _items.Add(new RenderItem(mesh, s, m, world, r.castShadows, r.sortingOrder, inView));
        }
    }

    /// <summary>Whether the renderer's bounding sphere touches the camera's view volume.</summary>
    static bool InView(Camera cam, Renderer r)
    {
        var b = r.bounds;
        var c = Vector3.Transform(b.center, cam.worldToCameraMatrix);
        float radius = b.extents.Length();
        return FrustumTest.SphereInView(c, radius, cam.fieldOfView, cam.aspect, cam.nearClipPlane, cam.farClipPlane, cam.orthographic, cam.orthographicSize);
    }

    void AddSprite(SpriteRenderer r)
    {
        var sprite = r.sprite!;
        if (!_spriteMeshes.TryGetValue(sprite, out var mesh)) _spriteMeshes[sprite] = mesh = SpriteMesh(sprite);
        if (!_spriteMaterials.TryGetValue(r, out var mat))
        {
            mat = new Material(r.sharedMaterial?.shader ?? Shader.Unlit) { name = "sprite" };
            mat.transparent = true;
            _spriteMaterials[r] = mat;
        }
        mat.mainTexture = sprite.texture;
        mat.color = r.color * (r.sharedMaterial?.color ?? Color.white);
        var flip = Matrix4x4.CreateScale(r.flipX ? -1 : 1, r.flipY ? -1 : 1, 1);
        _items.Add(new RenderItem(mesh, 0, mat, flip * r.transform.localToWorldMatrix, false, r.sortingOrder));
    }

    void AddParticles(ParticleSystemRenderer r, Camera cam)
    {
        var system = r.system;
        if (system == null || system.particleCount == 0) return;
        if (!_particles.TryGetValue(r, out var entry))
        {
            entry = (new Mesh("particles"), new Material(Shader.Find(Shader.ParticleName)) { name = "particles" });
            entry.material.transparent = true;
            _particles[r] = entry;
        }
        var shared = r.sharedMaterial;
        entry.material.mainTexture = shared?.mainTexture ?? SoftDot();
        entry.material.color = shared?.color ?? Color.white;
        var rot = cam.transform.rotation;
        // World size cap from the view-height fraction at the system's distance.
        float dist = MathF.Max(cam.nearClipPlane, Vector3.Distance(cam.transform.position, r.transform.position));
        float cap = r.maxParticleSize * 2 * dist * MathF.Tan(cam.fieldOfView * MathF.PI / 360);
        ParticleBillboards.Build(system, Vector3.Transform(Vector3.UnitX, rot), Vector3.Transform(Vector3.UnitY, rot), entry.mesh, cap);
        _items.Add(new RenderItem(entry.mesh, 0, entry.material, Matrix4x4.Identity, false, r.sortingOrder));

        if (!system.trails.enabled) return;
        if (!_trails.TryGetValue(r, out var trail))
        {
            trail = (new Mesh("particle trails"), new Material(Shader.Find(Shader.ParticleName)) { name = "particle trails" });
            trail.material.transparent = true;
            trail.material.SetFloat("_Cull", 0);
            _trails[r] = trail;
        }
        trail.material.mainTexture = r.trailMaterial?.mainTexture;
        trail.material.color = r.trailMaterial?.color ?? entry.material.color;
        ParticleTrails.Build(system, cam.transform.position, trail.mesh);
        if (trail.mesh.vertexCount > 0) _items.Add(new RenderItem(trail.mesh, 0, trail.material, Matrix4x4.Identity, false, r.sortingOrder));
    }

    /// <summary>A round dot that fades to nothing at its edge: the default particle look.</summary>
    Texture2D SoftDot()
    {
        if (_softDot != null) return _softDot;
        const int size = 64;
        var t = new Texture2D(size, size) { name = "soft dot" };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                float a = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        t.Apply();
        return _softDot = t;
    }

    static Mesh SpriteMesh(Sprite s)
    {
        var size = s.size;
        var p = s.pivot / s.pixelsPerUnit;
        float x0 = -p.X, y0 = -p.Y, x1 = size.X - p.X, y1 = size.Y - p.Y;
        float tw = s.texture.width, th = s.texture.height;
        var r = s.rect;
        var m = new Mesh("sprite");
        m.vertices = [new(x0, y0, 0), new(x0, y1, 0), new(x1, y1, 0), new(x1, y0, 0)];
        m.uv = [new(r.x / tw, r.y / th), new(r.x / tw, (r.y + r.height) / th), new((r.x + r.width) / tw, (r.y + r.height) / th), new((r.x + r.width) / tw, r.y / th)];
        m.normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        m.triangles = [0, 1, 2, 0, 2, 3];
        m.RecalculateBounds();
        return m;
    }

    // ---- engine requests ----------------------------------------------------------------------------------

    public void RenderCamera(Camera camera)
    {
        var host = GameHost.Current;
        if (host == null) return;
        DrawCamera(host.GetSystem<RenderRegistry>(), camera, scaled: false);
    }

    public unsafe void ReadBack(RenderTexture texture, Color32[] target)
    {
        var rt = _textures.Target(texture);
        var image = RL.Raylib.LoadImageFromTexture(rt.Texture);
        try
        {
            // GL keeps the bottom row first, as our textures do.
            var src = new ReadOnlySpan<Color32>(image.Data, image.Width * image.Height);
            int n = Math.Min(src.Length, target.Length);
            src[..n].CopyTo(target);
        }
        finally { RL.Raylib.UnloadImage(image); }
    }

    public void Release(Texture texture) => _textures.Release(texture);

    /// <summary>The current window content as RGBA rows, top row first (as PNG files store them).</summary>
    public static unsafe (byte[] rgba, int width, int height) CaptureScreen()
    {
        RL.Rlgl.DrawRenderBatchActive();
        var image = RL.Raylib.LoadImageFromScreen();
        try
        {
            var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return (bytes, image.Width, image.Height);
        }
        finally { RL.Raylib.UnloadImage(image); }
    }

    public GpuTextureCache textures => _textures;

    public void Dispose()
    {
        if (_scaled.Id != 0) RL.Raylib.UnloadRenderTexture(_scaled);
        _forward.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }
}
