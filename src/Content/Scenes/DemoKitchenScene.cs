/*
 * Builds a static kitchen still life, with a HUD whose day, coins and progress are fixed sample
 * values. Build sets the sky, camera and sun, then adds the room, the food and the HUD, all
 * through the SceneBuilder it is given. The room and counter-top steps share no variables, only a
 * coordinate convention: y = 0 is the counter's surface, and larger z is farther from the camera.
 * Both are internal, so other scenes in the assembly can use them without this camera or HUD.
 */
namespace KitchenDays.Content;

/// <summary>
/// A sunny kitchen counter: a cutting board with a plate of tomatoes, cheese, bread, a carrot and a knife,
/// in front of a tiled wall with a window onto green hills under a warm sky.
/// </summary>
public static class DemoKitchenScene
{
    public const string Name = "DemoKitchen";

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();

        // Looking down 23.5 degrees from 0.62 up, the centre of view meets the counter 0.62 / tan
        // 23.5 = 1.43 ahead, at z = 0.59, close to the foot of the wall. Moving or tilting the
        // camera shifts how food and window share the picture.
        KitchenStage.MainCamera(s, new Vector3(0, 0.62f, -0.84f), Mathx.Euler(23.5f, 0, 0), 56);

        KitchenStage.Sun(s, new Vector3(0.35f, -1f, 0.45f));

