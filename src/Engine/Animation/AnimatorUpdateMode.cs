namespace KitchenDays.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Normal,
    /// <summary>Kept for call compatibility; steps like Normal.</summary>
    AnimatePhysics,
    /// <summary>Real time: runs while the game is paused.</summary>
    UnscaledTime,
}
