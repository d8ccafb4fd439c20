namespace KitchenDays.Engine.Raylib;

/// <summary>One engine voice held on the device: started once, updated each frame, released when the engine drops it.</summary>
internal abstract class RaylibVoice
{
    float _volume = -1, _pitch = -1;
    bool _paused;

    public void Update(in AudioVoice v)
    {
        if (v.volume != _volume) { SetVolume(v.volume); _volume = v.volume; }
        if (v.pitch != _pitch) { SetPitch(MathF.Max(v.pitch, 0.01f)); _pitch = v.pitch; }
        if (v.paused != _paused) { if (v.paused) Pause(); else Resume(); _paused = v.paused; }
        Tick(v);
    }

    protected abstract void SetVolume(float volume);
    protected abstract void SetPitch(float pitch);
    protected abstract void Pause();
    protected abstract void Resume();
    protected abstract void Tick(in AudioVoice v);
    public abstract void Release();
}
