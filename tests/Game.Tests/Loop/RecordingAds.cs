namespace KitchenDays.Game.Tests.Loop;

/// <summary>Records every ad request the loop makes; forwards them to the real facade or answers rewarded requests itself.</summary>
public sealed class RecordingAds(IGameAds? inner) : IGameAds
{
    public readonly List<string> calls = new();

    /// <summary>Without a facade: whether a rewarded ad is watched to the end.</summary>
    public bool rewardGranted = true;

    /// <summary>Without a facade: keep rewarded answers until <see cref="GrantHeld"/> (an ad still playing).</summary>
    public bool holdRewards;
    readonly List<Action> held = new();

    public void GrantHeld()
    {
        var answers = held.ToArray();
        held.Clear();
        foreach (var a in answers) a();
    }

    public int Count(string call) => calls.Count(c => c == call);

    public void ShowContinuousInter() { calls.Add("inter"); inner?.ShowContinuousInter(); }
    public void ShowInterstitial() { calls.Add("inter paced"); inner?.ShowInterstitial(); }
    public void ShowReward(Action onSuccess)
    {
        calls.Add("reward");
        if (inner != null) inner.ShowReward(onSuccess);
        else if (holdRewards) held.Add(onSuccess);
        else if (rewardGranted) onSuccess();
    }
    public void LoadReward() { calls.Add("load reward"); inner?.LoadReward(); }
    public void ShowBanner() { calls.Add("banner"); inner?.ShowBanner(); }
    public void HideBanner() { calls.Add("hide banner"); inner?.HideBanner(); }
    public void ShowNative() { calls.Add("mrec"); inner?.ShowNative(); }
    public void HideNative() { calls.Add("hide mrec"); inner?.HideNative(); }
    public void RestartAds() { calls.Add("restart ads"); inner?.RestartAds(); }
}
