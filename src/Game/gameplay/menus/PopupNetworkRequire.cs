using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Blocks play while the device is offline: holds the game's time scale at 0 under its own key, offers a check, and
/// closes once a check finds the network. Sharing the ads' keyed hold means an interstitial shown under the popup (or
/// the popup opened under one) never gives the time back while the other still holds it, and a pause the popup found
/// stays a pause.
/// </summary>
public class PopupNetworkRequire : SimpleMenu<PopupNetworkRequire>
{
    /// <summary>The popup's key in the time-scale holds.</summary>
    public static readonly object TimeScaleKey = "network popup";

    public Button? ButtonCheck;
    public GameObject? PanelDescription;
    public GameObject? PanelChecking;
    public bool isChecking;
    public bool isInternetAvailable;

    public static new void Show()
    {
        Open();
        AdTimeScale.Hold(TimeScaleKey);
    }

    public static new void Hide()
    {
        Close();
        AdTimeScale.Release(TimeScaleKey);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A scene change that takes the popup away must not leave the game frozen.
        AdTimeScale.Release(TimeScaleKey);
    }

    protected override void Start()
    {
        ButtonCheck?.onClick.AddListener(OnClickCheck);
        PanelDescription?.SetActive(true);
        PanelChecking?.SetActive(false);
        if (canvas != null) canvas.sortingOrder = 3333;
    }

    public void OnClickCheck()
    {
        if (isChecking) return;
        isInternetAvailable = NetworkChecker.IsNetworkAvailable();
        if (isInternetAvailable) GameAds.RestartAds();
        isChecking = true;
        PanelChecking?.SetActive(true);
        PanelDescription?.SetActive(false);
        StartCoroutine(FinishCheck());
    }

    IEnumerator FinishCheck()
    {
        yield return new WaitForSecondsRealtime(2);
        if (isInternetAvailable)
        {
            isChecking = false;
            Hide();
            yield break;
        }
        PanelDescription?.SetActive(true);
        PanelChecking?.SetActive(false);
        isChecking = false;
    }
}
