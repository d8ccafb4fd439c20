using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Plays the desktop test ads over a scene for a look: an interstitial through the facade, closed after a while,
/// then a rewarded ad played to its reward and closed, then the banner. Waits run on real time.
/// </summary>
public class AdsShowcase : Behaviour
{
    public float firstRequestAfter = 0.5f;
    public float keepInterstitialOpen = 2f;
    public float pauseBetween = 1f;
    public float keepRewardedAfterReward = 1f;

    /// <summary>What the showcase is at, for a look at the log.</summary>
    public string step = "waiting";

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        yield return new WaitForSecondsRealtime(firstRequestAfter);
        var facade = GameServicesController.Instance;
        if (facade == null) yield break;
        var sim = ServicePorts.Mediation as SimulatedMediationSdk;

        step = "interstitial";
        facade.ShowInterstitial();
        yield return WaitFor(() => sim != null && sim.OpenScreen != null, 10);
        yield return new WaitForSecondsRealtime(keepInterstitialOpen);
        sim?.Close();
        step = "interstitial closed";

        yield return new WaitForSecondsRealtime(pauseBetween);
        facade.LoadReward();
        var manager = MediationManager.Instance;
        yield return WaitFor(() => manager != null && manager.IsLoadedReward(), 10);
        step = "rewarded";
        facade.ShowReward(granted => step = granted ? "rewarded: granted" : "rewarded closed");
        yield return WaitFor(() => sim != null && sim.OpenScreen != null && sim.RewardSecondsLeft <= 0, 30);
        yield return new WaitForSecondsRealtime(keepRewardedAfterReward);
        sim?.Close();

        yield return new WaitForSecondsRealtime(pauseBetween);
        facade.ShowBanner();
        step = "banner";
    }

    private static IEnumerator WaitFor(Func<bool> condition, float maxSeconds)
    {
        float end = Time.realtimeSinceStartup + maxSeconds;
        while (!condition() && Time.realtimeSinceStartup < end) yield return null;
    }
}
