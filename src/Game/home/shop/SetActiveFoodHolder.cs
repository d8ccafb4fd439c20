namespace KitchenDays.Game;

/// <summary>On a plate skin: which of its holders shows (a plate or a bowl), and its tray.</summary>
public class SetActiveFoodHolder : BaseBehaviour
{
    public enum FoodStoreType
    {
        Plate = 0,
        Bowl = 1,
    }

    public GameObject? Plate;
    public GameObject? Bowl;
    public GameObject? Tray;

    public void SetActive(FoodStoreType storeType)
    {
        Bowl?.SetActive(storeType == FoodStoreType.Bowl);
        Plate?.SetActive(storeType == FoodStoreType.Plate);
    }

    public void SetAtiveTray(bool active) => Tray?.SetActive(active);
}
