namespace KitchenDays.Engine;

/// <summary>
/// Turns what a device saw of one button between two polls into at most one change per frame. A click that began and
/// ended between two polls reads as held on one frame and released on the next, so a quick click always clicks; a
/// release and press between polls likewise read as up for one frame. Changes that pile up wait their turn.
/// </summary>
internal sealed class ButtonLatch
{
    // More changes than this waiting means a stuck device or a flood of clicks: keep only the latest ones.
    const int MaxWaiting = 8;

    readonly Queue<bool> _waiting = new();
    bool _device, _delivered;

    /// <summary>Feeds one poll (state now, and whether a press / a release happened since the last poll); returns the held state for this frame.</summary>
    public bool Next(bool held, bool pressed, bool released)
    {
        if (held != _device)
        {
            // One edge seen; with both a press and a release beside it (down-up-down) the round trip comes after it.
            _waiting.Enqueue(held);
            if (pressed && released) { _waiting.Enqueue(!held); _waiting.Enqueue(held); }
        }
        else if (pressed && released)
        {
            _waiting.Enqueue(!held);
            _waiting.Enqueue(held);
        }
        _device = held;
        while (_waiting.Count > MaxWaiting) _waiting.Dequeue();
        while (_waiting.Count > 0)
        {
            bool next = _waiting.Dequeue();
            if (next == _delivered) continue; // no change: nothing to spend a frame on
            _delivered = next;
            break;
        }
        return _delivered;
    }
}
