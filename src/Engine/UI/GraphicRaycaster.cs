namespace KitchenDays.Engine;

/// <summary>
/// Marks a canvas as one the pointer can hit. Every enabled canvas is hit-tested; a disabled raycaster on a
/// canvas takes that canvas's own graphics out of pointer hits (they are still drawn).
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
