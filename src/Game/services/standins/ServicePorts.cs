namespace KitchenDays.Game;

/// <summary>
/// Where the game's service classes find the outside services. Each running host has its own set, created on first
/// use with the desktop stand-ins; a test or another build may put its own in place before the services start.
/// </summary>
public sealed class ServicePorts : HostSystem
{
    private ServiceSettings? settings;
    private IMediationSdk? mediation;
    private ISecondAdNetwork? secondNetwork;
    private IConsentModule? consent;
    private IAnalyticsService? analytics;
    private IAttributionService? attribution;
    private ICrashReporter? crash;
    private IAndroidBridge? android;

    /// <summary>Ad holds on the time scale (see <see cref="AdTimeScale"/>).</summary>
    internal readonly AdTimeScale.State timeScaleHolds = new();

    private static ServicePorts Current =>
        (GameHost.Current ?? throw new InvalidOperationException("No GameHost is running")).GetSystem<ServicePorts>();

    public static ServiceSettings Settings
    {
        get { var p = Current; return p.settings ??= ServiceSettings.Load(p.host.dataFolder); }
        set => Current.settings = value;
    }

    public static IMediationSdk Mediation
    {
        get => Current.mediation ??= GameHost.Current!.GetSystem<SimulatedMediationSdk>();
        set => Current.mediation = value;
    }

    public static ISecondAdNetwork SecondNetwork
    {
        get => Current.secondNetwork ??= GameHost.Current!.GetSystem<SimulatedSecondNetwork>();
        set => Current.secondNetwork = value;
    }

    public static IConsentModule Consent
    {
        get => Current.consent ??= GameHost.Current!.GetSystem<SimulatedConsentModule>();
        set => Current.consent = value;
    }

    public static IAnalyticsService Analytics
    {
        get { var p = Current; return p.analytics ??= new JsonLinesAnalyticsService(p.host.dataFolder); }
        set => Current.analytics = value;
    }

    public static IAttributionService Attribution
    {
        get { var p = Current; return p.attribution ??= new JsonLinesAttributionService(p.host.dataFolder); }
        set => Current.attribution = value;
    }

    public static ICrashReporter Crash
    {
        get { var p = Current; return p.crash ??= new JsonLinesCrashReporter(p.host.dataFolder); }
        set => Current.crash = value;
    }

    public static IAndroidBridge Android
    {
        get => Current.android ??= new DesktopAndroidBridge();
        set => Current.android = value;
    }

    internal static AdTimeScale.State TimeScaleHolds => Current.timeScaleHolds;
}
