namespace KitchenDays.Game.FractureDemo;

/// <summary>
/// The demo's flying camera: W A S D push the parent's body along its own axes (horizontal speed capped), and after
/// the first half second a held pointer turns the parent and tilts this camera within ±80°.
/// </summary>
public class CameraController : Behaviour
{
    public float acceleration = 100;
    public float maxSpeed = 5;
    public float mouseSensitivity = 5;
    public float startTime;
    public float elapsedTime;

    protected override void Start() => startTime = Time.time;

    protected override void Update()
    {
        float x = Input.GetAxis("Mouse X"), y = Input.GetAxis("Mouse Y");
        if (elapsedTime <= 0.5f)
        {
            elapsedTime = Time.time - startTime;
            return;
        }
        transform.parent?.Rotate(new Vector3(0, x * mouseSensitivity, 0), Space.Self);
        float pitch = transform.localEulerAngles.X;
        if (pitch > 180) pitch -= 360;
        pitch = Math.Clamp(pitch - y * mouseSensitivity, -80, 80);
        transform.localEulerAngles = new Vector3(pitch, 0, 0);
    }

    protected override void FixedUpdate()
    {
        var body = transform.parent?.GetComponent<Rigidbody>();
        if (body == null) return;
        if (Input.GetKey(KeyCode.W)) body.AddRelativeForce(Vector3.UnitZ * acceleration);
        if (Input.GetKey(KeyCode.A)) body.AddRelativeForce(-Vector3.UnitX * acceleration);
        if (Input.GetKey(KeyCode.S)) body.AddRelativeForce(-Vector3.UnitZ * acceleration);
        if (Input.GetKey(KeyCode.D)) body.AddRelativeForce(Vector3.UnitX * acceleration);
        var v = body.velocity;
        var flat = new Vector2(v.X, v.Z);
        if (flat.Length() > maxSpeed)
        {
            flat = Vector2.Normalize(flat) * maxSpeed;
            body.velocity = new Vector3(flat.X, v.Y, flat.Y);
        }
    }
}
