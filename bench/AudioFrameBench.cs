using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>
/// One headless frame with 200 playing sources (looping clips plus two one-shots each) and a recording output:
/// the cost the audio model adds to every frame of a busy scene.
/// Run: dotnet run -c Release --project bench -- --filter '*AudioFrame*' --inProcess
/// </summary>
[MemoryDiagnoser]
public class AudioFrameBench
{
    GameHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(new HostOptions { audioOutput = new RecordingAudioOutput(), logSink = new CaptureLogSink() });
        var loop = AudioClip.Create("loop", 22050, 1, 22050);
        var shot = AudioClip.Create("shot", 22050 * 60, 1, 22050);
        for (var i = 0; i < 200; i++)
        {
            var s = new GameObject("speaker " + i).AddComponent<AudioSource>();
            s.clip = loop;
            s.loop = true;
            s.Play();
            s.PlayOneShot(shot);
            s.PlayOneShot(shot, 0.5f);
        }
        _host.Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Tick();
}
