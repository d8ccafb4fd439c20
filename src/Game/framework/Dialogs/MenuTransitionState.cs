/*
 * Tells which way a menu transition was last set going.
 */
namespace KitchenDays.Game;

public enum MenuTransitionState
{
    None = 0,
    Show = 1,
    Hide = 2,
}
