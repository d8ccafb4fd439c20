/*
 * Measures elapsed seconds from each instance's own construction.
 */
using System.Diagnostics;

namespace KitchenDays.Engine;

/// <summary>The machine's monotonic clock.</summary>
public sealed class SystemClock : IClock
{
    readonly long _start = Stopwatch.GetTimestamp();
    /// <summary>
    /// Without the cast, integer division would drop fractions of a second.
    /// </summary>
    public double Now => (Stopwatch.GetTimestamp() - _start) / (double)Stopwatch.Frequency;
}
