namespace KitchenDays.Game;

/// <summary>Decoration: after 3 s glides its body 10 units along x to the floor line, then tips it over.</summary>
public class GlideMoveByRigibody : Behaviour
{
    public Rigidbody? rb;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        if (rb == null) return;
        var body = rb;
        var to = new Vector3(transform.position.X + 10, 0, 0);
        body.DOMove(to, 1).SetDelay(3).SetTarget(this).OnComplete(() =>
        {
            if (body != null) body.DORotate(new Vector3(0, 0, -60), 3).SetEase(Ease.InOutSine).SetTarget(this);
        });
    }

    protected override void OnDestroy()
    {
        DOTween.Kill(this);
        base.OnDestroy();
    }
}
