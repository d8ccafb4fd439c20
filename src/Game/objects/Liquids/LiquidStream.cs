namespace KitchenDays.Game;

/// <summary>The start and stop of a pouring stream with its loop on the same-sound channel, as the bottles' animation events call them.</summary>
public static class LiquidStream
{
    public static void Play(ParticleSystem? stream, AudioClip? loop)
    {
        stream?.Play();
        var sounds = SoundManagerExtends.Instance;
        if (sounds == null) return;
        if (loop != null) sounds.PlaySameSound(loop, true, 1);
        else sounds.PlaySameSound(GameSounds.PouringWaterSound, true, 1);
    }

    public static void Stop(ParticleSystem? stream)
    {
        stream?.Stop();
        SoundManagerExtends.Instance?.StopPlaySound();
    }
}
