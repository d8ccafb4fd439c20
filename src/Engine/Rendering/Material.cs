/*
 * Keeps shader inputs in one dictionary per value kind, keyed by the integer ids that
 * Shader.PropertyToID gives. String overloads resolve the name and forward to the id overloads,
 * while color, mainTexture and transparent work through fixed ids cached at start-up. A colour and
 * a vector under one id act as a single value, readable as either. Reading an unset property
 * yields a fallback instead of failing. Copying replaces the whole property set but leaves each
 * material with its own dictionaries.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// A shader by name plus named properties. The main colour ("_BaseColor", alias "_Color") and the main
/// texture ("_BaseMap", alias "_MainTex") are ordinary properties with convenience accessors.
/// Transparent materials (render queue 2500 and up, or "_Surface" 1) draw in the sorted transparent pass.
/// </summary>
public sealed class Material : EngineObject
{
    public const int GeometryQueue = 2000;
    public const int TransparentQueue = 3000;

    static readonly int BaseColorId = Shader.PropertyToID(MaterialPropertyNames.BaseColor);
    static readonly int BaseMapId = Shader.PropertyToID(MaterialPropertyNames.BaseMap);
    static readonly int SurfaceId = Shader.PropertyToID(MaterialPropertyNames.Surface);

    readonly Dictionary<int, Color> _colors = [];
    readonly Dictionary<int, float> _floats = [];
    readonly Dictionary<int, Vector4> _vectors = [];
    readonly Dictionary<int, Texture?> _textures = [];
    readonly HashSet<string> _keywords = new(StringComparer.Ordinal);

    public Shader shader;
    /// <summary>
    /// Negative means no explicit choice; the getter then reports 2000.
    /// </summary>
    int _renderQueue = -1;

    public Vector2 mainTextureScale = Vector2.One;
    public Vector2 mainTextureOffset = Vector2.Zero;

    public Material(Shader shader)
    {
        this.shader = shader;
        name = shader.name;
    }

    /// <summary>A copy with its own property values (textures stay shared).</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        CopyPropertiesFromMaterial(source);
    }

    /// <summary>
    /// The initialiser runs after the constructor, so the given name replaces the one taken from
    /// the shader.
    /// </summary>
    public static Material Lit(Color color, string name = "") => new(Shader.Lit) { color = color, name = name };

    /// <summary>The queue the material draws in; a negative value means the shader's default (opaque geometry).</summary>
    public int renderQueue
    {
        get => _renderQueue >= 0 ? _renderQueue : GeometryQueue;
        set => _renderQueue = value;
    }

    /// <summary>
    /// Either test is enough: queue 2000 with surface 1 is transparent, and so is queue 3000 with
    /// surface 0.
    /// </summary>
    public bool isTransparent => renderQueue >= 2500 || GetFloat(SurfaceId) >= 0.5f;

    /// <summary>Switches between the opaque and the sorted transparent pass.</summary>
    public bool transparent
    {
        get => isTransparent;
        set
        {
            // Both values are written because isTransparent accepts either; resetting only one
            // could leave the material transparent.
            SetFloat(SurfaceId, value ? 1 : 0);
            renderQueue = value ? TransparentQueue : GeometryQueue;
        }
    }

    public Color color
    {
        get => GetColor(BaseColorId);
        set => SetColor(BaseColorId, value);
    }

    public Texture? mainTexture
    {
        get => GetTexture(BaseMapId);
        set => SetTexture(BaseMapId, value);
    }

    /// <summary>Moves on every property write, for caches that derive data from a material.</summary>
    public int version { get; private set; }

    public bool HasProperty(string property) => HasProperty(Shader.PropertyToID(property));

    /// <summary>
    /// The main colour and texture count as present even when never set; other ids need a stored
    /// entry, and a texture stored as null still counts.
    /// </summary>
    public bool HasProperty(int id) =>
        id == BaseColorId || id == BaseMapId || _colors.ContainsKey(id) || _floats.ContainsKey(id) || _vectors.ContainsKey(id) || _textures.ContainsKey(id);

    public Color GetColor(string property) => GetColor(Shader.PropertyToID(property));
    /// <summary>
    /// Falls back from a stored colour to a vector under the same id, then to white for the main
    /// colour or clear for the rest.
    /// </summary>
    public Color GetColor(int id) => _colors.TryGetValue(id, out var c) ? c : _vectors.TryGetValue(id, out var v) ? v : id == BaseColorId ? Color.white : Color.clear;
    public void SetColor(string property, Color value) => SetColor(Shader.PropertyToID(property), value);
    /// <summary>
    /// Dropping the vector makes the latest write win: after SetVector and then SetColor on one id,
    /// GetVector returns the new colour. SetVector does the reverse.
    /// </summary>
    public void SetColor(int id, Color value) { _colors[id] = value; _vectors.Remove(id); version++; }

    public float GetFloat(string property) => GetFloat(Shader.PropertyToID(property));
    /// <summary>
    /// Unset reads as 0, which is why a material without a surface value is not transparent on that
    /// account.
    /// </summary>
    public float GetFloat(int id) => _floats.TryGetValue(id, out var f) ? f : 0f;
    public void SetFloat(string property, float value) => SetFloat(Shader.PropertyToID(property), value);
    public void SetFloat(int id, float value) { _floats[id] = value; version++; }

    /// <summary>
    /// Integers are stored as floats and the cast drops the fraction, so 2.9 reads as 2; whole
    /// numbers are exact up to 16,777,216.
    /// </summary>
    public int GetInt(string property) => (int)GetFloat(property);
    public void SetInt(string property, int value) => SetFloat(property, value);
    public int GetInteger(string property) => GetInt(property);
    public void SetInteger(string property, int value) => SetInt(property, value);

    public Vector4 GetVector(string property) => GetVector(Shader.PropertyToID(property));
    public Vector4 GetVector(int id) => _vectors.TryGetValue(id, out var v) ? v : _colors.TryGetValue(id, out var c) ? c : Vector4.Zero;
    public void SetVector(string property, Vector4 value) => SetVector(Shader.PropertyToID(property), value);
    public void SetVector(int id, Vector4 value) { _vectors[id] = value; _colors.Remove(id); version++; }

    public Texture? GetTexture(string property) => GetTexture(Shader.PropertyToID(property));
    /// <summary>
    /// Null means either unset or set to null.
    /// </summary>
    public Texture? GetTexture(int id) => _textures.TryGetValue(id, out var t) ? t : null;
    public void SetTexture(string property, Texture? value) => SetTexture(Shader.PropertyToID(property), value);
    public void SetTexture(int id, Texture? value) { _textures[id] = value; version++; }

    /// <summary>
    /// The version moves even if the keyword was already enabled.
    /// </summary>
    public void EnableKeyword(string keyword) { _keywords.Add(keyword); version++; }
    public void DisableKeyword(string keyword) { _keywords.Remove(keyword); version++; }
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public void CopyPropertiesFromMaterial(Material source)
    {
        // Clearing first removes properties the source lacks, so the result is a replacement and
        // not a merge. Shader and name are left alone; the copy constructor sets those itself.
        _colors.Clear(); _floats.Clear(); _vectors.Clear(); _textures.Clear(); _keywords.Clear();
        foreach (var kv in source._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in source._vectors) _vectors[kv.Key] = kv.Value;
        foreach (var kv in source._textures) _textures[kv.Key] = kv.Value;
        foreach (var k in source._keywords) _keywords.Add(k);
        // Copies the raw field, so an unset queue stays unset instead of becoming an explicit
        // 2000.
        _renderQueue = source._renderQueue;
        mainTextureScale = source.mainTextureScale;
        mainTextureOffset = source.mainTextureOffset;
        // Advances this material's own count; the source's version is not taken over.
        version++;
    }

    public override string ToString() => $"{name} ({shader.name})";

    /// <summary>Copy named as a per-renderer instance.</summary>
    internal Material Instance() => new(this) { name = name.EndsWith(" (Instance)", StringComparison.Ordinal) ? name : name + " (Instance)" };
}
