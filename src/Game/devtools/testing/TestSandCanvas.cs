namespace KitchenDays.Game;

/// <summary>Sand test buttons: one switches every sand mound's pressing on or off, the other completes the task.</summary>
public class TestSandCanvas : Behaviour
{
    public List<SandController?> SandControllers = new();
    public ModeTask? task;
    public Button? mixingButton;
    public Button? ChangeToMixing;
    public bool click;

    protected override void Start()
    {
        mixingButton?.onClick.AddListener(ToggleSand);
        ChangeToMixing?.onClick.AddListener(() => task?.CompleteTask());
    }

    public void ToggleSand()
    {
        click = !click;
        foreach (var sand in SandControllers)
            sand?.MakeSandCanInteractive(click);
    }
}
