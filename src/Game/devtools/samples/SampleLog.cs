namespace KitchenDays.Game;

/// <summary>The logging sample: its steps are left empty.</summary>
public class SampleLog : Behaviour
{
    protected override void Start() { }

    public void TestLog() { }
}
