namespace KitchenDays.Game;

/// <summary>Paints where it touches a paintable: every physics step of the contact, at its first contact point.</summary>
public class CollisionPainter : BaseBehaviour
{
    public Color paintColor = Color.red;
    public float radius = 1;
    public float strength = 1;
    public float hardness = 1;

    protected override void OnCollisionEnter(Collision collision) => Paint(collision);
    protected override void OnCollisionStay(Collision collision) => Paint(collision);

    void Paint(Collision collision)
    {
        if (collision.contactCount == 0) return;
        var paintable = collision.collider.GetComponent<Paintable>();
        if (paintable == null) return;
        PaintManager.instance.paint(paintable, collision.GetContact(0).point, radius, hardness, strength, paintColor);
    }
}
