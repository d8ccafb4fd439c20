namespace KitchenDays.Game.FractureDemo;

/// <summary>The demo's launcher: the fire key clears the last shot and throws a new one forward.</summary>
public class Projectile : Behaviour
{
    public const string ProjectileTag = "Projectile";

    public GameObject? projectile;
    public float initialVelocity = 12;
    public KeyCode FireKey = KeyCode.Space;

    protected override void Update()
    {
        if (Input.GetKeyDown(FireKey)) Fire();
    }

    public GameObject? Fire()
    {
        foreach (var old in GameObject.FindGameObjectsWithTag(ProjectileTag)) Destroy(old);
        if (projectile == null) return null;
        var shot = Instantiate(projectile, transform.position, Quaternion.Identity);
        var body = shot.GetComponent<Rigidbody>();
        if (body != null) body.velocity = transform.forward * initialVelocity;
        return shot;
    }
}
