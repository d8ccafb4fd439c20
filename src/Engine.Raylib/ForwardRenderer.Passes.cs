/*
 * Lets render passes record commands into one shared buffer and plays them as Raylib calls in the
 * middle of a camera's draw. Draw calls BeginPasses once its matrices are set, RunPasses before
 * and after the transparent items, then EndPasses; the camera fields filled by BeginPasses serve
 * the calls in between. Each stage hands the buffer to Play, which limits the work to a screen
 * area, carries out the commands in order and puts back the camera's target, matrices, depth and
 * blend state. Temporary targets and global values outlive the frame.
 */
using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// The custom passes of renderer features, played inside a camera's frame: temporary render targets (pooled by id
/// and size), clears, the camera's renderers drawn again by layer and queue (optionally with an override material),
/// full-screen blits through the pass shaders, and global shader values.
/// </summary>
public sealed partial class ForwardRenderer
{
    const int GlOne = 1, GlZero = 0, GlFuncAdd = 0x8006, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303;
    static readonly int CutoffId = Shader.PropertyToID("_Cutoff");

    /// <summary>
    /// Keyed by id alone, so an id holds one size at a time.
    /// </summary>
    readonly Dictionary<int, RL.RenderTexture2D> _temps = new();
    readonly Dictionary<string, float> _globalFloats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Vector4> _globalVectors = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds target ids, not textures: Blit looks the id up in _temps, so it finds the current
    /// target even after a reallocation.
    /// </summary>
    readonly Dictionary<string, int> _globalTextures = new(StringComparer.Ordinal);
    readonly CommandBuffer _cmd = new() { name = "custom passes" };
    ShaderProgram? _copy, _kawase, _composite, _writeDepth;
    RL.Material _blitMaterial, _writeDepthMaterial;
    bool _passesReady;

    // This camera's frame, while its passes run.
    CameraSetup? _cam;
    /// <summary>
    /// Null means the window's own framebuffer.
    /// </summary>
    RL.RenderTexture2D? _camTarget;
    Matrix4x4 _view, _proj;
    IReadOnlyList<RenderItem> _allItems = [];
    IReadOnlyList<ScriptableRenderPass>? _passes;
    CameraData _data;
    // Where on screen the pass's renderers are (fractions of the target, blur margin included), so the off-screen
    // work covers only that part; clears reach a margin further so the blur never reads an older frame.
    (float x0, float y0, float x1, float y1)? _area;
    /// <summary>
    /// True only while ClearTarget binds its target, which makes Scissor widen the area.
    /// </summary>
    bool _clearing;
    /// <summary>
    /// A fraction of the target's size. ScreenArea adds it once and a clear adds it again, so
    /// clears reach 0.1 past the renderers.
    /// </summary>
    const float AreaMargin = 0.05f;

    void BeginPasses(CameraSetup cam, RL.RenderTexture2D? target, Matrix4x4 view, Matrix4x4 proj, IReadOnlyList<RenderItem> items,
        IReadOnlyList<ScriptableRenderPass>? passes, CameraData data)
    {
        _cam = cam; _camTarget = target; _view = view; _proj = proj; _allItems = items; _data = data;
        // An empty list becomes null, so the later stages need only one test to do nothing.
        _passes = passes is { Count: > 0 } ? passes : null;
        if (_passes == null) return;
        EnsurePassShaders();
        _cmd.Clear();
        foreach (var p in _passes) p.OnCameraSetup(_cmd, data);
        Play();
    }

    void RunPasses(bool afterTransparents)
    {
        if (_passes == null) return;
        bool any = false;
        _cmd.Clear();
        foreach (var p in _passes)
        {
            // The comparison binds tighter than !=, so each pass runs in exactly one of Draw's two
            // calls.
            if (p.renderPassEvent >= RenderPassEvent.BeforeRenderingTransparents != afterTransparents) continue;
            p.Execute(_cmd, _data);
            any = true;
        }
        // With no pass for this stage, Play's flush and state reset are saved.
        if (any) Play();
    }

