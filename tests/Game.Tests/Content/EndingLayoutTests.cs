/*
 * Shows the ending dialog in a minimal scene and checks its layout through rectangles computed
 * from world corners. The scene has to be registered and loaded before MenuEnding.Show, because
 * its MenuManager holds the dialog prototype; positions are read after 1.5 seconds of running.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

public class EndingLayoutTests
{
    /// <summary>
    /// Takes the smallest and largest corner coordinates, so the order of the corners does not
    /// matter: x from 100 to 300 gives xMin 100 and width 200.
    /// </summary>
    static Rect CanvasRect(RectTransform rt)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        float x0 = c.Min(p => p.X), x1 = c.Max(p => p.X), y0 = c.Min(p => p.Y), y1 = c.Max(p => p.Y);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    [Fact]
    public void The_buttons_stay_above_the_medium_rectangle_and_the_stars_off_the_title()
    {
        using var host = new GameHost(HostOptions.ForTests());
        SceneManager.Register("End", s => s.Create<MenuManager>("MenuManager").dialogProtos = [EndingTemplate.Create()]);
        SceneManager.LoadScene("End");
        MenuEnding.Show(GameStaticConfig.MoneyRewardPerGame);
        host.RunSeconds(1.5f);
        var menu = MenuEnding.Instance!;
        // The medium rectangle of the ending stands 750 reference pixels tall at the bottom of the screen.
        const float MRecTop = 750;
        foreach (var button in new Button[] { menu.ButtonReward!, menu.ButtonSkip! })
            Assert.True(CanvasRect(button.GetComponent<RectTransform>()!).yMin > MRecTop, button.name + " would be under the ad");
        var title = menu.transform.Find("content/done")!.GetComponent<RectTransform>()!;
        // A star may reach up to 2 units over the title's lower edge before it counts as covering
        // it.
        foreach (Transform star in menu.StarAnim!.transform)
            Assert.True(CanvasRect(star.GetComponent<RectTransform>()!).yMax <= CanvasRect(title).yMin + 2, $"a star covers the title: {CanvasRect(star.GetComponent<RectTransform>()!)} under {CanvasRect(title)}");
        // The literal pins the reward, so changing MoneyRewardPerGame means changing this text.
        Assert.Equal("125", menu.LabelMoney!.text);
    }
}
