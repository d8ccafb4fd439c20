namespace KitchenDays.Game;

/// <summary>A button that shows and hides a panel on each click.</summary>
public class ButtonSwitchPanel : Behaviour
{
    public GameObject? Panel;
    public bool isOn;

    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(Switch);

    public void Switch()
    {
        isOn = !isOn;
        Panel?.SetActive(isOn);
    }
}
