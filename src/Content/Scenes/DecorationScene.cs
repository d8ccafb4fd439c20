namespace KitchenDays.Content;

/// <summary>
/// The decoration scene: the room list first; an opened room stands in a garden under the warm sky, watched by the
/// orbit camera (drag to turn, wheel or pinch to zoom) that swings to each new decoration. A dedicated capture camera
/// photographs the room from a fixed corner view after every purchase.
/// </summary>
public static class DecorationScene
{
    public const string Name = "Decoration";

    /// <summary>Where the player looks from, and the point the view opens on.</summary>
    public static readonly Vector3 Eye = new(1.9f, 2.5f, -4.3f);
    public static readonly Vector3 RoomHeart = new(-0.3f, 0.6f, 0.5f);

    /// <summary>Where the room pictures are taken from, looking into the room's corner.</summary>
    public static readonly Vector3 PictureEye = new(2.3f, 2.6f, -2.9f);
    public static readonly Vector3 PictureTarget = new(-0.3f, 0.7f, 0.6f);

    public static void Build(SceneBuilder s)
    {
        KitchenStage.WarmSky();
        s.Create<ThreadDispatcher>("ThreadDispatcher");
        SoundRig.CreateAll();

        // The look-around rig stands where a visitor would: the yaw pivot at the eye, the pitch pivot and the main
        // camera on it, turning towards the room's heart first and to each new decoration after.
        var rig = s.Create("camera rig");
        rig.transform.position = Eye;
        rig.transform.rotation = Mathx.LookRotation(RoomHeart - Eye, Vector3.UnitY);
        var pitch = new GameObject("camera pitch", rig.transform);
        var cam = pitch.AddComponent<Camera>();
        cam.gameObject.tag = Camera.MainCameraTag;
        cam.nearClipPlane = 0.05f;
        cam.farClipPlane = 80;
        var orbit = rig.AddComponent<CameraRotateAndZoom>();
        orbit.cam = cam;
        orbit.camParent = rig.transform;
        orbit.camVerticalParent = pitch.transform;
        var heart = s.Create("room heart");
        heart.transform.position = RoomHeart;
        orbit.camFirstRotate = heart.transform;
        orbit.ZoomMin = 34;
        orbit.ZoomMax = 58;
        orbit.ZoomSpeed = 40;
        orbit.MinRotateY = -65;
        orbit.MaxRotateY = 15;
        orbit.MinRotateX = 8;
        orbit.MaxRotateX = 45;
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
