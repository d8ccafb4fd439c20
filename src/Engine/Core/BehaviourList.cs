namespace KitchenDays.Engine;

/// <summary>
/// The behaviours that get one per-frame hook, in registration (enable) order. Removal leaves a hole so that a
/// running pass is not disturbed; holes are squeezed out before the next pass.
/// </summary>
internal sealed class BehaviourList(Hooks hook)
{
    readonly List<Behaviour?> _items = new();
    int _holes;

    public int Count => _items.Count;
    public Behaviour? this[int i] => _items[i];

    ref int Slot(Behaviour b)
    {
        switch (hook)
        {
            case Hooks.Update: return ref b._updateSlot;
            case Hooks.LateUpdate: return ref b._lateSlot;
            default: return ref b._fixedSlot;
        }
    }

    public void Add(Behaviour b)
    {
        ref int slot = ref Slot(b);
        if (slot >= 0) return;
        slot = _items.Count;
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        ref int slot = ref Slot(b);
        if (slot < 0) return;
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    /// <summary>Squeezes out holes; only call between passes.</summary>
    public void Compact()
    {
        if (_holes == 0) return;
        int w = 0;
        for (int r = 0; r < _items.Count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            Slot(b) = w;
            _items[w++] = b;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }

    public void Clear()
    {
        foreach (var b in _items) if (b is not null) Slot(b) = -1;
        _items.Clear();
        _holes = 0;
    }
}
