/*
 * Times a raise to 1 or 8 sinks, and the removal and re-adding of one sink, on the shared
 * EventManager.Instance. Because that bus is shared, Setup empties it before registering its own
 * sinks and Cleanup empties it afterwards.
 */
using BenchmarkDotNet.Attributes;
using KitchenDays.Game;

namespace KitchenDays.Bench;

/// <summary>Cost of one raise on the game's bus: a task completion heard by a handful of listeners on both halves.</summary>
[MemoryDiagnoser]
[Config(typeof(QuickInProcessConfig))]
public class EventBusBench
{
    private readonly GameEvents.CompleteTaskEvent payload = new() { IsBigTask = true };
    private readonly List<Sink> sinks = new();
    private int heard;

    private sealed class Sink
    {
        private readonly EventBusBench owner;
        public Sink(EventBusBench owner) => this.owner = owner;
        public void On(GameEvents.CompleteTaskEvent e) => owner.heard++;
    }

    [Params(1, 8)]
    public int Listeners;

    [GlobalSetup]
    public void Setup()
    {
        EventManager.Instance.RemoveAllListeners();
        for (int i = 0; i < Listeners; i++)
        {
            var s = new Sink(this);
            sinks.Add(s);
            // With 8 listeners the flag is true for i = 3 and 7, so six register with false and
            // two with true; a single listener gets false.
            EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(s.On, i % 4 == 3);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EventManager.Instance.RemoveAllListeners();

    [Benchmark]
    public int Raise()
    {
        EventManager.Instance.TriggerEvent(payload);
        return heard;
    }

    [Benchmark]
    public void AddAndRemove()
    {
        // Each `s.On` below creates a new delegate, equal to the registered one by target and
        // method, so the measured allocations include both.
        var s = sinks[0];
        EventManager.Instance.RemoveListener<GameEvents.CompleteTaskEvent>(s.On);
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(s.On);
    }
}
