namespace KitchenDays.Engine;

/// <summary>How hard the solver tries not to let a fast body pass through others.</summary>
public enum CollisionDetectionMode
{
    Discrete = 0,
    /// <summary>Sweeps the body between steps (costs more; for fast, small things).</summary>
    Continuous = 1,
    ContinuousDynamic = 2,
    ContinuousSpeculative = 3,
}
