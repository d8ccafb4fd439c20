/*
 * Covers three start-up services: the consent form, the notification permission request and the
 * attribution SDK. The consent and attribution tests add their component to the scene during the
 * boot, while the notification tests boot first and then call a static helper that talks to the
 * Android bridge in ServicePorts. Results are read from the log, the simulated dialog, the
 * bridge's recorded calls and the files in the data folder.
 */
namespace KitchenDays.Game.Tests.Services;

public sealed class ConsentAndNotificationTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    private void BootConsent() => rig.Boot(extra: s => s.Add<GoogleUMPHandler>("consent"));

    [Fact]
    public void Consent_not_required_is_gathered_without_a_form()
    {
        BootConsent();
        rig.Frame(3);
        Assert.True(rig.Logs.Contains("UMP Request] - Consent Info Updated"));
        Assert.True(rig.Logs.Contains("UMP Request] - Consent has been gathered!"));
        Assert.Null(rig.Consent.Dialog);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_required_shows_the_form_and_either_answer_gathers(bool agree)
    {
        // Set before the boot, because the handler asks for the consent state as the scene starts.
        rig.Sim.consent = "required";
        BootConsent();
        rig.Frame(3);
        var dialog = rig.Consent.Dialog;
        Assert.NotNull(dialog);
        // While the form waits for an answer nothing counts as gathered; the line must come from
        // the button press below.
        Assert.False(rig.Logs.Contains("Consent has been gathered!"));
        // Ads are not held back by the form.
        Assert.True(rig.Facade.ShowInterstitial());

        (agree ? dialog!.agree : dialog!.decline).Press();
        rig.Frame(2);
        Assert.True(rig.Logs.Contains("UMP Request] - Consent has been gathered!"));
        // The default of -1 keeps a stored refusal (0) apart from an answer that was not stored at
        // all.
        Assert.Equal(agree ? 1 : 0, Settings.GetInt(SimulatedConsentModule.ConsentKey, -1));
    }

    [Fact]
    public void Consent_information_failure_logs_one_error_and_shows_no_form()
    {
        rig.Sim.consent = "error";
        BootConsent();
        rig.Frame(3);
        var errors = rig.Logs.Of(LogLevel.Error).Where(e => e.message.StartsWith("UMP Request] - ")).ToArray();
        // Single fails on a second error as well as on none, so a failed update must not go on to
        // report a form error too.
        var line = Assert.Single(errors);
        Assert.StartsWith("UMP Request] - Consent Info Updated Error: ", line.message);
        Assert.Null(rig.Consent.Dialog);
    }

    [Fact]
    public void Notification_permission_is_asked_on_visits_1_4_7()
    {
        rig.Boot();
        var bridge = (DesktopAndroidBridge)ServicePorts.Android;
        AndroidNotificationHelper.Init();
        var asked = new List<int>();
        for (int visit = 1; visit <= 8; visit++)
        {
            // A request shows up as growth in the bridge's call list. Comparing the count before
            // and after ties it to one visit, which gives 1, 4 and 7 out of eight visits.
            int before = bridge.Calls.Count;
            AndroidNotificationHelper.RequestNotification();
            if (bridge.Calls.Count > before) asked.Add(visit);
        }
        Assert.Equal([1, 4, 7], asked);
        Assert.All(bridge.Calls, c => Assert.Equal(("com.kitchendays.notifications.NotificationBridge", "RequestForNotification"), c));
    }

    [Theory]
    [InlineData(false, true, "Activity is null", false)]
    [InlineData(true, false, "Java Obj is null", true)]
    public void Without_an_activity_or_bridge_nothing_is_asked(bool hasActivity, bool hasClasses, string line, bool asError)
    {
        rig.Boot();
        // Replaces the bridge the boot left in place, and does so before Init, so both Init and
        // the request meet the missing activity or class.
        ServicePorts.Android = new DesktopAndroidBridge { HasActivity = hasActivity, HasClasses = hasClasses };
        AndroidNotificationHelper.Init();
        AndroidNotificationHelper.RequestNotification();
        Assert.Empty(((DesktopAndroidBridge)ServicePorts.Android).Calls);
        Assert.True(rig.Logs.Contains(asError ? LogLevel.Error : LogLevel.Info, line));
        // This line belongs to a request that goes through; its absence shows that the helper
        // stopped earlier.
        Assert.False(rig.Logs.Contains("Request Notification Permission"));
    }

    [Fact]
    public void Attribution_starts_with_the_key_from_the_settings_and_never_writes_it()
    {
        rig.Settings.AttributionDevKey = "SECRET-DEV-KEY-123";
        rig.Boot(extra: s => s.Add<AppsFlyerObjectScript>("attribution")).AnalyticsReady();
        Assert.True(rig.Attribution.Started);
        Assert.True(rig.Attribution.HasDevKey);
        Assert.True(rig.Attribution.RevenueAddOnStarted);
        // Showing an ad produces a revenue event, so the files searched below hold ad data that
        // could carry the key or the ids.
        rig.Facade.ShowInterstitial();
        rig.Seconds(1.2);
        foreach (var file in Directory.GetFiles(rig.Test.DataFolder))
            Assert.DoesNotContain("SECRET-DEV-KEY-123", File.ReadAllText(file));
        Assert.DoesNotContain(rig.Logs.entries, e => e.message.Contains("SECRET-DEV-KEY-123"));
        Assert.DoesNotContain(rig.Logs.entries, e => e.message.Contains(rig.Settings.DefaultAds.MaxSdkKey));
        // The ad identity stays out of the written records too; the revenue event names its unit by a fingerprint.
        var ids = new[] { rig.Settings.DefaultAds.MaxSdkKey, rig.Settings.DefaultAds.InterstitialAdUnitId };
        // Requires the revenue event to be present first; otherwise the id search below could pass
        // simply because nothing was written.
        Assert.Contains(rig.Analytics.File.Lines, l => l.Contains("ad_impression_abi") && l.Contains("\"ad_unit_name\":\"unit-"));
        foreach (var file in Directory.GetFiles(rig.Test.DataFolder))
            foreach (var id in ids) Assert.DoesNotContain(id, File.ReadAllText(file));
    }
}
