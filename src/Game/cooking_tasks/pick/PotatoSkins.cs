namespace KitchenDays.Game;

/// <summary>One skin strip of a potato: the peeling task takes it off with one downward drag.</summary>
public class PotatoSkins : Behaviour
{
    public const string PeelState = "PeelPotato";
    public const float PeelTime = 0.4f;

    public PeelPotatoTask? PeelPotatoTask;
    public Animator? PotatoAnim;
    public Collider? Collider;

    protected override void Start()
    {
        if (Collider == null) Collider = GetComponent<Collider>();
    }

    /// <summary>Curls the strip off; <paramref name="OnComPlete"/> runs when the curl is over, then the strip is gone.</summary>
    public void PeelSkins(Action? OnComPlete)
    {
        if (Collider == null) Collider = GetComponent<Collider>();
        if (Collider != null) Collider.enabled = false;
        PotatoAnim?.Play(PeelState, 0, 0);
        DOTween.Sequence().AppendInterval(PeelTime).AppendCallback(() =>
        {
            OnComPlete?.Invoke();
            if (PotatoAnim != null) PotatoAnim.gameObject.SetActive(false);
        }).SetTarget(this);
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
