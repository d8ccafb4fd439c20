using System.Collections.Concurrent;

namespace KitchenDays.Content;

/// <summary>
/// Procedural pictures drawn ahead on worker threads. The icons a first scene needs cost a few milliseconds each
/// to draw pixel by pixel; started at launch, they are drawn while the window opens, and the main thread only
/// takes the finished pixels. Drawing is plain arithmetic on the colours given, so it is safe off the main thread;
/// the texture itself is still made on the main thread.
/// </summary>
public static class PixelsAhead
{
    static readonly ConcurrentDictionary<object, Task<Color[]>> Jobs = new();

    /// <summary>Starts drawing the picture known by <paramref name="key"/> (a value with equality, e.g. a tuple of its inputs).</summary>
    public static void Start(object key, Func<Color[]> draw) => Jobs.TryAdd(key, Task.Run(draw));

    /// <summary>The pixels started under <paramref name="key"/>, waited for; drawn here when nothing was started.</summary>
    public static Color[] Take(object key, Func<Color[]> draw) => Jobs.TryRemove(key, out var job) ? job.Result : draw();
}
