namespace KitchenDays.Engine;

/// <summary>
/// A shader is known by name; the backend maps names to its programs. Unknown names fall back to the lit look.
/// Property names map to stable ids so hot paths can skip string hashing.
/// </summary>
public sealed class Shader
{
    public const string LitName = "Kitchen/Lit";
    public const string UnlitName = "Kitchen/Unlit";
    public const string ParticleName = "Kitchen/Particle";
    public const string SkyName = "Kitchen/Sky";
    /// <summary>An inverted hull: front faces culled, vertices pushed out along their normals by "_ScaleFactor", unlit "_OutlineColor".</summary>
    public const string OutlineName = "Kitchen/Outline";
    public const string OutlineColorProperty = "_OutlineColor";
    public const string OutlineScaleProperty = "_ScaleFactor";
    /// <summary>Blit shaders of the custom passes: a Kawase blur ("_Offsets" or "_Offset", depth-aware with "_BlurDepthTex"
    /// and "_BlurDistance"), the camera-depth copy, the metaball threshold composite ("_Cutoff") and the depth writer.</summary>
    public const string KawaseBlurName = "Hidden/KawaseBlur";
    public const string BlitToDepthName = "Hidden/BlitToDepth";
    public const string MetaballCompositeName = "Kitchen/MetaballComposite";
    public const string WriteDepthName = "Kitchen/WriteDepth";

    static readonly Dictionary<string, Shader> ByName = new(StringComparer.Ordinal);
    static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    static readonly List<string> Names = [];
    static readonly Lock Gate = new();

    public string name { get; }

    Shader(string name) { this.name = name; }

    public static Shader Lit => Find(LitName);
    public static Shader Unlit => Find(UnlitName);

    /// <summary>Returns the shader of that name, creating its handle on first use.</summary>
    public static Shader Find(string name)
    {
        lock (Gate)
        {
            if (!ByName.TryGetValue(name, out var s)) ByName[name] = s = new Shader(name);
            return s;
        }
    }

    /// <summary>The id of a property name. The main colour and main texture have one id under both of their names.</summary>
    public static int PropertyToID(string property)
    {
        property = MaterialPropertyNames.Canonical(property);
        lock (Gate)
        {
            if (!Ids.TryGetValue(property, out int id))
            {
                id = Names.Count;
                Names.Add(property);
                Ids[property] = id;
            }
            return id;
        }
    }

    internal static string NameOf(int id)
    {
        lock (Gate) return (uint)id < (uint)Names.Count ? Names[id] : throw new ArgumentOutOfRangeException(nameof(id), $"No property has id {id}");
    }

    public override string ToString() => name;
}
