using BenchmarkDotNet.Attributes;

namespace KitchenDays.Bench;

/// <summary>1,000 tweens running at once: the tween pass alone, a whole headless frame, and churn (create + kill).</summary>
[MemoryDiagnoser]
public class TweenBench
{
    const int Count = 1000;
    GameHost host = null!;
    TweenRunner runner = null!;
    Transform[] transforms = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(HostOptions.ForTests());
        runner = host.GetSystem<TweenSystem>().runner;
        transforms = new Transform[Count];
        for (int i = 0; i < Count; i++)
        {
            var t = new GameObject("Box" + i).transform;
            transforms[i] = t;
            // A mix of what the game runs: moves, scales, rotations and value tweens, all endless so the set stays full.
            switch (i % 4)
            {
                case 0: t.DOMove(new Vector3(i, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine); break;
                case 1: t.DOScale(1.5f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack); break;
                case 2: t.DOLocalRotate(new Vector3(0, 180, 0), 2f).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear); break;
                default: DOVirtual.Float(0f, 1f, 0.75f, _ => { }).SetLoops(-1, LoopType.Yoyo).SetId(i); break;
            }
        }
        host.Tick();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "tween pass, 1000 live tweens")]
    public void TweenPass() => runner.Update(1f / 60f, 1f / 60f);

    [Benchmark(Description = "headless frame with 1000 live tweens")]
    public void Frame() => host.Tick();

    [Benchmark(Description = "create and kill 1000 move tweens")]
    public void Churn()
    {
        for (int i = 0; i < Count; i++) transforms[i].DOMoveY(2f, 0.3f).SetId("churn");
        DOTween.Kill("churn");
    }
}
