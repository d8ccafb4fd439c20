/*
 * Runs a controller by giving every layer a LayerRun with its current state, an optional incoming
 * state, their times and the blend between them. The caller sets parameters, calls Update once per
 * frame, then reads FiredEvents and CollectSamples. Update advances a layer, gathers its events,
 * and then either carries on a running blend or looks for a transition, which StartBlend begins.
 * Play and the CrossFade methods change the same LayerRun from outside. Parameter values sit in
 * arrays indexed by the controller's parameter order, so that list must not grow or be reordered
 * during use.
 */
namespace KitchenDays.Engine;

/// <summary>
/// The running side of an <see cref="AnimatorController"/>: parameter values, each layer's state, time and
/// blend, transitions and the events passed. Knows nothing about objects: the animator component poses them.
/// </summary>
public sealed class AnimatorPlayback
{
    /// <summary>
    /// The next and blend fields have meaning only while next is set. Times are in seconds and run
    /// on past the state's length instead of wrapping, so time divided by length also counts the
    /// loops. A cursor marks how far events have been collected.
    /// </summary>
    sealed class LayerRun
    {
        public readonly AnimatorControllerLayer def;
        public float weight;
        public AnimatorState? current;
        public float time;
        public float cursor;
        /// <summary>
        /// True means an event exactly at the cursor is still due; without it, an event at time 0
        /// would be missed on the first Update.
        /// </summary>
        public bool cursorInclusive = true;
        public AnimatorState? next;
        public float nextTime;
        public float nextCursor;
        public bool nextCursorInclusive;
        public float blendElapsed;
        public float blendDuration;
        public int restarts;

        public LayerRun(AnimatorControllerLayer def)
        {
            this.def = def;
            weight = def.defaultWeight;
            // Null for a layer without states; Update and CollectSamples then skip the layer until
            // Play or a fade gives it one.
            current = def.defaultState;
        }
    }

    public readonly AnimatorController controller;
    readonly LayerRun[] layers;
    readonly float[] floats;
    readonly int[] ints;
    readonly bool[] bools;
    readonly List<AnimationEvent> fired = new();
    readonly HashSet<string> warned = new();

    /// <summary>Multiplies every state's speed and every blend.</summary>
    public float speed = 1f;

    /// <summary>Receives warnings (unknown state or parameter), once per name.</summary>
    public Action<string>? Warn;

    public AnimatorPlayback(AnimatorController controller)
    {
        this.controller = controller;
        // This adds the layer to the shared controller itself, so that index 0 exists here and in
        // FindLayer alike.
        if (controller.layers.Count == 0) controller.AddLayer("Base Layer");
        layers = controller.layers.Select(l => new LayerRun(l)).ToArray();
        // The three arrays have a slot for every parameter, though only the one matching its type
        // is used. That lets a single index serve them all.
        int n = controller.parameters.Count;
        floats = new float[n];
        ints = new int[n];
        bools = new bool[n];
        for (int i = 0; i < n; i++)
        {
            var p = controller.parameters[i];
            floats[i] = p.defaultFloat;
            ints[i] = p.defaultInt;
            // A trigger starts unset whatever its default says; otherwise a transition could
            // consume it before anyone set it.
            bools[i] = p.type != AnimatorControllerParameterType.Trigger && p.defaultBool;
        }
    }

