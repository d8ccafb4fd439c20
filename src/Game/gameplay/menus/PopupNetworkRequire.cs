using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Blocks play while the device is offline: pauses the game, offers a check, and closes once a check finds the
/// network. It gives back the time scale it found, so closing it never unpauses a game paused by another screen.
/// </summary>
public class PopupNetworkRequire : SimpleMenu<PopupNetworkRequire>
{
    public Button? ButtonCheck;
    public GameObject? PanelDescription;
    public GameObject? PanelChecking;
    public bool isChecking;
    public bool isInternetAvailable;

    /// <summary>The time scale when the popup opened.</summary>
    public float timeScaleBefore = 1;

    public static new void Show()
    {
        float found = Time.timeScale;
        Open();
        var popup = Instance;
        if (popup != null) popup.timeScaleBefore = found;
        GamePlayManager.PauseGame(true);
    }

    public static new void Hide()
    {
        var popup = Instance;
        float restore = popup != null ? popup.timeScaleBefore : 1;
        Close();
        Time.timeScale = restore;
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
