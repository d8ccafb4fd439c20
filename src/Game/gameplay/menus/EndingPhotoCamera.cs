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

    void OnShowup(GameEvents.OnMenuEndingShowup e)
    {
        if (own == null || texture == null) return;
        own.targetTexture = texture;
        own.enabled = true;
    }

    protected override void LateUpdate()
    {
        var main = Camera.main;
        if (own == null || main == null || main == own) return;
        own.fieldOfView = main.fieldOfView;
    }
}
