/*
 * Holds the authored definition of an animation state machine and can check it for mistakes.
 * Transitions name their destination states and parameters by string, so a name is resolved only
 * when Validate or AnimatorPlayback looks it up, and states may be authored in any order. Layer 0
 * is the base layer, and a parameter's position in the list is also the index of its value in
 * playback. Parameters and layers must therefore be in place before an AnimatorPlayback is built,
 * since it sizes its arrays once, in its constructor.
 */
namespace KitchenDays.Engine;

/// <summary>
/// A state machine authored in code: parameters and layers of named states with transitions. Shared by
/// every animator that uses it (runtime values live in the animator).
/// </summary>
public sealed class AnimatorController
{
    public string name;
    public readonly List<AnimatorControllerParameter> parameters = new();
    public readonly List<AnimatorControllerLayer> layers = new();

    public AnimatorController(string name = "Controller") { this.name = name; }

    /// <summary>Adds a layer. The first layer is the base and always has weight 1.</summary>
    public AnimatorControllerLayer AddLayer(string name, float weight = 1f, AvatarMask? mask = null)
    {
        var layer = new AnimatorControllerLayer(name, layers.Count == 0 ? 1f : weight) { avatarMask = mask };
        layers.Add(layer);
        return layer;
    }

    /// <summary>The base layer, created on first use.</summary>
    public AnimatorControllerLayer BaseLayer => layers.Count > 0 ? layers[0] : AddLayer("Base Layer");

    /// <summary>Adds a state on the base layer.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null) => BaseLayer.AddState(name, clip);

    /// <summary>
    /// Stores the default in all three typed fields, and the type decides which one playback reads:
    /// 2.7 is kept as float 2.7, int 2 and bool true. A duplicate name throws, because lookups stop
    /// at the first match. Returns the controller so that calls can be chained.
    /// </summary>
    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
    {
        if (FindParameter(name) != null) throw new ArgumentException($"Controller '{this.name}' already has a parameter '{name}'.");
        parameters.Add(new AnimatorControllerParameter
        {
            name = name, type = type,
            defaultFloat = defaultValue, defaultInt = (int)defaultValue, defaultBool = defaultValue != 0f,
        });
        return this;
    }

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorControllerParameterType.Float, defaultValue);
    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorControllerParameterType.Int, defaultValue);
    /// <summary>
    /// The bool travels as 1 or 0, which the non-zero test in AddParameter turns back into a bool.
    /// </summary>
    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger);

    public AnimatorControllerParameter? FindParameter(string name)
    {
        foreach (var p in parameters) if (p.name == name) return p;
        return null;
    }

    /// <summary>
    /// Returns the first match, as AddLayer does not reject repeated names, or -1 if there is none.
    /// The index is valid in playback too, which builds its layers in the same order.
    /// </summary>
    public int FindLayer(string name)
    {
        for (int i = 0; i < layers.Count; i++) if (layers[i].name == name) return i;
        return -1;
    }

    public bool HasState(string stateName)
    {
        foreach (var l in layers) if (l.FindState(stateName) != null) return true;
        return false;
    }

    public bool HasParameter(string parameterName) => FindParameter(parameterName) != null;

    /// <summary>Every method name the clips of this controller call through events.</summary>
    public IEnumerable<string> EventFunctionNames() =>
        layers.SelectMany(l => l.states).Select(s => s.motion).Where(m => m != null)
            .SelectMany(m => m!.events).Select(e => e.functionName).Distinct();

    /// <summary>
    /// Authoring mistakes: transitions to missing states, conditions and speed parameters naming missing
    /// parameters, conditions that cannot apply to their parameter's type. Empty when the controller is sound.
    /// </summary>
    public List<string> Validate()
    {
        // Problems are collected rather than thrown, so one call reports them together.
        var problems = new List<string>();
        foreach (var layer in layers)
        {
            foreach (var state in layer.states)
            {
                // An empty name means no multiplier. A name that resolves to no float parameter
                // makes playback warn and use a multiplier of 1.
                if (!string.IsNullOrEmpty(state.speedParameter))
                {
                    var p = FindParameter(state.speedParameter);
                    if (p == null || p.type != AnimatorControllerParameterType.Float)
                        problems.Add($"{name}: state '{layer.name}.{state.name}' speed parameter '{state.speedParameter}' is not a float parameter");
                }
                foreach (var t in state.transitions) Check(layer, $"'{layer.name}.{state.name}'", t);
            }
            foreach (var t in layer.anyStateTransitions) Check(layer, $"any state of '{layer.name}'", t);
        }
        return problems;

        void Check(AnimatorControllerLayer layer, string from, AnimatorStateTransition t)
        {
            // The destination is sought in the transition's own layer only, as playback does; a
            // state of that name on another layer does not count.
            if (layer.FindState(t.destinationState) == null)
                problems.Add($"{name}: transition from {from} goes to missing state '{t.destinationState}'");
            // Playback refuses such a transition in Passes, so it would not be taken.
            if (!t.hasExitTime && t.conditions.Count == 0)
                problems.Add($"{name}: transition from {from} to '{t.destinationState}' has neither exit time nor condition");
            foreach (var c in t.conditions)
            {
                var p = FindParameter(c.parameter);
                // The type test below needs a parameter, so a missing one ends the check of this
                // condition but not of the others.
                if (p == null) { problems.Add($"{name}: transition from {from} tests missing parameter '{c.parameter}'"); continue; }
                bool boolish = p.type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger;
                // Mirrors AnimatorPlayback.Holds, where a mode that does not suit the type
                // evaluates to false. The last arm takes the equality modes, which only Int
                // supports: Equals on a Float is reported, Greater on an Int is accepted.
                bool fits = c.mode switch
                {
                    AnimatorConditionMode.If or AnimatorConditionMode.IfNot => boolish,
                    AnimatorConditionMode.Greater or AnimatorConditionMode.Less => !boolish,
                    _ => p.type == AnimatorControllerParameterType.Int,
                };
                if (!fits) problems.Add($"{name}: transition from {from} tests {p.type} parameter '{c.parameter}' with {c.mode}");
            }
        }
    }
}
