namespace KitchenDays.Game;

/// <summary>The hitting collider of a smash tool: each "Bug" it touches while the tool is in play takes the tool's damage.</summary>
public class BugDectectObject : BaseBehaviour
{
    public SmashObjectMoveable? SmashObjectMoveable;

    protected override void OnTriggerEnter(Collider other) => Hit(other);

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.collider);

    void Hit(Collider? other)
    {
        var tool = SmashObjectMoveable;
        // A stopped tool (the game has ended) must not kill the bugs falling into the black hole.
        if (tool == null || !tool.canPlay || other == null || !other.CompareTag(SmashBug.Tag)) return;
        var bug = other.GetComponentInParent<SmashBug>();
        if (bug != null) bug.TakeDamage(tool.Damage);
    }
}
