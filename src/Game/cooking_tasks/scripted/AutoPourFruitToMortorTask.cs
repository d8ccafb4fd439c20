namespace KitchenDays.Game;

/// <summary>
/// Carries the cutting board to the mortar as soon as the task is started, tips the cut fruit in and completes; the
/// board is carried away a moment later. Pre-cut fruit registers its pieces here when it starts.
/// </summary>
public class AutoPourFruitToMortorTask : ModeTask
{
    public const string KnifeWipeState = "KnifeWipeAnim";
    public const float RemoveDelay = 2.5f;

    public Transform? moveableObject;
    public List<GameObject?> InactiveWhenMoveTo = new();
    public List<Rigidbody?> fruits = new();
    public Transform? targetPoint;
    public Transform? removePoint;
    public float speedMove = 2.5f;
    public float speedRotae = 0.5f;
    public float rotateAngle = -110f;
    public Animator? knifeAnim;
    public List<Transform?> FruitParrents = new();
    public Transform? setParentForChildObject;

    public override void StartTask()
    {
        base.StartTask();
        // The carry does not wait for the start delay; its completion waits for the task to go live instead.
        MoveToTarget();
    }

    /// <summary>Adds a piece's body once (pre-cut fruit registers itself when it starts).</summary>
    public void AddFruit(Rigidbody? body)
    {
        if (body != null && !fruits.Contains(body)) fruits.Add(body);
    }

    /// <summary>Adds a pre-cut fruit's root once.</summary>
    public void AddFruitParent(Transform? root)
    {
        if (root != null && !FruitParrents.Contains(root)) FruitParrents.Add(root);
    }

    public void MoveToTarget()
    {
        if (ScriptedTasks.Missing(this, moveableObject, "cutting board")) return;
        if (ScriptedTasks.Missing(this, targetPoint, "point over the mortar")) return;
        if (ScriptedTasks.Missing(this, setParentForChildObject, "mortar")) return;
        moveableObject!.DOMove(targetPoint!.position, speedMove).SetEase(Ease.InOutSine).OnComplete(TipIn);
    }

    void TipIn()
    {
        var board = moveableObject!;
        var mortar = setParentForChildObject!;
        foreach (var entry in InactiveWhenMoveTo)
            if (entry != null) entry.SetActive(false);
        foreach (var body in fruits)
        {
            if (body == null) continue;
            body.isKinematic = false;
            body.useGravity = true;
            body.transform.SetParent(mortar);
        }
        foreach (var root in FruitParrents)
        {
            if (root == null) continue;
            root.SetParent(mortar);
            root.localPosition = Vector3.Zero;
        }
        if (knifeAnim != null) knifeAnim.Play(KnifeWipeState);
        board.DORotate(new Vector3(0, 0, rotateAngle), speedRotae).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            ScriptedTasks.CompleteWhenLive(this);
            if (removePoint != null && board != null)
                board.DOMove(removePoint.position, speedMove).SetDelay(RemoveDelay).SetEase(Ease.InOutSine);
        });
    }
}
