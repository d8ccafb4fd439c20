namespace KitchenDays.Game;

/// <summary>Receives the stone's crack animation event; the crack itself needs nothing more.</summary>
public class StoneCrashAnimationEvent : BaseBehaviour
{
    public void StoneCrack() { }
}
