namespace KitchenDays.Game;

/// <summary>The kitchen torch's animation events: the roar starts with the flame and fades when it goes out.</summary>
public class SprayAnimationBehavior : Behaviour
{
    public void PlayFlamethrower() => SoundManagerExtends.Instance?.PlaySameSound(GameSounds.Flamethrower, true, 1);

    public void StopFlamethrower() => SoundManagerExtends.Instance?.StopPlaySound();
}
