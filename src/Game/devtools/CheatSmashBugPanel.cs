namespace KitchenDays.Game;

/// <summary>Developer steps through the scene list from the bug-smash game. Hidden when it starts.</summary>
public class CheatSmashBugPanel : BaseBehaviour
{
    public Button? BackButton, NextButton;

    protected override void Start()
    {
        PanelDebug.Bind(BackButton, Back);
        PanelDebug.Bind(NextButton, Next);
        gameObject.SetActive(false);
    }

    public void Back() => Load(SceneManager.GetActiveScene().buildIndex - 1);

    public void Next() => Load(SceneManager.GetActiveScene().buildIndex + 1);

    // Past either end of the scene list there is nothing to load: say so rather than fail inside the loader.
    void Load(int index)
    {
        if (index < 0 || index >= SceneManager.sceneCountInBuildSettings) { Log.Warning($"CheatSmashBugPanel: no scene {index}", this); return; }
        SceneManager.LoadScene(index);
    }
}
