namespace KitchenDays.Game;

/// <summary>Opens the apple test play scene by its path.</summary>
public class GoToAppleMode : Behaviour
{
    public const string ScenePath = "Test/Ravelko/Scene/TestPlay 2";

    public Button? GoToAppleModeButton;

    protected override void Start() => GoToAppleModeButton?.onClick.AddListener(() => SceneManager.LoadScene(ScenePath));
}
