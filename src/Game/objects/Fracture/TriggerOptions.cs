namespace KitchenDays.Game;

/// <summary>
/// When a breakable or frozen model reacts. Not [Serializable] on purpose: a fragment's copied component shares the
/// very same record with the model it came from.
/// </summary>
public sealed class TriggerOptions
{
    public TriggerType triggerType = TriggerType.Collision;
    /// <summary>A hit must be strictly harder than this (impulse / fixed step).</summary>
    public float minimumCollisionForce;
    public bool filterCollisionsByTag;
    public List<string> triggerAllowedTags = [];
    public KeyCode triggerKey = KeyCode.None;

    public bool IsTagAllowed(string tag) => triggerAllowedTags.Contains(tag);

    /// <summary>The tag filter: off lets everything through, on with an empty list lets nothing through.</summary>
    public bool Passes(string tag) => !filterCollisionsByTag || IsTagAllowed(tag);

    /// <summary>A collision's force (impulse over the fixed step) and whether it is hard enough and allowed.</summary>
    public bool IsHardEnough(Collision collision) =>
        collision.contactCount > 0 && Force(collision) > minimumCollisionForce && Passes(collision.collider.gameObject.tag);

    public static float Force(Collision collision) => collision.impulse.Length() / Time.fixedDeltaTime;
}