    void EndPasses()
    {
        if (_passes == null) return;
        _cmd.Clear();
        foreach (var p in _passes) p.OnCameraCleanup(_cmd);
        Play();
        _passes = null;
    }

    void EnsurePassShaders()
    {
        if (_passesReady) return;
        _passesReady = true;
        _copy = new ShaderProgram(PassShaderSource.Vertex, PassShaderSource.Copy);
        _kawase = new ShaderProgram(PassShaderSource.Vertex, PassShaderSource.Kawase);
        _composite = new ShaderProgram(PassShaderSource.Vertex, PassShaderSource.Composite);
        _writeDepth = new ShaderProgram(PassShaderSource.DepthVertex, PassShaderSource.DepthFragment);
        // Blit sets this material's shader for each draw; the depth-writing one below keeps the
        // same shader throughout.
        _blitMaterial = RL.Raylib.LoadMaterialDefault();
        _writeDepthMaterial = RL.Raylib.LoadMaterialDefault();
        _writeDepthMaterial.Shader = _writeDepth.shader;
    }

    void Play()
    {
        // The first DrawRenderers sets the area for the whole buffer, so clears and blits recorded
        // before it are limited too. Without one the area stays null and whole targets are used.
        _area = null;
        foreach (var c in _cmd.commands)
            if (c is RenderCommand.DrawRenderers d) { _area = ScreenArea(d.filter); break; }
        foreach (var c in _cmd.commands)
        {
            switch (c)
            {
                case RenderCommand.GetTemporary g: GetTemporary(g.target.id, g.width, g.height, g.filter); break;
                case RenderCommand.ReleaseTemporary: break;   // pooled: the same id and size is reused next frame
                case RenderCommand.SetTarget t: SetTarget(t.target); break;
                case RenderCommand.Clear cl: ClearTarget(cl.depth, cl.color, cl.clearColor); break;
                case RenderCommand.DrawRenderers d: DrawFiltered(d.filter, d.overrideMaterial); break;
                case RenderCommand.Blit b: Blit(b.source, b.destination, b.material); break;
                case RenderCommand.SetGlobalFloat f: _globalFloats[f.name] = f.value; break;
                case RenderCommand.SetGlobalVector v: _globalVectors[v.name] = v.value; break;
                case RenderCommand.SetGlobalTexture t: _globalTextures[t.name] = t.texture.id; break;
            }
        }
        _cmd.Clear();
        // Back to the camera's own target and state for whatever the frame draws next.
        _area = null;
        // With the area null again, the scissor covers the camera's full viewport.
        SetTarget(RenderTargetId.CameraTarget);
        RL.Rlgl.SetMatrixProjection(GlMatrices.ToRaylib(_proj));
        RL.Rlgl.SetMatrixModelView(GlMatrices.ToRaylib(_view));
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.EnableDepthMask();
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
    }

    void GetTemporary(int id, int w, int h, FilterMode filter)
    {
        if (_temps.TryGetValue(id, out var rt))
        {
            // A reused target still holds its old pixels, so a pass must clear or overwrite what
            // it will read. Asking for 960x540 under an id that holds 480x270 frees the old target
            // and makes a new one.
            if (rt.Texture.Width == w && rt.Texture.Height == h) return;
            RL.Raylib.UnloadRenderTexture(rt);
        }
        rt = RL.Raylib.LoadRenderTexture(w, h);
        RL.Raylib.SetTextureFilter(rt.Texture, filter == FilterMode.Point ? RL.TextureFilter.Point : RL.TextureFilter.Bilinear);
        _temps[id] = rt;
    }

    /// <summary>
    /// The target bound last, kept so that ClearTarget can bind it again with another scissor.
    /// </summary>
    RenderTargetId _current = RenderTargetId.CameraTarget;

