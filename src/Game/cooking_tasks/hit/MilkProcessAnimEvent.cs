namespace KitchenDays.Game;

/// <summary>The milking machine's animation events: the milk stream with its pouring loop, and the cow's moo.</summary>
public class MilkProcessAnimEvent : Behaviour
{
    public ParticleSystem? Milk;

    public void PlayWaterParticle() => LiquidStream.Play(Milk, null);

    public void StopWaterParticle() => LiquidStream.Stop(Milk);

    public void CowMoo() => SoundManager.Instance?.PlaySound(GameSounds.CowMoo, 1);
}
