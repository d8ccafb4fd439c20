namespace KitchenDays.Game;

/// <summary>Spins on unscaled time, so it keeps turning while the game is paused.</summary>
public class AutoRotationUnscale : Behaviour
{
    public float speed_x;
    public float speed_y;
    public float speed_z;
    Vector3 angles;

    protected override void Start() => angles = transform.eulerAngles;

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime * 100;
        angles += new Vector3(speed_x * dt, speed_y * dt, speed_z * dt);
        transform.eulerAngles = angles;
    }
}
