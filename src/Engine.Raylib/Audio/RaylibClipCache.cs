using System.Runtime.InteropServices;
using Raylib_cs;

namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Device-side copies of clips: one uploaded sound per clip for aliases to share, and one in-memory WAV per streamed clip.
/// A clip changed by SetData is uploaded again; the old copy is freed once no voice plays it.
/// </summary>
internal sealed class RaylibClipCache : IDisposable
{
    internal abstract class Entry
    {
        public int version;
        public int users;
        public abstract void Free();
    }

    internal sealed unsafe class UploadedSound : Entry
    {
        public Sound sound;
        public override void Free() => Raylib_cs.Raylib.UnloadSound(sound);
    }

    internal sealed unsafe class NativeWav : Entry
    {
        public byte* data;
        public int size;
        public override void Free() { NativeMemory.Free(data); data = null; }
    }

    readonly Dictionary<AudioClip, UploadedSound> _sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioClip, NativeWav> _streams = new(ReferenceEqualityComparer.Instance);
    readonly List<Entry> _stale = [];

    public unsafe UploadedSound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var e) && e.version == clip.version) return e;
        if (e != null) _stale.Add(e);
        var samples = clip.data;
        Sound sound;
        fixed (float* p = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples, // frames, as raylib counts them
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = p,
            };
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        if (!Raylib_cs.Raylib.IsSoundValid(sound)) throw new InvalidOperationException("upload refused");
        var fresh = new UploadedSound { sound = sound, version = clip.version };
        _sounds[clip] = fresh;
        return fresh;
    }

    public unsafe NativeWav StreamData(AudioClip clip)
    {
        if (_streams.TryGetValue(clip, out var e) && e.version == clip.version) return e;
        if (e != null) _stale.Add(e);
        // The streaming decoder reads from this memory for as long as the stream lives, so it is native and ours to free.
        var bytes = WavEncoder.Encode(clip);
        var mem = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.AsSpan().CopyTo(new Span<byte>(mem, bytes.Length));
        var fresh = new NativeWav { data = mem, size = bytes.Length, version = clip.version };
        _streams[clip] = fresh;
        return fresh;
    }

    /// <summary>Frees replaced copies that no voice plays any more.</summary>
    public void ReleaseStale()
    {
        for (var i = _stale.Count - 1; i >= 0; i--)
            if (_stale[i].users <= 0) { _stale[i].Free(); _stale.RemoveAt(i); }
    }

    public void Dispose()
    {
        foreach (var e in _stale) e.Free();
        foreach (var e in _sounds.Values) e.Free();
        foreach (var e in _streams.Values) e.Free();
        _stale.Clear(); _sounds.Clear(); _streams.Clear();
    }
}
