/*
 * Checks ExtendButton through a simulated pointer: the press animation, the choice of click sound,
 * and the state after being hidden in mid-use. Each test places one button with ScreenKit at 100
 * to 300 on both axes, so a pointer at (200, 200) is in its centre. Time is then run for a given
 * span and the button's scale or the sound manager's one-shot count is read.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

public class ExtendButtonTests
{
    [Fact]
    public void Press_scaling_runs_while_the_game_is_paused()
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var button = ScreenKit.Control<ExtendButton>(c.transform, "b", 100, 100, 200, 200);
        // Scaled time now stands still, so the button can only reach 1.1 and return to 1 if its
        // animation runs on unscaled time.
        Time.timeScale = 0;
        var p = host.pointer!;

        p.Press(new Vector2(200, 200));
        host.RunSeconds(0.15f);
        Assert.Equal(1.1f, button.transform.localScale.X, 3);
        Assert.Equal(1.1f, button.transform.localScale.Y, 3);

        p.Release();
        host.RunSeconds(0.3f);
        Assert.Equal(1f, button.transform.localScale.X, 3);
    }

    [Fact]
    public void Leaving_the_button_while_pressed_shrinks_it_back()
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var button = ScreenKit.Control<ExtendButton>(c.transform, "b", 100, 100, 200, 200);
        var p = host.pointer!;

        p.Press(new Vector2(200, 200));
        host.RunSeconds(0.05f);
        // Moves outside the button with the pointer still held, so leaving alone has to undo the
        // scale; no release happens here.
        p.MoveTo(new Vector2(800, 800));
        host.RunSeconds(0.3f);
        Assert.Equal(1f, button.transform.localScale.X, 3);
    }

    [Fact]
    public void Scale_animation_can_be_switched_off()
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var button = ScreenKit.Control<ExtendButton>(c.transform, "b", 100, 100, 200, 200);
        button.IsEnableScaleAnimation = false;
        host.pointer!.Press(new Vector2(200, 200));
        // Longer than the 0.15 seconds in which an enabled button reaches 1.1, so a scale of 1
        // means that no animation ran.
        host.RunSeconds(0.2f);
        Assert.Equal(1f, button.transform.localScale.X, 3);
    }
}

public class ExtendButtonSoundTests
{
    [Theory]
    [InlineData(true, false, true, 1)]    // no clip: the default click
    [InlineData(true, true, false, 1)]    // its own clip
    [InlineData(false, true, true, 0)]    // switched off: silent
    [InlineData(true, false, false, 0)]   // nothing to play
    public void Click_sound(bool soundOnClick, bool ownClip, bool defaultClip, int played)
    {
        using var host = ScreenKit.Host();
        var manager = KitchenDays.Content.SoundRig.CreateSoundManager(new GameSoundData());
        var click = AudioClip.Create("click", Enumerable.Repeat(0.2f, 4000).ToArray(), 1, 8000);
        // Set explicitly in each case, so the rows control whether there is a default click to
        // fall back on.
        manager.buttonClickDefault = defaultClip ? click : null;
        var c = ScreenKit.Canvas("c");
        var button = ScreenKit.Control<ExtendButton>(c.transform, "b", 100, 100, 200, 200);
        button.IsSoundOnClick = soundOnClick;
        if (ownClip) button.soundClick = AudioClip.Create("own", Enumerable.Repeat(0.2f, 4000).ToArray(), 1, 8000);
        host.Tick();

        host.pointer!.Tap(new Vector2(200, 200));
        host.RunFrames(2);

        // Counted on the manager's source even when the button has its own clip, so that clip must
        // be played through the manager too.
        Assert.Equal(played, manager.soundSource!.oneShotCount);
    }
}

public class ExtendButtonHiddenTests
{
    [Fact]
    public void A_button_hidden_right_after_its_click_is_back_at_rest_when_shown_again()
    {
        using var host = ScreenKit.Host();
        var c = ScreenKit.Canvas("c");
        var button = ScreenKit.Control<ExtendButton>(c.transform, "b", 100, 100, 200, 200);
        // Hides the canvas from within the click, while the button is still enlarged by the press.
        button.onClick.AddListener(() => c.gameObject.SetActive(false));
        host.pointer!.Press(new Vector2(200, 200));
        host.RunSeconds(0.2f);
        host.pointer!.Release();
        host.RunSeconds(0.5f);

        c.gameObject.SetActive(true);
        // No frame runs after showing, so the scale must already have been put back and can't be
        // left to an animation that resumes now.
        Assert.Equal(1f, button.transform.localScale.X, 3);
    }
}
