namespace KitchenDays.Content;

/// <summary>The ending card's button: plays the next day by loading the play scene again.</summary>
public sealed class NextDayButton : Behaviour
{
    public Button? button;
    public string scene = GamePlayScene.Name;

    protected override void Start() => button?.onClick.AddListener(Next);

    public void Next()
    {
        if (button != null) button.interactable = false;
        SceneManager.LoadScene(scene);
    }
}
