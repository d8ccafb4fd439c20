namespace KitchenDays.Engine;

/// <summary>
/// A move from one state (or from any state) to <see cref="destinationState"/> when every condition holds,
/// and, with an exit time, once the source reaches that normalised time. Defaults: no exit time, a cut
/// (duration 0). The duration is a fraction of the source state's length unless <see cref="hasFixedDuration"/>.
/// </summary>
public sealed class AnimatorStateTransition
{
    public string destinationState;
    public readonly List<AnimatorCondition> conditions = new();
    public bool hasExitTime;
    public float exitTime = 1f;
    public float duration;
    public bool hasFixedDuration;
    /// <summary>Normalised time the destination starts at.</summary>
    public float offset;
    /// <summary>Any-state transitions only: may it restart the state already playing.</summary>
    public bool canTransitionToSelf;

    public AnimatorStateTransition(string destinationState) { this.destinationState = destinationState; }

    public AnimatorStateTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition { parameter = parameter, mode = mode, threshold = threshold });
        return this;
    }

    public AnimatorStateTransition If(string parameter) => When(parameter, AnimatorConditionMode.If);
    public AnimatorStateTransition IfNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot);
    public AnimatorStateTransition Greater(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Greater, threshold);
    public AnimatorStateTransition Less(string parameter, float threshold) => When(parameter, AnimatorConditionMode.Less, threshold);
    public AnimatorStateTransition EqualTo(string parameter, int value) => When(parameter, AnimatorConditionMode.Equals, value);
    public AnimatorStateTransition NotEqualTo(string parameter, int value) => When(parameter, AnimatorConditionMode.NotEqual, value);

    public AnimatorStateTransition ExitTime(float normalizedExitTime)
    {
        hasExitTime = true;
        exitTime = normalizedExitTime;
        return this;
    }

    /// <summary>Blend length as a fraction of the source state's length.</summary>
    public AnimatorStateTransition Duration(float normalizedDuration)
    {
        duration = MathF.Max(0f, normalizedDuration);
        hasFixedDuration = false;
        return this;
    }

    public AnimatorStateTransition FixedDuration(float seconds)
    {
        duration = MathF.Max(0f, seconds);
        hasFixedDuration = true;
        return this;
    }

    public AnimatorStateTransition Offset(float normalizedOffset)
    {
        offset = normalizedOffset;
        return this;
    }

    public AnimatorStateTransition ToSelf(bool allowed = true)
    {
        canTransitionToSelf = allowed;
        return this;
    }
}
