namespace KitchenDays.Content;

/// <summary>The kitchen around a mode's stations: a long wooden counter, a tiled wall with windows onto the hills, a floor.</summary>
public static class KitchenSet
{
    /// <summary>What the window shows: a warm sky over two soft green hills, painted once.</summary>
    public static Texture2D WindowView(int size)
    {
        var t = new Texture2D(size, size) { name = "window view", wrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = x / (float)size, v = y / (float)size;
                var c = Color.Lerp(Palette.SkyHorizon, Palette.SkyZenith, Mathx.Clamp01(v * 1.3f - 0.1f));
                float far = 0.42f + 0.1f * MathF.Cos((u - 0.7f) * 5f);
                float near = 0.3f + 0.12f * MathF.Cos((u - 0.25f) * 4.5f);
                if (v < far) c = Palette.HillFar;
                if (v < near) c = Palette.HillNear;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    public static void Build(Transform parent, float fromX, float toX)
    {
        var set = Set.Empty(parent, "kitchen", Vector3.Zero).transform;
        float length = toX - fromX, mid = (fromX + toX) / 2;
        var wood = Materials.Textured(ProceduralTextures.Wood(256, Palette.CounterWood, Palette.CounterEdge), new Vector2(length / 2.5f, 1));
        Set.Prop(set, "counter", Shapes.RoundedBox(new Vector3(length, 1.8f, 1.6f), 0.06f), new Vector3(mid, -0.9f, 0), wood);
        Set.Prop(set, "counter front", Shapes.Box(new Vector3(length, 1.4f, 0.05f)), new Vector3(mid, -1.05f, -0.81f), Materials.Lit(Palette.Mint, 0.2f));
        // Cupboard doors along the counter front, each with a round knob.
        var door = Materials.Lit(Color.Lerp(Palette.Mint, Palette.Panel, 0.35f), 0.25f);
        var knob = Materials.Lit(Palette.JarLid, 0.6f);
        for (float x = fromX + 0.7f; x < toX - 0.5f; x += 1.3f)
        {
            Set.Prop(set, "cupboard door", Shapes.RoundedBox(new Vector3(1.15f, 0.9f, 0.05f), 0.05f, 3), new Vector3(x, -0.88f, -0.84f), door);
            Set.Prop(set, "door knob", Shapes.Sphere(0.05f, 10), new Vector3(x + 0.42f, -0.55f, -0.88f), knob);
        }
        // The floor runs from the front to just under the wall: beyond it nothing is ever seen, but it was rasterized
        // every frame (the tiles keep their size and their place at the front edge).
        const float FloorFront = -4, FloorBack = 3.4f;
        Set.Prop(set, "floor", Shapes.Plane(length + 12, FloorBack - FloorFront), new Vector3(mid, -1.8f, (FloorFront + FloorBack) / 2),
            Materials.Textured(ProceduralTextures.Tiles(256, 4, Palette.FloorTile, Palette.Peach), new Vector2(6, (FloorBack - FloorFront) / 4)));

        var tiles = Materials.Textured(ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach), new Vector2((length + 12) / 1.2f, 8 / 1.2f), 0.1f);
        BackgroundChangers.AddTo(Set.Prop(set, "wall", Shapes.Box(new Vector3(length + 12, 8, 0.2f)), new Vector3(mid, 1.5f, 3.2f), tiles), BackgroundChangers.LevelWall);
        var frame = Materials.Lit(Palette.WindowFrame, 0.4f);
        var sky = Materials.Textured(WindowView(96), Vector2.One, 0);
        for (float x = fromX + 1.8f; x < toX - 1; x += 3.4f)
        {
            Set.Prop(set, "window", Shapes.Box(new Vector3(1.6f, 1.1f, 0.05f)), new Vector3(x, 1.05f, 3.08f), sky);
            Set.Prop(set, "hill far", Shapes.Ellipsoid(new Vector3(0.7f, 0.28f, 0.02f), 16), new Vector3(x + 0.45f, 0.7f, 3.06f), Materials.Lit(Palette.HillFar, 0));
            Set.Prop(set, "frame top", Shapes.Box(new Vector3(1.75f, 0.1f, 0.1f)), new Vector3(x, 1.6f, 3.03f), frame);
            Set.Prop(set, "frame bottom", Shapes.Box(new Vector3(1.85f, 0.12f, 0.2f)), new Vector3(x, 0.5f, 3.0f), frame);
            Set.Prop(set, "frame left", Shapes.Box(new Vector3(0.1f, 1.1f, 0.1f)), new Vector3(x - 0.82f, 1.05f, 3.03f), frame);
            Set.Prop(set, "frame right", Shapes.Box(new Vector3(0.1f, 1.1f, 0.1f)), new Vector3(x + 0.82f, 1.05f, 3.03f), frame);
            Set.Prop(set, "frame mid", Shapes.Box(new Vector3(0.06f, 1.1f, 0.08f)), new Vector3(x, 1.05f, 3.03f), frame);
            Set.Prop(set, "shelf", Shapes.RoundedBox(new Vector3(1.2f, 0.06f, 0.35f), 0.02f), new Vector3(x + 1.7f, 1.35f, 3.0f), Materials.Lit(Palette.Wooden, 0.2f));
            Set.Prop(set, "jar", DecorMeshes.Jar(0.12f, 0.32f), new Vector3(x + 1.5f, 1.38f, 2.95f), Materials.Lit(Palette.Glass, 0.8f), Materials.Lit(Palette.JarLid, 0.5f));
            Set.Prop(set, "herbs", DecorMeshes.PottedHerb(0.13f), new Vector3(x + 1.95f, 1.38f, 2.95f), Materials.Lit(Palette.Terracotta, 0.2f), Materials.Lit(Palette.Soil, 0), Materials.Lit(Palette.Herb, 0.3f));
        }
        // The room only receives shadows: the sun's shadow map then covers the food on the counter, keeping it sharp.
        foreach (var r in set.GetComponentsInChildren<MeshRenderer>(true)) r.castShadows = false;
    }
}
