namespace KitchenDays.Engine;

/// <summary>A snapshot of the state a layer is in.</summary>
public readonly struct AnimatorStateInfo
{
    readonly string stateName;
    readonly string layerName;

    internal AnimatorStateInfo(string layerName, string stateName, string tag, float normalizedTime, float length, float speed, float speedMultiplier, bool loop)
    {
        this.layerName = layerName;
        this.stateName = stateName;
        tagHash = Animator.StringToHash(tag);
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.speedMultiplier = speedMultiplier;
        this.loop = loop;
    }

    /// <summary>Time in the state over its length: the whole part counts the loops done (it passes 1 when a clip ends).</summary>
    public float normalizedTime { get; }
    /// <summary>The clip's length in seconds.</summary>
    public float length { get; }
    public float speed { get; }
    public float speedMultiplier { get; }
    public bool loop { get; }
    public int tagHash { get; }

    public int shortNameHash => Animator.StringToHash(stateName ?? "");
    public int fullPathHash => Animator.StringToHash((layerName ?? "") + "." + (stateName ?? ""));
    public int nameHash => fullPathHash;

    /// <summary>Matches the state's name or its "Layer.State" path.</summary>
    public bool IsName(string name) => stateName != null && (name == stateName || name == layerName + "." + stateName);

    public bool IsTag(string tag) => Animator.StringToHash(tag) == tagHash;

    public override string ToString() => $"{layerName}.{stateName} @ {normalizedTime:0.###}";
}
