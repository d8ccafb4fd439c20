using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Sound;

/// <summary>A headless host with both sound managers as the first scene holds them, and an output that records what plays.</summary>
public abstract class SoundTest : IDisposable
{
    protected readonly GameHost host;
    protected readonly RecordingAudioOutput output = new();
    protected readonly SoundManager sound;
    protected readonly SoundManagerExtends extra;

    protected SoundTest(GameSoundData? data = null, string? dataFolder = null, Action? beforeManagers = null)
    {
        host = new GameHost(HostOptions.ForTests(dataFolder: dataFolder));
        host.GetSystem<AudioSystem>().output = output;
        beforeManagers?.Invoke();
        data ??= KitchenSoundBank.CreateSoundData();
        sound = SoundRig.CreateSoundManager(data);
        extra = SoundRig.CreateSoundManagerExtends(data);
        host.Tick(); // start hooks
    }

    protected CaptureLogSink log => host.capturedLog!;

    protected AudioSource effect => extra.soundSource!;

    /// <summary>Runs frames, doing <paramref name="each"/> at the start of every one (as an Update would).</summary>
    protected void Frames(int n, Action? each = null)
    {
        for (var i = 0; i < n; i++)
        {
            each?.Invoke();
            host.Tick();
        }
    }

    protected static AudioClip Clip(string name, float seconds = 1f) =>
        AudioClip.Create(name, Enumerable.Repeat(0.25f, (int)(seconds * 8000)).ToArray(), 1, 8000);

    public virtual void Dispose() => host.Dispose();
}
