namespace KitchenDays.Engine;

/// <summary>
/// A sound asset: interleaved float PCM samples in -1..1 with a sample rate and a channel count.
/// Clips are shared assets (never deep-copied by Instantiate). A clip may be built lazily: its samples are
/// made by a generator on first use, so a game with many synthesized clips starts fast.
/// </summary>
public sealed class AudioClip
{
    readonly object _gate = new();
    Func<float[]>? _generator;
    float[]? _data;

    public string name;

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    /// <summary>1 mono, 2 stereo.</summary>
    public int channels { get; }

    /// <summary>Moves on every <see cref="SetData"/>, so backends know to upload again.</summary>
    public int version { get; private set; }

    AudioClip(string name, int channels, int frequency)
    {
        if (channels < 1 || channels > 2) throw new ArgumentOutOfRangeException(nameof(channels), "1 or 2 channels");
        if (frequency < 1000 || frequency > 192000) throw new ArgumentOutOfRangeException(nameof(frequency));
        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>A silent clip of <paramref name="lengthSamples"/> sample frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples < 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples));
        return new AudioClip(name, channels, frequency) { _data = new float[lengthSamples * channels] };
    }

    /// <summary>A clip holding a copy of <paramref name="interleaved"/>.</summary>
    public static AudioClip Create(string name, float[] interleaved, int channels, int frequency)
    {
        var clip = new AudioClip(name, channels, frequency);
        if (interleaved.Length % channels != 0) throw new ArgumentException("sample count must be whole frames", nameof(interleaved));
        clip._data = Sanitized((float[])interleaved.Clone());
        return clip;
    }

    /// <summary>A clip whose samples are made by <paramref name="generate"/> the first time anything reads them.</summary>
    public static AudioClip CreateDeferred(string name, int channels, int frequency, Func<float[]> generate)
    {
        ArgumentNullException.ThrowIfNull(generate);
        return new AudioClip(name, channels, frequency) { _generator = generate };
    }

    /// <summary>True once the samples exist (a deferred clip is made on first read).</summary>
    public bool isLoaded { get { lock (_gate) return _data != null; } }

    /// <summary>Number of sample frames.</summary>
    public int samples => Data.Length / channels;

    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)frequency;

    /// <summary>The interleaved samples, read-only; backends upload from here.</summary>
    public ReadOnlySpan<float> data => Data;

    float[] Data
    {
        get
        {
            lock (_gate)
            {
                if (_data != null) return _data;
                try
                {
                    var made = _generator!();
                    if (made.Length % channels != 0) throw new InvalidOperationException("the generator made a partial frame");
                    _data = Sanitized(made);
                }
                catch (Exception e)
                {
                    // One broken clip must not break every frame that touches it: it becomes silent, and says so once.
                    Log.Error($"Sound clip '{name}' could not be made: {e.Message}");
                    _data = [];
                }
                _generator = null;
                return _data;
            }
        }
    }

    /// <summary>Copies samples from frame <paramref name="offsetSamples"/> into <paramref name="buffer"/>; false when out of range.</summary>
    public bool GetData(float[] buffer, int offsetSamples)
    {
        var d = Data;
        var start = (long)offsetSamples * channels;
        if (offsetSamples < 0 || start > d.Length) return false;
        var n = (int)Math.Min(buffer.Length, d.Length - start);
        Array.Copy(d, start, buffer, 0, n);
        return true;
    }

    /// <summary>Writes samples from frame <paramref name="offsetSamples"/>; the clip keeps its length. False when out of range.</summary>
    public bool SetData(float[] buffer, int offsetSamples)
    {
        lock (_gate)
        {
            var d = Data;
            var start = (long)offsetSamples * channels;
            if (offsetSamples < 0 || start > d.Length) return false;
            var n = (int)Math.Min(buffer.Length, d.Length - start);
            for (var i = 0; i < n; i++) d[start + i] = Clean(buffer[i]);
            version++;
            return true;
        }
    }

    public override string ToString() => $"AudioClip({name}, {frequency} Hz, {channels} ch)";

    // NaN or infinite samples would blow up a mixer; out-of-range ones would clip hard.
    static float[] Sanitized(float[] d)
    {
        for (var i = 0; i < d.Length; i++) d[i] = Clean(d[i]);
        return d;
    }

    static float Clean(float v) => float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f;
}
