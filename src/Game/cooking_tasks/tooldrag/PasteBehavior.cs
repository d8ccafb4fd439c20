namespace KitchenDays.Game;

/// <summary>
/// One patch of paste on the pizza: each stroke of the spreader (a collider tagged "Player") shows a third more
/// paste; the stroke that fills it reports to its task once, and one stroke more than it needs is still taken.
/// </summary>
public class PasteBehavior : Behaviour
{
    public const string SpreaderTag = "Player";
    public const float FadeTime = 0.3f;

    public int TotalHealth = 10;
    public PastePizzaTask? PastePizzaTask;
    public SpriteRenderer? SpritePaste;
    public int currentHealth;
    public bool canGainPaste;

    protected override void Start()
    {
        canGainPaste = true;
        currentHealth = 0;
        SpritePaste?.gameObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(SpreaderTag)) return;
        // Strokes before the task is live or after it ended paint nothing.
        if (PastePizzaTask != null && !PastePizzaTask.canComplete) return;
        if (currentHealth > TotalHealth) return;
        currentHealth++;
        float a = TotalHealth > 0 ? currentHealth / (float)TotalHealth : 1;
        if (SpritePaste != null)
        {
            SpritePaste.gameObject.SetActive(true);
            var sprite = SpritePaste;
            DOVirtual.Float(sprite.color.a, a, FadeTime, v => sprite.color = sprite.color.WithAlpha(v)).SetTarget(this);
        }
        if (currentHealth < TotalHealth || !canGainPaste) return;
        canGainPaste = false;
        PastePizzaTask?.Paste();
    }

    /// <summary>Sets the paste colour, keeping the patch's current cover.</summary>
    public void ChangeColor(Color colour)
    {
        if (SpritePaste != null) SpritePaste.color = colour.WithAlpha(SpritePaste.color.a);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
