namespace KitchenDays.Content;

/// <summary>
/// A sunny kitchen counter: a cutting board with a plate of tomatoes, cheese, bread, a carrot and a knife,
/// tiled wall with a window onto a warm sky.
/// </summary>
public static class DemoKitchenScene
{
    public const string Name = "DemoKitchen";

    public static void Build(SceneBuilder s)
    {
        RenderSettings.Reset();
        RenderSettings.skybox = Materials.WarmSky();
        RenderSettings.ambientSkyColor = Palette.AmbientSky;
        RenderSettings.ambientGroundColor = Palette.AmbientGround;

        var cam = s.Create<Camera>("Main Camera");
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.transform.position = new Vector3(0, 0.72f, -0.72f);
        cam.transform.rotation = Mathx.Euler(42, 0, 0);
        cam.fieldOfView = 50;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = 30;
        cam.clearFlags = CameraClearFlags.Skybox;

        var sun = s.Create<Light>("Sun");
        sun.type = LightType.Directional;
        sun.color = Palette.Sun;
        sun.transform.rotation = Mathx.LookRotation(new Vector3(0.35f, -1f, 0.45f), Vector3.UnitY);

        var woodTex = ProceduralTextures.Wood(256, Palette.CounterWood, Palette.CounterEdge);
        var tileTex = ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach);
        MeshObject.Create(s, "counter", Shapes.RoundedBox(new Vector3(2.4f, 0.9f, 1.2f), 0.03f), new Vector3(0, -0.45f, 0.2f), 0,
            Materials.Textured(woodTex, Vector2.One));
        MeshObject.Create(s, "wall", Shapes.RoundedBox(new Vector3(2.4f, 1.6f, 0.1f), 0.02f), new Vector3(0, 0.8f, 0.85f), 0,
            Materials.Textured(tileTex, new Vector2(3, 2), 0.1f));

        MeshObject.Create(s, "cutting board", KitchenMeshes.CuttingBoard(0.55f, 0.36f), new Vector3(0.05f, 0, 0.08f), 8, Materials.Lit(Palette.CuttingBoard, 0.15f));
        MeshObject.Create(s, "plate", KitchenMeshes.Plate(0.16f), new Vector3(-0.02f, 0.025f, 0.06f), 0, Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var tomato = Materials.Lit(Palette.Tomato, 0.6f);
        var stem = Materials.Lit(Palette.TomatoStem, 0.2f);
        MeshObject.Create(s, "tomato", FoodMeshes.Tomato(0.05f), new Vector3(-0.06f, 0.035f, 0.05f), 0, tomato, stem);
        MeshObject.Create(s, "tomato small", FoodMeshes.Tomato(0.045f), new Vector3(0.05f, 0.035f, 0.1f), 40, tomato, stem);
        MeshObject.Create(s, "cheese", FoodMeshes.CheeseWedge(0.14f, 0.07f, 0.1f), new Vector3(0.2f, 0.025f, 0.2f), -30, Materials.Lit(Palette.Cheese, 0.3f), Materials.Lit(Palette.CheeseRind, 0.2f));
        MeshObject.Create(s, "bread", FoodMeshes.BreadLoaf(0.26f, 0.1f, 0.13f), new Vector3(-0.22f, 0, 0.32f), 20, Materials.Lit(Palette.BreadCrust, 0.25f), Materials.Lit(Palette.BreadCrumb, 0.1f));
        MeshObject.Create(s, "carrot", FoodMeshes.Carrot(0.22f, 0.025f), new Vector3(-0.2f, 0, -0.14f), -25, Materials.Lit(Palette.Carrot, 0.35f), Materials.Lit(Palette.Leaf, 0.2f));
        MeshObject.Create(s, "knife", KitchenMeshes.Knife(0.3f), new Vector3(0.12f, 0.026f, -0.12f), 15, Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.KnifeHandle, 0.4f));
    }
}