    /// <summary>A stable 32-bit hash of a name (FNV-1a over its UTF-16 code units).</summary>
    public static int StringToHash(string name)
    {
        // The multiplications are meant to wrap at 32 bits, so overflow checks must stay off even
        // in a checked build.
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name ?? "")
            {
                // Low byte first, then high byte. Changing this order changes the hashes, and with
                // them any that callers have stored.
                h = (h ^ (byte)c) * 16777619;
                h = (h ^ (byte)(c >> 8)) * 16777619;
            }
            return (int)h;
        }
    }

    public int layerCount => layers.Length;

    /// <summary>Events passed during the last <see cref="Update"/>, in order.</summary>
    public IReadOnlyList<AnimationEvent> FiredEvents => fired;

    // ---- parameters --------------------------------------------------------------------------------

    int Param(string name, AnimatorControllerParameterType type, bool triggerOrBool = false)
    {
        // Gives the index into the value arrays, or -1 after a warning, on which setters do
        // nothing and getters return 0 or false. With triggerOrBool set, Bool and Trigger stand in
        // for each other, so SetBool works on a trigger and SetTrigger on a bool.
        var list = controller.parameters;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].name != name) continue;
            var t = list[i].type;
            if (t == type || (triggerOrBool && (t == AnimatorControllerParameterType.Bool || t == AnimatorControllerParameterType.Trigger)))
                return i;
            WarnOnce($"Parameter '{name}' of '{controller.name}' is a {t}, not a {type}.");
            return -1;
        }
        WarnOnce($"Parameter '{name}' does not exist on '{controller.name}'.");
        return -1;
    }

    /// <summary>
    /// The whole message is the key, so one name can warn again with a different text. A message
    /// counts as given even if Warn is not yet attached, so attach it before use.
    /// </summary>
    void WarnOnce(string message)
    {
        if (warned.Add(message)) Warn?.Invoke(message);
    }

    public void SetFloat(string name, float value) { int i = Param(name, AnimatorControllerParameterType.Float); if (i >= 0) floats[i] = value; }
    public float GetFloat(string name) { int i = Param(name, AnimatorControllerParameterType.Float); return i >= 0 ? floats[i] : 0f; }
    public void SetInteger(string name, int value) { int i = Param(name, AnimatorControllerParameterType.Int); if (i >= 0) ints[i] = value; }
    public int GetInteger(string name) { int i = Param(name, AnimatorControllerParameterType.Int); return i >= 0 ? ints[i] : 0; }
    public void SetBool(string name, bool value) { int i = Param(name, AnimatorControllerParameterType.Bool, true); if (i >= 0) bools[i] = value; }
    public bool GetBool(string name) { int i = Param(name, AnimatorControllerParameterType.Bool, true); return i >= 0 && bools[i]; }
    /// <summary>
    /// On a Bool parameter the value stays true after a transition, because ConsumeTriggers clears
    /// only the Trigger type.
    /// </summary>
    public void SetTrigger(string name) { int i = Param(name, AnimatorControllerParameterType.Trigger, true); if (i >= 0) bools[i] = true; }
    public void ResetTrigger(string name) { int i = Param(name, AnimatorControllerParameterType.Trigger, true); if (i >= 0) bools[i] = false; }

    // ---- layers and states -------------------------------------------------------------------------

    public float GetLayerWeight(int layer) => ValidLayer(layer) ? layers[layer].weight : 0f;

    /// <summary>
    /// Layer 0 is refused because the base layer plays at full weight; an index out of range is
    /// ignored as well.
    /// </summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < layers.Length) layers[layer].weight = System.Math.Clamp(weight, 0f, 1f);
    }

    public string GetLayerName(int layer) => ValidLayer(layer) ? layers[layer].def.name : "";

    /// <summary>
    /// An unknown name gives -1, which Play and the CrossFade methods take to mean "search the
    /// layers in order", so check the result before passing it on.
    /// </summary>
    public int GetLayerIndex(string name) => controller.FindLayer(name);

    bool ValidLayer(int layer) => layer >= 0 && layer < layers.Length;

    public bool HasState(int layer, int stateHash) => ValidLayer(layer) && layers[layer].def.FindState(stateHash) != null;

    public bool HasState(int layer, string stateName) => ValidLayer(layer) && layers[layer].def.FindState(stateName) != null;

    (LayerRun? run, AnimatorState? state) Find(string stateName, int layer)
    {
        // A layer index of 0 or more limits the search to that layer. A negative one searches in
        // layer order, and the first layer with such a state wins.
        if (layer >= 0)
        {
            if (!ValidLayer(layer)) { WarnOnce($"Layer {layer} does not exist on '{controller.name}'."); return (null, null); }
            var s = layers[layer].def.FindState(stateName);
            if (s == null) WarnOnce($"State '{stateName}' does not exist on layer {layer} of '{controller.name}'.");
            return (layers[layer], s);
        }
        foreach (var l in layers)
        {
            var s = l.def.FindState(stateName);
            if (s != null) return (l, s);
        }
        WarnOnce($"State '{stateName}' does not exist on '{controller.name}'.");
        return (null, null);
    }

    /// <summary>
    /// Switches a layer to a state at once. Without a normalised time, playing the state already playing
    /// changes nothing; with one, the state jumps there (a speed-0 state then holds that pose: scrubbing).
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        var (run, state) = Find(stateName, layer);
        if (run == null || state == null) return;
        // Negative infinity is the default that marks a missing time, since 0 and negative numbers
        // are usable values; NaN is treated the same way.
        bool timeGiven = !float.IsNegativeInfinity(normalizedTime) && !float.IsNaN(normalizedTime);
        // A state that is already fading in is also left alone. Playing the one being faded out of
        // does go on: it cancels the blend and restarts that state at 0.
        if (!timeGiven && ((run.current == state && run.next == null) || run.next == state)) return;
        float time = timeGiven ? normalizedTime * state.length : 0f;
        // Events at the very start fire when a state is (re)started there, not when a scrub repeats the same spot.
        bool sameSpot = run.current == state && run.next == null && run.time == time;
        // The comparison for sameSpot has to come before these writes, as it needs the old state
        // and time.
        run.next = null;
        run.current = state;
        run.time = time;
        run.cursor = time;
        // A jump into the middle skips an event lying exactly at the landing time, while a start
        // at 0 takes it. Scrubbing to 0 frame after frame fires it only the first time.
        run.cursorInclusive = !timeGiven || (time <= 0f && !sameSpot);
    }

    /// <summary>Blends from the current state to another over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        var (run, state) = Find(stateName, layer);
        if (run == null || state == null) return;
        // The fraction is of the outgoing state: 0.25 from a state of 2 seconds blends for 0.5
        // seconds. With nothing playing, the target's length stands in, and StartBlend switches at
        // once anyway.
        float sourceLength = (run.current ?? state).length;
        StartBlend(run, state, MathF.Max(0f, normalizedTransitionDuration) * sourceLength, normalizedTimeOffset, fromCode: true);
    }

    /// <summary>
    /// Takes the duration in seconds, whatever the length of the states. Zero or a negative value
    /// becomes an immediate switch.
    /// </summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        var (run, state) = Find(stateName, layer);
        if (run == null || state == null) return;
        StartBlend(run, state, MathF.Max(0f, seconds), normalizedTimeOffset, fromCode: true);
    }

    /// <summary>
    /// The common end of both fade methods and of transitions. Transitions pass fromCode as false
    /// to skip the check for a state already playing, since a self transition is meant to restart
    /// it.
    /// </summary>
    void StartBlend(LayerRun run, AnimatorState state, float seconds, float normalizedOffset, bool fromCode)
    {
        bool offsetGiven = !float.IsNegativeInfinity(normalizedOffset) && !float.IsNaN(normalizedOffset);
        // Fading into what already plays (or is already coming) does not restart it.
        if (fromCode && !offsetGiven && ((run.current == state && run.next == null) || run.next == state)) return;
        float start = (offsetGiven ? normalizedOffset : 0f) * state.length;
        // With nothing to fade from, or no time to do it in, the state changes at once. Update
        // relies on the null case to restart a state on a self transition.
        if (run.current == null || seconds <= 0f)
        {
            run.next = null;
            run.current = state;
            run.time = start;
            run.cursor = start;
            run.cursorInclusive = true;
            return;
        }
        // For a blend of 0.4 seconds interrupted at 0.3, the incoming state becomes the source,
        // keeping its time and event cursor. Interrupted at 0.1, the old source stays and the
        // incoming state is dropped.
        if (run.next != null && run.blendDuration > 0f && run.blendElapsed >= run.blendDuration * 0.5f)
        {
            // Interrupted past half way: the incoming state becomes the one we fade from.
            run.current = run.next;
            run.time = run.nextTime;
            run.cursor = run.nextCursor;
            run.cursorInclusive = run.nextCursorInclusive;
        }
        run.next = state;
        run.nextTime = start;
        run.nextCursor = start;
        run.nextCursorInclusive = true;
        run.blendElapsed = 0f;
        run.blendDuration = seconds;
    }

    /// <summary>The state a layer plays (or fades out of).</summary>
    public AnimatorState? CurrentState(int layer) => ValidLayer(layer) ? layers[layer].current : null;

    /// <summary>The state a layer fades into; none outside a transition.</summary>
    public AnimatorState? NextState(int layer) => ValidLayer(layer) ? layers[layer].next : null;

    /// <summary>Counts restarts of a layer's state by a self transition, so its exit and entry can be told.</summary>
    public int Restarts(int layer) => ValidLayer(layer) ? layers[layer].restarts : 0;

    public bool IsInTransition(int layer) => ValidLayer(layer) && layers[layer].next != null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        ValidLayer(layer) ? Info(layers[layer], layers[layer].current, layers[layer].time) : default;

    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) =>
        ValidLayer(layer) && layers[layer].next != null ? Info(layers[layer], layers[layer].next, layers[layer].nextTime) : default;

    /// <summary>A snapshot of a state the layer plays or fades into (a state it no longer plays reads at its start).</summary>
    public AnimatorStateInfo StateInfo(int layer, AnimatorState state)
    {
        if (!ValidLayer(layer)) return default;
        var run = layers[layer];
        return Info(run, state, run.current == state ? run.time : run.next == state ? run.nextTime : 0f);
    }

    /// <summary>
    /// The normalised time is not wrapped: 5 seconds into a looping state of 2 seconds reads 2.5,
    /// halfway through the third pass.
    /// </summary>
    AnimatorStateInfo Info(LayerRun run, AnimatorState? s, float time)
    {
        if (s == null) return default;
        float mult = SpeedParameter(s);
        return new AnimatorStateInfo(run.def.name, s.name, s.tag, time / s.length, s.length, s.speed, mult, s.loop);
    }

    /// <summary>
    /// Read afresh on every call, so a changed parameter takes effect at the next Update. No name,
    /// or one that is not a float parameter, gives a neutral 1.
    /// </summary>
    float SpeedParameter(AnimatorState s)
    {
        if (string.IsNullOrEmpty(s.speedParameter)) return 1f;
        int i = Param(s.speedParameter, AnimatorControllerParameterType.Float);
        return i >= 0 ? floats[i] : 1f;
    }

    // ---- stepping ----------------------------------------------------------------------------------

    /// <summary>Advances every layer by <paramref name="dt"/> seconds, runs transitions and collects passed events.</summary>
    public void Update(float dt)
    {
        // FiredEvents exposes this same list, so events must be read before the next Update or
        // copied.
        fired.Clear();
        foreach (var run in layers)
        {
            if (run.current == null) continue;
            var cur = run.current;
            // Taken before time advances, because exit times are tested against the stretch
            // covered by this step.
            float prevNorm = run.time / cur.length;
            run.time = Advance(cur, run.time, dt);
            CollectEvents(cur, ref run.cursor, ref run.cursorInclusive, run.time);
            float norm = run.time / cur.length;

            if (run.next != null)
            {
                // Both states keep running during a blend, so both can fire events, those of the
                // outgoing state first.
                run.nextTime = Advance(run.next, run.nextTime, dt);
                CollectEvents(run.next, ref run.nextCursor, ref run.nextCursorInclusive, run.nextTime);
                // The absolute value lets a blend finish when playback runs backwards; at speed 0
                // the blend stands still.
                run.blendElapsed += dt * MathF.Abs(speed);
                if (run.blendElapsed >= run.blendDuration)
                {
                    // Time and cursor move over together, so the new state plays on where it was
                    // without firing its events again.
                    run.current = run.next;
                    run.time = run.nextTime;
                    run.cursor = run.nextCursor;
                    run.cursorInclusive = run.nextCursorInclusive;
                    run.next = null;
                }
                // Transitions are not tested during a blend, nor in the step that ends it. Until
                // then only Play and the CrossFade methods can interrupt.
                continue;
            }

            var t = PickTransition(run, cur, prevNorm, norm);
            if (t == null) continue;
            var dest = run.def.FindState(t.destinationState);
            if (dest == null) { WarnOnce($"Transition to unknown state '{t.destinationState}' on '{controller.name}'."); continue; }
            // Comes after the destination check, so a transition to a missing state leaves its
            // triggers set. Later layers in this same Update already see the triggers cleared.
            ConsumeTriggers(t);
            // A relative duration counts in lengths of the state being left: 0.25 of 2 seconds is
            // 0.5 seconds.
            float seconds = t.hasFixedDuration ? t.duration : t.duration * cur.length;
            if (dest == cur)
            {
                // A self transition restarts the state.
                run.next = null;
                // Clearing the current state sends StartBlend down its immediate path, so a self
                // transition restarts without a blend. The counter is what tells observers, as the
                // state object stays the same.
                run.current = null;
                run.restarts++;
            }
            StartBlend(run, dest, seconds, t.offset, fromCode: false);
        }
    }

    float Advance(AnimatorState s, float time, float dt)
    {
        float step = dt * speed * s.speed * SpeedParameter(s);
        // Forward and looping time has no upper limit, which keeps exit times above 1 reachable.
        // Nothing goes below 0, so a loop played backwards stops at its start.
        if (s.loop || step >= 0f) return MathF.Max(0f, time + step);
        // A finished state may have run far past its end. Capping first makes reversal visible at
        // once: at 5 seconds on a clip of 2, a step of -0.1 gives 1.9 rather than 4.9.
        return MathF.Max(0f, MathF.Min(time, s.length) + step);
    }

    /// <summary>
    /// List order is priority: the first transition that passes wins, and any-state transitions
    /// come before the state's own.
    /// </summary>
    AnimatorStateTransition? PickTransition(LayerRun run, AnimatorState cur, float prevNorm, float norm)
    {
        foreach (var t in run.def.anyStateTransitions)
        {
            if (t.destinationState == cur.name && !t.canTransitionToSelf) continue;
            if (Passes(t, cur, prevNorm, norm)) return t;
        }
        foreach (var t in cur.transitions)
            if (Passes(t, cur, prevNorm, norm)) return t;
        return null;
    }

    bool Passes(AnimatorStateTransition t, AnimatorState cur, float prevNorm, float norm)
    {
        if (!t.hasExitTime && t.conditions.Count == 0) return false; // would fire every frame
        if (t.hasExitTime && !ExitTimeReached(t.exitTime, cur.loop, prevNorm, norm)) return false;
        foreach (var c in t.conditions)
            if (!Holds(c)) return false;
        return true;
    }

    static bool ExitTimeReached(float exit, bool loop, float prevNorm, float norm)
    {
        // A state that does not loop stays eligible once past its exit, so a condition may come
        // true later. A looping one with an exit of 1 or more passes only in the step that crosses
        // it: with exit 1.5, going from 1.4 to 1.6 passes, and 1.6 to 1.8 does not.
        if (!loop || exit >= 1f) return norm >= exit && (!loop || prevNorm < exit);
        // Looping with an exit inside the clip: once per cycle, when the cycle passes that fraction.
        if (norm < exit) return false;
        // Comparing whole cycles counted from the exit point finds the crossing. With exit 0.75,
        // going from 1.7 to 1.8 moves the floor from 0 to 1 and passes; 1.8 to 1.9 stays at 1 and
        // fails.
        return MathF.Floor(norm - exit) > MathF.Floor(prevNorm - exit) || prevNorm < exit;
    }

    /// <summary>
    /// Evaluates a condition against the live values without consuming triggers, so a transition
    /// that fails on a later condition leaves them set. A mode that does not suit the type is
    /// false.
    /// </summary>
    bool Holds(AnimatorCondition c)
    {
        var list = controller.parameters;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].name != c.parameter) continue;
            switch (list[i].type)
            {
                case AnimatorControllerParameterType.Bool:
                case AnimatorControllerParameterType.Trigger:
                    return c.mode switch { AnimatorConditionMode.If => bools[i], AnimatorConditionMode.IfNot => !bools[i], _ => false };
                case AnimatorControllerParameterType.Float:
                    return c.mode switch { AnimatorConditionMode.Greater => floats[i] > c.threshold, AnimatorConditionMode.Less => floats[i] < c.threshold, _ => false };
                case AnimatorControllerParameterType.Int:
                    // The equality modes cut the threshold to a whole number, so 2.9 equals 2,
                    // while Greater and Less use it as it is: 3 is greater than 2.9.
                    return c.mode switch
                    {
                        AnimatorConditionMode.Greater => ints[i] > c.threshold,
                        AnimatorConditionMode.Less => ints[i] < c.threshold,
                        AnimatorConditionMode.Equals => ints[i] == (int)c.threshold,
                        AnimatorConditionMode.NotEqual => ints[i] != (int)c.threshold,
                        _ => false,
                    };
            }
        }
        WarnOnce($"Condition on unknown parameter '{c.parameter}' of '{controller.name}'.");
        return false;
    }

    /// <summary>
    /// Clears the triggers named in the conditions of the transition taken; bools keep their value.
    /// </summary>
    void ConsumeTriggers(AnimatorStateTransition t)
    {
        var list = controller.parameters;
        foreach (var c in t.conditions)
            for (int i = 0; i < list.Count; i++)
                if (list[i].name == c.parameter && list[i].type == AnimatorControllerParameterType.Trigger) bools[i] = false;
    }

    /// <summary>Adds the events between the cursor and <paramref name="time"/> (forward only), once each per pass.</summary>
    void CollectEvents(AnimatorState s, ref float cursor, ref bool inclusive, float time)
    {
        var clip = s.motion;
        // When time has moved back, the cursor follows it without firing anything, so the events
        // ahead fire again once playback passes them going forward.
        if (clip == null || clip.events.Count == 0 || time < cursor || (time == cursor && !inclusive)) { if (time < cursor) cursor = time; return; }
        float len = s.length;
        if (!s.loop)
        {
            // Capping both ends keeps an event at the very end from repeating. On a clip of 1
            // second, going from 0.9 to 1.2 covers 0.9 to 1 and fires it; 1.2 to 1.5 shrinks to an
            // empty stretch.
            float a = MathF.Min(cursor, len), b = MathF.Min(time, len);
            foreach (var e in clip.events)
                if ((e.time > a || (inclusive && e.time == a)) && e.time <= b) fired.Add(e);
        }
        else
        {
            int first = (int)MathF.Floor(cursor / len);
            int last = (int)MathF.Floor(time / len);
            if (last - first > 64) first = last - 64; // a huge step on a tiny loop: only the latest passes
            for (int k = first; k <= last; k++)
            {
                // The stretch is shifted into each pass. With length 1, going from 1.9 to 2.1
                // gives 0.9 to 1.1 for pass 1 and -0.1 to 0.1 for pass 2, so an event at 0.95
                // fires before one at 0.
                float a = cursor - k * len, b = time - k * len;
                foreach (var e in clip.events)
                {
                    bool after = e.time > a || (inclusive && k == first && e.time == a);
                    if (after && e.time <= b) fired.Add(e);
                }
            }
        }
        // The end just covered becomes an excluded start, so consecutive steps neither repeat nor
        // miss an event.
        cursor = time;
        inclusive = false;
    }

    /// <summary>The clips to pose this frame, layer by layer (zero-weight layers are left out).</summary>
    public void CollectSamples(List<ClipSample> into)
    {
        // The caller owns the list and can reuse it, as it is emptied and refilled here.
        into.Clear();
        for (int i = 0; i < layers.Length; i++)
        {
            var run = layers[i];
            float lw = i == 0 ? 1f : run.weight;
            if (lw <= 0f || run.current == null) continue;
            // The share of the incoming state: 0.1 seconds into a blend of 0.4 gives it 0.25 and
            // the outgoing state 0.75. A state without a clip adds no sample, and its share is not
            // handed to the other.
            float w = run.next != null && run.blendDuration > 0f ? System.Math.Clamp(run.blendElapsed / run.blendDuration, 0f, 1f) : 0f;
            if (run.current.motion != null && w < 1f)
                into.Add(new ClipSample(run.current.motion, ClipTime(run.current, run.time), 1f - w, i, lw, run.def.avatarMask));
            if (run.next?.motion != null && w > 0f)
                into.Add(new ClipSample(run.next.motion, ClipTime(run.next, run.nextTime), w, i, lw, run.def.avatarMask));
        }
    }

    static float ClipTime(AnimatorState s, float time)
    {
        float len = s.length;
        if (!s.loop) return System.Math.Clamp(time, 0f, len);
        // Wraps the running time into the clip: 2.5 seconds on a clip of 2 gives 0.5. The
        // remainder keeps the sign of the time, so -0.5, which Play can set, needs the length
        // added to become 1.5.
        float t = time % len;
        return t < 0f ? t + len : t;
    }
}
