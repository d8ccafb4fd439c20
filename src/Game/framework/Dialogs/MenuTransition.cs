using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// A screen's show / hide animation: plays the animator state "Show" or "Hide" and, after the state's length
/// in real time, runs the completion. A later Show or Hide cancels the wait of the earlier one, so its
/// completion never runs.
/// </summary>
public class MenuTransition : Behaviour
{
    public Action? OnShowDone;
    public Action? OnHideDone;
    public MenuTransitionState state = MenuTransitionState.None;

    Coroutine? wait;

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

    /// <summary>Starts the animator state; returns its length in seconds.</summary>
    protected virtual float PlayState(string stateName) => 0f;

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
