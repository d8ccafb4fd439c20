namespace KitchenDays.Game;

/// <summary>Plays its object's particles whenever it is switched on.</summary>
public class AutoPlayParticleOnEnable : Behaviour
{
    protected override void OnEnable() => GetComponent<ParticleSystem>()?.Play();
}
