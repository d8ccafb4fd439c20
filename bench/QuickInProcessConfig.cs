using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace KitchenDays.Bench;

/// <summary>A short run inside this process (the generated-project toolchain cannot find this project by its assembly name).</summary>
public sealed class QuickInProcessConfig : ManualConfig
{
    public QuickInProcessConfig() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance));
}
