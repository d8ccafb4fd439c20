using System.Globalization;

namespace KitchenDays.Game;

/// <summary>The home screen: the day number, the next level's name and icon, Play, and the buttons to the other screens.</summary>
public class MenuHome : SimpleMenu<MenuHome>
{
    public Button? ButtonPlay;
    public Text? LabelLevel;
    public Text? ModeNameText;
    public Image? ModeIcon;
    public LevelData? LevelData;

    /// <summary>Opened by its own <see cref="UiButtonShop"/>, locked until its day.</summary>
    public Button? ButtonShop;
    /// <summary>Opened by its own <see cref="UIButtonDailyReward"/>, locked until its day.</summary>
    public Button? ButtonDailyReward;
    /// <summary>The decoration button; its <see cref="ButtonDecorationMode"/> handles the click.</summary>
    public Button? ButtonDecoration;
    public Button? ButtonSettings;

    protected override void Start()
    {
        if (LabelLevel != null) LabelLevel.text = "Day " + SaveManager.Instance.GetCurrentLevelTextId().ToString(CultureInfo.InvariantCulture);
        ButtonPlay?.onClick.AddListener(HomeLoopManager.PlayGame);
        ButtonSettings?.onClick.AddListener(UIButtonSettings.OpenSettings);
        var levels = GameLevelManager.Instance;
        if (levels == null || levels.GameLevelDesign.LevelGroup.Count == 0) return;
        LevelData = levels.GetCurrentLevelData(SaveManager.Instance.GetCurrentLevelId());
        if (!string.IsNullOrEmpty(LevelData.ModeName) && ModeNameText != null) ModeNameText.text = LevelData.ModeName;
        if (LevelData.ModeIcon != null && ModeIcon != null) ModeIcon.sprite = LevelData.ModeIcon;
    }

    public void OpenComingSoon()
    {
        GameAds.ShowContinuousInter();
        MenuComingSoon.Show();
    }
}
