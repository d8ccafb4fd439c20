namespace KitchenDays.Game;

/// <summary>One scene-load request's options (make a new one per request).</summary>
public class SceneLoaderOptions
{
    /// <summary>Seconds of real time before loading starts.</summary>
    public float Delay;

    /// <summary>Minimum seconds (real time, from the start of the load) before completion is reported.</summary>
    public float Duration;

    /// <summary>Runs at completion, before the loader's own completion listeners.</summary>
    public Action? OnCompleted;
}
