using System.Diagnostics;

namespace KitchenDays.Game;

/// <summary>
/// The room pictures still being taken or written, one ticket per purchase. Back and Home wait while any is open;
/// every capture path gives its ticket back, and a real-time limit gives back all of them as a last resort.
/// Main thread only: the writer hands its results over through <see cref="ThreadDispatcher"/>.
/// </summary>
public sealed class PendingPictures
{
    /// <summary>Seconds of wall-clock time (the writer works on the wall clock, not the game's) after which waiting pictures no longer hold Back and Home.</summary>
    public float Limit = 6f;

    readonly HashSet<int> open = new();
    int next;
    long oldest;

    public int Count => open.Count;

    public int Take()
    {
        if (open.Count == 0) oldest = Stopwatch.GetTimestamp();
        int ticket = ++next;
        open.Add(ticket);
        return ticket;
    }

    public void Release(int ticket)
    {
        if (!open.Remove(ticket)) return;
        if (open.Count > 0) oldest = Stopwatch.GetTimestamp();
    }

    /// <summary>Called every frame: drops every ticket once the wait has outlived the limit.</summary>
    public void Expire()
    {
        if (open.Count == 0 || Stopwatch.GetElapsedTime(oldest).TotalSeconds < Limit) return;
        Log.Warning("Room picture still pending after " + Limit + " s; Back and Home are allowed again");
        open.Clear();
    }
}
