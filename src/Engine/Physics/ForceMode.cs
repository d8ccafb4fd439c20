namespace KitchenDays.Engine;

/// <summary>How a force passed to a rigid body is turned into a velocity change.</summary>
public enum ForceMode
{
    /// <summary>Continuous force: mass-dependent, scaled by the step time.</summary>
    Force = 0,
    /// <summary>Continuous acceleration: mass-independent, scaled by the step time.</summary>
    Acceleration = 5,
    /// <summary>Instant kick: mass-dependent, not scaled by time.</summary>
    Impulse = 1,
    /// <summary>Instant velocity change: ignores mass and time.</summary>
    VelocityChange = 2,
}