    void SetTarget(RenderTargetId target)
    {
        // Anything still batched belongs to the previous target and must be drawn before the
        // switch.
        RL.Rlgl.DrawRenderBatchActive();
        _current = target;
        var cam = _cam!;
        if (!target.isCameraTarget && _temps.TryGetValue(target.id, out var rt))
        {
            RL.Rlgl.EnableFramebuffer(rt.Id);
            RL.Rlgl.Viewport(0, 0, rt.Texture.Width, rt.Texture.Height);
            Scissor(0, 0, rt.Texture.Width, rt.Texture.Height);
            return;
        }
        if (_camTarget is { } t) RL.Rlgl.EnableFramebuffer(t.Id);
        else RL.Rlgl.DisableFramebuffer();
        // The camera may cover only part of its target, so its own offset applies here, while
        // temporaries start at 0, 0.
        RL.Rlgl.Viewport(cam.x, cam.y, cam.width, cam.height);
        Scissor(cam.x, cam.y, cam.width, cam.height);
    }

    void Scissor(int x, int y, int w, int h)
    {
        if (_area is not { } a) { RL.Rlgl.Scissor(x, y, w, h); return; }
        float grow = _clearing ? AreaMargin : 0;
        // Rounds outward so that partly covered pixels are kept. On a target 400 wide, an area
        // from 0.25 to 0.5 gives pixels 100 to 200, and 80 to 220 while clearing.
        int x0 = (int)MathF.Floor(Math.Clamp(a.x0 - grow, 0, 1) * w), y0 = (int)MathF.Floor(Math.Clamp(a.y0 - grow, 0, 1) * h);
        int x1 = (int)MathF.Ceiling(Math.Clamp(a.x1 + grow, 0, 1) * w), y1 = (int)MathF.Ceiling(Math.Clamp(a.y1 + grow, 0, 1) * h);
        RL.Rlgl.Scissor(x + x0, y + y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>The screen rectangle (fractions, margin included) of the renderers <paramref name="filter"/> passes; null = all of it.</summary>
    (float, float, float, float)? ScreenArea(FilteringSettings filter)
    {
        // System.Numerics multiplies row vectors, so the view is applied first and the projection
        // second.
        var viewProj = _view * _proj;
        // Starts inside out, so the first on-screen corner sets both ends.
        float x0 = 1, y0 = 1, x1 = 0, y1 = 0;
        bool any = false;
        foreach (var it in _allItems)
        {
            if (!it.inView || !filter.Accepts(it.material.renderQueue, it.layer)) continue;
            var model = GlMatrices.GlModel(it.localToWorld) * viewProj;
            var b = it.mesh.bounds;
            var min = b.min; var max = b.max;
            // The three bits of i pick min or max per axis: i = 5 takes max X, min Y, max Z.
            for (int i = 0; i < 8; i++)
            {
                var p = Vector4.Transform(new Vector4((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z, 1), model);
                if (p.W <= 1e-4f) return null;   // reaches behind the camera: take the whole screen
                // From -1..1 to 0..1 with y upward, as the scissor counts it: 0.5 becomes 0.75.
                float sx = p.X / p.W * 0.5f + 0.5f, sy = p.Y / p.W * 0.5f + 0.5f;
                x0 = MathF.Min(x0, sx); y0 = MathF.Min(y0, sy); x1 = MathF.Max(x1, sx); y1 = MathF.Max(y1, sy);
                any = true;
            }
        }
        // Nothing to draw gives an empty rectangle, unlike null, which means the whole target.
        if (!any) return (0, 0, 0, 0);
        return (x0 - AreaMargin, y0 - AreaMargin, x1 + AreaMargin, y1 + AreaMargin);
    }

    void ClearTarget(bool depth, bool color, Color c)
    {
        RL.Rlgl.DrawRenderBatchActive();
        _clearing = true;
        // Clearing obeys the scissor, so the target is bound again with the wider one first, and
        // with the normal one at the end.
        SetTarget(_current);
        _clearing = false;
        RL.Rlgl.ClearColor((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255), (byte)(Math.Clamp(c.a, 0, 1) * 255));
        if (color && depth) RL.Rlgl.ClearScreenBuffers();
        else if (depth) ClearDepthOnly();
        else if (color)
        {
            // ClearScreenBuffers clears colour and depth together; with the depth mask off, the
            // depth survives.
            RL.Rlgl.DisableDepthMask();
            RL.Rlgl.ClearScreenBuffers();
            RL.Rlgl.EnableDepthMask();
        }
        SetTarget(_current);
    }

    /// <summary>The camera's renderers that pass the filter, with the camera's view and projection.</summary>
    void DrawFiltered(FilteringSettings filter, Material? overrideMaterial)
    {
        RL.Rlgl.SetMatrixProjection(GlMatrices.ToRaylib(_proj));
        RL.Rlgl.SetMatrixModelView(GlMatrices.ToRaylib(_view));
        RL.Rlgl.EnableDepthTest();
        // Known by shader name. Such a draw keeps depth writes on even for transparent items,
        // since depth is its whole result.
        bool depthWriter = overrideMaterial != null && overrideMaterial.shader.name == Shader.WriteDepthName;
        // Goes through the full item list, so layers that Draw's layerMask left out are still
        // reached here, in list order.
        foreach (var it in _allItems)
        {
            if (!it.inView || !filter.Accepts(it.material.renderQueue, it.layer)) continue;
            bool transparent = it.material.isTransparent && !depthWriter;
            if (transparent)
            {
                RL.Rlgl.DrawRenderBatchActive();
                RL.Rlgl.DisableDepthMask();
                // Coverage adds up as "over" does, so colour divided by coverage is the drops' own colour again.
                RL.Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
                // Puts the factors above into effect. Coverage 0.5 drawn over 0.5 gives 0.5 + 0.5
                // * 0.5 = 0.75.
                RL.Rlgl.SetBlendMode(RL.BlendMode.CustomSeparate);
            }
            // The override goes on a copy of the item; the filter and the transparency test above
            // use the item's own material.
            if (depthWriter) DrawWith(_writeDepthMaterial, it);
            else DrawLit(overrideMaterial != null ? it with { material = overrideMaterial } : it);
            if (transparent) { RL.Rlgl.DrawRenderBatchActive(); RL.Rlgl.EnableDepthMask(); RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha); }
        }
        RL.Rlgl.DrawRenderBatchActive();
    }

    unsafe void DrawWith(RL.Material material, in RenderItem it)
    {
        // Maps is a pointer, so this writes to the shared material although the struct came by
        // value. The texture is the item's own, not the override's.
        material.Maps[0].Texture = _textures.Get(it.material.mainTexture);
        var model = GlMatrices.ToRaylib(GlMatrices.GlModel(it.localToWorld));
        foreach (var part in _meshes.Get(it.mesh))
            if (part.submesh == it.submesh) { RL.Raylib.DrawMesh(part.mesh, material, model); drawCalls++; }
    }

    /// <summary>Copies the camera's depth into the current target: its opaque renderers drawn depth-only.</summary>
    void CopyCameraDepth()
    {
        RL.Rlgl.SetMatrixProjection(GlMatrices.ToRaylib(_proj));
        RL.Rlgl.SetMatrixModelView(GlMatrices.ToRaylib(_view));
        RL.Rlgl.EnableDepthTest();
        RL.Rlgl.EnableDepthMask();
        // Only depth is wanted, so the target's colour must stay untouched.
        RL.Rlgl.ColorMask(false, false, false, false);
        // Draw has already left the layers outside its layerMask out of this list, so their depth
        // is missing here too.
        foreach (var it in _opaque)
        {
            if (!it.inView) continue;
            var model = GlMatrices.ToRaylib(GlMatrices.GlModel(it.localToWorld));
            foreach (var part in _meshes.Get(it.mesh))
                if (part.submesh == it.submesh) RL.Raylib.DrawMesh(part.mesh, _depthMaterial, model);
        }
        // Flush before colour writes come back on.
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.ColorMask(true, true, true, true);
    }

    unsafe void Blit(RenderTargetId source, RenderTargetId destination, Material? material)
    {
        SetTarget(destination);
        // In either case the depth is made by drawing the geometry again, and no source texture is
        // read.
        if (source.id == RenderTargetId.CameraDepth.id || material?.shader.name == Shader.BlitToDepthName)
        {
            CopyCameraDepth();
            return;
        }
        if (!_temps.TryGetValue(source.id, out var src)) return;
        // No material, or a shader name not listed here, means a plain copy.
        var program = material?.shader.name switch
        {
            Shader.KawaseBlurName => _kawase!,
            Shader.MetaballCompositeName => _composite!,
            _ => _copy!,
        };
        // The size of one source pixel in texture coordinates: 1/480 for a width of 480.
        var texel = new Vector2(1f / src.Texture.Width, 1f / src.Texture.Height);
        program.Set("texel", texel);
        if (program == _kawase)
        {
            // The vector _Offsets wins, then the single _Offset in x, then 1.5.
            var offsets = _globalVectors.TryGetValue("_Offsets", out var o) ? o
                : new Vector4(_globalFloats.TryGetValue("_Offset", out var one) ? one : 1.5f, 0, 0, 0);
            program.Set("offsets", offsets);
            // Depth counts only if the named target still exists; otherwise the shader is told to
            // do without it.
            bool depth = _globalTextures.TryGetValue("_BlurDepthTex", out int depthId) && _temps.ContainsKey(depthId);
            program.Set("useDepth", depth ? 1f : 0f);
            program.Set("blurDistance", _globalFloats.TryGetValue("_BlurDistance", out var bd) ? bd : 0.5f);
            _blitMaterial.Maps[1].Texture = depth ? _temps[depthId].Texture : default;
        }
        if (program == _composite)
        {
            // The composite is chosen only by a material's shader name, so material cannot be null
            // here.
            program.Set("cutoff", material!.HasProperty(CutoffId) ? material.GetFloat(CutoffId) : 0.35f);
            program.Set("tint", material.color);
        }
        _blitMaterial.Shader = program.shader;
        _blitMaterial.Maps[0].Texture = src.Texture;
        // The quad must cover every pixel inside the scissor whatever depth is there, and must
        // leave that depth alone.
        RL.Rlgl.DisableDepthTest();
        RL.Rlgl.DisableDepthMask();
        RL.Rlgl.DisableBackfaceCulling();
        // Into a temporary target the result replaces what is there; onto the camera's image it is blended.
        if (destination.isCameraTarget) RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        else { RL.Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd); RL.Rlgl.SetBlendMode(RL.BlendMode.Custom); }
        // The sky's quad serves here too: its corners run from -1 to 1 and the model matrix is
        // identity.
        RL.Raylib.DrawMesh(_skyQuad, _blitMaterial, Matrix4x4.Identity);
        RL.Rlgl.DrawRenderBatchActive();
        RL.Rlgl.SetBlendMode(RL.BlendMode.Alpha);
        RL.Rlgl.EnableBackfaceCulling();
        RL.Rlgl.EnableDepthMask();
        RL.Rlgl.EnableDepthTest();
        // All blits share this material, so the depth texture must not linger into the next one.
        _blitMaterial.Maps[1].Texture = default;
    }

    void DisposePasses()
    {
        foreach (var rt in _temps.Values) RL.Raylib.UnloadRenderTexture(rt);
        _temps.Clear();
        // The programs are null if no camera ever had passes.
        _copy?.Dispose(); _kawase?.Dispose(); _composite?.Dispose(); _writeDepth?.Dispose();
    }
}
