using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Draws one camera's view: sky or clear, the sun's shadow pass, opaque items, then transparent items
/// sorted back to front with depth writes off. All world data is mirrored into GL space here.
/// </summary>
public sealed partial class ForwardRenderer : IDisposable
{
    static readonly int SmoothnessId = Shader.PropertyToID("_Smoothness");
    /// <summary>A painted layer (sauce, colour) blended over the base colour by its alpha, in the mesh's own UVs.</summary>
    static readonly int MaskTextureId = Shader.PropertyToID("_MaskTexture");
    static readonly int RimId = Shader.PropertyToID("_Rim");
    static readonly int CullId = Shader.PropertyToID("_Cull");
    static readonly int EmissionId = Shader.PropertyToID(MaterialPropertyNames.EmissionColor);
    static readonly int OutlineColorId = Shader.PropertyToID(Shader.OutlineColorProperty);
    static readonly int OutlineScaleId = Shader.PropertyToID(Shader.OutlineScaleProperty);

    readonly GpuMeshCache _meshes;
    readonly GpuTextureCache _textures;
    readonly ShaderProgram _lit, _depth, _sky;
    readonly ShadowMap _shadow;
    RL.Material _litMaterial, _depthMaterial, _skyMaterial;
    RL.Mesh _skyQuad;
    readonly List<RenderItem> _opaque = [], _transparent = [];
    readonly List<float> _distances = [];
    readonly List<(float distance, int index)> _nearFirst = [];
    readonly List<RenderItem> _casters = [];
    readonly ShadowFit _fit = new();

    public int drawCalls { get; private set; }
    /// <summary>Triangles the last camera pass drew.</summary>
    public int triangles { get; private set; }
    /// <summary>Triangles the last shadow pass drew.</summary>
    public int shadowTriangles { get; private set; }
    /// <summary>Pass timing (benchmarks); null in play.</summary>
    public PassTimings? timings { get; set; }
    /// <summary>Names this camera's passes in <see cref="timings"/> ("" for the view, "to texture " for a camera drawing into one).</summary>
    public string timingLabel { get; set; } = "";

    public ForwardRenderer(GpuMeshCache meshes, GpuTextureCache textures, bool fastShading = false)
    {
        _fastShading = fastShading;
        _meshes = meshes;
        _textures = textures;
        _lit = new ShaderProgram(LitShaderSource.Vertex, LitShaderSource.Fragment(fastShading));
        _depth = new ShaderProgram(DepthShaderSource.Vertex, DepthShaderSource.Fragment);
        _sky = new ShaderProgram(SkyShaderSource.Vertex, SkyShaderSource.Fragment);
        _litMaterial = RL.Raylib.LoadMaterialDefault(); _litMaterial.Shader = _lit.shader;
        _depthMaterial = RL.Raylib.LoadMaterialDefault(); _depthMaterial.Shader = _depth.shader;
        _skyMaterial = RL.Raylib.LoadMaterialDefault(); _skyMaterial.Shader = _sky.shader;
        // The map covers only what the camera sees (ShadowFit), so 1024 texels give finer shadows than a
        // whole-scene fit at 2048 did, at a quarter of the depth fill. The fast variant's soft four-tap edge hides
        // the difference to 512 (its taps are spaced to the same width in the world), at a quarter again.
        _shadow = new ShadowMap(fastShading ? 512 : 1024);
        _skyQuad = BuildSkyQuad();
    }

