/*
 * Inherits all its behaviour from BaseUnlockShop and adds no members.
 */
namespace KitchenDays.Game;

public class ShopPlateSkin : BaseUnlockShop;
