namespace KitchenDays.Game;

/// <summary>Hears the window's focus and pause changes (the desktop's foreground and background) for the simulated second network.</summary>
public sealed class AppStateRelay : Behaviour
{
    internal Action<AppForegroundState>? changed;
    private bool background;

    protected override void OnApplicationFocus(bool hasFocus) => Report(!hasFocus);

    protected override void OnApplicationPause(bool pauseStatus) => Report(pauseStatus);

    private void Report(bool toBackground)
    {
        if (toBackground == background) return;
        background = toBackground;
        changed?.Invoke(toBackground ? AppForegroundState.Background : AppForegroundState.Foreground);
    }
}
