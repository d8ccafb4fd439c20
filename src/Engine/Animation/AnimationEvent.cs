namespace KitchenDays.Engine;

/// <summary>
/// A named method called on the animator's object when the clip passes <see cref="time"/> (seconds).
/// The method may take no argument, or one string, int or float (the matching parameter is passed).
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public string stringParameter = "";
    public int intParameter;
    public float floatParameter;
    /// <summary>Which argument the author gave, so a receiver with that parameter type is preferred.</summary>
    public AnimationEventArgument argument = AnimationEventArgument.None;

    public override string ToString() => $"{functionName}@{time:0.###}";
}

