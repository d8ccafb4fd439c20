using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The game's second sound manager: one effect channel used for one-shots, a same-sound mode that keeps one sound going
/// while it is asked for every frame, and trigger sounds at most once per 0.5 s; extra looping channels copied from a
/// template; and its own on/off switch, saved as "Enable_ExtendSound".
/// </summary>
public class SoundManagerExtends : SingletonDontDestroyMono<SoundManagerExtends>
{
    public const string SOUND_VOLUME_KEY = "sound_volume";
    public const string ENABLE_KEY = "Enable_ExtendSound";

    /// <summary>Seconds after a trigger sound during which no other trigger sound starts.</summary>
    public const float TriggerSpacing = 0.5f;

    /// <summary>Seconds of the fade that <see cref="StopPlaySound"/> runs.</summary>
    public const float StopFadeTime = 0.5f;

    public bool isEnable;
    public bool isFading;
    public GameObject? multiSoundSource;
    public List<AudioSource> multiSources = new();
    public bool canPlayOnlyOneAtSameTime;
    public AudioSource? soundSource;
    public GameSoundData? gameSoundDataGroup;
    public float volumeSound;

    /// <summary>Nothing fills it; emptied on every scene unload.</summary>
    public Dictionary<string, AudioSource> separateSoundGroup = new();

    // Moves on every restart of the channel: a fade started before it gives up without touching the channel.
    [NonSerialized] int _fadeGeneration;

    protected override void PostAwake()
    {
        SceneManager.sceneUnloaded += OnSceneUnLoaded;
        EventManager.Instance.AddListener<OnVolumeChange>(OnVolumeChange, true);
        CacheVolumes();
    }

