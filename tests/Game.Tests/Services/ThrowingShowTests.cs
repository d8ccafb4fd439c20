/*
 * Checks that the ad flow recovers when the SDK's show call throws. A dispatch proxy wraps the
 * rig's simulated SDK, throws on Show and forwards other calls. The tests install it as the
 * mediation port, boot the services, ask the facade for an ad and step frames until the failure
 * has been dealt with.
 */
using System.Reflection;

namespace KitchenDays.Game.Tests.Services;

/// <summary>An SDK whose show call throws, as the simulated one did on a null revenue table.</summary>
public class ShowThrowsSdk : DispatchProxy
{
    public IMediationSdk inner = null!;

    public static IMediationSdk Over(IMediationSdk inner)
    {
        // DispatchProxy creates the instance itself, so the wrapped SDK can only be set
        // afterwards, and before the first call is forwarded.
        var proxy = Create<IMediationSdk, ShowThrowsSdk>();
        ((ShowThrowsSdk)(object)proxy).inner = inner;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (method!.Name == nameof(IMediationSdk.Show)) throw new NullReferenceException("revenue table missing");
        // Reflection wraps what the inner SDK throws; unwrapping gives callers the same exception
        // type as without the proxy.
        try { return method.Invoke(inner, args); }
        catch (TargetInvocationException e) { throw e.InnerException!; }
    }
}

public sealed class ThrowingShowTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_interstitial_whose_show_throws_counts_as_closed_and_frees_the_game()
    {
        ServicePorts.Mediation = ShowThrowsSdk.Over(rig.Mediation);
        rig.Boot();
        Time.timeScale = 1f;

        rig.Facade.ShowInterstitial();
        rig.Seconds(1.6);

        Assert.False(AdTimeScale.IsHeld);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(rig.Manager.IsInterstitialFlowRunning);
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Error when show inter: revenue table missing"));
        // Another 2.05 s, or 123 frames at 60 a second, pass before app-open ads must be allowed
        // again.
        rig.Seconds(2.05);
        Assert.True(AppOpenAdSwitch.IsEnable);
    }

    [Fact]
    public void A_rewarded_ad_whose_show_throws_answers_false()
    {
        ServicePorts.Mediation = ShowThrowsSdk.Over(rig.Mediation);
        rig.Boot();
        rig.Facade.LoadReward();
        rig.Frame(2);
        var calls = new List<bool>();
        rig.Facade.ShowReward(calls.Add);
        rig.Frame(3);
        // Exactly one answer: a callback that never came or came twice would fail here too.
        Assert.Equal([false], calls);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Logs.Contains(LogLevel.Error, "Error when show reward: revenue table missing"));
    }
}
