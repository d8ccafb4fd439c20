using System.Collections;

namespace KitchenDays.Engine;

/// <summary>
/// A component with game code. Override the hooks you need (<c>protected override void Update()</c>); the host
/// learns once per type which ones are overridden and calls only those.
/// Order: Awake and OnEnable when the object becomes active, Start once before the first Update (or FixedUpdate),
/// then FixedUpdate per physics step, Update, LateUpdate each frame; OnDisable and OnDestroy at the end.
/// </summary>
public abstract class Behaviour : Component
{
    [NonSerialized] internal List<Coroutine>? _routines;

    /// <summary>Switching runs OnEnable/OnDisable on an active object. Disabled behaviours get no Start/Update calls.</summary>
    public bool enabled
    {
        get => enabledState;
        set => enabledState = value;
    }

    public bool isActiveAndEnabled => !_destroyed && _enabled && _gameObject is not null && _gameObject.activeInHierarchy;

    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionStay(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnParticleCollision(GameObject other) { }

    // The host calls the hooks through these (the hooks stay protected, so every assembly overrides them alike).
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallApplicationFocus(bool focused) => OnApplicationFocus(focused);
    internal void CallApplicationQuit() => OnApplicationQuit();
    internal void CallCollisionEnter(Collision c) => OnCollisionEnter(c);
    internal void CallCollisionStay(Collision c) => OnCollisionStay(c);
    internal void CallCollisionExit(Collision c) => OnCollisionExit(c);
    internal void CallTriggerEnter(Collider c) => OnTriggerEnter(c);
    internal void CallTriggerStay(Collider c) => OnTriggerStay(c);
    internal void CallTriggerExit(Collider c) => OnTriggerExit(c);
    internal void CallParticleCollision(GameObject o) => OnParticleCollision(o);

    // ---- routines ------------------------------------------------------------------------------------------

    /// <summary>
    /// Starts a routine: it runs at once up to its first yield. Yield null (next frame), WaitForSeconds (game time),
    /// WaitForSecondsRealtime, WaitUntil, WaitWhile, WaitForEndOfFrame, WaitForFixedUpdate, another IEnumerator
    /// (runs nested), a Coroutine (waits for it) or any CustomYieldInstruction. The routine ends when the object is
    /// destroyed or deactivated; an exception ends this routine only and is logged.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(this, routine);
        var host = GameHost.Current;
        if (host is null || _destroyed || _gameObject is null || !_gameObject.activeInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{name}' is inactive", this);
            co.Finish();
            return co;
        }
        (_routines ??= new()).Add(co);
        host.routines.Start(co);
        return co;
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is null || !ReferenceEquals(routine.owner, this)) return;
        routine.Finish();
    }

    /// <summary>Stops the routine that was started from this enumerator.</summary>
    public void StopCoroutine(IEnumerator routine)
    {
        if (_routines is null) return;
        foreach (var co in _routines.ToArray())
            if (ReferenceEquals(co.root, routine)) co.Finish();
    }

    public void StopAllCoroutines()
    {
        if (_routines is null) return;
        foreach (var co in _routines.ToArray()) co.Finish();
        _routines.Clear();
    }

    // ---- delayed calls -------------------------------------------------------------------------------------

    /// <summary>Calls the named method of this behaviour after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => InvokeRepeating(methodName, time, -1f);

    /// <summary>Calls the named method after <paramref name="time"/> s, then every <paramref name="repeatRate"/> s (a negative rate calls once).</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        StartCoroutine(InvokeRoutine(methodName, time, repeatRate)).invokeName = methodName;
    }

    IEnumerator InvokeRoutine(string methodName, float time, float repeatRate)
    {
        if (time > 0) yield return new WaitForSeconds(time);
        else yield return null;
        while (true)
        {
            if (!MessageDispatch.SendTo(this, methodName, null))
                Log.Error($"Invoke: '{methodName}' was not found on {GetType().Name}", this);
            if (repeatRate < 0) yield break;
            yield return new WaitForSeconds(repeatRate);
        }
    }

    public void CancelInvoke()
    {
        if (_routines is null) return;
        foreach (var co in _routines.ToArray()) if (co.invokeName is not null) co.Finish();
    }

    public void CancelInvoke(string methodName)
    {
        if (_routines is null) return;
        foreach (var co in _routines.ToArray()) if (co.invokeName == methodName) co.Finish();
    }

    public bool IsInvoking(string methodName)
    {
        if (_routines is null) return false;
        foreach (var co in _routines) if (co.invokeName == methodName && !co.isDone) return true;
        return false;
    }

    internal void RemoveRoutine(Coroutine co) => _routines?.Remove(co);
}
