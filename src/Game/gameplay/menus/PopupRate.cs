/*
 * Asks for a star rating and remembers that one was given. Show opens the popup unless the saved
 * flag is 1, while ShowNoCapping skips that check. Start wires the buttons and sweeps light across
 * the stars, and isInited keeps taps out until the sweep ends. A tap then goes through LightStars,
 * which records the count and enables submit; Rate reports it, saves the flag and closes through
 * Hide.
 */
namespace KitchenDays.Game;

/// <summary>
/// The five-star rating popup. It opens only until the player has rated; the stars answer once their opening sweep
/// has played, and five stars send the player to the store page.
/// </summary>
public class PopupRate : SimpleMenu<PopupRate>
{
    public const string IsRatedKey = "is_rated";
    public const string StorePrefix = "market://details?id=";

    public Button? buttonCancel;
    public Button? buttonSubmit;
    public List<Button> buttonStars = new();
    public int starsClaimed;
    public bool isInited;
    public List<GameObject> starActives = new();

    /// <summary>Opens the store page; on the desktop it is only logged.</summary>
    public static Action<string> OpenUrl = url => Log.Info("Open store page: " + url);

    public static new void Show()
    {
        if (Settings.GetInt(IsRatedKey, 0) == 1) return;
        Open();
    }

    public static void ShowNoCapping() => Open();

    public static new void Hide()
    {
        GameAds.HideNative();
        GameAds.ShowBanner();
        Close();
    }

    protected override void Start()
    {
        buttonCancel?.onClick.AddListener(Hide);
        buttonSubmit?.onClick.AddListener(Rate);
        SetSubmit(false);
        starActives.Clear();
        // A star without a child gets a null entry instead of being skipped, so an index here
        // still points at the same star in buttonStars.
        foreach (var star in buttonStars)
            starActives.Add(star != null && star.transform.childCount > 0 ? star.transform.GetChild(0).gameObject : null!);
        for (int i = 0; i < buttonStars.Count; i++)
        {
            // Each listener needs its own copy; capturing i would hand all of them its final
            // value, buttonStars.Count.
            int index = i;
            buttonStars[i]?.onClick.AddListener(() => LightStars(index));
        }
        // Unscaled time lets the sweep finish even when the game is paused. With five stars it
        // lasts 0.5 + 5 × 0.1 = 1 second.
        var sweep = DOTween.Sequence().SetUpdate(true).SetLink(this).AppendInterval(0.5f);
        for (int i = 0; i < starActives.Count; i++)
        {
            int lit = i;
            sweep.AppendCallback(() => LightOnly(lit)).AppendInterval(0.1f);
        }
        sweep.AppendCallback(() =>
        {
            // No star has index -1, so this darkens the whole row before taps count.
            LightOnly(-1);
            isInited = true;
        });
        GameAds.ShowNative();
    }

    void LightOnly(int index)
    {
        for (int i = 0; i < starActives.Count; i++)
            if (starActives[i] != null) starActives[i].SetActive(i == index);
    }

    public void LightStars(int index)
    {
        if (!isInited) return;
        for (int i = 0; i < starActives.Count; i++)
            if (starActives[i] != null) starActives[i].SetActive(i <= index);
        // Index 2 lights stars 0 to 2 and claims 3.
        starsClaimed = index + 1;
        SetSubmit(true);
    }

    void SetSubmit(bool enabled)
    {
        if (buttonSubmit == null) return;
        var group = buttonSubmit.GetComponent<CanvasGroup>() ?? buttonSubmit.gameObject.AddComponent<CanvasGroup>();
        group.alpha = enabled ? 1 : 0.75f;
        buttonSubmit.interactable = enabled;
    }

    public void Rate()
    {
        if (starsClaimed < 5) GameAnalyticsController.Send("RATE_BAD");
        else
        {
            GameAnalyticsController.Send("RATE_GOOD");
            OpenUrl(StorePrefix + Application.identifier);
        }
        // Saved for low ratings too, so Show stays shut after either outcome.
        Settings.SetInt(IsRatedKey, 1);
        Hide();
    }
}
