namespace KitchenDays.Engine;

/// <summary>
/// Plays clips: one main clip (<see cref="Play"/>, looping or not) and any number of overlapping one-shots.
/// Playback is kept by the engine's headless clock (unscaled time × pitch), so <see cref="isPlaying"/> ends when a clip's
/// time is over whether or not a device is open. Disabling the source or its object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    sealed class OneShot(AudioClip clip, float scale, long id)
    {
        public readonly AudioClip clip = clip;
        public readonly float scale = scale;
        public readonly long id = id;
        public float time;
    }

    AudioClip? _clip;
    public bool loop;
    public bool mute;
    public bool playOnAwake = true;
    float _volume = 1f;
    float _pitch = 1f;

    [NonSerialized] bool _playing, _paused;
    [NonSerialized] float _time;
    [NonSerialized] long _voiceId;
    [NonSerialized] List<OneShot>? _oneShots;

    static long s_nextVoice;
    internal static long NextVoiceId() => Interlocked.Increment(ref s_nextVoice);

    /// <summary>The main clip. Changing it stops the main clip (one-shots play on).</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _playing = false;
            _time = 0;
        }
    }

    public bool enabled
    {
        get => enabledState;
        set => enabledState = value;
    }

    bool live => enabled && gameObject.activeInHierarchy && !_destroyed;

    /// <summary>0..1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _volume;
    }

    /// <summary>Playback speed (and pitch) factor, 0..3.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : _pitch;
    }

    /// <summary>True while the main clip or any one-shot sounds and the source is not paused.</summary>
    public bool isPlaying => !_paused && (_playing || (_oneShots?.Count ?? 0) > 0);

    /// <summary>True while paused with something to resume.</summary>
    public bool isPaused => _paused && (_playing || (_oneShots?.Count ?? 0) > 0);

    /// <summary>Seconds into the main clip. Setting it seeks (the backend restarts the voice there).</summary>
    public float time
    {
        get => _time;
        set
        {
            var len = clip?.length ?? 0;
            _time = float.IsFinite(value) ? Math.Clamp(value, 0f, MathF.Max(0, len)) : 0;
            if (_playing) _voiceId = NextVoiceId();
        }
    }

    /// <summary>Number of one-shots still sounding.</summary>
    public int oneShotCount => _oneShots?.Count ?? 0;

    /// <summary>Starts the main clip from the beginning (again, if it was playing).</summary>
    public void Play()
    {
        if (clip is null) return;
        if (!live) { Log.Warning("Can not play a disabled audio source", this); return; }
        _playing = true;
        _paused = false;
        _time = 0;
        _voiceId = NextVoiceId();
        Register();
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _playing = false;
        _paused = false;
        _time = 0;
        _oneShots?.Clear();
    }

    public void Pause() => _paused = true;

    public void UnPause() => _paused = false;

    /// <summary>Plays <paramref name="shot"/> once at volume × <paramref name="volumeScale"/>, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot is null) { Log.Warning("PlayOneShot was called with a null AudioClip", this); return; }
        if (!live) { Log.Warning("Can not play a disabled audio source", this); return; }
        _oneShots ??= [];
        _oneShots.Add(new OneShot(shot, float.IsFinite(volumeScale) ? Math.Max(0, volumeScale) : 1, NextVoiceId()));
        _paused = false;
        Register();
    }

    protected internal override void OnEnable()
    {
        Register();
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        GameHost.Current?.GetSystem<AudioSystem>().Remove(this);
    }

    void Register() => GameHost.Current?.GetSystem<AudioSystem>().Add(this);

    /// <summary>Moves playback on by <paramref name="dt"/> seconds of real time.</summary>
    internal void Advance(float dt)
    {
        if (_paused) return;
        var step = dt * _pitch;
        if (_playing && clip is not null)
        {
            _time += step;
            var len = clip.length;
            if (_time >= len - HalfSample(clip))
            {
                if (loop && len > 0) _time %= len;
                else { _playing = false; _time = 0; }
            }
        }
        if (_oneShots is { Count: > 0 } shots)
        {
            for (var i = shots.Count - 1; i >= 0; i--)
            {
                shots[i].time += step;
                if (shots[i].time >= shots[i].clip.length - HalfSample(shots[i].clip)) shots.RemoveAt(i);
            }
        }
    }

    // Within half a sample of the end there is nothing left to hear (and summed frame steps never land exactly on it).
    static float HalfSample(AudioClip c) => 0.5f / c.frequency;

    /// <summary>Adds what this source should sound like now.</summary>
    internal void CollectVoices(List<AudioVoice> into, bool listenerPaused)
    {
        var paused = _paused || listenerPaused;
        var gain = mute ? 0f : _volume;
        if (_playing && clip is not null)
            into.Add(new AudioVoice(_voiceId, clip, gain, _pitch, loop, paused, _time));
        if (_oneShots is { Count: > 0 } shots)
            foreach (var s in shots)
                into.Add(new AudioVoice(s.id, s.clip, gain * s.scale, _pitch, false, paused, s.time));
    }
}
