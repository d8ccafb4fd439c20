/*
 * Turns contact callbacks into an ordered text log that tests compare whole or count by kind.
 * Enter callbacks also run an optional delegate, after their entry is written, so a test can act
 * from inside the callback.
 */
namespace KitchenDays.Engine.Tests;

/// <summary>Writes every contact and trigger callback it gets as "Kind other-name".</summary>
public sealed class ContactRecorder : Behaviour
{
    public readonly List<string> calls = new();
    /// <summary>
    /// Filled by enter and stay but not by exit, so an index here does not match the same index in
    /// calls.
    /// </summary>
    public readonly List<Collision> collisions = new();
    public Action<Collision>? onCollisionEnter;
    public Action<Collider>? onTriggerEnter;

    /// <summary>
    /// The added space makes the kind match whole: "TriggerEnter" counts "TriggerEnter Zone", while
    /// "Trigger" counts nothing.
    /// </summary>
    public int Count(string kind) => calls.Count(c => c.StartsWith(kind + " ", StringComparison.Ordinal));

    protected override void OnCollisionEnter(Collision c) { calls.Add("CollisionEnter " + c.gameObject.name); collisions.Add(c); onCollisionEnter?.Invoke(c); }
    protected override void OnCollisionStay(Collision c) { calls.Add("CollisionStay " + c.gameObject.name); collisions.Add(c); }
    protected override void OnCollisionExit(Collision c) { calls.Add("CollisionExit " + c.gameObject.name); }
    protected override void OnTriggerEnter(Collider other) { calls.Add("TriggerEnter " + other.gameObject.name); onTriggerEnter?.Invoke(other); }
    protected override void OnTriggerStay(Collider other) => calls.Add("TriggerStay " + other.gameObject.name);
    protected override void OnTriggerExit(Collider other) => calls.Add("TriggerExit " + other.gameObject.name);
}
