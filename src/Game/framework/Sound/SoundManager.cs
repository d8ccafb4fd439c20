/*
 * Plays music and effects through two channels, gated by the volumes cached in volumeSound and
 * volumeMusic. Settings holds the lasting values: a setter writes there and raises OnVolumeChange,
 * and this class's own listener then reloads the cache. SoundManagerExtends saves its sound volume
 * under the same key and raises the same event, so a change made there arrives here too. PostAwake
 * subscribes and loads the cache before it starts the default track.
 */
namespace KitchenDays.Game;

/// <summary>
/// The framework's persistent sound manager: the music channel, a one-shot effect channel, clips by key, and the saved
/// music and sound volumes (0..1). Every volume change is announced with <see cref="OnVolumeChange"/>.
/// </summary>
public class SoundManager : SingletonDontDestroyMono<SoundManager>
{
    public const string MUSIC_VOLUME_KEY = "music_volume";
    public const string SOUND_VOLUME_KEY = "sound_volume";

    public AudioSource? musicSource;
    public AudioSource? soundSource;
    public AudioClip? musicDefault;
    public AudioClip? buttonClickDefault;
    public GameSoundData? gameSoundDataGroup;
    public float volumeSound;
    public float volumeMusic;

    /// <summary>Nothing fills it; emptied on every scene unload.</summary>
    public Dictionary<string, AudioSource> separateSoundGroup = new();

    protected override void PostAwake()
    {
        SceneManager.sceneUnloaded += OnSceneUnLoaded;
        EventManager.Instance.AddListener<OnVolumeChange>(OnVolumeChange, true);
        // PlayMusic starts nothing while the cached volumeMusic is 0, so the cache loads first.
        CacheVolumes();
        PlayMusicDefault();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isDestroyed) return;
        SceneManager.sceneUnloaded -= OnSceneUnLoaded;
        EventManager.Instance.RemoveListener<OnVolumeChange>(OnVolumeChange);
    }

    void OnSceneUnLoaded(Scene scene) => separateSoundGroup.Clear();

    public void PlaySound(AudioClip? clip, float volumeScale)
    {
        if (clip == null) { Log.Error("Sound clip is null!"); return; }
        if (volumeSound <= 0 || soundSource == null) return;
        soundSource.clip = null;
        // PlayOneShot multiplies volumeScale by the channel volume: with volumeSound 0.5 and a
        // scale of 0.5 the clip sounds at 0.25.
        soundSource.volume = volumeSound;
        soundSource.PlayOneShot(clip, volumeScale);
    }

    /// <summary>
    /// A key without a clip is skipped silently, whereas a null clip passed directly logs an error.
    /// </summary>
    public void PlaySound(string key, float volumeScale)
    {
        if (gameSoundDataGroup == null || volumeSound <= 0) return;
        var clip = gameSoundDataGroup.GetSound(key);
        if (clip == null) return;
        PlaySound(clip, volumeScale);
    }

    public void PlaySoundDefaultButtonClick()
    {
        if (buttonClickDefault != null) PlaySound(buttonClickDefault, 1);
    }

    /// <summary>Plays music from the start; a negative <paramref name="volume"/> keeps the channel's volume.</summary>
    public void PlayMusic(AudioClip? clip, float volume, bool isLoop)
    {
        if (clip == null) { Log.Error("Audio clip is null!"); return; }
        if (musicSource == null) { Log.Error("Music Source is null!"); return; }
        // A muted request is dropped before the clip is assigned, so ResumeMusic would still play
        // the earlier one.
        if (volumeMusic <= 0) return;
        musicSource.clip = clip;
        // volumeMusic 0.8 and volume 0.5 give 0.4.
        if (volume >= 0) musicSource.volume = volumeMusic * volume;
        musicSource.loop = isLoop;
        musicSource.Play();
    }

    public void PlayMusicDefault()
    {
        if (musicDefault != null) PlayMusic(musicDefault, 1, true);
    }

    public void StopMusic() => musicSource?.Stop();

    public void PauseMusic() => musicSource?.Pause();

    /// <summary>Plays the music channel (continuing a paused track, else from its start).</summary>
    public void ResumeMusic()
    {
        if (musicSource == null) return;
        if (musicSource.isPaused) musicSource.UnPause();
        else musicSource.Play();
    }

    public void PlaySoundSource(AudioSource? channel, AudioClip? clip, float volumeScale, bool isLoop)
    {
        if (channel == null || clip == null || volumeSound <= 0) return;
        channel.clip = clip;
        // Fixed when playback starts: SetSoundVolume adjusts soundSource, not a separate channel
        // passed in here.
        channel.volume = volumeSound * volumeScale;
        channel.loop = isLoop;
        channel.Play();
    }

    /// <summary>
    /// Reads 1 when nothing has been saved, so music is on by default.
    /// </summary>
    public float GetMusicVolume() => Settings.GetFloat(MUSIC_VOLUME_KEY, 1);

    public float GetSoundVolume() => Settings.GetFloat(SOUND_VOLUME_KEY, 1);

    public void SetMusicVolume(float volume)
    {
        volume = Clamp01(volume);
        if (musicSource != null) musicSource.volume = volume;
        // Saved before the event goes out, because the listeners reload their caches from
        // Settings.
        Settings.SetFloat(MUSIC_VOLUME_KEY, volume);
        EventManager.Instance.TriggerEvent(new OnVolumeChange { volumeType = VolumeType.Music });
    }

    public void SetSoundVolume(float volume)
    {
        volume = Clamp01(volume);
        Settings.SetFloat(SOUND_VOLUME_KEY, volume);
        if (soundSource != null) soundSource.volume = volume;
        EventManager.Instance.TriggerEvent(new OnVolumeChange { volumeType = VolumeType.Sound });
    }

    public void Mute()
    {
        SetSoundVolume(0);
        SetMusicVolume(0);
        StopMusic();
    }

    public void EnableSound()
    {
        SetSoundVolume(1);
        SetMusicVolume(1);
        // Relies on the event from SetMusicVolume having refreshed volumeMusic; at a cached 0
        // PlayMusic would return early.
        PlayMusicDefault();
    }

    public void SetActiveSound(bool active) => SetSoundVolume(active ? 1 : 0);

    /// <summary>
    /// Switching off leaves the track running at volume 0, unlike Mute, which stops it; switching
    /// on restarts the default track from the beginning.
    /// </summary>
    public void SetActiveMusic(bool active)
    {
        if (active)
        {
            SetMusicVolume(1);
            PlayMusicDefault();
        }
        else SetMusicVolume(0);
    }

    public bool IsMute() => GetSoundVolume() <= 0;

    public bool IsSoundMute() => GetSoundVolume() <= 0;

    public bool IsMusicMute() => GetMusicVolume() <= 0;

    public void CacheVolumes()
    {
        volumeMusic = GetMusicVolume();
        volumeSound = GetSoundVolume();
    }

    /// <summary>
    /// Ignores volumeType and reloads both volumes, whichever manager raised the change.
    /// </summary>
    void OnVolumeChange(OnVolumeChange change) => CacheVolumes();

    // NaN would pass through a plain clamp and poison the store.
    static float Clamp01(float v) => float.IsNaN(v) ? 0 : Math.Clamp(v, 0f, 1f);
}
