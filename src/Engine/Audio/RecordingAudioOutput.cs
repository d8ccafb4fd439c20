namespace KitchenDays.Engine;

/// <summary>
/// A silent output that remembers what it was asked to play: tests and headless tools see each start,
/// the voices of the last frame and the master volume.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    readonly HashSet<long> _live = [];
    readonly List<AudioVoice> _started = [];
    List<AudioVoice> _current = [];

    public bool isAudible => false;

    /// <summary>Every voice in the order it started.</summary>
    public IReadOnlyList<AudioVoice> started => _started;

    /// <summary>The voices of the last frame.</summary>
    public IReadOnlyList<AudioVoice> current => _current;

    public float masterVolume { get; private set; } = 1f;
    public int frames { get; private set; }
    public bool disposed { get; private set; }

    /// <summary>How many times a clip of this name was started.</summary>
    public int StartCount(string clipName) => _started.Count(v => v.clip.name == clipName);

    public void Sync(IReadOnlyList<AudioVoice> voices, float masterVolume)
    {
        frames++;
        this.masterVolume = masterVolume;
        _current = [.. voices];
        var seen = new HashSet<long>();
        foreach (var v in voices)
        {
            seen.Add(v.id);
            if (_live.Add(v.id)) _started.Add(v);
        }
        _live.IntersectWith(seen);
    }

    public void Dispose() => disposed = true;
}
