/*
 * Checks the rate popup: tapping stars, submitting, cancelling and whether it may be shown again.
 * Open returns a rig with the popup showing and a list that collects the pages it would open, so
 * no browser is needed. Stars respond only after the opening sweep, so the tests that rate or
 * cancel first wait 1.3 seconds.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Menus;

public class RatePopupTests
{
    static (LoopRig rig, List<string> pages) Open()
    {
        var rig = new LoopRig();
        var pages = new List<string>();
        // A static hook that outlives the rig, so each test puts an empty one in its place at the
        // end.
        PopupRate.OpenUrl = pages.Add;
        rig.Screens("RateTest", RateTemplate.Create());
        PopupRate.Show();
        return (rig, pages);
    }

    /// <summary>
    /// Counts the stars shown as lit, which is checked apart from starsClaimed, the rating that was
    /// taken.
    /// </summary>
    static int Lit(PopupRate popup) => popup.starActives.Count(s => s.activeSelf);

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Rating_with_stars_marks_the_game_rated_and_only_five_open_the_store(int stars, bool storePage)
    {
        var (rig, pages) = Open();
        using var _ = rig;
        rig.Seconds(1.3f); // the opening sweep
        var popup = PopupRate.Instance!;
        // Star numbers start at 1 and the array at 0.
        rig.Tap(popup.buttonStars[stars - 1]);
        Assert.Equal(stars, Lit(popup));
        Assert.Equal(stars, popup.starsClaimed);
        Assert.True(popup.buttonSubmit!.IsInteractable());
        rig.Tap(popup.buttonSubmit);
        rig.Seconds(0.5f);

        Assert.Equal(storePage ? 1 : 0, pages.Count);
        if (storePage) Assert.StartsWith(PopupRate.StorePrefix, pages[0]);
        // Fewer than five stars count as rated too, only without the store page.
        Assert.Equal(1, Settings.GetInt(PopupRate.IsRatedKey));
        Assert.Null(PopupRate.Instance);
        PopupRate.Show();
        Assert.Null(PopupRate.Instance); // never again once rated
        PopupRate.ShowNoCapping();
        Assert.NotNull(PopupRate.Instance);
        PopupRate.OpenUrl = url => { };
    }

    [Fact]
    public void Stars_tapped_during_the_opening_sweep_do_nothing_and_submit_stays_dim()
    {
        var (rig, _) = Open();
        using var __ = rig;
        // Falls inside the sweep, before the stars take taps.
        rig.Seconds(0.55f);
        var popup = PopupRate.Instance!;
        rig.Tap(popup.buttonStars[2]);
        Assert.Equal(0, popup.starsClaimed);
        Assert.False(popup.buttonSubmit!.IsInteractable());
        Assert.Equal(0.75f, popup.buttonSubmit.GetComponent<CanvasGroup>()!.alpha);
        rig.Seconds(1);
        Assert.Equal(0, Lit(popup)); // the sweep ends with every star off
        rig.Tap(popup.buttonStars[2]);
        Assert.Equal(3, Lit(popup));
        PopupRate.OpenUrl = url => { };
    }

    [Fact]
    public void Later_closes_without_rating()
    {
        var (rig, _) = Open();
        using var __ = rig;
        rig.Seconds(1.3f);
        rig.Tap(PopupRate.Instance!.buttonCancel!);
        rig.Seconds(0.5f);
        Assert.Null(PopupRate.Instance);
        // No key is written at all, so Show still opens the popup.
        Assert.False(Settings.HasKey(PopupRate.IsRatedKey));
        PopupRate.Show();
        Assert.NotNull(PopupRate.Instance);
        PopupRate.OpenUrl = url => { };
    }
}
