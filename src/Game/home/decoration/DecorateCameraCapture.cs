using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Takes the room's picture after each revealed purchase: the capture camera flies to the picture view, renders
/// once into a 256×256 target, and the pixels go to the picture writer. Purchases made while a capture runs share
/// the next picture (it shows them all). Every path ends by handing the purchases' tickets on or giving them back.
/// </summary>
public class DecorateCameraCapture : SingletonMono<DecorateCameraCapture>
{
    public Texture2D? ScreenshotTexture2D;
    public Camera? camera;
    public Transform? targetCameraPos;
    public float camSpeed = 1f;
    public RenderTexture? renderTexture;
    public Texture2D? texture;

    readonly List<int> waiting = new();
    string waitingRoom = "";
    bool capturing;
    bool usesMainCamera;
    Vector3 mainPosition;
    Quaternion mainRotation;

    protected override void Start()
    {
        renderTexture = new RenderTexture(RoomPictures.Size, RoomPictures.Size, 24);
        texture = new Texture2D(RoomPictures.Size, RoomPictures.Size, TextureFormat.RGB24, false);
        if (camera == null) camera = Camera.main;
        EventManager.Instance.AddListener<DecorateRoomEvent.UnlockDecorateCompleteEvent>(OnRevealed, ref OnEntityDestroy);
    }

    void OnRevealed(DecorateRoomEvent.UnlockDecorateCompleteEvent e) => Capture(e.roomID, e.pictureTicket);

    public void Capture(string roomId, int ticket)
    {
        if (targetCameraPos == null || camera == null)
        {
            Log.Warning("No picture view or capture camera in the scene; room picture skipped", this);
            Release(ticket);
            return;
        }
        waiting.Add(ticket);
        waitingRoom = roomId;
        if (capturing) return;
        capturing = true;
        var cam = camera.transform;
        usesMainCamera = camera == Camera.main;
        if (usesMainCamera) { mainPosition = cam.position; mainRotation = cam.rotation; }
        DOTween.Kill(cam);
        cam.DOMove(targetCameraPos.position, camSpeed).SetEase(Ease.InOutSine);
        cam.DORotateQuaternion(targetCameraPos.rotation, camSpeed).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            camera.gameObject.SetActive(true);
            StartCoroutine(CaptureRoutine());
        });
    }

    IEnumerator CaptureRoutine()
    {
        yield return new WaitForEndOfFrame();
        var cam = camera!;
        var previousTarget = cam.targetTexture;
        cam.targetTexture = renderTexture;
        cam.Render();
        for (int i = 0; i < 5; i++) yield return null;
        var previousActive = RenderTexture.active;
        RenderTexture.active = renderTexture;
        texture!.ReadPixels(new Rect(0, 0, RoomPictures.Size, RoomPictures.Size), 0, 0);
        RenderTexture.active = previousActive;
        for (int i = 0; i < 5; i++) yield return null;
        texture.Apply();
        cam.targetTexture = previousTarget;
        ScreenshotTexture2D = texture;

        var tickets = waiting.ToArray();
        waiting.Clear();
        capturing = false;
        if (usesMainCamera)
        {
            // Never leave the player looking at the picture view, nor at a switched-off camera.
            cam.transform.position = mainPosition;
            cam.transform.rotation = mainRotation;
        }
        else cam.gameObject.SetActive(false);

        var saver = SaveCaptureDecorate.Instance;
        if (saver == null)
        {
            Log.Warning("No SaveCaptureDecorate in the scene; room picture not written", this);
            foreach (var t in tickets) Release(t);
        }
        else saver.SaveTexture(texture, waitingRoom, tickets);
    }

    protected override void OnDestroy()
    {
        foreach (var t in waiting) Release(t);
        waiting.Clear();
        base.OnDestroy();
    }

    static void Release(int ticket) => DecorateRoomManager.Instance?.Pictures.Release(ticket);
}
