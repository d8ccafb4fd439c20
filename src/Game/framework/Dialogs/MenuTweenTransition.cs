/*
 * Plays a menu's opening and closing animation from lists of timed parts. Show and Hide each
 * record the state and the callback, then pass StartWait one Run routine built on the in lists or
 * the out lists. Show also puts its targets at their start values beforehand. Run works out the
 * longest part, writes a new value to each due target once per frame, and calls the given
 * completion when that time is up. It pairs list entries with remembered start values by index, so
 * entries must not be added or reordered while it runs.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// A show / hide animation made of moves (anchored positions), fades (canvas groups) and scales, each with
/// its own duration and delay, on unscaled time while <see cref="IsIndieUpdate"/>. Shows ease out (scales
/// overshoot a little), hides ease in; the completion runs once every part has finished.
/// </summary>
public class MenuTweenTransition : MenuTransition
{
    [Serializable]
    public class TransitionMoveObject
    {
        public RectTransform? target;
        /// <summary>
        /// Read only for the in lists; a hide starts from the target's current position instead.
        /// </summary>
        public Vector2 start;
        public Vector2 end;
        public float duration;
        public float delay;
    }

    [Serializable]
    public class TransitionAlphaObject
    {
        public CanvasGroup? target;
        public float start;
        /// <summary>
        /// The defaults 0 to 1 suit a fade in; an out entry needs its end set lower to fade away.
        /// </summary>
        public float end = 1f;
        public float duration;
        public float delay;
    }

    [Serializable]
    public class TransitionScaleObject
    {
        public Transform? target;
        public Vector3 start;
        public Vector3 end;
        public float duration;
        public float delay;
    }

    public bool IsIndieUpdate = true;
    public List<TransitionMoveObject> moveInObjects = new();
    public List<TransitionAlphaObject> alphaInObjects = new();
    public List<TransitionScaleObject> scaleInObjects = new();
    public List<TransitionMoveObject> moveOutObjects = new();
    public List<TransitionAlphaObject> alphaOutObjects = new();
    public List<TransitionScaleObject> scaleOutObjects = new();

    protected override void Awake()
    {
        base.Awake();
        RemoveEmptyTransition();
    }

    /// <summary>Drops entries whose target is missing, last to first.</summary>
    public void RemoveEmptyTransition()
    {
        // RemoveAt shifts later entries down, so counting upwards would skip the entry after each
        // removal.
        for (int i = moveInObjects.Count - 1; i >= 0; i--) if (moveInObjects[i].target == null) moveInObjects.RemoveAt(i);
        for (int i = alphaInObjects.Count - 1; i >= 0; i--) if (alphaInObjects[i].target == null) alphaInObjects.RemoveAt(i);
        for (int i = scaleInObjects.Count - 1; i >= 0; i--) if (scaleInObjects[i].target == null) scaleInObjects.RemoveAt(i);
        for (int i = moveOutObjects.Count - 1; i >= 0; i--) if (moveOutObjects[i].target == null) moveOutObjects.RemoveAt(i);
        for (int i = alphaOutObjects.Count - 1; i >= 0; i--) if (alphaOutObjects[i].target == null) alphaOutObjects.RemoveAt(i);
        for (int i = scaleOutObjects.Count - 1; i >= 0; i--) if (scaleOutObjects[i].target == null) scaleOutObjects.RemoveAt(i);
    }

    public override void Show(Action? onDone)
    {
        state = MenuTransitionState.Show;
        OnShowDone = onDone;
        // Done before the routine starts, so parts still waiting out their delay already sit at
        // their start values.
        StartShowTween();
        StartWait(Run(moveInObjects, alphaInObjects, scaleInObjects, true, DoShowThings));
    }

    public override void Hide(Action? onDone)
    {
        state = MenuTransitionState.Hide;
        OnHideDone = onDone;
        StartWait(Run(moveOutObjects, alphaOutObjects, scaleOutObjects, false, DoHideThings));
    }

    /// <summary>Puts every "in" target at its start value.</summary>
    public void StartShowTween()
    {
        foreach (var m in moveInObjects) if (m.target != null) m.target.anchoredPosition = m.start;
        foreach (var a in alphaInObjects) if (a.target != null) a.target.alpha = a.start;
        foreach (var s in scaleInObjects) if (s.target != null) s.target.localScale = s.start;
    }

    /// <summary>
    /// A run already under way then has nothing left to move, but still waits out its total time
    /// and completes.
    /// </summary>
    public void ClearTransitions()
    {
        moveInObjects.Clear(); alphaInObjects.Clear(); scaleInObjects.Clear();
        moveOutObjects.Clear(); alphaOutObjects.Clear(); scaleOutObjects.Clear();
    }

    IEnumerator Run(List<TransitionMoveObject> moves, List<TransitionAlphaObject> alphas, List<TransitionScaleObject> scales,
        bool showing, Action done)
    {
        // The latest end over all parts: a move with delay 0.2 and duration 0.3 beside a fade of
        // 0.4 gives 0.5. With no parts it stays 0 and the run completes on its first pass.
        float total = 0;
        foreach (var m in moves) total = MathF.Max(total, m.delay + m.duration);
        foreach (var a in alphas) total = MathF.Max(total, a.delay + a.duration);
        foreach (var s in scales) total = MathF.Max(total, s.delay + s.duration);

        // Each part starts from where its target is when its delay ends (hides start from the shown state).
        var moveFrom = new Vector2?[moves.Count];
        var alphaFrom = new float?[alphas.Count];
        var scaleFrom = new Vector3?[scales.Count];
        float elapsed = 0;
        while (true)
        {
            for (int i = 0; i < moves.Count; i++)
            {
                var m = moves[i];
                // A target lost during the run is skipped, though its time still counts towards
                // the total.
                if (m.target == null || elapsed < m.delay) continue;
                // Captured once, on the first due pass; reading the position again each frame
                // would make a hide start over from its own last step.
                moveFrom[i] ??= showing ? m.start : m.target.anchoredPosition;
                float k = Ease(Progress(elapsed, m.delay, m.duration), showing, false);
                m.target.anchoredPosition = Vector2.Lerp(moveFrom[i]!.Value, m.end, k);
            }
            for (int i = 0; i < alphas.Count; i++)
            {
                var a = alphas[i];
                if (a.target == null || elapsed < a.delay) continue;
                alphaFrom[i] ??= showing ? a.start : a.target.alpha;
                // Fades use the plain progress, without easing.
                float k = Progress(elapsed, a.delay, a.duration);
                a.target.alpha = alphaFrom[i]!.Value + (a.end - alphaFrom[i]!.Value) * k;
            }
            for (int i = 0; i < scales.Count; i++)
            {
                var s = scales[i];
                if (s.target == null || elapsed < s.delay) continue;
                scaleFrom[i] ??= showing ? s.start : s.target.localScale;
                float k = Ease(Progress(elapsed, s.delay, s.duration), showing, true);
                s.target.localScale = Vector3.Lerp(scaleFrom[i]!.Value, s.end, k);
            }
            // Checked after the writes, so the last pass has put each part at full progress before
            // completion.
            if (elapsed >= total) break;
            yield return null;
            elapsed += IsIndieUpdate ? Time.unscaledDeltaTime : Time.deltaTime;
        }
        done();
    }

    /// <summary>
    /// Share of the part done, held to 0..1: elapsed 0.35 with delay 0.2 and duration 0.3 gives
    /// 0.5. A duration of 0 or less jumps to the end and avoids a division by zero.
    /// </summary>
    static float Progress(float elapsed, float delay, float duration) =>
        duration <= 0 ? 1f : Math.Clamp((elapsed - delay) / duration, 0f, 1f);

    static float Ease(float t, bool showing, bool overshoot) =>
        overshoot ? (showing ? UiEase.OutBack(t) : UiEase.InBack(t)) : (showing ? UiEase.OutCubic(t) : UiEase.InCubic(t));
}
