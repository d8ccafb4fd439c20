/*
 * Covers the screen while a scene changes, in one of two ways. The full path runs a timed progress
 * display alongside the engine load and fades the cover out only when both have ended; the fast
 * path fades the cover in and out on a timetable of its own. Both stop every running coroutine
 * first, so a new request replaces the old one, and both share one cover and one pending callback.
 */
using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The framework's older loader: a covering canvas group with a real-time progress label; it loads the
/// scene, waits for the progress display to finish, then fades the cover out over 1 s of unscaled time.
/// Reached only through <see cref="SceneAutoLoadOnStart"/>.
/// </summary>
public class SceneLoader : SingletonDontDestroyMono<SceneLoader>
{
    public Image? progress;
    public Image? progressImage;
    public Slider? slider;
    public Text? labelLoading;
    public CanvasGroup? _canvasGroup;
    public GameObject? decorateObject;
    public bool isLoadingUIProgressOver;
    public Action? onHided;
    public float delay;

    /// <summary>
    /// Set this before LoadScene: Load reads it once near its start and zeroes it after finishing.
    /// The fast path does not read it.
    /// </summary>
    public void SetDelay(float seconds) => delay = seconds;

    public void LoadScene(string sceneName, float duration, Action? onHided, bool isDisableDecorate)
    {
        if (isDisableDecorate && decorateObject != null) decorateObject.SetActive(false);
        this.onHided = onHided;
        StopAllCoroutines();
        SetActiveCanvasGroup(true);
        if (_canvasGroup != null) _canvasGroup.alpha = 1f;
        // Reset before Load starts, because Load polls this flag and a true left by an earlier
        // request would end the wait early.
        isLoadingUIProgressOver = false;
        StartCoroutine(Load(sceneName, duration));
    }

    IEnumerator Load(string sceneName, float duration)
    {
        // Started ahead of the delay, so the progress time and the delay overlap instead of adding
        // up.
        DoUILoadingProgress(duration);
        if (delay > 0) yield return new WaitForSecondsRealtime(delay);
        var op = SceneManager.LoadSceneAsync(sceneName);
        while (!op.isDone || !isLoadingUIProgressOver) yield return null;
        yield return FadeCover(1f, 0f, 1f);
        SetActiveCanvasGroup(false);
        var done = onHided;
        // Cleared before the call, so a callback that requests another load can set its own
        // onHided without losing it here.
        onHided = null;
        done?.Invoke();
        delay = 0;
    }

    /// <summary>Starts the progress display: "Loading..." and the percentage with one decimal, over the duration.</summary>
    public void DoUILoadingProgress(float duration) => StartCoroutine(Progress(duration));

    IEnumerator Progress(float duration)
    {
        if (labelLoading != null) labelLoading.text = "Loading...0%";
        SetProgressBar(0);
        float elapsed = 0;
        while (duration > 0 && elapsed < duration)
        {
            yield return null;
            elapsed += Time.unscaledDeltaTime;
            // With a duration of 2 s and 1.5 s elapsed this gives 75, so the label reads 75.0% and
            // the bar gets 0.75. The clamp holds an overshooting last frame at 100.
            float p = Math.Clamp(elapsed / duration * 100f, 0f, 100f);
            if (labelLoading != null) labelLoading.text = "Loading..." + p.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + "%";
            SetProgressBar(p / 100f);
        }
        // A duration of zero skips the loop and gets here at once, which leaves only the scene
        // load to wait for.
        isLoadingUIProgressOver = true;
    }

    /// <summary>Loads at once under a cover that fades in over half the duration, holds 0.25 s and fades out.</summary>
    public void FastLoadScene(string sceneName, float duration, Action? onHided)
    {
        if (decorateObject != null) decorateObject.SetActive(false);
        this.onHided = onHided;
        StopAllCoroutines();
        SceneManager.LoadSceneAsync(sceneName);
        if (_canvasGroup != null) _canvasGroup.alpha = 0f;
        SetActiveCanvasGroup(true);
        StartCoroutine(FastCover(duration));
    }

    /// <summary>
    /// A duration of 1 s keeps the cover up for about 0.5 + 0.25 + 0.5 = 1.25 s.
    /// </summary>
    IEnumerator FastCover(float duration)
    {
        yield return FadeCover(0f, 1f, duration / 2f);
        yield return new WaitForSecondsRealtime(0.25f);
        yield return FadeCover(1f, 0f, duration / 2f);
        SetActiveCanvasGroup(false);
        var done = onHided;
        onHided = null;
        done?.Invoke();
    }

    IEnumerator FadeCover(float from, float to, float seconds)
    {
        float elapsed = 0;
        while (elapsed < seconds)
        {
            if (_canvasGroup != null) _canvasGroup.alpha = from + (to - from) * (elapsed / seconds);
            yield return null;
            elapsed += Time.unscaledDeltaTime;
        }
        // The loop stops before drawing its last step, so the exact target is set here; zero
        // seconds jumps straight to it.
        if (_canvasGroup != null) _canvasGroup.alpha = to;
    }

    public void SetProgressBar(float value)
    {
        if (progress != null) progress.fillAmount = value;
        if (progressImage != null) progressImage.fillAmount = value;
        if (slider != null) slider.value = value;
    }

    public void SetActiveCanvasGroup(bool active)
    {
        if (_canvasGroup != null) _canvasGroup.gameObject.SetActive(active);
    }
}
