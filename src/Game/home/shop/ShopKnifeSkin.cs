/*
 * Adds nothing to BaseUnlockShop; the inherited shopType sets its kind.
 */
namespace KitchenDays.Game;

public class ShopKnifeSkin : BaseUnlockShop;