    public unsafe void Draw(CameraSetup cam, SceneLighting light, IReadOnlyList<RenderItem> items, RL.RenderTexture2D? target,
        IReadOnlyList<ScriptableRenderPass>? passes = null, CameraData data = default, int layerMask = -1)
    {
        drawCalls = 0;
        triangles = 0;
        shadowTriangles = 0;
        var view = GlMatrices.GlView(cam.position, cam.rotation);
        var proj = cam.orthographic
            ? GlMatrices.Orthographic(cam.orthographicSize, cam.aspect, cam.near, cam.far)
            : GlMatrices.Perspective(cam.fieldOfView, cam.aspect, cam.near, cam.far);
        var sunGl = GlMatrices.ToGl(Vector3.Normalize(light.sunDirection));

        _opaque.Clear(); _transparent.Clear();
        foreach (var it in items)
        {
            // Layers the pipeline leaves to its custom passes are not drawn by the standard ones.
            if ((layerMask & (1 << it.layer)) == 0) continue;
            if (!it.material.isTransparent) _opaque.Add(it);
            else if (it.inView) _transparent.Add(it);
        }

        bool shadows = light.shadows && _shadow.valid && _opaque.Count > 0;
        Matrix4x4 shadowMatrix = Matrix4x4.Identity;
        if (shadows) shadows = DrawShadows(cam, sunGl, out shadowMatrix);
        timings?.Mark(timingLabel + "shadow map");

        RL.Rlgl.DrawRenderBatchActive();
        if (target is { } t) RL.Rlgl.EnableFramebuffer(t.Id);
        RL.Rlgl.Viewport(cam.x, cam.y, cam.width, cam.height);
        RL.Rlgl.EnableScissorTest();
        RL.Rlgl.Scissor(cam.x, cam.y, cam.width, cam.height);
        switch (cam.clear)
        {
            case ClearMode.Sky:
            case ClearMode.SolidColor:
                var bg = cam.background;
                RL.Rlgl.ClearColor((byte)(bg.r * 255), (byte)(bg.g * 255), (byte)(bg.b * 255), (byte)(Math.Clamp(bg.a, 0, 1) * 255));
                RL.Rlgl.ClearScreenBuffers();
                break;
            case ClearMode.DepthOnly:
                ClearDepthOnly();
                break;
        }

        var savedProj = RL.Rlgl.GetMatrixProjection();
        var savedView = RL.Rlgl.GetMatrixModelview();
        RL.Rlgl.SetMatrixProjection(GlMatrices.ToRaylib(proj));
        RL.Rlgl.SetMatrixModelView(GlMatrices.ToRaylib(view));
        BeginPasses(cam, target, view, proj, items, passes, data);

        timings?.Mark(timingLabel + "clear");

        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.EnableDepthMask();
        var camGl = GlMatrices.ToGl(cam.position);
        _lit.Set("sunDirection", -sunGl);
        _lit.Set("sunColor", Linear(light.sunColor * light.sunIntensity));
        _lit.Set("skyColor", Linear(light.skyAmbient));
        _lit.Set("groundColor", Linear(light.groundAmbient));
        _lit.Set("viewPosition", camGl);
        _lit.Set("useShadow", shadows ? 1f : 0f);
        _lit.Set("shadowTexel", 1f / _shadow.size);
        _lit.Set("shadowNormalOffset", shadows ? _fit.texelWorldSize * 3f : 0f);
        _lit.Set("shadowMatrix", shadowMatrix);
        BindShadowMap(shadows);

        // Opaque, nearest first: a pixel already covered then fails the depth test before it is shaded, so the wall
        // and counter behind the food cost little on a software rasterizer (the picture is the same in any order).
        _nearFirst.Clear();
        for (int i = 0; i < _opaque.Count; i++)
            if (_opaque[i].inView) _nearFirst.Add((Vector3.DistanceSquared(Vector3.Transform(_opaque[i].mesh.bounds.center, _opaque[i].localToWorld), cam.position), i));
        _nearFirst.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        foreach (var (_, i) in _nearFirst) DrawLit(_opaque[i]);
        timings?.Mark(timingLabel + "opaque");
        // The sky after the opaque objects, behind them by depth: only the pixels it still shows are shaded (in a
        // kitchen that is the window), and everything blended later still lands on it.
        if (cam.clear == ClearMode.Sky) DrawSky(view * proj, light);
        timings?.Mark(timingLabel + "sky");
        RunPasses(afterTransparents: false);
        timings?.Mark(timingLabel + "custom passes");

        if (_transparent.Count > 0)
        {
            _distances.Clear();
            var order = new int[_transparent.Count];
            for (int i = 0; i < order.Length; i++)
            {
                order[i] = i;
                var c = Vector3.Transform(_transparent[i].mesh.bounds.center, _transparent[i].localToWorld);
                _distances.Add(Vector3.DistanceSquared(c, cam.position));
            }
            // Sorting order first (sprites and effects ask to be on top), then farthest first.
            Array.Sort(order, (a, b) =>
            {
                int byOrder = _transparent[a].sortingOrder.CompareTo(_transparent[b].sortingOrder);
                return byOrder != 0 ? byOrder : _distances[b].CompareTo(_distances[a]);
            });
            RL.Rlgl.DisableDepthMask();
            RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
            foreach (int i in order) DrawLit(_transparent[i]);
            RL.Rlgl.EnableDepthMask();
        }
        timings?.Mark(timingLabel + "transparent");
        RunPasses(afterTransparents: true);
        EndPasses();
        timings?.Mark(timingLabel + "custom passes");
        BindShadowMap(false);

        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.SetMatrixProjection(savedProj);
        RL.Rlgl.SetMatrixModelView(savedView);
        RL.Rlgl.DisableScissorTest();
        RL.Rlgl.DisableDepthTest();
        if (target != null) RL.Rlgl.DisableFramebuffer();
    }

