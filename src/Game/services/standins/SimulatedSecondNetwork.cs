namespace KitchenDays.Game;

/// <summary>
/// The desktop's second ad network: interstitial and app-open test ads by unit id, driven by the "backfill" section
/// of "ads_sim.json". Load answers come on a later frame on the main thread; ad events are raised on a worker thread
/// (the frame waits for it), so handlers must hand game-state work to the main thread themselves.
/// </summary>
public sealed class SimulatedSecondNetwork : HostSystem, ISecondAdNetwork
{
    private sealed class Pending
    {
        public double due;
        public int frame;
        public Action action = () => { };
        public bool offThread;
    }

    private readonly List<Pending> pending = new();
    private AdSimSettings? settings;
    private double now;
    private AppStateRelay? relay;
    private Action<AppForegroundState>? appStateChanged;
    private SimulatedSecondNetworkAd? openAd;

    public int InitializeCount { get; private set; }
    public bool IsInitialized { get; private set; }

    /// <summary>The full-screen test ad on screen, if any.</summary>
    public SimulatedAdScreen? OpenScreen { get; private set; }

    /// <summary>Managed thread ids on which ad events were raised (to show they are not the main thread's).</summary>
    public readonly List<int> EventThreads = new();

    public AdSimSettings Settings
    {
        get => settings ??= AdSimSettings.Load(host.dataFolder);
        set => settings = value;
    }

    private AdSimSettings.Network Net => Settings.backfill;

    public event Action<AppForegroundState>? AppStateChanged
    {
        add
        {
            appStateChanged += value;
            EnsureRelay();
        }
        remove => appStateChanged -= value;
    }

    private void EnsureRelay()
    {
        if (relay != null) return;
        var go = new GameObject("App State Relay");
        EngineObject.DontDestroyOnLoad(go);
        relay = go.AddComponent<AppStateRelay>();
        relay.changed = state => appStateChanged?.Invoke(state);
    }

    /// <summary>Raises the app-state change as the platform would (tools and tests).</summary>
    public void RaiseAppState(AppForegroundState state) => appStateChanged?.Invoke(state);

    public void Initialize(Action onComplete)
    {
        InitializeCount++;
        Later(Net.latency, () =>
        {
            IsInitialized = true;
            onComplete();
        }, offThread: false);
    }

    public void LoadInterstitial(string adUnitId, IReadOnlyList<string> keywords, Action<ISecondNetworkAd?, string?> answer) =>
        LoadAd(adUnitId, false, answer);

    public void LoadAppOpen(string adUnitId, bool portrait, Action<ISecondNetworkAd?, string?> answer) =>
        LoadAd(adUnitId, true, answer);

    private void LoadAd(string adUnitId, bool appOpen, Action<ISecondNetworkAd?, string?> answer)
    {
        Later(Net.latency, () =>
        {
            if (string.IsNullOrEmpty(adUnitId)) answer(null, "no ad unit id");
            else if (Draw(Net.fill)) answer(new SimulatedSecondNetworkAd(this, adUnitId, appOpen), null);
            else answer(null, "No fill");
        }, offThread: false);
    }

    internal void RaiseLater(Action action) => Later(0, action, offThread: true);

    internal void Open(SimulatedSecondNetworkAd ad)
    {
        if (OpenScreen != null || Draw(Net.displayFailure))
        {
            RaiseLater(() => ad.RaiseFailed(OpenScreen != null ? "another ad is showing" : "display failed"));
            return;
        }
        var screen = SimulatedAdScreen.FullScreen(ad.IsAppOpen ? "Test App Open (backfill)" : "Test Interstitial (backfill)", false);
        OpenScreen = screen;
        openAd = ad;
        AdTimeScale.Hold(this);
        screen.closeButton?.onClick.AddListener(Close);
        screen.body.onClick.AddListener(() => RaiseLater(ad.RaiseClicked));
        long micros = Net.revenueMicros;
        string currency = Net.currency;
        RaiseLater(() =>
        {
            ad.RaiseOpened();
            ad.RaiseImpression();
            ad.RaisePaid(micros, currency);
        });
    }

    /// <summary>Closes the open test ad.</summary>
    public void Close()
    {
        var screen = OpenScreen;
        var ad = openAd;
        if (screen == null || ad == null) return;
        OpenScreen = null;
        openAd = null;
        screen.Destroy();
        AdTimeScale.Release(this);
        RaiseLater(ad.RaiseClosed);
    }

    private static bool Draw(double chance) => chance >= 1 || (chance > 0 && GameRandom.Shared.Value < chance);

    private void Later(double seconds, Action action, bool offThread) =>
        pending.Add(new Pending { due = now + Math.Max(0, seconds), frame = Time.frameCount, action = action, offThread = offThread });

    protected override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        int frame = Time.frameCount;
        now += unscaledDeltaTime;
        if (pending.Count == 0) return;
        var due = new List<Pending>();
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.frame < frame && p.due <= now + 1e-9)
            {
                due.Add(p);
                pending.RemoveAt(i--);
            }
        }
        foreach (var p in due)
        {
            if (p.offThread) RunOnWorker(p.action);
            else Run(p.action);
        }
    }

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    // A real worker thread; the frame waits for it so runs stay deterministic.
    private void RunOnWorker(Action action)
    {
        var worker = new Thread(() =>
        {
            lock (EventThreads) EventThreads.Add(Environment.CurrentManagedThreadId);
            Run(action);
        })
        { IsBackground = true, Name = "second network events" };
        worker.Start();
        worker.Join();
    }
}
