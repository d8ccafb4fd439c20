/*
 * Handles a can's first ground contact, from a trigger or a collision, by paying the bonus,
 * playing a sound and starting a slide along Z that ends with physics switched on.
 */
namespace KitchenDays.Game;

/// <summary>A can that pays coins on its first landing, then slides to its point and falls free.</summary>
public class ColaBottleBehavior : Behaviour
{
    public Transform? MoveToPoint;
    public float TimeMoveTo = 2;
    public Rigidbody? rb;
    public bool canImpact = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(CoinDrop.GroundTag) || !canImpact) return;
        Log.Info("Fall");
        Land();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject != null && collision.gameObject.CompareTag(CoinDrop.GroundTag) && canImpact) Land();
    }

    void Land()
    {
        // Cleared before anything else, so a second contact cannot pay again or start another
        // slide.
        canImpact = false;
        CoinDrop.Pay(transform);
        if (MoveToPoint != null)
        {
            var body = rb;
            // The body is released only once the slide ends; without a MoveToPoint it is left as
            // it was.
            transform.DOMoveZ(MoveToPoint.position.Z, TimeMoveTo).SetTarget(this).OnComplete(() =>
            {
                if (body == null) return;
                body.isKinematic = false;
                body.useGravity = true;
            });
        }
        SoundManagerExtends.Instance?.PlaySound(GameSounds.FruitFall, 1);
    }

    protected override void OnDestroy()
    {
        // The slide was tagged with this object as its target, which is how it is found and
        // stopped here before it can move a destroyed transform.
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
