/*
 * Identifies the button a pointer event carries; Button.OnPointerClick ignores events whose button
 * isn't Left.
 */
namespace KitchenDays.Engine;

public enum PointerButton
{
    Left = 0,
}
