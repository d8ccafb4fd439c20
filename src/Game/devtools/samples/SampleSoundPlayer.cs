namespace KitchenDays.Game;

/// <summary>
/// The sound sample: a click plays "money" and "stone_rolling" at most every <see cref="intervalPlay"/> seconds of real
/// time; music plays and stops from its buttons.
/// </summary>
public class SampleSoundPlayer : Behaviour
{
    public AudioClip? testSound1;
    public AudioClip? testSound2;
    public AudioClip? testSoundLoop;
    public AudioClip? testMusic;
    public float intervalPlay = 0.5f;
    public float timer;

    protected override void Update()
    {
        if (timer > Time.unscaledTime) return;
        timer = Time.unscaledTime + intervalPlay;
        if (!Input.GetMouseButtonDown(0)) return;
        SoundManager.Instance?.PlaySound(SampleSoundNames.money, 1);
        SoundManager.Instance?.PlaySound(SampleSoundNames.stone_rolling, 1);
    }

    public void PlayMusic() => SoundManager.Instance?.PlayMusic(testMusic, 1, true);
    public void StopMusic() => SoundManager.Instance?.StopMusic();
    public void PlayLoopSound() { }
    public void StopLoopSound() { }
    public void PlayMultiTimes() { }
}
