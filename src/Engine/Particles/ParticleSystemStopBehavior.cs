namespace KitchenDays.Engine;

public enum ParticleSystemStopBehavior
{
    /// <summary>Stop emitting; the living particles finish their lives.</summary>
    StopEmitting,
    /// <summary>Stop emitting and remove every particle at once.</summary>
    StopEmittingAndClear,
}
