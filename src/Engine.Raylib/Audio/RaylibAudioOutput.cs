using Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Plays the engine's voices on Raylib. Short clips are uploaded once as sounds and each voice plays on its own alias, so
/// one-shots of one clip overlap; looping and long clips (the music) are streamed from an in-memory WAV so they loop
/// without a seam. With no device every call is a no-op and the game runs silent.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    /// <summary>Clips at least this long are streamed rather than held as sounds.</summary>
    public const float StreamFromSeconds = 10f;

    readonly Dictionary<long, RaylibVoice> _voices = [];
    readonly RaylibClipCache _clips = new();
    readonly HashSet<long> _seen = [];
    float _master = -1;
    bool _disposed;

    RaylibAudioOutput(bool audible, string reason)
    {
        isAudible = audible;
        silentReason = reason;
    }

    public bool isAudible { get; }

    /// <summary>Why the output is silent ("" when audible).</summary>
    public string silentReason { get; }

    /// <summary>Opens the device (waiting at most <paramref name="timeout"/>, 3 s by default) or falls back to silence.</summary>
    public static RaylibAudioOutput Open(TimeSpan? timeout = null)
    {
        if (AudioDevice.TryOpen(timeout ?? TimeSpan.FromSeconds(3), out var reason))
            return new RaylibAudioOutput(true, "");
        Log.Info("Audio: running silent (" + reason + ")");
        return Silent(reason);
    }

    /// <summary>An output that never touches the device.</summary>
    public static RaylibAudioOutput Silent(string reason = "silent by choice") => new(false, reason);

    /// <summary>Voices currently held by the device side.</summary>
    public int liveVoices => _voices.Count;

    public void Sync(IReadOnlyList<AudioVoice> voices, float masterVolume)
    {
        if (!isAudible || _disposed) return;
        if (masterVolume != _master) { Raylib_cs.Raylib.SetMasterVolume(masterVolume); _master = masterVolume; }

        _seen.Clear();
        foreach (var v in voices)
        {
            _seen.Add(v.id);
            if (!_voices.TryGetValue(v.id, out var voice))
            {
                voice = Start(v);
                if (voice == null) continue;
                _voices[v.id] = voice;
            }
            voice.Update(v);
        }

        List<long>? gone = null;
        foreach (var id in _voices.Keys)
            if (!_seen.Contains(id)) (gone ??= []).Add(id);
        if (gone != null)
            foreach (var id in gone) { _voices[id].Release(); _voices.Remove(id); }

        _clips.ReleaseStale();
    }

    RaylibVoice? Start(in AudioVoice v)
    {
        if (v.clip.samples == 0) return null;
        try
        {
            return v.loop || v.clip.length >= StreamFromSeconds
                ? RaylibStreamVoice.Start(_clips.StreamData(v.clip), v)
                : RaylibSoundVoice.Start(_clips.SoundOf(v.clip), v);
        }
        catch (Exception e)
        {
            Log.Warning($"Audio: could not start '{v.clip.name}': {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!isAudible) return;
        foreach (var v in _voices.Values) v.Release();
        _voices.Clear();
        _clips.Dispose();
        AudioDevice.Close();
    }
}
