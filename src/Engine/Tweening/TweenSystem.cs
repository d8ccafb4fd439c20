namespace KitchenDays.Engine;

/// <summary>The host's tween pass: runs after LateUpdate, advancing every tween of this host.</summary>
public sealed class TweenSystem : HostSystem
{
    public readonly TweenRunner runner = new();

    protected internal override void OnTweens(float deltaTime, float unscaledDeltaTime) => runner.Update(deltaTime, unscaledDeltaTime);

    protected internal override void OnDispose() => runner.KillAllSilently();
}
