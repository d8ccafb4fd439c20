/*
 * Drives the framework sample scenes as a player would, through taps at the centre of named
 * objects. The first test goes from the loading panel into the menu and then through its popup,
 * coins, purchase dialog and volume switches, each step relying on the balance and screens left by
 * the one before. The second checks the picture at one particular frame.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.SceneLoading;

public class FrameworkSampleTests
{
    static Vector2 CentreOf(string name)
    {
        var go = GameObject.Find(name)!;
        return go.GetComponent<RectTransform>()!.GetCanvasRect().center;
    }

    /// <summary>
    /// Finds the position at the moment of the tap, then runs 0.6 seconds so that the response can
    /// play out before the next step.
    /// </summary>
    static void Tap(GameHost host, string name)
    {
        host.pointer!.Tap(CentreOf(name));
        host.RunSeconds(0.6f);
    }

    [Fact]
    public void Loading_panel_leads_into_the_menu_whose_screens_coins_and_switches_work()
    {
        using var host = UIHelpers.ScreenKit.Host();
        GameContent.Register();
        SceneManager.LoadScene(FrameworkSampleScene.Name);
        host.Tick();
        var loadingObj = GameObject.Find("LoadingObj")!;
        Assert.True(loadingObj.activeSelf);

        host.RunSeconds(2f);

        Assert.Equal(FrameworkSampleMenuScene.Name, SceneManager.GetActiveScene().name);
        Assert.False(loadingObj.activeSelf);
        Assert.True(PopupMessage.Instance != null);
        Assert.StartsWith("Welcome", PopupMessage.Instance!.labelMessage!.text);

        // The greeting's dim layer covers the menu: a tap on a menu button under it does nothing.
        CurrencySystem.SetCurrency(0, 0);
        // Were the tap to reach the button, the loading panel would be expected back; it staying
        // hidden shows that the layer took the tap.
        Tap(host, "reload");
        Assert.False(loadingObj.activeSelf);

        Tap(host, "accept");
        Assert.True(PopupMessage.Instance == null);
        Tap(host, "add coins");
        // Gives the coins extra time to arrive before the balance and its label are compared.
        host.RunSeconds(1.2f);
        Assert.Equal(125, CurrencySystem.GetCurrency(0));
        Assert.Equal("125", GameObject.Find("amount")!.GetComponent<Text>()!.text);

        Tap(host, "confirm");
        Tap(host, "yes");
        Assert.Equal(25, CurrencySystem.GetCurrency(0));
        Assert.Equal("Bought a shiny knife!", GameObject.Find("status")!.GetComponent<Text>()!.text);
        // The first purchase took 100 of the 125 coins. The same purchase again finds 25, so it
        // must be refused with the balance unchanged.
        Tap(host, "confirm");
        Tap(host, "yes");
        Assert.Equal(25, CurrencySystem.GetCurrency(0));
        Assert.Equal("Not enough coins.", GameObject.Find("status")!.GetComponent<Text>()!.text);

        Assert.True(GameObject.Find("music")!.GetComponent<Toggle>()!.isOn);
        Tap(host, "music");
        // The fallback is 1, so reading 0 proves that the switch stored the muted volume.
        Assert.Equal(0f, Settings.GetFloat(SoundManager.MUSIC_VOLUME_KEY, 1f));
        Tap(host, "sound");
        Assert.Equal(0f, Settings.GetFloat(SoundManager.SOUND_VOLUME_KEY, 1f));
    }

    [Fact]
    public void By_frame_ninety_the_greeting_has_finished_popping_in_over_the_menu()
    {
        using var host = UIHelpers.ScreenKit.Host();
        GameContent.Register();
        SceneManager.LoadScene(FrameworkSampleScene.Name);
        host.Tick();
        var loadingObj = GameObject.Find("LoadingObj")!;
        // One tick has already run, so 89 more make frame ninety.
        host.RunFrames(89);

        Assert.False(loadingObj.activeSelf);
        var popup = PopupMessage.Instance!;
        Assert.Equal(1f, popup.transform.Find("panel")!.localScale.X, 3);
        Assert.Equal(1f, popup.transform.Find("dim")!.gameObject.GetComponent<CanvasGroup>()!.alpha, 3);
        // Drawn above the menu's canvas.
        var hits = new List<RaycastResult>();
        // The first hit is the topmost one, so its canvas must be the popup's.
        EventSystem.current.RaycastAll(new Vector2(540, 1000), hits);
        Assert.Same(popup.canvas, hits[0].canvas);
    }
}
