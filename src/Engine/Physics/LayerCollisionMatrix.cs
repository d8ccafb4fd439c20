namespace KitchenDays.Engine;

/// <summary>Which pairs of the 32 layers may touch; symmetric, every pair collides by default.</summary>
internal sealed class LayerCollisionMatrix
{
    readonly uint[] _ignored = new uint[32];

    public void SetIgnore(int layer1, int layer2, bool ignore)
    {
        if (!Valid(layer1) || !Valid(layer2)) return;
        if (ignore)
        {
            _ignored[layer1] |= 1u << layer2;
            _ignored[layer2] |= 1u << layer1;
        }
        else
        {
            _ignored[layer1] &= ~(1u << layer2);
            _ignored[layer2] &= ~(1u << layer1);
        }
    }

    public bool IsIgnored(int layer1, int layer2) =>
        Valid(layer1) && Valid(layer2) && (_ignored[layer1] & (1u << layer2)) != 0;

    public bool Collides(int layer1, int layer2) => !IsIgnored(layer1, layer2);

    /// <summary>The layers a collider on <paramref name="layer"/> can touch, as a mask.</summary>
    public int CollisionMask(int layer) => Valid(layer) ? (int)~_ignored[layer] : -1;

    public void Reset() => Array.Clear(_ignored);

    static bool Valid(int layer) => (uint)layer < 32;
}
