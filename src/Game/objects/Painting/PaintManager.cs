namespace KitchenDays.Game;

/// <summary>
/// The painting service, one per process: lays a paintable's mesh out in UV space once, and draws brush stamps
/// (a world point, a radius, hardness, strength and a colour, red when none) into it on the CPU.
/// </summary>
public class PaintManager : Singleton<PaintManager>
{
    /// <summary>The brush parameters by their material names (what a GPU pass would bind).</summary>
    public const string prepareUV = "_PrepareUV", painterPosition = "_PainterPosition", hardnessName = "_Hardness",
        strengthName = "_Strength", radiusName = "_Radius", painterColor = "_PainterColor", mainTex = "_MainTex",
        offsetUV = "_OffsetUV", uvIslandsName = "_UVIslands";

    /// <summary>Lays out submesh 0 of the paintable's mesh and fills its UV-islands texture.</summary>
    public void initTextures(Paintable paintable)
    {
        var mesh = paintable.GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh is null || paintable.getMask is null)
        {
            Log.Warning($"'{paintable.name}' can take no paint: it has no mesh", paintable);
            return;
        }
        var map = UvSurfaceMap.Build(mesh, paintable.getMask.width);
        paintable.painter = new TexturePainter(map, paintable.getMask, paintable.getSupport!, paintable.getExtend!, paintable.getUVIslands!);
    }

    /// <summary>
    /// One stamp at world point <paramref name="pos"/> with a world radius, taken into the model's space with its
    /// renderer's current transform. A disabled or unprepared paintable ignores it.
    /// </summary>
    public void paint(Paintable paintable, Vector3 pos, float radius = 1, float hardness = 1, float strength = 1, Color? color = null)
    {
        if (paintable == null || !paintable.canPaint) return;
        var t = (paintable.getRenderer ?? (Component)paintable).transform;
        var s = t.lossyScale;
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        if (!(scale > 0)) return;
        paintable.painter!.Stamp(t.InverseTransformPoint(pos), radius / scale, hardness, strength, color ?? Color.red,
            paintable.extendsIslandOffset);
    }
}
