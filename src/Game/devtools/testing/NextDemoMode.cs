namespace KitchenDays.Game;

/// <summary>Steps through the registered scenes: next and previous by build index.</summary>
public class NextDemoMode : Behaviour
{
    public Button? NextButton;
    public Button? PrevButton;

    protected override void Start()
    {
        NextButton?.onClick.AddListener(() => Load(+1));
        PrevButton?.onClick.AddListener(() => Load(-1));
    }

    static void Load(int by) => SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex + by);
}
