using System.Collections;

namespace KitchenDays.Game;

/// <summary>The ending camera: when the ending menu shows, it renders the customer into the menu's picture.</summary>
public class CameraEndingRenderTexture : BaseBehaviour
{
    public RenderTexture? RenderTexture;
    public Camera? _camera;

    protected override void Start()
    {
        _camera = GetComponent<Camera>();
        EventManager.Instance.AddListener<GameEvents.OnMenuEndingShowup>(OnMenuEndingShowup, ref OnEntityDestroy);
    }

    void OnMenuEndingShowup(GameEvents.OnMenuEndingShowup e)
    {
        if (_camera == null) return;
        _camera.targetTexture = RenderTexture;
        var p = transform.position;
        transform.position = new Vector3(p.X, 20.96f, p.Z);
    }

    public IEnumerator RoutineSetCameraTexture()
    {
        yield return new WaitForSecondsRealtime(0.5f);
    }
}
