namespace KitchenDays.Engine;

/// <summary>A tween that drives one value of one target (as opposed to a <see cref="Sequence"/>).</summary>
public abstract class Tweener : Tween
{
    protected Tweener(Ease defaultEase) : base(defaultEase) { }
}
