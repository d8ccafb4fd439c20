namespace KitchenDays.Game;

/// <summary>A receiver collider away from the vessel that reports liquid to its pour task.</summary>
public class PourWaterDetect : Behaviour
{
    public PourWaterTask? PourWaterTask;

    protected override void OnParticleCollision(GameObject other) => PourWaterTask?.Notify(other);
}
