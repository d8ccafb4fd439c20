/*
 * Compiles a vertex and fragment source pair into one GPU program and sends it uniform values by
 * name. The setters resolve names through Location, which asks the driver once per name and
 * afterwards answers from the dictionary, so repeated sets cost a hash lookup. Names the program
 * lacks are skipped by the setters. The GL context has to exist before construction and still be
 * current at Dispose.
 */
using System.Numerics;
using RL = Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>A compiled GLSL program with its uniform locations looked up once by name.</summary>
public sealed class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);
    public RL.Shader shader { get; }

    public ShaderProgram(string vertex, string fragment)
    {
        shader = RL.Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!RL.Raylib.IsShaderValid(shader)) throw new InvalidOperationException("A built-in shader failed to compile");
    }

    public int Location(string uniform)
    {
        // A missing uniform gives -1, and that is cached as well, so a name the GLSL compiler
        // dropped is asked for once and not on each set.
        if (!_locations.TryGetValue(uniform, out int loc))
            _locations[uniform] = loc = RL.Raylib.GetShaderLocation(shader, uniform);
        return loc;
    }

    public void Set(string uniform, float v) => Set(Location(uniform), v);
    /// <summary>Points a sampler at a texture unit.</summary>
    public void SetSampler(string uniform, int unit) { int l = Location(uniform); if (l >= 0) RL.Raylib.SetShaderValue(shader, l, unit, RL.ShaderUniformDataType.Int); }
    public void Set(string uniform, Vector2 v) { int l = Location(uniform); if (l >= 0) RL.Raylib.SetShaderValue(shader, l, v, RL.ShaderUniformDataType.Vec2); }
    public void Set(string uniform, Vector3 v) { int l = Location(uniform); if (l >= 0) RL.Raylib.SetShaderValue(shader, l, v, RL.ShaderUniformDataType.Vec3); }
    public void Set(string uniform, Vector4 v) { int l = Location(uniform); if (l >= 0) RL.Raylib.SetShaderValue(shader, l, v, RL.ShaderUniformDataType.Vec4); }
    public void Set(string uniform, Color c) => Set(uniform, new Vector4(c.r, c.g, c.b, c.a));
    /// <summary>
    /// Drops alpha, for uniforms declared vec3 in the GLSL; the Color overload of Set fills a vec4.
    /// </summary>
    public void SetRgb(string uniform, Color c) => Set(uniform, new Vector3(c.r, c.g, c.b));

    /// <summary>Sets a matrix given in our row-vector order.</summary>
    public void Set(string uniform, Matrix4x4 m) { int l = Location(uniform); if (l >= 0) RL.Raylib.SetShaderValueMatrix(shader, l, GlMatrices.ToRaylib(m)); }

    void Set(int loc, float v) { if (loc >= 0) RL.Raylib.SetShaderValue(shader, loc, v, RL.ShaderUniformDataType.Float); }

    public void Dispose() => RL.Raylib.UnloadShader(shader);
}