    readonly bool _fastShading;

    /// <summary>
    /// The texture unit the shadow map sits on for a whole camera pass. A mesh draw binds and unbinds its material's
    /// maps around every call; the software rasterizer pays dearly for re-binding a texture it has just rendered
    /// (about 0.1 ms a draw on llvmpipe), so the map stays on a unit the draws never touch.
    /// </summary>
    const int ShadowUnit = 7;

    void BindShadowMap(bool on)
    {
        RL.Rlgl.ActiveTextureSlot(ShadowUnit);
        if (on) RL.Rlgl.EnableTexture(_shadow.depth.Id); else RL.Rlgl.DisableTexture();
        RL.Rlgl.ActiveTextureSlot(0);
        _lit.SetSampler("shadowMap", ShadowUnit);
    }

    /// <summary>A colour in the lit shader's linear space (the fast variant works at gamma 2).</summary>
    Vector3 Linear(Color c) => _fastShading
        ? new Vector3(c.r * c.r, c.g * c.g, c.b * c.b)
        : new Vector3(MathF.Pow(MathF.Max(c.r, 0), 2.2f), MathF.Pow(MathF.Max(c.g, 0), 2.2f), MathF.Pow(MathF.Max(c.b, 0), 2.2f));

    unsafe void DrawLit(in RenderItem it)
    {
        var m = it.material;
        bool outline = m.shader.name == Shader.OutlineName;
        _lit.Set("baseColor", outline ? m.GetColor(OutlineColorId) : m.color);
        _lit.Set("outlineScale", outline ? m.GetFloat(OutlineScaleId) : 0f);
        _lit.Set("uvTransform", new Vector4(m.mainTextureScale, m.mainTextureOffset.X, m.mainTextureOffset.Y));
        _lit.Set("smoothness", m.HasProperty(SmoothnessId) ? m.GetFloat(SmoothnessId) : 0.35f);
        _lit.Set("rimStrength", m.HasProperty(RimId) ? m.GetFloat(RimId) : 0.35f);
        var glow = m.HasProperty(EmissionId) ? m.GetColor(EmissionId) : Color.clear;
        _lit.Set("emission", new Vector4(Linear(glow), glow.a));
        _lit.Set("unlit", outline || m.shader.name == Shader.UnlitName || m.shader.name == Shader.ParticleName ? 1f : 0f);
        _litMaterial.Maps[0].Texture = _textures.Get(m.mainTexture);
        var mask = m.GetTexture(MaskTextureId);
        _lit.Set("useMask", mask != null ? 1f : 0f);
        _litMaterial.Maps[2].Texture = mask != null ? _textures.Get(mask) : _textures.White;
        bool twoSided = m.HasProperty(CullId) && m.GetFloat(CullId) < 0.5f;
        // A negative scale mirrors the winding: cull the other side so the outside still shows.
        bool mirrored = it.localToWorld.GetDeterminant() < 0;
        _lit.Set("mirrored", mirrored ? 1f : 0f);
        // The outline is the model's back faces, pushed out: cull the faces that face the viewer.
        if (outline) { RL.Rlgl.DrawRenderBatchActive(); RL.Rlgl.SetCullFace(mirrored ? 1 : 0); }
        else if (twoSided) RL.Rlgl.DisableBackfaceCulling();
        else if (mirrored) { RL.Rlgl.DrawRenderBatchActive(); RL.Rlgl.SetCullFace(0); }
        var model = GlMatrices.ToRaylib(GlMatrices.GlModel(it.localToWorld));
        foreach (var part in _meshes.Get(it.mesh))
        {
            if (part.submesh != it.submesh) continue;
            RL.Raylib.DrawMesh(part.mesh, _litMaterial, model);
            drawCalls++;
            triangles += part.mesh.TriangleCount;
        }
        if (outline) { RL.Rlgl.DrawRenderBatchActive(); RL.Rlgl.SetCullFace(1); }
        else if (twoSided) RL.Rlgl.EnableBackfaceCulling();
        else if (mirrored) { RL.Rlgl.DrawRenderBatchActive(); RL.Rlgl.SetCullFace(1); }
    }

