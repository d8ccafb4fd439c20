using BenchmarkDotNet.Attributes;
using KitchenDays.Content;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>
/// What sound costs at start-up: building the sound table (clips deferred) must be near free; synthesizing every
/// clip, or the music, is what a first play of each pays once (unless the background warm-up got there first).
/// Run: dotnet run -c Release --project bench -- --filter '*SoundSynthesis*' --inProcess
/// </summary>
[MemoryDiagnoser]
public class SoundSynthesisBench
{
    [Benchmark]
    public int BuildSoundTable() => KitchenSoundBank.CreateSoundData().sounds.Count;

    [Benchmark]
    public int SynthesizeEverySound()
    {
        var n = 0;
        foreach (var key in GameSounds.All) n += KitchenSoundBank.Render(key).Length;
        return n;
    }

    [Benchmark]
    public int SynthesizeMusic() => MusicLoop.Render().length;

    [Benchmark]
    public int SynthesizeOneChop() => KitchenSoundBank.Render(GameSounds.CuttingOnBoardSound).Length;
}
