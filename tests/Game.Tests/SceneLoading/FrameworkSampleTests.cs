using KitchenDays.Content;

namespace KitchenDays.Game.Tests.SceneLoading;

public class FrameworkSampleTests
{
    static Vector2 CentreOf(string name)
    {
        var go = GameObject.Find(name)!;
        return go.GetComponent<RectTransform>()!.GetCanvasRect().center;
    }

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
        Tap(host, "reload");
        Assert.False(loadingObj.activeSelf);

        Tap(host, "accept");
        Assert.True(PopupMessage.Instance == null);
        Tap(host, "add coins");
        host.RunSeconds(1.2f);
        Assert.Equal(125, CurrencySystem.GetCurrency(0));
        Assert.Equal("125", GameObject.Find("amount")!.GetComponent<Text>()!.text);

        Tap(host, "confirm");
        Tap(host, "yes");
        Assert.Equal(25, CurrencySystem.GetCurrency(0));
        Assert.Equal("Bought a shiny knife!", GameObject.Find("status")!.GetComponent<Text>()!.text);
        Tap(host, "confirm");
        Tap(host, "yes");
        Assert.Equal(25, CurrencySystem.GetCurrency(0));
        Assert.Equal("Not enough coins.", GameObject.Find("status")!.GetComponent<Text>()!.text);

        Assert.True(GameObject.Find("music")!.GetComponent<Toggle>()!.isOn);
        Tap(host, "music");
        Assert.Equal(0f, Settings.GetFloat(SoundManager.MUSIC_VOLUME_KEY, 1f));
        Tap(host, "sound");
        Assert.Equal(0f, Settings.GetFloat(SoundManager.SOUND_VOLUME_KEY, 1f));
    }
}
