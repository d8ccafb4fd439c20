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
    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger);

    public AnimatorControllerParameter? FindParameter(string name)
    {
        foreach (var p in parameters) if (p.name == name) return p;
        return null;
    }

    public int FindLayer(string name)
    {
        for (int i = 0; i < layers.Count; i++) if (layers[i].name == name) return i;
        return -1;
    }
}
