namespace KitchenDays.Game;

/// <summary>What the shops announce: an item unlocked, selected, or asked to be previewed.</summary>
public static class ShopEvents
{
    public abstract class ShopItemEvent : IEventParameterBase
    {
        public UnlockShopItem? item;
        public ShopTypesClass.ShopTypes shopType;

        /// <summary>Whether the event is about this kind's item of this key (keys are unique across shops; kind first as a guard).</summary>
        public bool Is(ShopTypesClass.ShopTypes kind, string? key) =>
            shopType == kind && item != null && key != null && string.Equals(item.Key, key, StringComparison.OrdinalIgnoreCase);
    }

    public class OnItemUnlocked : ShopItemEvent;

    public class OnItemSelected : ShopItemEvent;

    public class OnItemPreview : ShopItemEvent;
}
