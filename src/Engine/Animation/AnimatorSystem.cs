namespace KitchenDays.Engine;

/// <summary>Steps every enabled animator once per frame in the animation phase, in the order they were enabled.</summary>
public sealed class AnimatorSystem : HostSystem
{
    readonly List<Animator> animators = new();
    readonly List<Animator> scratch = new();

    public int Count => animators.Count;

    internal void Add(Animator a)
    {
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal void Remove(Animator a) => animators.RemoveAll(x => ReferenceEquals(x, a));

    protected internal override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        scratch.Clear();
        scratch.AddRange(animators);
        foreach (var a in scratch)
        {
            if (a == null || !a.isActiveAndEnabled) continue;
            a.Update(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDeltaTime : deltaTime);
        }
    }
}
