namespace KitchenDays.Game;

/// <summary>
/// Takes the ending's photo: a camera riding on the main camera that starts drawing into the photo texture when the
/// ending menu shows, so the menu's picture is the dish and the customer as the player last saw them. A photo is a
/// still: once the camera has held still for <see cref="exposure"/> seconds of real time it stops and the texture keeps
/// the last picture (drawing the whole scene a second time every frame was a third of the ending's frame on a
/// software renderer). While the main camera is still flying to its end point it carries this one along, so the photo
/// stays live until both rest.
/// </summary>
public class EndingPhotoCamera : BaseBehaviour
{
    public RenderTexture? texture;
    /// <summary>Real seconds the camera must hold still, drawing, before the picture is kept as it is.</summary>
    public float exposure = 0.3f;
    Camera? own;
    bool taking;
    float stillSince;
    Vector3 lastPosition;
    Quaternion lastRotation;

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
        taking = false;
        LateUpdate();
        taking = true;
        stillSince = Time.unscaledTime;
    }

    protected override void LateUpdate()
    {
        if (own == null || !own.enabled) return;
        // Moved since the last frame (the main camera carrying it, or the photo point itself)?
        bool moved = Moved();
        Aim();
        moved |= Moved();
        if (!taking) { Remember(); return; }
        if (moved) stillSince = Time.unscaledTime;
        else if (Time.unscaledTime - stillSince > exposure) own.enabled = false;
        Remember();
    }

    void Aim()
    {
        if (point != null)
        {
            own!.transform.position = point.transform.position;
            own.transform.rotation = point.transform.rotation;
            own.fieldOfView = point.fieldOfView;
            return;
        }
        var main = Camera.main;
        if (main == null || main == own) return;
        own!.fieldOfView = main.fieldOfView;
    }

    bool Moved() => Vector3.DistanceSquared(transform.position, lastPosition) > 1e-8f || MathF.Abs(Quaternion.Dot(transform.rotation, lastRotation)) < 0.999999f;

    void Remember()
    {
        lastPosition = transform.position;
        lastRotation = transform.rotation;
    }
}
