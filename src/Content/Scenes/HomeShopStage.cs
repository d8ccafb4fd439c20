/*
 * Builds the shop's display set and its cameras during one scene load, and hands the camera points
 * back to the caller. Place puts a switcher on the main camera, raises the set, hangs a turning
 * preview on each spot, then derives each camera pose from the finished spots' world positions. It
 * reads the main camera's pose and field of view for the home point, so that camera must be posed
 * before the call. HomeScene passes the result to the shop menu and gives the home point to the
 * restaurant.
 */
namespace KitchenDays.Content;

/// <summary>
/// Where the shop screen looks: a little display corner beside the restaurant with one pedestal per kind, each with
/// its preview spawner and the camera point its tab glides to. The home view is a camera point too, so leaving the
/// shop glides back to the table.
/// </summary>
public static class HomeShopStage
{
    static readonly Vector3 Stage = new(-9, 0, 3);

    /// <summary>
    /// All four share one type, so a swapped argument still compiles and would send a tab to the
    /// wrong view; the order here differs from the order in which Place creates them.
    /// </summary>
    public record Points(MovingCamera home, MovingCamera table, MovingCamera knife, MovingCamera plate);

    public static Points Place(SceneBuilder s, Camera main)
    {
        var switcher = main.gameObject.AddComponent<CameraSwitcher>();
        switcher.moveSpeed = 0.8f;
        switcher.rotateSpeed = 0.8f;

        var stage = s.Create("Shop Stage");
        stage.transform.position = Stage;
        var backdrop = Materials.Textured(SharedContent.Get("shop backdrop", () => ProceduralTextures.VerticalGradient(64, Palette.Peach, Palette.Lavender)), Vector2.One, 0.1f);
        // Placed in world space by adding Stage, unlike the pedestals and spots, which are
        // children of the stage object; moving that object alone would leave the backdrop and
        // floor behind.
        MeshObject.Create(s, "backdrop", SharedContent.Mesh("shop backdrop", () => Shapes.RoundedBox(new Vector3(6, 4, 0.1f), 0.05f)), Stage + new Vector3(0, 1.6f, 2.2f), 0, backdrop);
        MeshObject.Create(s, "stage floor", SharedContent.Mesh("shop stage floor", () => Shapes.Cylinder(3f, 0.05f, 48)), Stage + new Vector3(0, -0.03f, 0.4f), 0, Materials.Lit(Palette.Panel, 0.2f));

        var pedestal = Materials.Lit(Palette.Mint, 0.35f);
        var knifeSpot = Pedestal(s, stage.transform, "knife", new Vector3(-1.6f, 0, 0.6f), pedestal, 0.75f);
        var plateSpot = Pedestal(s, stage.transform, "plate", new Vector3(1.6f, 0, 0.6f), pedestal, 0.75f);
        var tableSpot = s.Create("table spot", stage.transform);
        tableSpot.transform.localPosition = new Vector3(0, 0, 0.4f);

        Preview(s, knifeSpot, ShopTypesClass.ShopTypes.Knife, new Vector3(0, 0.02f, 0), Vector3.Zero, 1.25f);
        Preview(s, plateSpot, ShopTypesClass.ShopTypes.Plate, new Vector3(0, 0.02f, 0), Vector3.Zero, 1.3f);
        Preview(s, tableSpot.transform, ShopTypesClass.ShopTypes.Table, Vector3.Zero, new Vector3(0, 20, 0), 0.8f);

        // Each point looks below its item, so the item sits in the top third, above the shop's card.
        var knife = Point(s, switcher, "knife cam point", knifeSpot.position + new Vector3(0, 0.7f, -1.5f), knifeSpot.position + new Vector3(0, -0.2f, 0), 40);
        var plate = Point(s, switcher, "plate cam point", plateSpot.position + new Vector3(0, 0.75f, -1.5f), plateSpot.position + new Vector3(0, -0.2f, 0), 40);
        var table = Point(s, switcher, "table cam point", tableSpot.transform.position + new Vector3(0, 3.1f, -4.8f), tableSpot.transform.position + new Vector3(0, -0.75f, 0), 42);
        // The target is one unit ahead along the camera's own forward, so Point's look rotation
        // gives back the heading the camera already has.
        var home = Point(s, switcher, "home cam point", main.transform.position, main.transform.position + main.transform.forward, main.fieldOfView);
        return new Points(home, table, knife, plate);
    }

    static Transform Pedestal(SceneBuilder s, Transform parent, string name, Vector3 at, Material material, float height)
    {
        // The height is part of the mesh key, so pedestals of equal height share one mesh and a
        // new height gets its own. The body is lifted by half its height to stand on the stage: at
        // 0.75 its centre is at 0.375 and the spot at 0.75, on its top.
        MeshObject.Create(s, name + " pedestal", SharedContent.Mesh($"shop pedestal {height}", () => Shapes.Cylinder(0.32f, height, 32)), Vector3.Zero, Quaternion.Identity, parent, material).transform.localPosition = at + new Vector3(0, height / 2, 0);
        var spot = s.Create(name + " spot", parent);
        spot.transform.localPosition = at + new Vector3(0, height, 0);
        return spot.transform;
    }

    static void Preview(SceneBuilder s, Transform spot, ShopTypesClass.ShopTypes kind, Vector3 at, Vector3 euler, float scale)
    {
        // Tilt, scale and spin sit on this parent, so whatever hangs under the spawner inherits
        // them.
        var turn = s.Create(kind + " turntable", spot);
        turn.transform.localPosition = at;
        turn.transform.localRotation = Mathx.Euler(euler);
        turn.transform.localScale = new Vector3(scale, scale, scale);
        turn.AddComponent<AutoRotation>().speed = new Vector3(0, 0.3f, 0);
        var preview = s.Create<ShopPreviewSpawner>(kind + " preview", turn.transform);
        preview.typeSpawn = kind;
    }

    static MovingCamera Point(SceneBuilder s, CameraSwitcher switcher, string name, Vector3 position, Vector3 target, float fov)
    {
        var go = s.Create(name);
        go.transform.position = position;
        // Needs a target apart from the position and not straight above or below it, or the look
        // direction is undefined.
        go.transform.rotation = Mathx.LookRotation(target - position, Vector3.UnitY);
        var point = go.AddComponent<MovingCamera>();
        point.FieldOfView = fov;
        point.MoveSpeed = 0.8f;
        point.RotateSpeed = 0.8f;
        switcher.cameraPoints.Add(point);
        return point;
    }
}