    bool DrawShadows(CameraSetup cam, Vector3 sunGl, out Matrix4x4 shadowMatrix)
    {
        shadowMatrix = Matrix4x4.Identity;
        var receivers = new Bounds();
        bool anyReceiver = false;
        foreach (var it in _opaque)
        {
            if (!it.inView) continue;
            var b = WorldBoundsGl(it);
            if (!anyReceiver) { receivers = b; anyReceiver = true; } else receivers.Encapsulate(b);
        }
        Span<Vector3> corners = stackalloc Vector3[8];
        ShadowFit.ViewCorners(cam, ShadowFit.Distance, corners);
        _fit.Begin(sunGl, corners, receivers, anyReceiver);
        _casters.Clear();
        foreach (var it in _opaque)
            if (it.castShadows && _fit.Admit(WorldBoundsGl(it))) _casters.Add(it);
        if (!_fit.End(_shadow.size)) return false;
        var lv = _fit.view; var lp = _fit.projection;
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.EnableFramebuffer(_shadow.target.Id);
        RL.Rlgl.Viewport(0, 0, _shadow.size, _shadow.size);
        ClearDepthOnly();
        var savedProj = RL.Rlgl.GetMatrixProjection();
        var savedView = RL.Rlgl.GetMatrixModelview();
        RL.Rlgl.SetMatrixProjection(GlMatrices.ToRaylib(lp));
        RL.Rlgl.SetMatrixModelView(GlMatrices.ToRaylib(lv));
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.DisableBackfaceCulling(); // thin food slices need both faces to cast
        foreach (var it in _casters)
        {
            var model = GlMatrices.ToRaylib(GlMatrices.GlModel(it.localToWorld));
            foreach (var part in _meshes.Get(it.mesh))
                if (part.submesh == it.submesh)
                {
                    RL.Raylib.DrawMesh(part.mesh, _depthMaterial, model);
                    shadowTriangles += part.mesh.TriangleCount;
                }
        }
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.DisableFramebuffer();
        RL.Rlgl.SetMatrixProjection(savedProj);
        RL.Rlgl.SetMatrixModelView(savedView);
        shadowMatrix = lv * lp;
        return true;
    }

    static Bounds WorldBoundsGl(in RenderItem it)
    {
        var b = it.mesh.bounds;
        var m = GlMatrices.GlModel(it.localToWorld);
        var min = b.min; var max = b.max;
        var r = new Bounds(Vector3.Transform(b.center, m), Vector3.Zero);
        for (int i = 0; i < 8; i++)
            r.Encapsulate(Vector3.Transform(new Vector3((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z), m));
        return r;
    }

    void DrawSky(Matrix4x4 viewProj, SceneLighting light)
    {
        Matrix4x4.Invert(viewProj, out var inv);
        _sky.Set("invViewProjection", inv);
        _sky.SetRgb("zenithColor", light.skyZenith);
        _sky.SetRgb("horizonColor", light.skyHorizon);
        _sky.SetRgb("groundColor", light.skyGround);
        _sky.Set("rotation", light.skyRotation);
        _sky.Set("tint", light.skyTint);
        // At the far plane with the depth test on (less-or-equal): it fills only what nothing opaque covered.
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.DisableDepthMask();
        RL.Raylib.DrawMesh(_skyQuad, _skyMaterial, Matrix4x4.Identity);
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.EnableDepthMask();
    }

    static void ClearDepthOnly()
    {
        RL.Rlgl.ColorMask(false, false, false, false);
        RL.Rlgl.ClearScreenBuffers();
        RL.Rlgl.ColorMask(true, true, true, true);
    }

    static unsafe RL.Mesh BuildSkyQuad()
    {
        var m = new RL.Mesh(4, 2);
        m.AllocVertices(); m.AllocTexCoords(); m.AllocIndices(); m.AllocNormals(); m.AllocColors();
        Vector3[] p = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)];
        Vector2[] t = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        p.AsSpan().CopyTo(m.VerticesAs<Vector3>());
        t.AsSpan().CopyTo(m.TexCoordsAs<Vector2>());
        ushort[] i = [0, 1, 2, 0, 2, 3];
        i.AsSpan().CopyTo(m.IndicesAs<ushort>());
        var n = m.NormalsAs<Vector3>(); n.Fill(Vector3.UnitZ);
        var c = m.ColorsAs<Color32>(); c.Fill(new Color32(255, 255, 255, 255));
        RL.Raylib.UploadMesh(ref m, false);
        return m;
    }

    public void Dispose()
    {
        DisposePasses();
        RL.Raylib.UnloadMesh(_skyQuad);
        _shadow.Dispose();
        _lit.Dispose(); _depth.Dispose(); _sky.Dispose();
    }
}
