namespace KitchenDays.Game;

/// <summary>
/// The developers' test scene's button board: interstitials with and without pacing, reload, the rating popup, a
/// sound, the HUD clock, the ending with 300 coins (F1 ends the level and shows it), a capture, and an upward swipe
/// logged with its start and end.
/// </summary>
public class TestMirel : Behaviour
{
    public const int EndReward = 300;

    SwipeGestureRecognizer? swipeUp;

    public void ShowInterUnlimit()
    {
        var services = GameServicesController.Instance;
        if (services == null) { Log.Warning("TestMirel: no game services"); return; }
        services.SetIntervalShowInter(0);
        services.ShowInterstitial();
    }

    public void ShowInter() => GameServicesController.Instance?.ShowInterstitial();

    public void Restart() => SceneManager.LoadScene(SceneManager.GetActiveScene().name);

    public void ShowRate() => PopupRate.ShowNoCapping();

    public void PlaySound() => SoundManager.Instance?.PlaySound(GameSounds.ExtractMask, 1);

    public void ShowClock() => MenuInGame.Instance?.ShowClockCountDown(() => { }, 3);

    public void ShowEnd() => MenuEnding.Show(EndReward);

    public void DoEnd()
    {
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
        MenuEnding.Show(EndReward);
    }

    public void CaptureScreen() => CameraCapture.Instance?.Capture();

    public void TestGestureUp()
    {
        swipeUp = new SwipeGestureRecognizer(SwipeGestureRecognizer.SwipeDirection.Up, 1);
        swipeUp.StateUpdated += g =>
        {
            if (g.State == SwipeGestureRecognizer.GestureState.Ended)
                Log.Info(string.Format("Swiped from {0},{1} to {2},{3}", g.StartFocus.X, g.StartFocus.Y, g.Focus.X, g.Focus.Y));
        };
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F1)) DoEnd();
        var p = Input.mousePosition;
        swipeUp?.Poll(Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), new Vector2(p.X, p.Y));
    }
}
