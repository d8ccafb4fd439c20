namespace KitchenDays.Game;

/// <summary>Animation-event relay: animation clips call these to play a one-shot or start and stop a loop.</summary>
public class PlaySoundAnimationEvent : Behaviour
{
    public AudioClip? AudioClip;
    public AudioClip? AudioClipLoop;

    public void PlayAudio()
    {
        if (AudioClip != null) SoundManager.Instance?.PlaySound(AudioClip, 1);
    }

    public void PlayAudioWithName(string soundName) => SoundManager.Instance?.PlaySound(soundName, 1);

    public void PlayLoop()
    {
        if (AudioClipLoop != null) SoundManagerExtends.Instance?.PlaySameSound(AudioClipLoop, true, 1);
    }

    public void StopLoop() => SoundManagerExtends.Instance?.StopPlaySound();
}
