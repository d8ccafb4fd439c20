namespace KitchenDays.Content;

/// <summary>
/// The decoration scene: the room list first; an opened room stands in a garden under the warm sky, watched by the
/// orbit camera (drag to turn, wheel or pinch to zoom) that swings to each new decoration. A dedicated capture camera
/// photographs the room from a fixed corner view after every purchase.
/// </summary>
public static class DecorationScene
{
    public const string Name = "Decoration";

    /// <summary>Where the room pictures are taken from, looking into the room's corner.</summary>
    public static readonly Vector3 PictureEye = new(2.9f, 3.1f, -3.6f);
    public static readonly Vector3 PictureTarget = new(-0.3f, 0.7f, 0.6f);

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        s.Create<ThreadDispatcher>("ThreadDispatcher");
        SoundRig.CreateAll();

        // The orbit rig: yaw pivot at the room's heart, pitch pivot under it, the main camera behind both.
        var rig = s.Create("camera rig");
        rig.transform.position = new Vector3(0, 1.0f, 0.2f);
        var pitch = new GameObject("camera pitch", rig.transform);
        var cam = pitch.AddComponent<Camera>();
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.transform.localPosition = new Vector3(0, 1.3f, -5.6f);
        cam.transform.localRotation = Mathx.Euler(14, 0, 0);
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = 80;
        var orbit = rig.AddComponent<CameraRotateAndZoom>();
        orbit.cam = cam;
        orbit.camParent = rig.transform;
        orbit.camVerticalParent = pitch.transform;
        orbit.camFirstRotate = Set.Empty(rig.transform, "first look", new Vector3(0, 0, 3)).transform;
        orbit.ZoomMin = 32;
        orbit.ZoomMax = 52;
        orbit.ZoomSpeed = 40;
        orbit.MinRotateY = -40;
        orbit.MaxRotateY = 40;
        orbit.MinRotateX = -10;
        orbit.MaxRotateX = 20;
        orbit.rotSpeed = 120;

        KitchenStage.Sun(s, new Vector3(0.45f, -1f, 0.55f));

        // The garden around the opened room, shown only while a room is open.
        var garden = s.Create("garden");
        MeshObject.Create(s, "lawn", Shapes.Cylinder(14, 0.1f, 48), new Vector3(0, -0.22f, 2), Quaternion.Identity, garden.transform, Materials.Lit(Palette.HillNear, 0));
        foreach (var (x, z, r, h) in new[] { (-7f, 14f, 6f, 1.6f), (6f, 16f, 7f, 2f), (0f, 20f, 8f, 2.4f) })
            MeshObject.Create(s, "hill", DecorMeshes.Hill(r, h), new Vector3(x, -0.3f, z), Quaternion.Identity, garden.transform, Materials.Lit(Palette.HillFar, 0));

        // The picture view and its own camera, off until a picture is taken.
        var view = s.Create("picture view");
        view.transform.position = PictureEye;
        view.transform.rotation = Mathx.LookRotation(PictureTarget - PictureEye, Vector3.UnitY);
        var captureCam = s.Create<Camera>("capture camera");
        captureCam.transform.position = PictureEye;
        captureCam.transform.rotation = view.transform.rotation;
        captureCam.fieldOfView = 50;
        captureCam.nearClipPlane = 0.05f;
        captureCam.clearFlags = CameraClearFlags.Skybox;
        captureCam.gameObject.SetActive(false);
        var capture = s.Create<DecorateCameraCapture>("DecorateCameraCapture");
        capture.camera = captureCam;
        capture.targetCameraPos = view.transform;
        capture.camSpeed = 0.3f;
        s.Create<SaveCaptureDecorate>("SaveCaptureDecorate");

        var menus = s.Create<MenuManager>("MenuManager");
        menus.dialogProtos =
        [
            DecorationTemplates.RoomList(HomeScene.Name), DecorationTemplates.RoomScreen(HomeScene.Name), DecorationTemplates.RoomComplete(),
        ];
        var rooms = DecorationRooms.Create();
        var manager = s.Create<DecorateRoomManager>("DecorateRoomManager");
        manager.Rooms = rooms;
        manager.FirstRoom = rooms[0];
        manager.ActiveObjectsWhenSpawnRoom = [garden];
    }
}
