namespace KitchenDays.Game;

/// <summary>
/// Paying for a can with a coin: the coin and the can show a while after the task starts, a tap a second later
/// sends the coin into the slot, and its arrival completes the task.
/// </summary>
public class BuyCocaTask : ModeTask
{
    public const string StaticParameter = "IsStatic";
    public const string EmptyState = "Empty";

    public Transform? Target;
    public Transform? Coin;
    public List<GameObject?> ObjectWaitToActive = new();
    public float TimeWaitToShowCoin = 1;
    public Animator? AnimNeedToStop;
    public Transform? rotateTarget;
    public bool canControl;

    public override void StartTask()
    {
        base.StartTask();
        MenuInGame.Instance?.UIPanelIngredient?.PanelParent?.SetActive(false);
        // Counted from this call, as the coin shows up with the scene around it.
        DOTween.Sequence()
            .AppendInterval(TimeWaitToShowCoin)
            .AppendCallback(() => { foreach (var o in ObjectWaitToActive) o?.SetActive(true); })
            .AppendInterval(1)
            .AppendCallback(() => canControl = true)
            .SetTarget(this);
    }

    protected override void Update()
    {
        // Only a live task takes the tap: a coin paid before would complete nothing and leave the day stuck.
        if (!canComplete || !canControl || !Input.GetMouseButtonDown(0)) return;
        canControl = false;
        MoveToTarget();
    }

    public void MoveToTarget()
    {
        if (Target == null || Coin == null)
        {
            Log.Warning(name + ": no coin slot or coin to pay with; the task completes");
            CompleteTask();
            return;
        }
        if (AnimNeedToStop != null)
        {
            AnimNeedToStop.SetBool(StaticParameter, true);
            AnimNeedToStop.Play(EmptyState);
        }
        var coin = Coin;
        if (rotateTarget != null) coin.DORotateQuaternion(rotateTarget.rotation, 0.5f).SetEase(Ease.InOutSine).SetTarget(this);
        coin.DOMove(Target.position, 0.5f).SetEase(Ease.InOutSine).SetTarget(this).OnComplete(() =>
        {
            if (coin != null) coin.gameObject.SetActive(false);
            CompleteTask();
        });
    }

    public override void CompleteTask()
    {
        bool live = canComplete;
        canControl = false;
        base.CompleteTask();
        if (live) SoundManager.Instance?.PlaySound(GameSounds.purchased, 1);
    }
}
