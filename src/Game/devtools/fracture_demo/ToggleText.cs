namespace KitchenDays.Game.FractureDemo;

/// <summary>Shows or hides the demo's help text with a key.</summary>
public class ToggleText : Behaviour
{
    public KeyCode toggleKey = KeyCode.H;
    public GameObject? textObject;

    protected override void Update()
    {
        if (Input.GetKeyDown(toggleKey) && textObject != null) textObject.SetActive(!textObject.activeSelf);
    }
}
