namespace KitchenDays.Game;

/// <summary>Spins its object about the world up axis (decoration), on game time.</summary>
public class RotateObject : Behaviour
{
    public int RotationSpeed;

    protected override void Update() => transform.Rotate(new Vector3(0, RotationSpeed * Time.deltaTime, 0), Space.World);
}
