/*
 * Drives one object's rig from a controller through a playback object that P creates on first use
 * and that holds the state times and parameters. Public control calls and parameter access forward
 * to that playback, while hash overloads first look up the state's name. Each Update advances the
 * playback, gathers its clip samples into per-property blends, writes them layer by layer, then
 * calls event receivers and finally state behaviours. Layers must be written in order, because a
 * partly weighted layer blends from the value the one before it left. Enabling and disabling add
 * the animator to and remove it from the AnimatorSystem.
 */
using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object and its children: each frame (animation phase)
/// it advances the states, poses the animated properties (blending cross-fades and layers) and then calls
/// the clip events passed, by method name, on this object's behaviours. Disabling it freezes the pose and
/// keeps its state; enabling it again continues from there.
/// </summary>
public sealed class Animator : Behaviour
{
    AnimatorController? controller;
    /// <summary>
    /// Kept outside the playback so that a speed set before one exists, or before the controller is
    /// swapped, carries over to the next playback.
    /// </summary>
    float playbackSpeed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    /// <summary>Kept for call compatibility (no root motion here).</summary>
    public bool applyRootMotion;

    [NonSerialized] AnimatorPlayback? playback;
    /// <summary>
    /// Cache from track path to child; Resolve checks an entry before trusting it, and the empty
    /// path (this object) bypasses it.
    /// </summary>
    [NonSerialized] readonly Dictionary<string, Transform> bindings = new();
    /// <summary>
    /// Reused between steps. ApplyPose reads it from index 0 without clearing it, so CollectSamples
    /// has to replace the previous content.
    /// </summary>
    [NonSerialized] readonly List<ClipSample> samples = new();
    /// <summary>
    /// Holds one layer at a time. The key is the component written to, not the path, and the
    /// property name keeps two colours of the same renderer apart.
    /// </summary>
    [NonSerialized] readonly Dictionary<(object target, ClipTrackKind kind, string property), Blend> blends = new();
    /// <summary>
    /// Limits the missing-receiver warning to one per method name on this animator; a controller
    /// change does not reset it.
    /// </summary>
    [NonSerialized] readonly HashSet<string> missingReceivers = new();
    /// <summary>
    /// Mirrors membership in the AnimatorSystem, so OnDisable followed by OnDestroy removes the
    /// animator once.
    /// </summary>
    [NonSerialized] bool registered;
    [NonSerialized] LayerSeen[]? seen;

    /// <summary>What a layer played at the last step, so state behaviours hear entries and exits.</summary>
    struct LayerSeen
    {
        public AnimatorState? current, next;
        /// <summary>
        /// Compared with the playback's count to notice a state that began again, where the state
        /// reference alone shows no change.
        /// </summary>
        public int restarts;
        /// <summary>
        /// Saved because an exit is reported one step late, with the info the state had when it was
        /// last seen.
        /// </summary>
        public AnimatorStateInfo currentInfo, nextInfo;
    }

    struct Blend
    {
        /// <summary>
        /// Sum of value times weight, divided by weight in Write; opacity uses X alone.
        /// </summary>
        public Vector3 sum;
        /// <summary>
        /// Already a weighted average at each point, so unlike sum and color it is not divided by
        /// weight.
        /// </summary>
        public Quaternion rotation;
        public Color color;
        public float weight;
        public bool active;
        /// <summary>
        /// Largest single weight so far; the clip that holds it decides active.
        /// </summary>
        public float activeWeight;
    }

