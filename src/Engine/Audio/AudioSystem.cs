namespace KitchenDays.Engine;

/// <summary>
/// Keeps every playing source moving on the host's frame clock (real time, so a full-screen pause at time scale 0 does
/// not stop the music) and, at the end of each frame, tells the output what should sound. With no output the game is silent.
/// </summary>
public sealed class AudioSystem : HostSystem
{
    readonly List<AudioSource> _sources = [];
    readonly HashSet<AudioSource> _known = new(ReferenceEqualityComparer.Instance);
    readonly List<AudioVoice> _voices = [];
    float _masterVolume = 1f;

    /// <summary>Where sound goes; null = silent.</summary>
    public IAudioOutput? output { get; set; }

    /// <summary>The listener's volume over every source, 0..1.</summary>
    public float masterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _masterVolume;
    }

    /// <summary>Holds every source where it is (the listener's pause).</summary>
    public bool paused { get; set; }

    // A phone goes quiet in the background; the minimised window stands in for that.
    bool holding => paused || host.isPaused;

    /// <summary>The voices handed to the output at the end of the last frame.</summary>
    public IReadOnlyList<AudioVoice> voices => _voices;

    protected internal override void OnRegistered() => output ??= host.options.audioOutput;

    internal void Add(AudioSource s)
    {
        if (_known.Add(s)) _sources.Add(s);
    }

    internal void Remove(AudioSource s)
    {
        if (_known.Remove(s)) _sources.Remove(s);
    }

    protected internal override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        if (holding) return;
        // Advancing never adds or removes sources, so the list is walked as it is (no per-frame copy).
        for (var i = 0; i < _sources.Count; i++)
            if (_sources[i]) _sources[i].Advance(unscaledDeltaTime);
    }

    protected internal override void OnEndOfFrame()
    {
        _voices.Clear();
        for (var i = _sources.Count - 1; i >= 0; i--)
            if (!_sources[i]) { _known.Remove(_sources[i]); _sources.RemoveAt(i); }
        foreach (var s in _sources) s.CollectVoices(_voices, holding);
        output?.Sync(_voices, _masterVolume);
    }

    protected internal override void OnDispose()
    {
        _sources.Clear();
        _known.Clear();
        _voices.Clear();
        output?.Sync(_voices, _masterVolume);
    }
}
