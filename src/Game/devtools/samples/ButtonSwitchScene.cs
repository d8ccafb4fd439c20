namespace KitchenDays.Game;

/// <summary>A button that loads <see cref="scene"/> through the scene loader's panel (the second loader where only it runs).</summary>
public class ButtonSwitchScene : Behaviour
{
    public string scene = "";
    public float duration = 1;

    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(Switch);

    public void Switch()
    {
        if (SceneLoader.Instance is { } loader) loader.LoadScene(scene, duration, null, false);
        // The framework's sample scenes carry the second loader only.
        else if (SceneLoaderV2.Instance is { } second) second.LoadScene(scene, new SceneLoaderOptions { Duration = duration });
        else Log.Warning("ButtonSwitchScene: no scene loader");
    }
}
