namespace KitchenDays.Content;

/// <summary>The sandbox scenes' stage: warm sky, a camera over a long wooden counter, the sun, sounds and a tiled wall.</summary>
public static class WorkshopCounter
{
    public static readonly Vector3 CounterSize = new(4.6f, 0.9f, 1.8f);

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        KitchenStage.MainCamera(s, new Vector3(0, 2.2f, -2.3f), Mathx.Euler(38, 0, 0), 50);
        KitchenStage.Sun(s, new Vector3(0.35f, -1f, 0.45f));
        SoundRig.CreateAll();
        var wood = Materials.Textured(ProceduralTextures.Wood(256, Palette.CounterWood, Palette.CounterEdge), new Vector2(3, 1));
        var counter = MeshObject.Create(s, "counter", Shapes.RoundedBox(CounterSize, 0.03f), new Vector3(0, -0.45f, 0.3f), 0, wood);
        // The whole top holds what falls on it (a box collider is a unit cube until sized).
        counter.AddComponent<BoxCollider>().size = CounterSize;
        var tiles = Materials.Textured(ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach), new Vector2(8, 4), 0.1f);
        MeshObject.Create(s, "wall", Shapes.Box(new Vector3(8, 4, 0.2f)), new Vector3(0, 1.1f, 1.3f), 0, tiles);
    }
}
