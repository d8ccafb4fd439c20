namespace KitchenDays.Game;

/// <summary>Where a breakable model is: a model breaks at most once, so only <see cref="Whole"/> reacts to triggers.</summary>
public enum FractureState
{
    Whole = 0,
    /// <summary>Cuts are running over frames (asynchronous break).</summary>
    Breaking = 1,
    Broken = 2,
    /// <summary>The break made no fragment: the model stays whole and visible and does not try again.</summary>
    Failed = 3,
}
