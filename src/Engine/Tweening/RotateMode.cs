namespace KitchenDays.Engine;

/// <summary>How an Euler rotation tween reaches its goal.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the goal orientation (never more than 180 degrees).</summary>
    Fast,
    /// <summary>Interpolates the Euler angles themselves, so 360 turns a full circle.</summary>
    FastBeyond360,
    /// <summary>Adds the angles as a turn about the world axes.</summary>
    WorldAxisAdd,
    /// <summary>Adds the angles as a turn about the object's own axes.</summary>
    LocalAxisAdd,
}
