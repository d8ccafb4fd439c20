namespace KitchenDays.Engine;

/// <summary>Which index list of a cut piece a triangle belongs to.</summary>
public enum SlicedMeshSubmesh
{
    /// <summary>The object's outer surface.</summary>
    Default = 0,
    /// <summary>Faces made by cuts.</summary>
    CutFace = 1,
}
