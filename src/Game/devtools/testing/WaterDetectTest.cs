namespace KitchenDays.Game;

/// <summary>Logs every object its particles hit.</summary>
public class WaterDetectTest : Behaviour
{
    protected override void OnParticleCollision(GameObject other) => Log.Info(other.name);
}
