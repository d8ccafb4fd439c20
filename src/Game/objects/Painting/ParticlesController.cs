/*
 * Forwards particle hits to PaintManager.paint, which ignores a paintable that is disabled or not
 * yet prepared, so such hits leave no mark.
 */
namespace KitchenDays.Game;

/// <summary>A particle stream that paints what it lands on: one stamp per collision event, each with its own radius.</summary>
public class ParticlesController : BaseBehaviour
{
    public Color paintColor = Color.red;
    public float minRadius = 0.05f;
    public float maxRadius = 0.2f;
    public float strength = 1;
    public float hardness = 1;
    public ParticleSystem? part;
    public List<ParticleCollisionEvent> collisionEvents = [];

    [NonSerialized] public GameRandom random = GameRandom.Shared;

    protected override void Start()
    {
        // A system assigned beforehand is kept; with none assigned and none on this object,
        // collisions are ignored.
        if (part == null) part = GetComponent<ParticleSystem>();
    }

    protected override void OnParticleCollision(GameObject other)
    {
        if (part == null) return;
        var paintable = other.GetComponent<Paintable>();
        if (paintable == null) return;
        // The list is a reused buffer, so the returned count bounds the loop.
        int n = part.GetCollisionEvents(other, collisionEvents);
        for (int i = 0; i < n; i++)
            PaintManager.instance.paint(paintable, collisionEvents[i].intersection, random.Range(minRadius, maxRadius), hardness, strength, paintColor);
    }
}
