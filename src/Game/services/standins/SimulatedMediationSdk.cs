/*
 * Simulates an ad mediation service with loading, full-screen ads, rewards and banner views.
 * Requests change state and queue their callbacks through Later; OnAnimate advances an unscaled
 * clock, runs the reward countdown and then delivers what is due. InitializeSdk must have
 * completed before Load can succeed, a successful Load must come before Show, and CreateView
 * before ShowView. Load state is kept per format and unit id, while one OpenScreen is shared by
 * all full-screen formats, so a second ad is refused until Close.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>
/// The desktop's mediation SDK: test ads drawn above everything, driven by "ads_sim.json". Every callback is
/// delivered on a later frame than the call that caused it (after the configured latency, in real time), on the main
/// thread. While a full-screen ad is open the scene is held paused, as a phone would be under the ad.
/// </summary>
public sealed class SimulatedMediationSdk : HostSystem, IMediationSdk
{
    private sealed class Unit
    {
        public bool loading;
        /// <summary>
        /// Set by a successful load. Show spends it for a full-screen ad, while a view keeps it and
        /// can be hidden and shown again without loading.
        /// </summary>
        public bool ready;
        public bool created;
        /// <summary>
        /// Remembers a ShowView request made before the ad has loaded, so the Loaded handler can
        /// reveal the view later.
        /// </summary>
        public bool wantVisible;
        public SimulatedAdScreen? view;
    }

    private sealed class Pending
    {
        /// <summary>
        /// Earliest delivery time in seconds on the clock held in now, not a delay.
        /// </summary>
        public double due;
        public int frame;
        public Action action = () => { };
    }

    private readonly Dictionary<MediationAdFormat, MediationAdEvents> events = new();
    private readonly Dictionary<(MediationAdFormat, string), Unit> units = new();
    private readonly List<Pending> pending = new();
    private AdSimSettings? settings;
    /// <summary>
    /// Sum of unscaled frame times, so latency and countdown keep running while the open ad holds
    /// the scene paused.
    /// </summary>
    private double now;
    private bool starting;

    public event Action<MediationSdkConfiguration>? Initialized;

    public bool IsInitialized { get; private set; }
    public MediationSdkConfiguration Configuration { get; private set; } = new("");
    public bool CreativeDebuggerEnabled { get; private set; } = true;

    /// <summary>True once a key was set (the key itself is not kept).</summary>
    public bool HasSdkKey { get; private set; }

    public int InitializeCount { get; private set; }

    /// <summary>The full-screen test ad on screen, if any.</summary>
    public SimulatedAdScreen? OpenScreen { get; private set; }
    public MediationAdFormat OpenFormat { get; private set; }

    /// <summary>Seconds of the rewarded countdown left, while a rewarded ad is open.</summary>
    public double RewardSecondsLeft { get; private set; }

    private MediationAdFormat openFormat;
    /// <summary>
    /// Unit and placement of the open ad, kept so the reward and Close can rebuild its info outside
    /// Show. They are left in place after closing and matter only while OpenScreen is set.
    /// </summary>
    private string openUnit = "";
    private string openPlacement = "";
    private bool rewardGranted;

    public AdSimSettings Settings
    {
        get => settings ??= AdSimSettings.Load(host.dataFolder);
        set => settings = value;
    }

    private AdSimSettings.Network Net => Settings.mediation;

    public MediationAdEvents Events(MediationAdFormat format)
    {
        // Created on first request, so a caller can subscribe to a format before anything of it
        // has loaded.
        if (!events.TryGetValue(format, out var e)) events[format] = e = new MediationAdEvents();
        return e;
    }

    public void SetSdkKey(string sdkKey) => HasSdkKey = !string.IsNullOrEmpty(sdkKey);

    public void SetCreativeDebuggerEnabled(bool enabled) => CreativeDebuggerEnabled = enabled;

    public void InitializeSdk()
    {
        InitializeCount++;
        // A call during a pending start is counted but starts nothing. A call after the start has
        // finished goes through again and raises Initialized once more.
        if (starting) return;
        starting = true;
        Later(Net.latency, () =>
        {
            starting = false;
            // State and configuration are in place before the event, so a handler can call Load
            // directly.
            IsInitialized = true;
            Configuration = new MediationSdkConfiguration(Net.countryCode);
            Initialized?.Invoke(Configuration);
        });
    }

    private Unit UnitOf(MediationAdFormat format, string id)
    {
        // The key holds both format and id, so the same id used for two formats has two
        // independent load states.
        if (!units.TryGetValue((format, id), out var u)) units[(format, id)] = u = new Unit();
        return u;
    }

    private MediationAdInfo Info(MediationAdFormat format, string id, string placement = "") =>
        new(id, Net.networkName, placement, Net.revenue.TryGetValue(FormatWord(format), out var r) ? r : 0);

    /// <summary>
    /// Maps a format to its key in the revenue table. Both rewarded formats share one key, and a
    /// format not listed falls under "open".
    /// </summary>
    public static string FormatWord(MediationAdFormat format) => format switch
    {
        MediationAdFormat.Interstitial => "interstitial",
        MediationAdFormat.Rewarded => "reward",
        MediationAdFormat.RewardedInterstitial => "reward",
        MediationAdFormat.Banner => "banner",
        MediationAdFormat.MRec => "mrec",
        _ => "open",
    };

    public void Load(MediationAdFormat format, string adUnitId)
    {
        var u = UnitOf(format, adUnitId);
        // A repeated request joins the load under way: it is dropped, and the one pending answer
        // serves both callers.
        if (u.loading) return;
        if (!IsInitialized || string.IsNullOrEmpty(adUnitId))
        {
            // This failure does not mark the unit as loading, so the caller may try again without
            // waiting for the callback.
            Later(0, () => Events(format).RaiseLoadFailed(adUnitId, new MediationError(-1, IsInitialized ? "no ad unit id" : "SDK not initialized")));
            return;
        }
        u.loading = true;
        Later(Net.latency, () =>
        {
            // Cleared before the event is raised, so a handler can start the next load from inside
            // its callback.
            u.loading = false;
            if (Draw(Net.fill))
            {
                u.ready = true;
                Events(format).RaiseLoaded(adUnitId, Info(format, adUnitId));
            }
            else
            {
                Events(format).RaiseLoadFailed(adUnitId, new MediationError(204, "No fill"));
            }
        });
    }

    public bool IsReady(MediationAdFormat format, string adUnitId) =>
        units.TryGetValue((format, adUnitId), out var u) && u.ready;

    public void Show(MediationAdFormat format, string adUnitId, string? placement = null)
    {
        var u = UnitOf(format, adUnitId);
        var info = Info(format, adUnitId, placement ?? "");
        // A refusal here leaves ready untouched, so a loaded ad turned away because another is
        // open can still be shown afterwards.
        if (!u.ready || OpenScreen != null)
        {
            Later(0, () => Events(format).RaiseDisplayFailed(adUnitId, new MediationError(-23, OpenScreen != null ? "another ad is showing" : "ad not ready"), info));
            return;
        }
        // Spent before the failure draw, so a failed display also uses up the loaded ad and a new
        // Load is needed.
        u.ready = false;
        if (Draw(Net.displayFailure))
        {
            Later(0, () => Events(format).RaiseDisplayFailed(adUnitId, new MediationError(-5, "display failed"), info));
            return;
        }
        bool rewarded = format is MediationAdFormat.Rewarded or MediationAdFormat.RewardedInterstitial;
        var screen = SimulatedAdScreen.FullScreen(Title(format), rewarded);
        OpenScreen = screen;
        OpenFormat = openFormat = format;
        openUnit = adUnitId;
        openPlacement = placement ?? "";
        rewardGranted = false;
        // Other formats get 0, which keeps them out of the countdown branch in OnAnimate.
        RewardSecondsLeft = rewarded ? Math.Max(0, Settings.rewardedSeconds) : 0;
        if (screen.countdown != null) screen.countdown.text = CountdownText(RewardSecondsLeft);
        // Must be paired with the Release in Close, made with the same owner.
        AdTimeScale.Hold(this);

        screen.closeButton?.onClick.AddListener(Close);
        screen.skipButton?.onClick.AddListener(Close);
        screen.body.onClick.AddListener(() => Later(0, () => Events(format).RaiseClicked(adUnitId, info)));
        // Queued before any Hidden event of this ad can be. The queue keeps its order, so
        // listeners see displayed, then revenue, then hidden, even if the ad is closed at once.
        Later(0, () =>
        {
            Events(format).RaiseDisplayed(adUnitId, info);
            Events(format).RaiseRevenuePaid(adUnitId, info);
        });
    }

    private static string Title(MediationAdFormat format) => format switch
    {
        MediationAdFormat.Interstitial => "Test Interstitial",
        MediationAdFormat.Rewarded => "Test Rewarded",
        MediationAdFormat.RewardedInterstitial => "Test Rewarded Interstitial",
        _ => "Test App Open",
    };

    private static string CountdownText(double seconds) =>
        seconds > 0 ? "Reward in " + Math.Ceiling(seconds).ToString(CultureInfo.InvariantCulture) + " s" : "Reward granted";

    /// <summary>Closes the open full-screen ad (the close button, or skip before the reward).</summary>
    public void Close()
    {
        var screen = OpenScreen;
        // Without an open ad this does nothing, so a repeated click cannot release the time scale
        // or raise Hidden twice.
        if (screen == null) return;
        OpenScreen = null;
        screen.Destroy();
        AdTimeScale.Release(this);
        // Copied to locals because another Show may overwrite the fields before the queued event
        // runs.
        var format = openFormat;
        var unit = openUnit;
        var info = Info(format, unit, openPlacement);
        Later(0, () => Events(format).RaiseHidden(unit, info));
    }

    /// <summary>Plays the rewarded countdown to its end at once (tools and tests).</summary>
    public void FinishCountdown()
    {
        // Leaves a tiny remainder instead of 0, because OnAnimate grants the reward only while the
        // value is above 0 on entry. The next frame with positive time takes it to 0 and grants.
        if (OpenScreen != null && RewardSecondsLeft > 0) RewardSecondsLeft = 1e-9;
    }

    // ---- views -----------------------------------------------------------------------------------------

    public void CreateView(MediationAdFormat format, string adUnitId)
    {
        var u = UnitOf(format, adUnitId);
        // Also keeps the Loaded handler below from being subscribed twice for one unit.
        if (u.created) return;
        u.created = true;
        var size = format == MediationAdFormat.MRec ? new Vector2(900, 750) : new Vector2(1080, 170);
        u.view = SimulatedAdScreen.View(format == MediationAdFormat.MRec ? "Test MREC" : "Test Banner", size);
        Load(format, adUnitId);
        // Subscribing after Load is early enough, since Load only queues its answer. The event is
        // shared by the whole format, hence the id check.
        Events(format).Loaded += (id, _) =>
        {
            if (id == adUnitId && u.wantVisible) Reveal(format, adUnitId, u);
        };
    }

    public void SetViewBackgroundColor(string adUnitId, Color color)
    {
    }

    public void ShowView(MediationAdFormat format, string adUnitId)
    {
        if (!units.TryGetValue((format, adUnitId), out var u) || !u.created) return;
        u.wantVisible = true;
        if (u.ready) Reveal(format, adUnitId, u);
    }

    public void HideView(MediationAdFormat format, string adUnitId)
    {
        if (!units.TryGetValue((format, adUnitId), out var u) || !u.created) return;
        // Clearing the wish also stops a load that finishes later from bringing the view back.
        u.wantVisible = false;
        if (u.view != null && u.view.root != null) u.view.root.SetActive(false);
    }

    /// <summary>Whether the banner or medium rectangle of the unit is on screen.</summary>
    public bool IsViewVisible(MediationAdFormat format, string adUnitId) =>
        units.TryGetValue((format, adUnitId), out var u) && u.view != null && u.view.root != null && u.view.root.activeSelf;

    private void Reveal(MediationAdFormat format, string adUnitId, Unit u)
    {
        // An already visible view stops here, so revenue is raised once per change from hidden to
        // visible, and again after a hide and a new show.
        if (u.view == null || u.view.root == null || u.view.root.activeSelf) return;
        u.view.root.SetActive(true);
        var info = Info(format, adUnitId);
        Later(0, () => Events(format).RaiseRevenuePaid(adUnitId, info));
    }

    // ---- frame -----------------------------------------------------------------------------------------

    private bool Draw(double chance) => chance >= 1 || (chance > 0 && GameRandom.Shared.Value < chance);

    private void Later(double seconds, Action action) =>
        pending.Add(new Pending { due = now + Math.Max(0, seconds), frame = Time.frameCount, action = action });

    protected override void OnAnimate(float deltaTime, float unscaledDeltaTime)
    {
        int frame = Time.frameCount;
        // The clock moves first, so the countdown and the due check below use this frame's time.
        now += unscaledDeltaTime;

        if (OpenScreen != null && RewardSecondsLeft > 0)
        {
            RewardSecondsLeft = Math.Max(0, RewardSecondsLeft - unscaledDeltaTime);
            if (OpenScreen.countdown != null) OpenScreen.countdown.text = CountdownText(RewardSecondsLeft);
            if (RewardSecondsLeft <= 0 && !rewardGranted)
            {
                rewardGranted = true;
                OpenScreen.closeButton?.gameObject.SetActive(true);
                OpenScreen.skipButton?.gameObject.SetActive(false);
                var format = openFormat;
                var info = Info(format, openUnit, openPlacement);
                var unit = openUnit;
                // Stamped with this frame, so the reward event waits for the next one even though
                // its delay is zero.
                Later(0, () => Events(format).RaiseRewardReceived(unit, info));
            }
        }

        if (pending.Count == 0) return;
        var due = new List<Pending>();
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            // The frame test keeps a zero-delay callback out of the frame that queued it, and the
            // time test applies the latency. The small margin absorbs rounding in the summed
            // clock.
            if (p.frame < frame && p.due <= now + 1e-9)
            {
                due.Add(p);
                // Stepping back keeps the index on the entry that moved into this slot. Scanning
                // forward also preserves the order in which callbacks were queued.
                pending.RemoveAt(i--);
            }
        }
        foreach (var p in due)
        {
            // The due entries have already left the queue, so one throwing handler is logged and
            // the rest still run.
            try
            {
                p.action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }
}
