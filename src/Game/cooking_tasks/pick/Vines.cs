namespace KitchenDays.Game;

/// <summary>One vine on a potato root: plucked once by the spoon, then it withers away and cannot be picked again.</summary>
public class Vines : Behaviour
{
    public const string MoveAwayState = "VineMoveAway";
    public const string DisableState = "TargetVineDisable";

    public PluckVineTask? PluckVineTask;
    public Animator? VineAnim;
    public Collider? Collider;

    protected override void Start()
    {
        if (VineAnim == null) VineAnim = GetComponent<Animator>();
        if (Collider == null) Collider = GetComponent<Collider>();
    }

    public void RemoveVines(Action? OnComplete)
    {
        OnComplete?.Invoke();
        if (Collider != null) Collider.enabled = false;
        if (VineAnim == null) return;
        VineAnim.Play(MoveAwayState, 0, 0);
        VineAnim.Play(DisableState, 1, 0);
    }
}
