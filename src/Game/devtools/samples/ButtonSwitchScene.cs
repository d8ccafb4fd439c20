namespace KitchenDays.Game;

/// <summary>A button that loads <see cref="scene"/> through the scene loader's panel.</summary>
public class ButtonSwitchScene : Behaviour
{
    public string scene = "";
    public float duration = 1;

    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(Switch);

    public void Switch()
    {
        var loader = SceneLoader.Instance;
        if (loader == null) { Log.Warning("ButtonSwitchScene: no scene loader"); return; }
        loader.LoadScene(scene, duration, null, false);
    }
}
