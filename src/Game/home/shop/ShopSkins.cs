/*
 * A component type of its own, with all behaviour from BaseUnlockShop.
 */
namespace KitchenDays.Game;

public class ShopSkins : BaseUnlockShop;