        BuildRoom(s);
        BuildCounterTop(s);
        BuildHud(s);
    }

    static void BuildHud(SceneBuilder s)
    {
        // Positions below are offsets from each element's anchor, so elements anchored at the top
        // use negative y to come down into view.
        var canvas = UiParts.Canvas(s, "HUD").transform;
        var top = new Vector2(0.5f, 1);

        // Day badge and progress bar along the top.
        var panel = UiParts.Panel(s, canvas, "day panel", top, new Vector2(-40, -140), new Vector2(420, 140));
        UiParts.Label(s, panel.transform, "Day 1", 72);
        var bar = UiParts.Image(s, canvas, "progress back", top, new Vector2(-30, -275), new Vector2(760, 64), UiSprites.RoundedPanel(30, 7), Palette.ProgressBack);
        // Parented to the bar so that both move together. At 736 by 44 inside 760 by 64, it leaves
        // a border of 12 at each end and 10 above and below.
        var fill = UiParts.Image(s, bar.transform, "progress fill", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(736, 44), UiSprites.RoundedFill(20), Palette.ProgressFill);
        fill.type = ImageType.SlicedFilled;
        fill.fillMethod = FillMethod.Horizontal;
        // Shows 62% of the width, about 456 of 736 units.
        fill.fillAmount = 0.62f;
        // Anchored to the right end of the bar, so it marks the goal and does not follow the fill.
        UiParts.Image(s, bar.transform, "star", new Vector2(1, 0.5f), new Vector2(10, 4), new Vector2(120, 120), UiSprites.Star(), Color.white);

        // Coins in the corner.
        var coins = UiParts.Panel(s, canvas, "coin panel", new Vector2(1, 1), new Vector2(-150, -140), new Vector2(230, 96));
        UiParts.Image(s, coins.transform, "coin", new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(100, 100), UiSprites.Coin(), Color.white);
        var amount = UiParts.Label(s, coins.transform, "125", 52);
        // Insets the text's left edge past the coin, which is centred at 10 and 100 wide, so it
        // reaches 10 + 50 = 60.
        amount.rectTransform.offsetMin = new Vector2(60, 0);

        // What to do, near the bottom, in a friendly pill.
        var hint = UiParts.Panel(s, canvas, "hint", new Vector2(0.5f, 0), new Vector2(0, 240), new Vector2(760, 120));
        UiParts.Label(s, hint.transform, "Slice the tomatoes!", 56);
        var button = UiParts.Image(s, canvas, "go button", new Vector2(0.5f, 0), new Vector2(0, 95), new Vector2(380, 110), UiSprites.RoundedPanel(), Palette.ButtonGreen);
        var go = UiParts.Label(s, button.transform, "GO!", 64, Palette.TextLight);
        go.outline = true;
        go.outlineColor = Palette.Outline;
        go.outlineWidth = 4;
    }

    internal static void BuildRoom(SceneBuilder s)
    {
        var wood = Materials.Textured(ProceduralTextures.Wood(256, Palette.CounterWood, Palette.CounterEdge), Vector2.One);
        var tiles = Materials.Textured(ProceduralTextures.Tiles(256, 4, Palette.WallTile, Palette.Peach), new Vector2(2.5f, 2.5f), 0.1f); // four tiles per 0.4 m
        // The box is 0.9 high and centred at -0.45, which puts its top at y = 0. Every height in
        // the scene counts from there, so change the two numbers together.
        MeshObject.Create(s, "counter", Shapes.RoundedBox(new Vector3(2.4f, 0.9f, 1.0f), 0.03f), new Vector3(0, -0.45f, 0.1f), 0, wood);

        // The wall's opening and the frame are both sized from these values, and the sill also
        // sets the height of the herbs and jars, so the window can be resized here without gaps.
        const float wallZ = 0.62f, openW = 0.9f, openH = 0.62f, sill = 0.22f;
        MeshObject.Create(s, "wall", DecorMeshes.WallWithWindow(3f, 1.6f, 0.08f, openW, openH, sill), new Vector3(0, 0, wallZ), 0, tiles);
        MeshObject.Create(s, "window frame", DecorMeshes.WindowFrame(openW, openH), new Vector3(0, sill, wallZ - 0.01f), 0, Materials.Lit(Palette.WindowFrame, 0.4f));

        MeshObject.Create(s, "herbs", DecorMeshes.PottedHerb(0.055f), new Vector3(-0.3f, sill + 0.02f, wallZ - 0.08f), 0,
            Materials.Lit(Palette.Terracotta, 0.2f), Materials.Lit(Palette.Soil, 0), Materials.Lit(Palette.Herb, 0.3f));
        MeshObject.Create(s, "jar", DecorMeshes.Jar(0.04f, 0.11f), new Vector3(0.28f, sill + 0.02f, wallZ - 0.08f), 0,
            Materials.Lit(Palette.Glass, 0.8f), Materials.Lit(Palette.JarLid, 0.5f));
        MeshObject.Create(s, "jar small", DecorMeshes.Jar(0.03f, 0.08f), new Vector3(0.37f, sill + 0.02f, wallZ - 0.07f), 0,
            Materials.Lit(Palette.Strawberry, 0.5f), Materials.Lit(Palette.Plate, 0.5f));

        // Far away outside the window: soft hills in front of the sky.
        var near = Materials.Lit(Palette.HillNear, 0);
        var far = Materials.Lit(Palette.HillFar, 0);
        // Each hill is sunk 1.5 below the counter's surface. The near pair, at z = 10 and 11,
        // overlaps the far pair at 16 and 18 for a sense of depth.
        foreach (var (x, z, r, h, m) in new[] { (-4f, 16f, 6f, 1.5f, far), (5f, 18f, 7f, 1.8f, far), (0.5f, 11f, 4.5f, 1.25f, near), (-6f, 10f, 4f, 1.35f, near) })
        {
            var hill = MeshObject.Create(s, "hill", DecorMeshes.Hill(r, h), new Vector3(x, -1.5f, z), 0, m);
            hill.GetComponent<MeshRenderer>()!.castShadows = false;
        }
    }

    internal static void BuildCounterTop(SceneBuilder s)
    {
        // Heights stack up from the counter: the board lies at 0, the plate and the food on the
        // board at about 0.025, and the tomatoes on the plate at 0.035. The bread stands on the
        // bare counter, so it stays at 0.
        MeshObject.Create(s, "cutting board", KitchenMeshes.CuttingBoard(0.52f, 0.34f), new Vector3(0.02f, 0, 0.02f), 6, Materials.Lit(Palette.CuttingBoard, 0.15f));
        MeshObject.Create(s, "plate", KitchenMeshes.Plate(0.15f), new Vector3(-0.03f, 0.025f, 0.02f), 0, Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var tomato = Materials.Lit(Palette.Tomato, 0.6f);
        var stem = Materials.Lit(Palette.TomatoStem, 0.2f);
        MeshObject.Create(s, "tomato", FoodMeshes.Tomato(0.048f), new Vector3(-0.07f, 0.035f, 0.01f), 0, tomato, stem);
        MeshObject.Create(s, "tomato small", FoodMeshes.Tomato(0.042f), new Vector3(0.03f, 0.035f, 0.06f), 40, tomato, stem);
        MeshObject.Create(s, "cheese", FoodMeshes.CheeseWedge(0.13f, 0.065f, 0.09f), new Vector3(0.2f, 0.025f, 0.1f), -35, Materials.Lit(Palette.Cheese, 0.3f), Materials.Lit(Palette.CheeseRind, 0.2f));
        MeshObject.Create(s, "bread", FoodMeshes.BreadLoaf(0.24f, 0.09f, 0.12f), new Vector3(-0.2f, 0, 0.28f), 15, Materials.Lit(Palette.BreadCrust, 0.25f), Materials.Lit(Palette.BreadCrumb, 0.1f));
        MeshObject.Create(s, "carrot", FoodMeshes.Carrot(0.2f, 0.024f), new Vector3(-0.09f, 0.025f, -0.16f), 195, Materials.Lit(Palette.Carrot, 0.35f), Materials.Lit(Palette.Leaf, 0.2f));
        // A few warm sparkles rising over the plate: the food looks fresh.
        var sparkles = s.Create<ParticleSystem>("sparkles");
        sparkles.transform.position = new Vector3(-0.02f, 0.1f, 0.03f);
        // Particles leave along local z, and this turn points that axis straight up.
        sparkles.transform.rotation = Mathx.Euler(-90, 0, 0);
        // The fixed seed takes effect only with automatic seeding off; it makes the sparkles
        // repeat from run to run.
        sparkles.useAutoRandomSeed = false;
        sparkles.randomSeed = 7;
        sparkles.main.startLifetime = new MinMaxCurve(1.2f, 2f);
        sparkles.main.startSpeed = new MinMaxCurve(0.04f, 0.1f);
        sparkles.main.startSize = new MinMaxCurve(0.03f, 0.055f);
        sparkles.main.startColor = new Color(1f, 0.97f, 0.85f, 1f);
        sparkles.shape.radius = 0.1f;
        sparkles.shape.angle = 15;
        // With lifetimes of 1.2 to 2 s, averaging 1.6, about 14 * 1.6 = 22 sparkles are alive at
        // once.
        sparkles.emission.rateOverTime = 14;
        sparkles.colorOverLifetime.enabled = true;
        // White leaves the start colour unchanged, and only alpha varies: it rises from 0 to full
        // in the first fifth of a life, then fades out. A 2 s sparkle peaks at 0.4 s, so none pops
        // in or out.
        sparkles.colorOverLifetime.color = new MinMaxGradient(new Gradient(Color.white, Color.white).AddAlpha(0, 0).AddAlpha(0.2f, 1).AddAlpha(1, 0));

        MeshObject.Create(s, "knife", KitchenMeshes.Knife(0.28f), new Vector3(0.07f, 0.026f, -0.13f), 8, Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.KnifeHandle, 0.4f));
    }
}
