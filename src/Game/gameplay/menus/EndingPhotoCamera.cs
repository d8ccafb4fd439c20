namespace KitchenDays.Game;

/// <summary>
/// Takes the ending's photo: a camera riding on the main camera that starts drawing into the photo texture when the
/// ending menu shows, so the menu's picture is the dish and the customer as the player last saw them. A photo is a
/// still: after <see cref="exposure"/> seconds of real time the camera stops and the texture keeps the last picture
/// (drawing the whole scene a second time every frame was a third of the ending's frame on a software renderer).
/// </summary>
public class EndingPhotoCamera : BaseBehaviour
{
    public RenderTexture? texture;
    /// <summary>Real seconds the camera draws after the photo moment before the picture is kept as it is.</summary>
    public float exposure = 0.3f;
    Camera? own;
    float takenAt = -1;

    protected override void Start()
    {
        own = GetComponent<Camera>();
        if (own != null) own.enabled = false;
        EventManager.Instance.AddListener<GameEvents.OnMenuEndingShowup>(OnShowup, ref OnEntityDestroy);
    }

    DishPhotoPoint? point;

    void OnShowup(GameEvents.OnMenuEndingShowup e)
    {
        if (own == null || texture == null) return;
        // The photo is of the dish: from the level's photo point when it has one, else what the main camera sees.
        point = FindObjectOfType<DishPhotoPoint>();
        own.targetTexture = texture;
        own.enabled = true;
        takenAt = Time.unscaledTime;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (own == null || !own.enabled) return;
        if (takenAt >= 0 && Time.unscaledTime - takenAt > exposure)
        {
            own.enabled = false;
            return;
        }
        if (point != null)
        {
            own.transform.position = point.transform.position;
            own.transform.rotation = point.transform.rotation;
            own.fieldOfView = point.fieldOfView;
            return;
        }
        var main = Camera.main;
        if (main == null || main == own) return;
        own.fieldOfView = main.fieldOfView;
    }
}
