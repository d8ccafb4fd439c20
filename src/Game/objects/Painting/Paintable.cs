namespace KitchenDays.Game;

/// <summary>
/// A food model that takes paint: four textures in its mesh's UV space (mask, extended islands, UV islands, support),
/// the extended one shown over its base colour as "_MaskTexture". The textures live until the paintable is destroyed;
/// while it is disabled it ignores stamps, so a disable and enable never loses paint.
/// </summary>
public class Paintable : BaseBehaviour
{
    public const int TEXTURE_SIZE = 1024;
    public static readonly int maskTextureID = Shader.PropertyToID("_MaskTexture");

    /// <summary>How many texels paint is pushed across a UV-island border.</summary>
    public float extendsIslandOffset = 1;
    /// <summary>Side of the textures: the full size for hero food, smaller for props painted often.</summary>
    public int textureSize = TEXTURE_SIZE;

    [NonSerialized] Texture2D? extendIslandsRenderTexture, uvIslandsRenderTexture, maskRenderTexture, supportTexture;
    [NonSerialized] Renderer? rend;
    [NonSerialized] internal TexturePainter? painter;

    public Texture2D? getMask => maskRenderTexture;
    public Texture2D? getUVIslands => uvIslandsRenderTexture;
    public Texture2D? getExtend => extendIslandsRenderTexture;
    public Texture2D? getSupport => supportTexture;
    public Renderer? getRenderer => rend;

    /// <summary>True while stamps land: enabled, active, and its textures made.</summary>
    public bool canPaint => isActiveAndEnabled && painter != null;

    protected override void Start()
    {
        if (maskRenderTexture != null) return;
        int n = Math.Clamp(textureSize, 16, 4096);
        maskRenderTexture = NewTexture(n, "mask");
        extendIslandsRenderTexture = NewTexture(n, "extend islands");
        uvIslandsRenderTexture = NewTexture(n, "uv islands");
        supportTexture = NewTexture(n, "support");
        rend = GetComponent<Renderer>();
        if (rend == null) { Log.Warning($"'{name}' can take no paint: it has no renderer", this); return; }
        rend.material?.SetTexture(maskTextureID, extendIslandsRenderTexture);
        PaintManager.instance.initTextures(this);
    }

    static Texture2D NewTexture(int n, string name) => new(n, n) { name = name, filterMode = FilterMode.Bilinear, wrapMode = TextureWrapMode.Clamp };

    protected override void OnDestroy()
    {
        foreach (var t in new[] { maskRenderTexture, extendIslandsRenderTexture, uvIslandsRenderTexture, supportTexture })
            if (t != null) Destroy(t);
        painter = null;
        base.OnDestroy();
    }
}
