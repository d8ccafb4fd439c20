namespace KitchenDays.Engine;

/// <summary>Well-known material property names and their aliases.</summary>
public static class MaterialPropertyNames
{
    public const string BaseColor = "_BaseColor";
    public const string Color = "_Color";
    public const string BaseMap = "_BaseMap";
    public const string MainTex = "_MainTex";
    public const string Rotation = "_Rotation";
    public const string Surface = "_Surface";
    public const string EmissionColor = "_EmissionColor";

    /// <summary>"_Color" is the same slot as "_BaseColor", "_MainTex" the same as "_BaseMap".</summary>
    public static string Canonical(string name) => name switch
    {
        Color => BaseColor,
        MainTex => BaseMap,
        _ => name,
    };
}
