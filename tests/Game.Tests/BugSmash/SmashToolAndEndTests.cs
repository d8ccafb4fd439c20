/*
 * Covers what surrounds the killing: the tool that follows the pointer, the countdown bar, and the
 * chain from the game's end to the ending menu. That chain runs from the last death or the 25 s
 * clock through a 2 s pause, the congratulation and its close button to the level end. The tests
 * play it through BugSmashRig and watch both the state on screen and how often each event is
 * raised. Bug health is set per test to choose whether one tap kills or merely starts the clock.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.BugSmash;

/// <summary>The smash tools, the countdown bar and the end: black hole, congratulation, level end and ending card.</summary>
public class SmashToolAndEndTests
{
    static List<WaveInfo> Waves(int bugs) => [new WaveInfo { NumberOfBugPerWave = bugs, TimeBetweenWave = 1 }];

    static void Health(GameObject template, int health)
    {
        foreach (var bug in template.GetComponentInChildren<SpawnBug>(true)!.Bugs) bug.GetComponent<SmashBug>()!.MaxHealth = health;
    }

    /// <summary>
    /// Selects the tool through its ingredient and skips the panel. The two frames let the tool
    /// spawn before it is looked up, and the lookup expects one to be there.
    /// </summary>
    static SmashObjectMoveable Pick(BugSmashRig rig, string key)
    {
        rig.food.Get(key).Select();
        rig.host.RunFrames(2);
        return EngineObject.FindObjectOfType<SmashObjectMoveable>()!;
    }

    [Fact]
    public void A_picked_tool_follows_the_pointer_over_the_ground_and_closes_the_panel()
    {
        using var rig = new BugSmashRig(Waves(2));
        rig.Start(walk: 1);
        var panel = MenuInGame.Instance!.UIPanelThreeIngredient!;
        Assert.True(panel.gameObject.activeInHierarchy);
        Assert.Equal(SmashBugGameModManager.ToolPanelTitle, panel.ChooseText!.text);
        var cell = EngineObject.FindObjectsOfType<UIItemIngredient>().First(c => c.Ingredient != null && c.Ingredient.IsUnlocked);
        rig.Tap(cell);
        var tool = EngineObject.FindObjectOfType<SmashObjectMoveable>()!;
        Assert.Equal(1, rig.Count("tool"));
        Assert.True(rig.Game.isSpawnWeapon);
        rig.Seconds(1.2f); // the panel hides after its closing
        Assert.False(panel.PanelParent!.activeInHierarchy);

        // Hovering moves the tool as well: it settles on the lawn under the pointer.
        var at = new Vector2(rig.host.screenWidth * 0.3f, rig.host.screenHeight * 0.6f);
        rig.Pointer.MoveTo(at);
        rig.host.RunFrames(10);
        var ray = Camera.main!.ScreenPointToRay(new Vector3(at, 0));
        // Follows the ray to height 0, at distance -origin.Y / direction.Y: from height 10 with a
        // slope of -0.5 that is 20 units along. The ray must point downwards for this to land in
        // front of the camera.
        var ground = ray.origin + ray.direction * (-ray.origin.Y / ray.direction.Y);
        var p = tool.MoveableObj!.position;
        Assert.Equal(0, p.Y);
        // Height is checked exactly above, while the distance along the ground gets half a unit,
        // as the tool may still be settling after ten frames.
        Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(ground.X, ground.Z)), 0, 0.5f);
    }

    [Theory]
    [InlineData("bug spray", true)]
    [InlineData("fly swatter", false)]
    public void Holding_a_spray_loops_its_hiss_and_letting_go_fades_it(string key, bool sprays)
    {
        using var rig = new BugSmashRig(Waves(1));
        rig.Start(walk: 1);
        var tool = Pick(rig, key);
        var channel = SoundManagerExtends.Instance!;
        var centre = new Vector2(rig.host.screenWidth / 2f, rig.host.screenHeight * 0.6f);
        // Press holds the pointer down until Release, so the 20 frames run with the tool in use.
        rig.Pointer.Press(centre);
        rig.host.RunFrames(20);
        Assert.True(tool.SmashAnim!.GetBool(SmashObjectMoveable.SmashParameter));
        // The hiss is started once and then loops on its channel; a count above 1 would mean it is
        // restarted while held.
        Assert.Equal(sprays ? 1 : 0, rig.Sounds(GameSounds.Flamethrower));
        if (sprays)
        {
            Assert.True(channel.soundSource!.loop);
            Assert.True(tool.SprayParticle!.isPlaying);
        }
        rig.Pointer.Release();
        rig.host.RunFrames(2);
        Assert.False(tool.SmashAnim.GetBool(SmashObjectMoveable.SmashParameter));
        if (!sprays) return;
        Assert.True(channel.isFading);
        // Emission is checked instead of playing, because particles already in the air may live on
        // after the spray stops.
        Assert.False(tool.SprayParticle!.isEmitting);
        // The fade has to be over within this time, after which the channel falls silent.
        rig.Seconds(0.6f);
        Assert.False(channel.soundSource!.isPlaying);
    }

    [Fact]
    public void The_countdown_bar_shows_from_the_first_hit_fills_with_the_clock_and_hides_at_the_end()
    {
        // With two health the first tap starts the clock and leaves both bugs alive, so the bar
        // can be watched halfway.
        using var rig = new BugSmashRig(Waves(2), t => Health(t, 2));
        var bar = rig.Hud.ProgressTimeUI!;
        Assert.False(bar.gameObject.activeSelf);
        rig.Start(walk: 4.5f);
        Assert.False(bar.gameObject.activeSelf);
        rig.Tap(rig.Spawned[0]);
        Assert.True(bar.gameObject.activeSelf);
        // Half of the 25 s clock, so the fill should be near 0.5; the range leaves room for the
        // frames that tapping takes.
        rig.Seconds(12.5f);
        Assert.InRange(bar.ProgressBar!.fillAmount, 0.45f, 0.55f);
        // Both bugs squashed: the game ends before the clock, which runs on unseen and still rings.
        rig.Tap(rig.Spawned[0]);
        rig.Tap(rig.Spawned[1]);
        rig.Seconds(0.3f);
        rig.Tap(rig.Spawned[1]);
        Assert.True(rig.host.RunUntil(() => rig.Game.IsEnded, 90));
        Assert.False(bar.gameObject.activeSelf);
        Assert.Equal(0, rig.Sounds(GameSounds.Ting));
        // With the 12.5 s already run and the time spent on taps and deaths, this takes the clock
        // past 25 s. It rings, but must not raise a second end or show the bar again.
        rig.Seconds(12.5f);
        Assert.Equal(1, rig.Sounds(GameSounds.Ting));
        Assert.Equal(1, rig.Count("end"));
        Assert.False(bar.gameObject.activeSelf);
    }

    [Fact]
    public void A_bug_dying_at_the_end_is_stopped_pulled_into_the_black_hole_and_not_counted()
    {
        using var rig = new BugSmashRig(Waves(2));
        rig.Start(walk: 4.5f);
        var (first, late) = (rig.Spawned[0], rig.Spawned[1]);
        rig.Tap(first); // starts the 25 s clock
        // Leaves about 0.4 s on the clock, less than a death takes, so the second bug is dead but
        // not yet counted when time runs out.
        rig.Seconds(24.6f);
        Assert.Equal("KILL: 1", rig.Hud.KillText!.text);
        rig.Tap(late);
        Assert.True(late.IsDead);
        Assert.True(rig.host.RunUntil(() => rig.Game.IsEnded, 60));
        Assert.True(rig.Game.BlackHoleVfx!.activeSelf);
        Assert.False(late.bugAnim!.enabled); // so its death never ends
        rig.Seconds(1.1f);
        // With its animator off the death cannot finish, so the bug is not destroyed and the pull
        // can be observed.
        Assert.True(late != null);
        Assert.InRange(Vector3.Distance(late.PathOfBug!.BugTransform!.position, rig.Game.CandyPoint!.position), 0, 0.6f);
        // No longer kinematic, the body obeys gravity, and as a trigger its collider does not rest
        // on the lawn; together they let it drop through.
        Assert.False(late.BugRb!.isKinematic);
        Assert.True(late.Collider!.isTrigger);
        rig.Seconds(1);
        Assert.True(late.PathOfBug!.BugTransform!.position.Y < -0.5f); // falling away through the lawn
        Assert.Equal("KILL: 1", rig.Hud.KillText!.text);
        // Two bugs less the one finished death: the late one stays among those left although it is
        // dead.
        Assert.Equal(1, rig.Game.bugLeft);
    }

    [Theory]
    [InlineData("the last kill")]
    [InlineData("the countdown")]
    public void The_end_shows_the_congratulation_after_two_seconds_and_its_close_ends_the_level_once(string by)
    {
        // One tap must kill in the first case, but only start the clock in the second, hence one
        // health against three.
        using var rig = new BugSmashRig(Waves(1), t => Health(t, by == "the countdown" ? 3 : 1));
        rig.Start(walk: 4.5f);
        rig.Tap(rig.Spawned[0]);
        // Read after the tap has returned, a few frames later than the hit itself, so the measured
        // time may come out slightly under 25 s.
        float firstHit = Time.time;
        Assert.True(rig.host.RunUntil(() => rig.Game.IsEnded, 30 * 60));
        float endedAt = Time.time;
        if (by == "the countdown") Assert.InRange(endedAt - firstHit, 24.9f, 25.2f);
        else Assert.True(endedAt - firstHit < 2);
        Assert.True(rig.host.RunUntil(() => NewIngredientCongratMenu.Instance != null, 3 * 60));
        Assert.InRange(Time.time - endedAt, 1.95f, 2.1f);
        var endView = rig.Game.CameraEndPoint!.transform.position;
        // The camera has not left for the end view while the congratulation is up; it moves only
        // after the close.
        Assert.True(Vector3.Distance(Camera.main!.transform.position, endView) > 1);

        rig.Seconds(0.6f); // the card pops in
        // Tapped without rig.Tap so that RunUntil stops in the frame of the level end, and the
        // ending can be checked in that same frame.
        rig.Pointer.Tap(BugSmashRig.ScreenPoint(NewIngredientCongratMenu.Instance!.CloseButton!));
        Assert.True(rig.host.RunUntil(() => rig.Count("finish False") == 1, 30));
        // The ending opens in the same frame as the level end, with the day's reward, and the camera goes to the end view.
        var ending = MenuEnding.Instance!;
        Assert.NotNull(ending);
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame, ending.Reward);
        // Kept to compare after 5 s: the same instance with the same order shows that the second
        // listener did not open the ending again.
        int order = ending.canvas!.sortingOrder;

        // The template's mode driver hears the same level end: it sets both flags and leaves the open ending alone.
        rig.Seconds(5);
        Assert.True(Vector3.Distance(Camera.main!.transform.position, endView) < 0.05f);
        Assert.Same(ending, MenuEnding.Instance);
        Assert.Equal(order, ending.canvas!.sortingOrder);
        Assert.Equal(1, rig.Count("finish False"));
        Assert.Equal(1, Settings.GetInt(RestaurentHomeDataController.CanReceiveNewCustomerKey));
        Assert.Equal(1, Settings.GetInt(SaveManager.CanGetOutLevelIdKey));
        Assert.Equal(1, rig.Count("end"));
    }

    [Fact]
    public void A_congratulation_that_cannot_open_still_ends_the_level_with_one_ending()
    {
        // Without the dialog's prototype there is no close button to press, so the game itself
        // must move on to the level end after the 2 s pause.
        using var rig = new BugSmashRig(Waves(1), congratulation: false);
        rig.Start(walk: 4.5f);
        rig.Tap(rig.Spawned[0]);
        Assert.True(rig.host.RunUntil(() => rig.Game.IsEnded, 90));
        rig.Seconds(2.1f);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, "cannot open the congratulation"));
        Assert.Equal(1, rig.Count("finish False"));
        Assert.NotNull(MenuEnding.Instance);
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame, MenuEnding.Instance!.Reward);
        // Gives a late second level end time to show up; the count has to stay at one.
        rig.Seconds(5);
        Assert.Equal(1, rig.Count("finish False"));
    }
}
