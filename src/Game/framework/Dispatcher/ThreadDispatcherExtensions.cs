using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// <c>ThreadDispatcher.Instance.Enqueue(...)</c> as callers write it. These are extensions so that they also work when
/// <c>Instance</c> is null (a worker thread before the dispatcher registered): the item waits in the static queue.
/// </summary>
public static class ThreadDispatcherExtensions
{
    public static void Enqueue(this ThreadDispatcher? dispatcher, Action? action) => ThreadDispatcher.Post(action);

    public static void Enqueue(this ThreadDispatcher? dispatcher, IEnumerator? action) => ThreadDispatcher.Post(action);
}
