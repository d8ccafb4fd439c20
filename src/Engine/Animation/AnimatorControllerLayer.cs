/*
 * Stores the states of one layer, the transitions that can leave any of them, and the name of the
 * default state. AddState rejects a name already taken, so lookups by name have one answer.
 * Playback reads the default state once when it is built and resolves transition destinations
 * through FindState.
 */
namespace KitchenDays.Engine;

/// <summary>One layer of a controller: its states, any-state transitions, default state, weight and mask.</summary>
public sealed class AnimatorControllerLayer
{
    public readonly string name;
    public float defaultWeight;
    public AvatarMask? avatarMask;
    public readonly List<AnimatorState> states = new();
    public readonly List<AnimatorStateTransition> anyStateTransitions = new();
    /// <summary>
    /// Kept as a name and resolved on reading, so SetDefaultState may come before AddState. An
    /// unknown name falls back to the first state, and an empty layer gives null.
    /// </summary>
    string? defaultStateName;

    public AnimatorControllerLayer(string name, float defaultWeight)
    {
        this.name = name;
        this.defaultWeight = defaultWeight;
    }

    /// <summary>The state entered at start: the one set, else the first added.</summary>
    public AnimatorState? defaultState
    {
        get => (defaultStateName != null ? FindState(defaultStateName) : null) ?? (states.Count > 0 ? states[0] : null);
        set => defaultStateName = value?.name;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        var existing = FindState(name);
        if (existing != null) throw new ArgumentException($"Layer '{this.name}' already has a state '{name}'.");
        var s = new AnimatorState(name, clip);
        states.Add(s);
        return s;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states) if (s.name == name) return s;
        return null;
    }

    /// <summary>
    /// Accepts the hash of the plain name or of the name prefixed with the layer: on layer "Base
    /// Layer", both "Walk" and "Base Layer.Walk" find Walk. Hashes are recomputed during the
    /// search.
    /// </summary>
    public AnimatorState? FindState(int hash)
    {
        foreach (var s in states)
            if (s.nameHash == hash || Animator.StringToHash(this.name + "." + s.name) == hash) return s;
        return null;
    }

    /// <summary>
    /// The destination is not checked here, so it may be added later; Validate reports it if it
    /// stays missing.
    /// </summary>
    public AnimatorStateTransition AddAnyStateTransition(string destinationState)
    {
        var t = new AnimatorStateTransition(destinationState);
        anyStateTransitions.Add(t);
        return t;
    }

    public AnimatorControllerLayer SetDefaultState(string stateName)
    {
        defaultStateName = stateName;
        return this;
    }

    public AnimatorControllerLayer SetMask(AvatarMask? mask)
    {
        avatarMask = mask;
        return this;
    }
}
