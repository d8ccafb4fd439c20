using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// The loading screen: while the loader works it shows a fake progress bar that runs from 0 to 100 % over
/// and over (each run 0.1..1 s of unscaled time, linear), each run with the next loading text.
/// It hides itself when the load completes.
/// </summary>
public class LoadingPanel : Behaviour
{
    public SceneLoaderV2? SceneLoaderV2;
    public GameObject? LoadingObj;
    public UIProgress? ProgressBar;
    public Text? LabelProgress;
    public List<string> LoadingTextGroup = new();
    public Text? TextLoading;
    /// <summary>The loading texts as one text, one per line (see <see cref="ParseTextLoading"/>).</summary>
    public string LoadingText = "";
    public int textLoadingIndex;

    Coroutine? fake;
    SceneLoaderV2? hooked;

    protected override void Awake()
    {
        var loader = SceneLoaderV2 != null ? SceneLoaderV2 : Game.SceneLoaderV2.Instance;
        if (loader == null) return;
        loader.OnComplete += OnComplete;
        loader.OnFailed += OnComplete;
        loader.OnStart += OnStart;
        hooked = loader;
    }

    protected override void OnDestroy()
    {
        if (hooked == null) return;
        hooked.OnComplete -= OnComplete;
        hooked.OnFailed -= OnComplete;
        hooked.OnStart -= OnStart;
    }

    public void OnStart()
    {
        StopFake();
        if (LoadingObj != null) LoadingObj.SetActive(true);
        if (LabelProgress != null) LabelProgress.text = "0%";
        ProgressBar?.SetProgress(0);
        ShowFakeLoading();
    }

    public void OnComplete()
    {
        if (LoadingObj != null) LoadingObj.SetActive(false);
        StopFake();
    }

    public void ShowFakeLoading()
    {
        StopFake();
        if (isActiveAndEnabled) fake = StartCoroutine(FakeLoading());
    }

    IEnumerator FakeLoading()
    {
        while (true)
        {
            SetTextLoading();
            float duration = GameRandom.Shared.Range(0.1f, 1f);
            float elapsed = 0;
            SetProgressUI(0);
            while (elapsed < duration)
            {
                yield return null;
                elapsed += Time.unscaledDeltaTime;
                SetProgressUI(Math.Min(1f, elapsed / duration));
            }
            // Leave the full bar up for a frame before the next run starts at 0.
            yield return null;
        }
    }

    void StopFake()
    {
        if (fake != null) StopCoroutine(fake);
        fake = null;
    }

    public void SetTextLoading()
    {
        if (LoadingTextGroup.Count == 0) return;
        if (textLoadingIndex < 0 || textLoadingIndex >= LoadingTextGroup.Count) textLoadingIndex = 0;
        if (TextLoading != null) TextLoading.text = LoadingTextGroup[textLoadingIndex] + "...";
        textLoadingIndex = (textLoadingIndex + 1) % LoadingTextGroup.Count;
    }

    public void SetProgressUI(float value)
    {
        SetTextProgress(value);
        SetProgressBar(value);
    }

    public void SetTextProgress(float value)
    {
        if (LabelProgress != null) LabelProgress.text = (value * 100f).ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    public void SetProgressBar(float value) => ProgressBar?.SetProgress(value);

    /// <summary>Splits <see cref="LoadingText"/> at each line feed into <see cref="LoadingTextGroup"/>.</summary>
    public void ParseTextLoading()
    {
        LoadingTextGroup = LoadingText.Split('\n').Select(s => s.TrimEnd('\r')).ToList();
    }
}
