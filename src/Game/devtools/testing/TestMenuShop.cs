namespace KitchenDays.Game;

/// <summary>Opens the shop menu from a test scene and steps aside.</summary>
public class TestMenuShop : Behaviour
{
    public Button? OpenShopButton;

    protected override void Start() => OpenShopButton?.onClick.AddListener(() =>
    {
        MenuShop.Show();
        gameObject.SetActive(false);
    });
}
