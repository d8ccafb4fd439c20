namespace KitchenDays.Game;

/// <summary>The milk churn's animation events: its pour pose starts and stops the milk stream with the pouring loop.</summary>
public class MilkChurnAnimationEvent : Behaviour
{
    public ParticleSystem? waterEffect;

    public void PlayWaterParticle() => LiquidStream.Play(waterEffect, null);

    public void StopWaterParticle() => LiquidStream.Stop(waterEffect);
}
