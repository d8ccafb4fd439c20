using KitchenDays.Content;

namespace KitchenDays.Game.Tests.SceneLoading;

public class LoadingCoverTests
{
    [Fact]
    public void From_boot_home_is_drawn_once_unseen_under_the_loading_screen_before_it_lifts()
    {
        using var host = new GameHost(HostOptions.ForTests());
        GameContent.Register();
        SceneManager.LoadScene(BootScene.Name);
        var ui = host.GetSystem<UiSystem>();
        var unseen = new UnseenFirstDraw();
        var order = new List<Graphic>();
        int? homeArrived = null, homePrepared = null, lifted = null;
        int coveredFrames = 0;
        for (int frame = 1; frame <= 120 && lifted == null; frame++)
        {
            host.Tick();
            // What the window does before each drawing: is the view covered, and is this a scene to prepare unseen?
            ui.LayoutAll();
            order.Clear();
            ui.GetDrawOrder(order);
            bool covered = ScreenCover.TopmostIndex(order) >= 0;
            var scene = SceneManager.GetActiveScene();
            bool prepare = unseen.Next(covered, scene.handle, host.GetSystem<RenderRegistry>().renderers.Count > 0);
            if (covered) coveredFrames++;
            if (scene.name != HomeScene.Name) continue;
            homeArrived ??= frame;
            if (prepare) homePrepared = frame;
            if (!covered) lifted = frame;
        }
        Assert.NotNull(homeArrived);
        Assert.NotNull(lifted);
        // The loading screen covers from the first frame, Home is prepared the frame after it arrives, while still covered.
        Assert.Equal(homeArrived + 1, homePrepared);
        Assert.True(homePrepared < lifted, $"Home prepared at frame {homePrepared}, the loading screen lifted at {lifted}");
        // The minimum loading time keeps the screen up for about half a second of game time.
        Assert.InRange(coveredFrames, 24, 60);
    }
}
