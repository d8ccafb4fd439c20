namespace KitchenDays.Game;

/// <summary>One circle of the HUD's task row: its icon grows in as the level's big tasks are done.</summary>
public class UITaskCircle : Behaviour
{
    public GameObject? IconCircle;

    public void SetActive(bool enable)
    {
        if (IconCircle == null) return;
        IconCircle.SetActive(enable);
        if (!enable) IconCircle.transform.localScale = Vector3.Zero;
    }

    public void DoScale(float scale)
    {
        if (IconCircle == null) return;
        var t = IconCircle.transform;
        DOTween.Kill(t);
        t.DOScale(new Vector3(scale, scale, scale), 0.25f).SetEase(Ease.OutBounce);
    }
}
