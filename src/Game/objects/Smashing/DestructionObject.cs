/*
 * Counts hammer entries against health and, when it runs out, turns on the children of ObjectPiece
 * and turns off the intact model. Start hides the pieces and arms the object after a short delay.
 * Each counted hit disarms it until the hammer leaves, so health 2 needs an entry, an exit and a
 * second entry.
 */
namespace KitchenDays.Game;

/// <summary>Swaps its intact model for prepared broken pieces after its last hammer hit.</summary>
public class DestructionObject : BaseBehaviour
{
    public GameObject? OriginalObjects;
    public GameObject? ObjectPiece;
    public ParticleSystem? crashEffect;
    public int health = 1;
    public bool canCrash;

    protected override void Awake()
    {
        base.Awake();
        if (OriginalObjects == null) OriginalObjects = gameObject;
    }

    protected override void Start()
    {
        SetPiecesActive(false);
        DOVirtual.DelayedCall(0.1f, () => canCrash = true).SetTarget(this);
    }

    void SetPiecesActive(bool active)
    {
        if (ObjectPiece == null) return;
        for (int i = 0; i < ObjectPiece.transform.childCount; i++)
        {
            var piece = ObjectPiece.transform.GetChild(i);
            piece.gameObject.SetActive(active);
            if (!active) continue;
            var body = piece.GetComponent<Rigidbody>();
            // Pieces are released from kinematic mode so that physics can move them once shown.
            if (body != null) body.isKinematic = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canCrash || !other.CompareTag(ContactTags.Hammer)) return;
        if (crashEffect != null)
        {
            crashEffect.transform.position = transform.position;
            crashEffect.Emit(20);
        }
        canCrash = false;
        health -= 1;
        if (health > 0) return;
        SetPiecesActive(true);
        if (OriginalObjects != null) OriginalObjects.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Hammer)) canCrash = true;
    }

    protected override void OnDestroy()
    {
        // The delayed arming call is tied to this object, so it is cancelled here before it can
        // run on a destroyed one.
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
