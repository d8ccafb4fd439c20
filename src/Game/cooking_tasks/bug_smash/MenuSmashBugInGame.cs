/*
 * Connects the start press, the kill count and the visible clock to SmashBugGameModManager, which
 * keeps the rules. Start hides the bar and wires the button and the end event; OnStart then starts
 * the mode and swaps the screen objects. The manager calls back into SetKillText and
 * ShowClockCountDown as kills and the first hit arrive.
 */
using System.Globalization;

namespace KitchenDays.Game;

/// <summary>The mini game's own HUD: the start button, the kill counter and the countdown bar.</summary>
public class MenuSmashBugInGame : SimpleMenu<MenuSmashBugInGame>
{
    public const string KillPrefix = "KILL: ";

    public ProgressTimeUI? ProgressTimeUI;
    public Button? StartButton;
    public Text? KillText;
    public List<GameObject> InActiveWhenPressStart = new();
    public List<GameObject> ActiveWhenPressStart = new();

    protected override void Start()
    {
        SetKillText(0);
        if (ProgressTimeUI != null) ProgressTimeUI.gameObject.SetActive(false);
        StartButton?.onClick.AddListener(OnStart);
        EventManager.Instance.AddListener<EndBugLevelEvent>(OnEndBugLevelEvent, ref OnEntityDestroy);
    }

    public void OnStart()
    {
        SmashBugGameModManager.Instance?.StartMode();
        if (StartButton != null) StartButton.gameObject.SetActive(false);
        foreach (var o in InActiveWhenPressStart)
            if (o != null) o.SetActive(false);
        foreach (var o in ActiveWhenPressStart)
            if (o != null) o.SetActive(true);
    }

    public void SetKillText(int number)
    {
        if (KillText != null) KillText.text = KillPrefix + number.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowClockCountDown(Action OnComplete, float duration)
    {
        if (ProgressTimeUI == null)
        {
            // Without its bar the clock must still end the game.
            Log.Error("MenuSmashBugInGame: no countdown bar, the clock runs unseen");
            DOVirtual.DelayedCall(duration, () => OnComplete()).SetTarget(this);
            return;
        }
        ProgressTimeUI.gameObject.SetActive(true);
        ProgressTimeUI.StartCountDown(duration, OnComplete);
    }

    public void OnEndBugLevelEvent(EndBugLevelEvent e)
    {
        // Hiding the bar does not cancel its countdown. After an early end the tween still
        // finishes later and calls OnComplete; the manager's OnFinishSmashBug then returns at once
        // because isPlaying is already false.
        if (ProgressTimeUI != null) ProgressTimeUI.gameObject.SetActive(false);
    }
}
