namespace KitchenDays.Engine;

/// <summary>A named state of a layer: the clip it plays, its speed (optionally times a float parameter) and loop.</summary>
public sealed class AnimatorState
{
    public readonly string name;
    public AnimationClip? motion;
    public float speed = 1f;
    /// <summary>A float parameter multiplying <see cref="speed"/>; empty for none.</summary>
    public string speedParameter = "";
    public bool loop;
    public string tag = "";
    public readonly List<AnimatorStateTransition> transitions = new();
    /// <summary>Code told when this state is entered, stepped and left.</summary>
    public readonly List<StateMachineBehaviour> behaviours = new();

    public AnimatorState(string name, AnimationClip? motion)
    {
        this.name = name;
        this.motion = motion;
        loop = motion?.isLooping ?? false;
    }

    public int nameHash => Animator.StringToHash(name);

    /// <summary>Clip length in seconds; a state without a clip lasts one second.</summary>
    public float length => motion?.length ?? 1f;

    public AnimatorStateTransition AddTransition(string destinationState)
    {
        var t = new AnimatorStateTransition(destinationState);
        transitions.Add(t);
        return t;
    }

    public T AddStateMachineBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        var b = new T();
        behaviours.Add(b);
        return b;
    }

    public AnimatorState Speed(float value, string parameter = "")
    {
        speed = value;
        speedParameter = parameter ?? "";
        return this;
    }

    public AnimatorState Loop(bool value = true)
    {
        loop = value;
        return this;
    }

    public AnimatorState Tag(string value)
    {
        tag = value ?? "";
        return this;
    }
}
