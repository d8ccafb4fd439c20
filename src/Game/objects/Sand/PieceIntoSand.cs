namespace KitchenDays.Game;

/// <summary>A food piece that crumbles into a few sand-coloured mini pieces after enough hammer entries.</summary>
public class PieceIntoSand : BaseBehaviour
{
    public GameObject? miniPieceProto;
    public Color sandColor = Color.white;
    public float miniPieceSize = 0.33f;
    public int numberOfMiniPiece = 3;
    public int health;
    public bool canCrash;

    protected override void Start()
    {
        // A hammer already resting where the piece appears must not crush it at once.
        DOVirtual.DelayedCall(0.1f, () => canCrash = true).SetTarget(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canCrash || !other.CompareTag(ContactTags.Hammer)) return;
        canCrash = false;
        health -= 1;
        if (health <= 0) Crumble();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ContactTags.Hammer)) canCrash = true;
    }

    void Crumble()
    {
        gameObject.SetActive(false);
        if (miniPieceProto == null) return;
        for (int i = 0; i < numberOfMiniPiece; i++)
        {
            var mini = Instantiate(miniPieceProto, transform.position, Quaternion.Identity);
            mini.transform.localScale = new Vector3(miniPieceSize);
            mini.SetActive(true);
            // Each mini piece gets its own material instance, so the template keeps its colour.
            var renderer = mini.GetComponentInChildren<MeshRenderer>();
            if (renderer != null && renderer.material != null) renderer.material.color = sandColor;
        }
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
