namespace KitchenDays.Game;

/// <summary>The broken vending machine's animation events: its wail and its crackling loop.</summary>
public class ColaMachineAnimationEvent : Behaviour
{
    public void PlayNoooSoundEffect() => SoundManager.Instance?.PlaySound(GameSounds.Noooo, 0.7f);

    public void PlayCrackSoundEffect() => SoundManagerExtends.Instance?.PlaySameSound(GameSounds.BrokenMachine, true, 0.7f);

    public void StopSound() => SoundManagerExtends.Instance?.StopPlaySound();
}
