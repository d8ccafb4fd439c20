namespace KitchenDays.Game;

/// <summary>Loads its scene through the older <see cref="SceneLoader"/> when it starts.</summary>
public class SceneAutoLoadOnStart : Behaviour
{
    /// <summary>The scene to load (its name).</summary>
    public string scene = "";
    public float duration;

    protected override void Start()
    {
        var loader = SceneLoader.Instance;
        if (loader == null)
        {
            Log.Error("SceneAutoLoadOnStart: no SceneLoader in the scene", this);
            return;
        }
        loader.LoadScene(scene, duration, null, false);
    }
}
