namespace KitchenDays.Content;

/// <summary>
/// Runs the workshop's little show: drops the chicken into the oil, drops fruit, a can and sprinkles, and cycles
/// the chosen ingredient so the colour-change cup shows each colour in turn.
/// </summary>
public sealed class WorkshopDirector : Behaviour
{
    public ChickenFriedInOil? chicken;
    public List<Rigidbody?> drops = new();
    public List<GameIngredient?> choices = new();
    public float chooseEvery = 1.5f;
    float nextChoice;
    int choice;

    protected override void Start()
    {
        DOVirtual.DelayedCall(0.3f, () => chicken?.Init()).SetTarget(this);
        for (int i = 0; i < drops.Count; i++)
        {
            var body = drops[i];
            DOVirtual.DelayedCall(0.2f + 0.15f * i, () =>
            {
                if (body == null) return;
                body.isKinematic = false;
                body.useGravity = true;
            }).SetTarget(this);
        }
        nextChoice = 0.2f;
    }

    protected override void Update()
    {
        if (choices.Count == 0 || Time.timeSinceLevelLoad < nextChoice) return;
        nextChoice += chooseEvery;
        choices[choice++ % choices.Count]?.Select();
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
