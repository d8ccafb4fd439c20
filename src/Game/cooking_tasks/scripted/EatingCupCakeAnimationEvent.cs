namespace KitchenDays.Game;

/// <summary>Beside the cream piping animator: the spray sound on the clip's event.</summary>
public class EatingCupCakeAnimationEvent : BaseBehaviour
{
    public void PlaySprayIcecreamEvent() => SoundManager.Instance?.PlaySound(GameSounds.SprayIceCream, 1);
}