    /// <summary>A stable 32-bit hash of a state, layer or parameter name.</summary>
    public static int StringToHash(string name) => AnimatorPlayback.StringToHash(name);

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            // Everything derived from the old controller is dropped, and the next use of P starts
            // a new playback. There is no equality check, so assigning the same controller again
            // also starts over.
            controller = value;
            playback = null;
            seen = null;
            bindings.Clear();
        }
    }

    /// <summary>Multiplies the playback speed of every state.</summary>
    public float speed
    {
        get => playbackSpeed;
        set { playbackSpeed = value; if (playback != null) playback.speed = value; }
    }

    /// <summary>
    /// Null only while no controller is assigned; otherwise reading it creates the playback,
    /// whichever member asks first.
    /// </summary>
    AnimatorPlayback? P
    {
        get
        {
            if (playback == null && controller != null)
                playback = new AnimatorPlayback(controller) { speed = playbackSpeed, Warn = m => Log.Warning(m, this) };
            return playback;
        }
    }

    public bool isInitialized => P != null;
    public int layerCount => P?.layerCount ?? 0;
    public AnimatorControllerParameter[] parameters => controller?.parameters.ToArray() ?? Array.Empty<AnimatorControllerParameter>();

    // ---- lifecycle ---------------------------------------------------------------------------------

    protected internal override void OnEnable() => Register(true);
    protected internal override void OnDisable() => Register(false);
    protected internal override void OnDestroy() => Register(false);

    void Register(bool on)
    {
        if (registered == on) return;
        var host = GameHost.Current;
        // Leaves the flag unchanged when there is no host, so a later OnEnable can still register.
        if (host == null) return;
        registered = on;
        var sys = host.GetSystem<AnimatorSystem>();
        if (on) sys.Add(this); else sys.Remove(this);
    }

    // ---- control -----------------------------------------------------------------------------------

    /// <summary>Switches to a state now. Playing the state already playing does not restart it; a normalised time jumps there.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity) => P?.Play(stateName, layer, normalizedTime);

    /// <summary>
    /// The hash only serves to find a name; the layer argument is passed on as given, so a negative
    /// one is left for the playback to interpret.
    /// </summary>
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        var name = NameOf(stateNameHash, layer);
        if (name != null) Play(name, layer, normalizedTime);
    }

    /// <summary>Blends to a state over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity) =>
        P?.CrossFade(stateName, normalizedTransitionDuration, layer, normalizedTimeOffset);

    public void CrossFade(int stateNameHash, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        var name = NameOf(stateNameHash, layer);
        if (name != null) CrossFade(name, normalizedTransitionDuration, layer, normalizedTimeOffset);
    }

    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity) =>
        P?.CrossFadeInFixedTime(stateName, fixedTransitionDuration, layer, normalizedTimeOffset);

    /// <summary>
    /// Searches every layer when the index is negative, otherwise just that one, and returns the
    /// first match. An unknown hash or an index past the last layer logs a warning and returns
    /// null, which makes the callers do nothing.
    /// </summary>
    string? NameOf(int hash, int layer)
    {
        if (controller == null) return null;
        for (int i = 0; i < controller.layers.Count; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var s = controller.layers[i].FindState(hash);
            if (s != null) return s.name;
        }
        Log.Warning($"Animator has no state with hash {hash}", this);
        return null;
    }

    /// <summary>
    /// From here to GetLayerName, calls without a controller are harmless no-ops: setters are
    /// dropped and getters return false, 0, -1, an empty string or a default struct.
    /// </summary>
    public void SetBool(string name, bool value) => P?.SetBool(name, value);
    public bool GetBool(string name) => P?.GetBool(name) ?? false;
    public void SetInteger(string name, int value) => P?.SetInteger(name, value);
    public int GetInteger(string name) => P?.GetInteger(name) ?? 0;
    public void SetFloat(string name, float value) => P?.SetFloat(name, value);
    public float GetFloat(string name) => P?.GetFloat(name) ?? 0f;
    public void SetTrigger(string name) => P?.SetTrigger(name);
    public void ResetTrigger(string name) => P?.ResetTrigger(name);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => P?.GetCurrentAnimatorStateInfo(layerIndex) ?? default;
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) => P?.GetNextAnimatorStateInfo(layerIndex) ?? default;
    public bool IsInTransition(int layerIndex) => P?.IsInTransition(layerIndex) ?? false;
    public bool HasState(int layerIndex, int stateId) => P?.HasState(layerIndex, stateId) ?? false;
    public float GetLayerWeight(int layerIndex) => P?.GetLayerWeight(layerIndex) ?? 0f;
    public void SetLayerWeight(int layerIndex, float weight) => P?.SetLayerWeight(layerIndex, weight);
    public int GetLayerIndex(string layerName) => P?.GetLayerIndex(layerName) ?? -1;
    public string GetLayerName(int layerIndex) => P?.GetLayerName(layerIndex) ?? "";

    /// <summary>
    /// Event methods of the controller's clips that no behaviour on this object has (checked by name, taking no
    /// argument or one): for content checks, before any event fires.
    /// </summary>
    public List<string> MissingEventReceivers()
    {
        var missing = new List<string>();
        if (controller == null) return missing;
        const System.Reflection.BindingFlags flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic;
        var behaviours = gameObject.GetComponents<Behaviour>();
        foreach (var fn in controller.EventFunctionNames())
        {
            bool found = false;
            foreach (var b in behaviours)
            {
                // Climbs the type chain one declared level at a time because reflection on a
                // derived type omits the private methods of its bases. It stops before Behaviour,
                // so that class's own methods do not count as receivers. The parameter's type is
                // not checked, only that there is at most one.
                for (var ty = b.GetType(); ty != null && ty != typeof(Behaviour) && !found; ty = ty.BaseType)
                    found = ty.GetMethods(flags | System.Reflection.BindingFlags.DeclaredOnly).Any(m => m.Name == fn && m.GetParameters().Length <= 1);
                if (found) break;
            }
            if (!found) missing.Add(fn);
        }
        return missing;
    }

    /// <summary>Forgets the cached child bindings (after the rig's children change).</summary>
    public void Rebind() => bindings.Clear();

    // ---- stepping ----------------------------------------------------------------------------------

    /// <summary>Advances by <paramref name="deltaTime"/>, poses the rig and calls the events passed.</summary>
    public void Update(float deltaTime)
    {
        var p = P;
        if (p == null) return;
        // The pose is finished before any receiver runs, so receivers see the rig as of this step,
        // and one that calls Update again does not disturb samples or blends while they are being
        // read.
        p.Update(deltaTime);
        ApplyPose(p);
        DispatchEvents(p);
        RunStateBehaviours(p);
    }

    bool HasStateBehaviours()
    {
        if (controller == null) return false;
        foreach (var l in controller.layers)
            foreach (var s in l.states)
                if (s.behaviours.Count > 0) return true;
        return false;
    }

    /// <summary>Exits of the states left, then entries of the states begun, then a step for those still playing.</summary>
    void RunStateBehaviours(AnimatorPlayback p)
    {
        if (!HasStateBehaviours()) return;
        // A new array holds null states, so the first pass reports entries and no exits.
        seen ??= new LayerSeen[p.layerCount];
        for (int layer = 0; layer < seen.Length && layer < p.layerCount; layer++)
        {
            var was = seen[layer];
            var cur = p.CurrentState(layer);
            var next = p.NextState(layer);
            int restarts = p.Restarts(layer);
            bool restarted = restarts != was.restarts;
            // Stored before any hook runs, so a hook that steps the animator again compares
            // against this step and does not repeat its entries.
            seen[layer] = new LayerSeen
            {
                current = cur, next = next, restarts = restarts,
                currentInfo = cur != null ? p.StateInfo(layer, cur) : default,
                nextInfo = next != null ? p.StateInfo(layer, next) : default,
            };

            // Take a fade from A to B that has just ended: was holds A and B, cur is B and next is
            // null. A matches neither, so it exits; B was already the next state, so it gets an
            // update below instead of a second entry.
            bool curLeft = was.current != null && (restarted || (was.current != cur && was.current != next));
            // Catches a fade that was redirected: going from A to B and then from A to C exits B.
            // A state fading to itself is excluded here, since the line above covers it.
            bool nextLeft = was.next != null && was.next != was.current && was.next != cur && was.next != next;
            if (curLeft) Tell(was.current!, was.currentInfo, layer, Hook.Exit);
            if (nextLeft) Tell(was.next!, was.nextInfo, layer, Hook.Exit);
            // An exit hook may have destroyed or disabled this animator; the entries and the
            // remaining layers are then skipped.
            if (this == null || !isActiveAndEnabled) return;

            if (cur != null)
            {
                // A restarted state has just been told to exit, so it enters again in the same
                // step.
                bool fresh = (cur != was.current && cur != was.next) || restarted;
                Tell(cur, seen[layer].currentInfo, layer, fresh ? Hook.Enter : Hook.Update);
            }
            if (next != null && next != cur)
            {
                bool fresh = next != was.current && next != was.next;
                Tell(next, seen[layer].nextInfo, layer, fresh ? Hook.Enter : Hook.Update);
            }
        }
    }

    enum Hook { Enter, Update, Exit }

    void Tell(AnimatorState state, AnimatorStateInfo info, int layer, Hook hook)
    {
        // Indexed, with the count read on each pass, because a hook that changes the list would
        // make a foreach throw.
        for (int i = 0; i < state.behaviours.Count; i++)
        {
            var b = state.behaviours[i];
            try
            {
                switch (hook)
                {
                    case Hook.Enter: b.OnStateEnter(this, info, layer); break;
                    case Hook.Update: b.OnStateUpdate(this, info, layer); break;
                    default: b.OnStateExit(this, info, layer); break;
                }
            }
            catch (Exception e)
            {
                // One faulty behaviour must not stop the others or the frame.
                Log.Exception(e, this);
            }
        }
    }

    Transform? Resolve(string path)
    {
        if (path.Length == 0) return transform;
        // A cached child counts only while it exists and is still below this object. Renaming it
        // or moving it within the rig goes unnoticed until Rebind.
        if (bindings.TryGetValue(path, out var t) && t != null && t.IsChildOf(transform)) return t;
        var found = transform.Find(path);
        // Failures are not cached, so a child added later is found on a later step.
        if (found != null) bindings[path] = found; else bindings.Remove(path);
        return found;
    }

    void ApplyPose(AnimatorPlayback p)
    {
        p.CollectSamples(samples);
        int i = 0;
        // Treats each run of neighbouring samples with the same layer number as one layer, so
        // samples must arrive grouped by layer. The run's first sample supplies the layer weight.
        while (i < samples.Count)
        {
            int layer = samples[i].Layer;
            float layerWeight = samples[i].LayerWeight;
            blends.Clear();
            for (; i < samples.Count && samples[i].Layer == layer; i++)
                Accumulate(samples[i]);
            // Written before the next layer is gathered: if layer 0 leaves a coordinate at 2 and
            // layer 1 asks for 4 at weight 0.5, the result is 3.
            foreach (var (key, b) in blends) Write(key.target, key.kind, key.property, b, layerWeight);
        }
    }

    void Accumulate(in ClipSample s)
    {
        foreach (var track in s.Clip.tracks)
        {
            if (s.Mask != null && !s.Mask.Allows(track.path)) continue;
            var t = Resolve(track.path);
            if (t == null) continue;
            object target = t;
            if (track.kind == ClipTrackKind.MaterialColor)
            {
                var r = t.GetComponent<Renderer>();
                if (r == null) continue;
                target = r;
            }
            else if (track.kind == ClipTrackKind.Alpha)
            {
                var group = t.GetComponent<CanvasGroup>();
                // A canvas group wins over a graphic on the same object; with neither, the track
                // is skipped.
                Component? ui = group != null ? group : t.GetComponent<Graphic>();
                if (ui == null) continue;
                target = ui;
            }
            var key = (target, track.kind, track.property);
            // A key not seen yet yields a zeroed Blend, which is the right start for every sum.
            blends.TryGetValue(key, out var b);
            float w = s.Weight;
            float total = b.weight + w;
            switch (track.kind)
            {
                case ClipTrackKind.Active:
                    // On and off cannot be averaged, so the heaviest clip decides; at equal
                    // weights the earlier sample stays.
                    if (w > b.activeWeight) { b.activeWeight = w; b.active = track.SampleActive(s.Time); }
                    break;
                case ClipTrackKind.MaterialColor:
                    b.color = b.color + track.SampleColor(s.Time) * w;
                    break;
                case ClipTrackKind.Alpha:
                    b.sum.X += track.SampleFloat(s.Time) * w;
                    break;
                case ClipTrackKind.LocalEuler:
                    {
                        // Angles are interpolated within the clip first and become a quaternion
                        // only here. The share w / total keeps a running average: weights 0.5,
                        // 0.25 and 0.25 take the first rotation whole, then slerp by 1/3, then by
                        // 1/4.
                        var q = Mathx.Euler(track.SampleVector(s.Time));
                        b.rotation = b.weight <= 0f ? q : Quaternion.Slerp(b.rotation, q, total > 0f ? w / total : 1f);
                        break;
                    }
                default:
                    b.sum += track.SampleVector(s.Time) * w;
                    break;
            }
            b.weight = total;
            // Blend is a struct, so the changed copy has to be stored back.
            blends[key] = b;
        }
    }

    static void Write(object target, ClipTrackKind kind, string property, in Blend b, float layerWeight)
    {
        // Also guards the divisions by weight below.
        if (b.weight <= 0f) return;
        // A property only some of the blended clips animate fades in from the value it has now.
        float k = System.Math.Clamp(b.weight, 0f, 1f) * layerWeight;
        switch (kind)
        {
            case ClipTrackKind.LocalPosition:
                {
                    var t = (Transform)target;
                    // Dividing gives the average over just the clips that animate this property.
                    // One clip at weight 0.25 with value 4 sums to 1 and averages 4; k is then
                    // 0.25 at full layer weight, so a current value of 0 moves to 1.
                    var v = b.sum / b.weight;
                    t.localPosition = k >= 1f ? v : Vector3.Lerp(t.localPosition, v, k);
                    break;
                }
            case ClipTrackKind.LocalScale:
                {
                    var t = (Transform)target;
                    var v = b.sum / b.weight;
                    t.localScale = k >= 1f ? v : Vector3.Lerp(t.localScale, v, k);
                    break;
                }
            case ClipTrackKind.LocalEuler:
                {
                    var t = (Transform)target;
                    t.localRotation = k >= 1f ? b.rotation : Quaternion.Normalize(Quaternion.Slerp(t.localRotation, b.rotation, k));
                    break;
                }
            case ClipTrackKind.Active:
                {
                    var go = ((Transform)target).gameObject;
                    // Takes effect once the combined weight reaches one half, and skips SetActive
                    // when the object is already in that state.
                    if (k >= 0.5f && go.activeSelf != b.active) go.SetActive(b.active);
                    break;
                }
            case ClipTrackKind.Alpha:
                {
                    float a = b.sum.X / b.weight;
                    if (target is CanvasGroup g) g.alpha = k >= 1f ? a : g.alpha + (a - g.alpha) * k;
                    else if (target is Graphic gr)
                    {
                        var c = gr.color;
                        // Only the alpha changes; the graphic keeps its other colour channels.
                        gr.color = c.WithAlpha(k >= 1f ? a : c.a + (a - c.a) * k);
                    }
                    break;
                }
            case ClipTrackKind.MaterialColor:
                {
                    var m = ((Renderer)target).material; // the renderer's own copy, so shared materials stay untouched
                    if (m == null) break;
                    var c = b.color * (1f / b.weight);
                    m.SetColor(property, k >= 1f ? c : Color.LerpUnclamped(m.GetColor(property), c, k));
                    break;
                }
        }
    }

    void DispatchEvents(AnimatorPlayback p)
    {
        var fired = p.FiredEvents;
        if (fired.Count == 0) return;
        var list = fired.ToArray(); // a receiver may step the animator again
        foreach (var e in list)
        {
            // Checked before each event because the previous receiver may have destroyed or
            // deactivated the object. Merely disabling the animator does not stop the rest of this
            // step's events.
            if (this == null || !gameObject.activeInHierarchy) return;
            object? arg = e.argument switch
            {
                AnimationEventArgument.String => e.stringParameter,
                AnimationEventArgument.Int => e.intParameter,
                AnimationEventArgument.Float => e.floatParameter,
                _ => null,
            };
            // Add returns false for a name already in the set, so a clip that loops over an
            // unhandled event warns once.
            if (!MessageDispatch.Send(gameObject, e.functionName, arg) && missingReceivers.Add(e.functionName))
                Log.Warning($"Animation event '{e.functionName}' on '{name}' has no receiver", this);
        }
    }
}
