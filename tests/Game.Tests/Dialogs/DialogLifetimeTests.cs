namespace KitchenDays.Game.Tests.Dialogs;

public class DialogLifetimeTests
{
    [Fact]
    public void Closing_with_a_transition_waits_for_it_in_real_time_even_when_paused()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        FadingScreen.Show();
        host.RunSeconds(0.5f);
        var screen = FadingScreen.Instance!;
        Time.timeScale = 0;

        FadingScreen.Hide();
        host.RunSeconds(0.4f);
        Assert.Equal("FadingScreen", Screens.Listed(manager));
        Assert.Equal(0, screen.completedCloses);

        host.RunSeconds(0.2f);
        Assert.Equal("", Screens.Listed(manager));
        Assert.Equal(1, screen.completedCloses);
        host.Tick();
        Assert.True(screen == null);
    }

    [Fact]
    public void Opening_during_the_hide_transition_cancels_the_close()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        FadingScreen.Show();
        host.RunSeconds(0.5f);
        FadingScreen.Hide();
        host.RunSeconds(0.2f);

        FadingScreen.Show();
        host.RunSeconds(1f);

        Assert.Equal("FadingScreen", Screens.Listed(manager));
        Assert.True(FadingScreen.Instance != null && FadingScreen.Instance.gameObject.activeInHierarchy);
        Assert.Equal(0, FadingScreen.Instance!.completedCloses);
    }

    [Fact]
    public void A_screen_without_a_template_fails_with_its_name_and_lists_nothing()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        var e = Assert.Throws<MissingReferenceException>(() => OrphanScreen.Show());
        Assert.Equal("Proto not found for type " + typeof(OrphanScreen).FullName, e.Message);
        Assert.Empty(manager.Dialogs);
    }

    [Fact]
    public void Closed_and_reopened_in_one_frame_the_screen_is_a_live_copy()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        ScreenA.Show();
        host.Tick();
        var first = ScreenA.Instance;

        ScreenA.Hide();
        ScreenA.Show();
        host.Tick();

        Assert.True(first == null);
        Assert.True(ScreenA.Instance != null);
        Assert.True(ScreenA.Instance!.gameObject.activeInHierarchy);
        Assert.Equal("ScreenA", Screens.Listed(manager));
        ScreenA.Hide();
        host.Tick();
        Assert.Empty(manager.Dialogs);
    }

    [Fact]
    public void A_kept_screen_is_hidden_and_reopened_as_it_was()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        manager.GetDialogProto<ScreenA>().DestroyWhenClosed = false;
        ScreenA.Show();
        host.Tick();
        var first = ScreenA.Instance!;

        ScreenA.Hide();
        host.Tick();
        Assert.False(first.gameObject.activeSelf);
        ScreenA.Show();
        host.Tick();

        Assert.Same(first, ScreenA.Instance);
        Assert.True(first.gameObject.activeSelf);
        Assert.Equal(1, first.starts);
    }

    [Fact]
    public void Closing_a_menu_that_is_not_on_top_is_refused_and_logged()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        MenuOne.Open();
        MenuTwo.Open();
        host.Tick();

        MenuOne.Close();

        Assert.True(host.capturedLog!.Contains(LogLevel.Error, typeof(MenuOne).FullName + " cannot be closed because it is not on top of stack"));
        Assert.Equal(2, manager.Menus.Count());
        // The lower menu was hidden by the one opened over it.
        Assert.False(MenuOne.Instance!.gameObject.activeSelf);
        MenuTwo.Close();
        host.Tick();
        Assert.True(MenuOne.Instance!.gameObject.activeSelf);
    }
}

public class AnimatorTransitionTests
{
    [Fact]
    public void Hide_state_length_in_real_time_decides_when_the_close_finishes()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = new GameObject("Menus").AddComponent<MenuManager>();
        manager.dialogProtos = [AnimatedScreens.Template()];
        AnimatedScreen.Show();
        host.RunSeconds(0.5f);
        var screen = AnimatedScreen.Instance!;
        var panel = screen.transform.Find("panel")!;
        Assert.Equal(1f, panel.localScale.X, 2);
        Time.timeScale = 0;

        AnimatedScreen.Hide();
        host.RunSeconds(0.6f);
        Assert.Single(manager.Dialogs);
        Assert.InRange(panel.localScale.X, 0.05f, 0.6f);

        host.RunSeconds(0.3f);
        Assert.Empty(manager.Dialogs);
        Assert.Equal(1, screen.completedCloses);
    }
}
