namespace KitchenDays.Game;

/// <summary>Turns its object at a constant rate: <see cref="speed"/> degrees per hundredth of a second per axis (game time).</summary>
public class AutoRotation : Behaviour
{
    public Vector3 speed;
    public Vector3 angle;

    protected override void Start() => angle = transform.eulerAngles;

    protected override void Update()
    {
        angle += speed * Time.deltaTime * 100f;
        transform.eulerAngles = angle;
    }
}
