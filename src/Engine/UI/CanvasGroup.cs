namespace KitchenDays.Engine;

/// <summary>
/// Fades and gates a whole subtree: alphas multiply, and interactable / blocksRaycasts must hold on every
/// group on the way up. A group with <see cref="ignoreParentGroups"/> stops the walk at its object.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1f;

    public float alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    // Asked per graphic per frame by the renderer: no allocation.
    [ThreadStatic] static List<CanvasGroup>? s_scratch;

    /// <summary>The combined effect of every enabled group from <paramref name="start"/> up to the scene root.</summary>
    public static GroupState Evaluate(GameObject start)
    {
        var state = new GroupState(1f, true, true);
        var found = s_scratch ??= new List<CanvasGroup>();
        for (var t = start.transform; t != null; t = t.parent)
        {
            bool stop = false;
            t.gameObject.GetComponents(found);
            foreach (var g in found)
            {
                if (!g.enabled) continue;
                state = new GroupState(state.alpha * g._alpha, state.interactable && g.interactable, state.blocksRaycasts && g.blocksRaycasts);
                stop |= g.ignoreParentGroups;
            }
            if (stop) break;
        }
        return state;
    }

    /// <summary>What the groups above an object allow.</summary>
    public readonly record struct GroupState(float alpha, bool interactable, bool blocksRaycasts);
}
