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
    // Textures waiting for their pixels until the batch open on this thread ends (a host's scenes build on one thread).
    [ThreadStatic] static List<(Texture2D texture, Task<Color[]> job)>? _batch;

    /// <summary>Starts drawing the picture known by <paramref name="key"/> (a value with equality, e.g. a tuple of its inputs).</summary>
    public static void Start(object key, Func<Color[]> draw) => Jobs.TryAdd(key, Task.Run(draw));

    /// <summary>The pixels started under <paramref name="key"/>, waited for; drawn here when nothing was started.</summary>
    public static Color[] Take(object key, Func<Color[]> draw) => Jobs.TryRemove(key, out var job) ? job.Result : draw();

    /// <summary>
    /// Gives <paramref name="texture"/> the picture known by <paramref name="key"/> and applies it. Inside a
    /// <see cref="Batch"/> the picture is drawn on a worker while the caller goes on, and set when the batch ends.
    /// </summary>
    public static void Fill(Texture2D texture, object key, Func<Color[]> draw)
    {
        if (_batch == null)
        {
            texture.SetPixels(Take(key, draw));
            texture.Apply();
            return;
        }
        _batch.Add((texture, Jobs.TryRemove(key, out var started) ? started : Task.Run(draw)));
    }

    /// <summary>
    /// Opens a batch: pictures filled until it is disposed are drawn side by side on workers, and all are in their
    /// textures when it is. Nothing made inside may be drawn before then (building a scene's templates, say).
    /// </summary>
    public static IDisposable Batch()
    {
        if (_batch != null) return Nested.Instance;
        _batch = [];
        return new Closing();
    }

    sealed class Closing : IDisposable
    {
        public void Dispose()
        {
            var batch = _batch;
            _batch = null;
            if (batch == null) return;
            foreach (var (texture, job) in batch)
            {
                texture.SetPixels(job.Result);
                texture.Apply();
            }
        }
    }

    sealed class Nested : IDisposable
    {
        public static readonly Nested Instance = new();
        public void Dispose() { }
    }
}
