namespace KitchenDays.Engine;

/// <summary>
/// An engine subsystem (physics, animation, particles, tweens, UI events, audio) plugged into the host's frame.
/// Get one with <c>host.GetSystem&lt;T&gt;()</c>: it is created and registered on first use. Systems run in ascending
/// <see cref="Order"/> (then registration order) within each phase.
/// </summary>
public abstract class HostSystem
{
    public GameHost host { get; internal set; } = null!;

    /// <summary>Among systems, ascending.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Each fixed step, before behaviours' FixedUpdate (physics step and contact/trigger callbacks).</summary>
    protected internal virtual void OnFixedStep(float fixedDeltaTime) { }

    /// <summary>After routines, before LateUpdate (animators, particles).</summary>
    protected internal virtual void OnAnimate(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>After LateUpdate (tweens).</summary>
    protected internal virtual void OnTweens(float deltaTime, float unscaledDeltaTime) { }

    /// <summary>At the end of the frame, before deferred destroys.</summary>
    protected internal virtual void OnEndOfFrame() { }

    /// <summary>After a scene's objects were destroyed on a scene change.</summary>
    protected internal virtual void OnSceneUnloaded(Scene scene) { }

    /// <summary>When the host is disposed, after every object was destroyed.</summary>
    protected internal virtual void OnDispose() { }

    /// <summary>Called once right after the system is registered.</summary>
    protected internal virtual void OnRegistered() { }
}
