namespace KitchenDays.Game;

/// <summary>
/// A frozen pre-broken piece: a hard enough hit or an allowed trigger contact frees it, or every piece under its root
/// with <see cref="unfreezeAll"/>, and raises <see cref="onFractureCompleted"/>.
/// </summary>
public class UnfreezeFragment : BaseBehaviour
{
    public TriggerOptions triggerOptions = new();
    public bool unfreezeAll = true;
    /// <summary>Raised by the piece that was hit (not by siblings it frees). Set by the level at run time.</summary>
    public Action? onFractureCompleted;
    public bool isFrozen = true;
    /// <summary>Speed (m/s) the freed pieces leave the hit at; 0 lets them just drop.</summary>
    public float separationSpeed;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isFrozen || collision.contactCount == 0) return;
        var other = collision.GetContact(0).otherCollider;
        if (TriggerOptions.Force(collision) > triggerOptions.minimumCollisionForce && triggerOptions.Passes(other.gameObject.tag))
            Unfreeze(collision.GetContact(0).point);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFrozen && triggerOptions.Passes(other.gameObject.tag)) Unfreeze(other.bounds.center);
    }

    public void Unfreeze() => Unfreeze(null);

    /// <summary>Frees this piece (or all its siblings); with a hit point they fly apart from it.</summary>
    public void Unfreeze(Vector3? hit)
    {
        var freed = new List<GameObject>();
        if (unfreezeAll && transform.parent is { } root)
        {
            foreach (var piece in root.GetComponentsInChildren<UnfreezeFragment>())
            {
                piece.UnfreezeThis();
                freed.Add(piece.gameObject);
            }
        }
        else
        {
            UnfreezeThis();
            freed.Add(gameObject);
        }
        if (hit is { } point) FragmentScatter.Apart(freed, point, separationSpeed);
        onFractureCompleted?.Invoke();
    }

    public void UnfreezeThis()
    {
        isFrozen = false;
        if (GetComponent<Rigidbody>() is not { } body) return;
        body.constraints = RigidbodyConstraints.None;
        body.WakeUp();
    }
}
