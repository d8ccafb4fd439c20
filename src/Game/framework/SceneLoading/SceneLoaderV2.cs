using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The game's persistent scene loader: reports the start at once (the loading panel shows), waits the delay,
/// loads the scene with activation held until it is 90 % loaded, keeps the loading screen up for the
/// minimum duration and reports completion. Everything runs on unscaled or real time, so it works while the
/// game is paused. A new request replaces a running one, which then reports nothing.
/// </summary>
public class SceneLoaderV2 : SingletonDontDestroyMono<SceneLoaderV2>
{
    public Action? OnStart;
    public Action? OnComplete;
    /// <summary>Runs when a requested scene could not be loaded (the loading panel hides).</summary>
    public Action? OnFailed;
    public SceneLoaderOptions sceneLoaderOptions = new();
    public bool isForceStop;

    Coroutine? loading;
    AsyncOperation? operation;

    /// <summary>The scene the current request loads (empty when idle).</summary>
    public string loadingScene { get; private set; } = "";

    public void LoadScene(string sceneName, SceneLoaderOptions options)
    {
        options ??= new SceneLoaderOptions();
        sceneLoaderOptions = options;
        OnStart?.Invoke();
        isForceStop = false;
        if (loading != null) StopCoroutine(loading);
        Abandon();
        loadingScene = sceneName;
        loading = StartCoroutine(Load(sceneName, options));
    }

    /// <summary>Abandons the current load: no completion is reported.</summary>
    public void Stop()
    {
        isForceStop = true;
        if (loading != null) StopCoroutine(loading);
        loading = null;
        Abandon();
    }

    /// <summary>The engine load of a replaced or stopped request must not stay queued, or the next one never activates.</summary>
    void Abandon()
    {
        operation?.Cancel();
        operation = null;
    }

    IEnumerator Load(string sceneName, SceneLoaderOptions options)
    {
        if (options.Delay > 0) yield return new WaitForSecondsRealtime(options.Delay);

        var op = SceneManager.LoadSceneAsync(sceneName);
        if (op.failed)
        {
            // The engine has logged why; a load that never happened is not reported as completed.
            Log.Error("SceneLoaderV2: scene '" + sceneName + "' could not be loaded", this);
            loading = null;
            loadingScene = "";
            OnFailed?.Invoke();
            yield break;
        }
        operation = op;
        op.allowSceneActivation = false;
        float duration = 0;
        while (!op.isDone)
        {
            if (isForceStop) yield break;
            if (op.progress >= 0.9f) op.allowSceneActivation = true;
            duration += Time.unscaledDeltaTime;
            yield return null;
        }
        while (duration < options.Duration && !isForceStop)
        {
            duration += Time.unscaledDeltaTime;
            yield return null;
        }
        if (isForceStop) yield break;

        loading = null;
        operation = null;
        loadingScene = "";
        options.OnCompleted?.Invoke();
        OnComplete?.Invoke();
        HLog.Log("Loading scene duration: " + duration);
    }
}
