namespace KitchenDays.Game;

/// <summary>A tappable source of burger pieces (a tray of patties, a plate of cheese slices): hands them out in order.</summary>
public class HamburgerIngredient : Behaviour
{
    public bool IsMeat;
    public List<Rigidbody?> ingredient = new();
    public int currentIndex;
    public SelectHamburgerIngredientTask? taskControl;
    public float TimeWait = 2.5f;
    /// <summary>Height of a piece's hop onto the stack, in scene units.</summary>
    public float JumpPower = 4;

    protected override void Start()
    {
        base.Start();
        currentIndex = 0;
    }

    public bool HasPiecesLeft => currentIndex < ingredient.Count;

    /// <summary>The next piece hops onto the stack's top; <paramref name="OnComplete"/> runs on landing (at once when none is left).</summary>
    public void MoveToHamburger(Transform moveToPoint, Transform parentPoint, Action? OnComplete)
    {
        if (!HasPiecesLeft)
        {
            OnComplete?.Invoke();
            return;
        }
        var piece = ingredient[currentIndex++];
        if (piece == null)
        {
            OnComplete?.Invoke();
            return;
        }
        piece.gameObject.SetActive(true);
        piece.DOJump(moveToPoint.position, JumpPower, 1, 0.4f).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            if (piece != null) piece.velocity = Vector3.Zero;
            OnComplete?.Invoke();
        });
        DOVirtual.DelayedCall(TimeWait, () => { if (piece != null) piece.isKinematic = true; }).SetTarget(this);
        piece.transform.SetParent(parentPoint);
    }
}
