namespace KitchenDays.Game;

/// <summary>Logs every collider entering its trigger and every object colliding with it.</summary>
public class ObjectDetect : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => Log.Info(other.name);

    protected override void OnCollisionEnter(Collision collision) => Log.Info(collision.gameObject.name);
}
