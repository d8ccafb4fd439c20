using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// A screen's show / hide animation: plays the animator state "Show" or "Hide" of the animator on the same
/// object and, after the state's length in real time, runs the completion. The animator runs on unscaled
/// time, so screens animate while the game is paused. A later Show or Hide cancels the wait of the earlier
/// one, so its completion never runs.
/// </summary>
public class MenuTransition : Behaviour
{
    [NonSerialized] Animator? animator;

    public Action? OnShowDone;
    public Action? OnHideDone;
    public MenuTransitionState state = MenuTransitionState.None;

    Coroutine? wait;

    protected override void Awake()
    {
        var found = GetComponent<Animator>();
        animator = found == null ? null : found;
        if (animator != null) animator.updateMode = AnimatorUpdateMode.UnscaledTime;
    }

    public virtual void Show(Action? onDone)
    {
        state = MenuTransitionState.Show;
        PlayAnimation("Show", DoShowThings);
        OnShowDone = onDone;
    }

    public virtual void Hide(Action? onDone)
    {
        state = MenuTransitionState.Hide;
        PlayAnimation("Hide", DoHideThings);
        OnHideDone = onDone;
    }

    /// <summary>Plays the state from its start and runs <paramref name="done"/> after its length (real time).</summary>
    public void PlayAnimation(string stateName, Action done)
    {
        float length = PlayState(stateName);
        StopWait();
        wait = StartCoroutine(WaitThen(length, done));
    }

    /// <summary>Starts the animator state from its beginning; returns its length in seconds (0 without an animator).</summary>
    protected virtual float PlayState(string stateName)
    {
        if (animator == null) return 0f;
        animator.Play(stateName, 0, 0f);
        return animator.GetCurrentAnimatorStateInfo(0).length;
    }

    public void DoShowThings()
    {
        if (state != MenuTransitionState.Show) return;
        OnShowDone?.Invoke();
        state = MenuTransitionState.None;
    }

    public void DoHideThings()
    {
        if (state != MenuTransitionState.Hide) return;
        OnHideDone?.Invoke();
        state = MenuTransitionState.None;
    }

    /// <summary>Starts a routine as this transition's one running wait (cancelling the previous).</summary>
    protected void StartWait(IEnumerator routine)
    {
        StopWait();
        wait = StartCoroutine(routine);
    }

    protected void StopWait()
    {
        if (wait != null) StopCoroutine(wait);
        wait = null;
    }

    static IEnumerator WaitThen(float seconds, Action done)
    {
        // Always at least one frame: Show and Hide store their completion after starting the wait.
        if (seconds > 0) yield return new WaitForSecondsRealtime(seconds);
        else yield return null;
        done();
    }
}