    protected override void PostStart()
    {
        canPlayOnlyOneAtSameTime = true;
        multiSources = new List<AudioSource>();
        isEnable = GetEnable();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isDestroyed) return;
        SceneManager.sceneUnloaded -= OnSceneUnLoaded;
        EventManager.Instance.RemoveListener<OnVolumeChange>(OnVolumeChange);
    }

    void OnSceneUnLoaded(Scene scene) => separateSoundGroup.Clear();

    // ---- one-shots ------------------------------------------------------------------------------------

    public void PlaySound(AudioClip? clip, float volumeScale)
    {
        if (clip == null) { Log.Error("Sound clip is null!"); return; }
        if (volumeSound <= 0 || soundSource == null) return;
        HLog.Log("Play: " + clip.name);
        soundSource.clip = null;
        soundSource.volume = volumeSound;
        soundSource.PlayOneShot(clip, volumeScale);
    }

    public void PlaySound(string key, float volumeScale)
    {
        if (gameSoundDataGroup == null || volumeSound <= 0) return;
        var clip = gameSoundDataGroup.GetSound(key);
        if (clip == null) return;
        PlaySound(clip, volumeScale);
    }

    // ---- same-sound channel ---------------------------------------------------------------------------

    /// <summary>
    /// Keeps <paramref name="key"/> playing on the effect channel; safe to call every frame. It starts over only when the
    /// channel holds no clip or another key's clip, a fade-out runs, or the volume asked for differs by more than 0.1.
    /// </summary>
    public void PlaySameSound(string key, bool isLoop, float volumeScale)
    {
        if (soundSource == null) return;
        var current = soundSource.clip;
        // Compared by key (name with spaces as underscores), the form callers pass, so a clip whose name holds
        // spaces is not restarted on every call.
        var restart = current == null || GameSoundData.KeyOf(current) != key || isFading
                      || MathF.Abs(volumeScale - soundSource.volume) > 0.1f;
        if (!restart) return;
        RestartSameSound(gameSoundDataGroup?.GetSound(key), isLoop, volumeScale);
    }

    /// <summary>The clip form: starts over only when the channel holds no clip or a clip of another name, or a fade-out runs.</summary>
    public void PlaySameSound(AudioClip? sound, bool isLoop, float volumeScale)
    {
        if (soundSource == null) return;
        var current = soundSource.clip;
        var restart = current == null || current.name != sound?.name || isFading;
        if (!restart) return;
        RestartSameSound(sound, isLoop, volumeScale);
    }

    void RestartSameSound(AudioClip? clip, bool isLoop, float volumeScale)
    {
        isFading = false;
        StopFades();
        if (!isEnable || soundSource == null || clip == null) return;
        // The saved sound volume is not applied here: callers pass the level they want.
        soundSource.volume = volumeScale;
        soundSource.clip = clip;
        soundSource.loop = isLoop;
        soundSource.Play();
    }

    // ---- trigger sounds -------------------------------------------------------------------------------

    /// <summary>Plays on the effect channel unless another trigger sound started less than 0.5 s of game time ago.</summary>
    public void PlaySameTriggerEffectSound(string key, bool isLoop, float volumeScale)
    {
        if (!isEnable || gameSoundDataGroup == null) return;
        var clip = gameSoundDataGroup.GetSound(key);
        if (clip == null) return;
        PlayTrigger(clip, isLoop, volumeScale);
    }

    public void PlaySameTriggerEffectSound(AudioClip? clip, bool isLoop, float volumeScale)
    {
        if (!isEnable || clip == null) return;
        PlayTrigger(clip, isLoop, volumeScale);
    }

    void PlayTrigger(AudioClip clip, bool isLoop, float volumeScale)
    {
        if (!canPlayOnlyOneAtSameTime || soundSource == null) return;
        canPlayOnlyOneAtSameTime = false;
        soundSource.volume = volumeScale;
        soundSource.clip = clip;
        soundSource.loop = isLoop;
        soundSource.Play();
        StartCoroutine(AllowNextTrigger());
    }

    IEnumerator AllowNextTrigger()
    {
        yield return new WaitForSeconds(TriggerSpacing);
        canPlayOnlyOneAtSameTime = true;
    }

    // ---- extra looping channels -----------------------------------------------------------------------

    public void PlayMultiSoundLoop(string key, float volumeScale)
    {
        if (gameSoundDataGroup == null) return;
        PlayMultiSoundLoop(gameSoundDataGroup.GetSound(key), volumeScale);
    }

    /// <summary>Starts <paramref name="clip"/> looping on a fresh copy of the loop template, in the current scene.</summary>
    public void PlayMultiSoundLoop(AudioClip? clip, float volumeScale)
    {
        if (!isEnable || multiSoundSource == null || clip == null || volumeSound <= 0) return;
        var copy = Instantiate(multiSoundSource);
        copy.SetActive(true);
        multiSoundSource.SetActive(false);
        var channel = copy.GetComponent<AudioSource>();
        if (channel == null) return;
        multiSources.Add(channel);
        channel.volume = volumeScale;
        channel.clip = clip;
        channel.loop = true;
        channel.Play();
    }

    /// <summary>Silences and stops every extra loop and forgets them (their objects go with their scene).</summary>
    public void StopAllMultiSoundLoop()
    {
        foreach (var channel in multiSources)
        {
            if (channel == null) continue;
            channel.volume = 0;
            channel.Stop();
        }
        multiSources.Clear();
    }

    // ---- stopping -------------------------------------------------------------------------------------

    /// <summary>Fades the effect channel out over 0.5 s of game time, then stops it.</summary>
    public void StopPlaySound()
    {
        if (soundSource == null) return;
        StartCoroutine(FadeOut(soundSource, StopFadeTime));
    }

    /// <summary>
    /// Lowers the channel's volume to 0 over <paramref name="FadeTime"/> seconds of game time (stalling while time is
    /// paused), then stops it, clears its clip and puts its volume back to 1. Ends early the same way when a restart
    /// clears <see cref="isFading"/>.
    /// </summary>
    public IEnumerator FadeOut(AudioSource channel, float FadeTime)
    {
        var generation = _fadeGeneration;
        isFading = true;
        var startVolume = channel.volume;
        while (channel != null && channel.volume > 0 && isFading)
        {
            channel.volume -= startVolume * Time.deltaTime / FadeTime;
            yield return null;
            if (generation != _fadeGeneration) yield break;
        }
        if (channel == null) yield break;
        channel.loop = false;
        channel.Stop();
        channel.clip = null;
        channel.volume = 1;
        isFading = false;
    }

    public void StopSoundWithoutFadeOut()
    {
        if (soundSource == null) return;
        soundSource.loop = false;
        soundSource.clip = null;
        soundSource.Stop();
    }

    void StopFades() => _fadeGeneration++;

    /// <summary>Sound switched off: loops must stop, not just go quiet, or they sound again when sound comes back.</summary>
    void StopLoops()
    {
        StopAllMultiSoundLoop();
        if (soundSource != null && soundSource.loop)
        {
            isFading = false;
            StopFades();
            StopSoundWithoutFadeOut();
        }
    }

    // ---- switch and volume ----------------------------------------------------------------------------

    public bool GetEnable() => Settings.GetInt(ENABLE_KEY, 1) == 1;

    public void SetEnable(bool enable)
    {
        isEnable = enable;
        Settings.SetInt(ENABLE_KEY, enable ? 1 : 0);
        if (!enable) StopLoops();
    }

    public float GetSoundVolume() => Settings.GetFloat(SOUND_VOLUME_KEY, 1);

    public void SetSoundVolume(float volume)
    {
        volume = float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0f, 1f);
        Settings.SetFloat(SOUND_VOLUME_KEY, volume);
        if (soundSource != null) soundSource.volume = volume;
        EventManager.Instance.TriggerEvent(new OnVolumeChange { volumeType = VolumeType.Sound });
    }

    public void Mute() => SetSoundVolume(0);

    public void EnableSound() => SetSoundVolume(1);

    public void SetActiveSound(bool active) => SetSoundVolume(active ? 1 : 0);

    public bool IsMute() => GetSoundVolume() <= 0;

    public bool IsSoundMute() => GetSoundVolume() <= 0;

    public void CacheVolumes() => volumeSound = GetSoundVolume();

    void OnVolumeChange(OnVolumeChange change)
    {
        CacheVolumes();
        if (volumeSound <= 0) StopLoops();
    }
}
