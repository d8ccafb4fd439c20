namespace KitchenDays.Game;

/// <summary>
/// Takes the ending's photo: a camera riding on the main camera that starts drawing into the photo texture when the
/// ending menu shows, so the menu's picture is the dish and the customer as the player last saw them.
/// </summary>
public class EndingPhotoCamera : BaseBehaviour
{
    public RenderTexture? texture;
    Camera? own;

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
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (own == null) return;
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
