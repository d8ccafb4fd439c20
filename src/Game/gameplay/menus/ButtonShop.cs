namespace KitchenDays.Game;

/// <summary>A button that opens the coming-soon popup.</summary>
public class ButtonShop : Behaviour
{
    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(MenuComingSoon.Show);
}
