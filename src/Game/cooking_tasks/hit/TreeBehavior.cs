namespace KitchenDays.Game;

/// <summary>The fruit tree: a hand entering its trigger shakes it and drops leaves, and counts one hit for its task once per entry.</summary>
public class TreeBehavior : BaseBehaviour
{
    public ParticleSystem? leafFallParitcle;
    public TakeFruitTask? takeFruitTask;
    public bool canImpact = true;
    /// <summary>How far a hit shakes the tree; 1 suits a tall tree, a counter-top one sets its own.</summary>
    public float shakeStrength = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Strikes.IsStriker(other) || !canImpact) return;
        var task = takeFruitTask;
        // A hand that brushes the tree while its task is not live only rustles it.
        if (task == null || !task.canComplete || task.IsGathering) return;
        canImpact = false;
        Strikes.Answer(transform, shakeStrength);
        ShakeTree();
        task.GetFruit();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Strikes.IsStriker(other)) canImpact = true;
    }

    public void ShakeTree() => leafFallParitcle?.Emit(10);
}
