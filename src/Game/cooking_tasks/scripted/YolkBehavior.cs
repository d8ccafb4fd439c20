namespace KitchenDays.Game;

/// <summary>On the egg shell, beside the egg's animator: when the egg opens the yolk drops free and the shell flies off.</summary>
public class YolkBehavior : BaseBehaviour
{
    public const string StaticYolkState = "StaticYolk";
    public Animator? YolkAnim;

    public void OnOpenEgg()
    {
        if (YolkAnim != null)
        {
            YolkAnim.Play(StaticYolkState);
            YolkAnim.transform.SetEmptyParent();
        }
        var shell = transform;
        shell.DOMove(shell.position + new Vector3(0, 20, 0), 0.5f).SetTarget(this).OnComplete(() =>
        {
            if (shell != null) shell.gameObject.SetActive(false);
        });
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
