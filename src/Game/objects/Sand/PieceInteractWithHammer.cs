namespace KitchenDays.Game;

/// <summary>A food piece the hammer only knocks about: a burst away from the hammer and a little hop.</summary>
public class PieceInteractWithHammer : BaseBehaviour
{
    public Rigidbody? rb;

    protected override void Start() => rb = GetComponent<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (rb == null || !other.CompareTag(ContactTags.Hammer)) return;
        rb.AddExplosionForce(100, other.transform.position, 100);
        rb.AddForce(Vector3.UnitY * 2, ForceMode.Impulse);
    }
}
