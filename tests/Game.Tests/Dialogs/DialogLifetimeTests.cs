/*
 * Checks when a dialog leaves its manager's list, when its object is destroyed or kept, and what
 * happens when opening and closing overlap. The theories take a kind from ScreenFamily.Kinds and
 * run the same steps against the framework's manager and the room manager; the menu stack and
 * animator tests use MenuManager alone. Each test owns a host and moves time itself with Tick and
 * RunSeconds, so the order of those calls and the checks between them is what pins the timing.
 */
namespace KitchenDays.Game.Tests.Dialogs;

public class DialogLifetimeTests
{
    [Theory]
    [MemberData(nameof(ScreenFamily.Kinds), MemberType = typeof(ScreenFamily))]
    public void Closing_with_a_transition_waits_for_it_in_real_time_even_when_paused(string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        screens.Show("Fading");
        host.RunSeconds(0.5f);
        var screen = screens.Instance("Fading")!;
        // Stops scaled time only after the screen has opened, so a hide transition that counted
        // scaled time would never end.
        Time.timeScale = 0;

        screens.Hide("Fading");
        // At 0.4 s the close must still be pending and at 0.6 s it must be complete, so the
        // transition's length has to lie between the two.
        host.RunSeconds(0.4f);
        Assert.Equal("FadingScreen", screens.Listed());
        Assert.Equal(0, CompletedCloses(screen));

        host.RunSeconds(0.2f);
        Assert.Equal("", screens.Listed());
        Assert.Equal(1, CompletedCloses(screen));
        // The dialog leaves the list first and its object goes a tick later. The variable still
        // holds a reference; the engine's == reports a destroyed object as null.
        host.Tick();
        Assert.True(screen == null);
    }

    /// <summary>
    /// The two fading screens each declare their own counter, so the type decides which is read;
    /// any other dialog fails on the cast.
    /// </summary>
    static int CompletedCloses(ScreenDialog d) => d is FadingScreen f ? f.completedCloses : ((RoomFadingScreen)d).completedCloses;

    [Theory]
    [MemberData(nameof(ScreenFamily.Kinds), MemberType = typeof(ScreenFamily))]
    public void Opening_during_the_hide_transition_cancels_the_close(string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        screens.Show("Fading");
        host.RunSeconds(0.5f);
        screens.Hide("Fading");
        // 0.2 s falls inside the hide transition, which the test above finds still running at 0.4
        // s. The full second after reopening outlasts the remainder, so a close that was not
        // cancelled would show up.
        host.RunSeconds(0.2f);

        screens.Show("Fading");
        host.RunSeconds(1f);

        Assert.Equal("FadingScreen", screens.Listed());
        var screen = screens.Instance("Fading");
        Assert.True(screen != null && screen.gameObject.activeInHierarchy);
        Assert.Equal(0, CompletedCloses(screen!));
    }

    [Theory]
    [MemberData(nameof(ScreenFamily.Kinds), MemberType = typeof(ScreenFamily))]
    public void A_screen_without_a_template_fails_with_its_name_and_lists_nothing(string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        var e = Assert.Throws<MissingReferenceException>(() => screens.Show("Orphan"));
        Assert.Equal("Proto not found for type " + screens.TypeOf("Orphan").FullName, e.Message);
        // A failed Show must not leave a half-opened entry behind.
        Assert.Empty(screens.Dialogs);
    }

    [Theory]
    [MemberData(nameof(ScreenFamily.Kinds), MemberType = typeof(ScreenFamily))]
    public void Closed_and_reopened_in_one_frame_the_screen_is_a_live_copy(string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        screens.Show("A");
        host.Tick();
        var first = screens.Instance("A");

        // No tick runs between hiding and showing, so the old copy is still waiting to be
        // destroyed when the new one is asked for. The new one must be a separate object that
        // survives the old one's removal.
        screens.Hide("A");
        screens.Show("A");
        host.Tick();

        Assert.True(first == null);
        Assert.True(screens.Instance("A") != null);
        Assert.True(screens.Instance("A")!.gameObject.activeInHierarchy);
        Assert.Equal("ScreenA", screens.Listed());
        // Closing the new copy has to empty the list, which proves the first copy left no entry
        // behind.
        screens.Hide("A");
        host.Tick();
        Assert.Empty(screens.Dialogs);
    }

    [Theory]
    [MemberData(nameof(ScreenFamily.Kinds), MemberType = typeof(ScreenFamily))]
    public void A_kept_screen_is_hidden_and_reopened_as_it_was(string kind)
    {
        using var host = UIHelpers.ScreenKit.Host();
        var screens = ScreenFamily.Create(kind);
        // Set on the template before the first Show, so that the copy opened from it carries the
        // setting.
        screens.Proto("A").DestroyWhenClosed = false;
        screens.Show("A");
        host.Tick();
        var first = screens.Instance("A")!;

        screens.Hide("A");
        host.Tick();
        Assert.False(first.gameObject.activeSelf);
        screens.Show("A");
        host.Tick();

        Assert.Same(first, screens.Instance("A"));
        Assert.True(first.gameObject.activeSelf);
        // Start runs once per object, so a count of 1 after two openings confirms that the kept
        // object was reused.
        Assert.Equal(1, first is ScreenA a ? a.starts : ((RoomScreenA)first).starts);
    }

    [Fact]
    public void Closing_a_menu_that_is_not_on_top_is_refused_and_logged()
    {
        using var host = UIHelpers.ScreenKit.Host();
        var manager = Screens.Manager();
        MenuOne.Open();
        MenuTwo.Open();
        host.Tick();

        // MenuTwo was opened last and is on top, so this call must change nothing: both menus stay
        // in the stack and the refusal is logged.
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
        // With time scale at 0 the panel has shrunk from 1 to somewhere between 0.05 and 0.6 after
        // 0.6 s, so the animation is moving but not over. By 0.9 s the hide state must have ended
        // and completed the close exactly once.
        host.RunSeconds(0.6f);
        Assert.Single(manager.Dialogs);
        Assert.InRange(panel.localScale.X, 0.05f, 0.6f);

        host.RunSeconds(0.3f);
        Assert.Empty(manager.Dialogs);
        Assert.Equal(1, screen.completedCloses);
    }
}
