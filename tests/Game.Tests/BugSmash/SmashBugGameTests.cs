/*
 * Plays whole bug-smash games through BugSmashRig to check spawning, damage, payment and the ways
 * a game ends. Each test picks its waves, may edit the level template before the scene is built,
 * presses START and lets the bugs walk far enough to be tapped. Results are read from the manager,
 * the spawned bugs and the rig's event list. Most waits are set just before and just after a game
 * delay, so changing a delay in the game means changing these numbers too.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.BugSmash;

/// <summary>The manager, the waves and the bugs: spawning, walking to the candy, hits, kills and the clock.</summary>
public class SmashBugGameTests
{
    static List<WaveInfo> Waves(params (int bugs, float wait)[] waves) =>
        waves.Select(w => new WaveInfo { NumberOfBugPerWave = w.bugs, TimeBetweenWave = w.wait }).ToList();

    /// <summary>
    /// The true argument includes inactive objects in the search, because the template's hierarchy
    /// need not be active.
    /// </summary>
    static SpawnBug Spawner(GameObject template) => template.GetComponentInChildren<SpawnBug>(true)!;

    /// <summary>
    /// Changes the bug templates, so it has to run in the rig's edit step; bugs that have already
    /// spawned would not pick it up.
    /// </summary>
    static void Health(GameObject template, int health)
    {
        foreach (var bug in Spawner(template).Bugs) bug.GetComponent<SmashBug>()!.MaxHealth = health;
    }

    [Fact]
    public void Waves_come_in_order_with_their_counts_and_gaps_at_the_spawn_points_in_turn()
    {
        Vector3[] points = [];
        using var rig = new BugSmashRig(Waves((3, 2), (2, 1)), t =>
        {
            var spawner = Spawner(t);
            // Cut to two points so that five bugs have to wrap around the list.
            spawner.SpawnPoints = spawner.SpawnPoints.Take(2).ToList();
            points = spawner.SpawnPoints.Select(p => p.position).ToArray();
        });
        Assert.Empty(rig.Spawned);
        // The pointer is used directly because rig.Tap runs on past the start, and the next check
        // wants the very frame in which play begins.
        rig.Pointer.Tap(BugSmashRig.ScreenPoint(rig.Hud.StartButton!));
        Assert.True(rig.host.RunUntil(() => rig.Game.isPlaying, 30));
        // The whole first wave appears in the frame of the start button.
        Assert.Equal(3, rig.Spawned.Count);
        // The total covers both waves from the start, 3 + 2, although the second wave has not
        // spawned yet.
        Assert.Equal((5, 5), (rig.Game.TotalBug, rig.Game.bugLeft));
        // The first wave's wait of 2 s is bracketed: still three bugs after 1.9 s, five after 2.1
        // s.
        rig.Seconds(1.9f);
        Assert.Equal(3, rig.Spawned.Count);
        rig.Seconds(0.2f);
        Assert.Equal(5, rig.Spawned.Count);
        // The turn carries on across waves: the first takes points 0, 1, 0 and the second 1, 0.
        // The root stays at its spawn point while BugTransform does the walking, so this holds
        // after the bugs have moved.
        Assert.Equal([points[0], points[1], points[0], points[1], points[0]], rig.Spawned.Select(b => b.transform.position));
        // Each bug walks its curve to the candy and stops short of it, nibbling.
        rig.Seconds(4.2f);
        var candy = rig.Game.CandyPoint!.position;
        Assert.All(rig.Spawned, b =>
        {
            Assert.InRange(Vector3.Distance(b.PathOfBug!.BugTransform!.position, candy), 0.9f, 1.3f);
            Assert.True(b.bugAnim!.GetCurrentAnimatorStateInfo(0).IsName(SmashBug.AttackState));
        });
    }

    [Fact]
    public void Killing_every_bug_ends_the_game_at_the_last_death_and_the_kill_text_counts_them()
    {
        using var rig = new BugSmashRig(Waves((3, 2), (2, 1)));
        // The second wave comes 2 s in, so 6.5 s gives its bugs about 4.5 s of walking, the same
        // as the single-wave tests allow.
        rig.Start(walk: 6.5f);
        var hand = rig.Game.SpawnBug!.HandTutorial!.gameObject;
        Assert.True(hand.activeSelf); // it follows the first bug until any hit
        rig.TapAll();
        Assert.False(hand.activeSelf);
        Assert.Equal(5, rig.Count("hit"));
        Assert.Equal(5, rig.Count("coins 10"));
        Assert.Equal(50, CurrencySystem.GetCurrency(0));
        Assert.False(rig.Game.IsEnded); // the last bug is still playing its death
        // A kill counts towards the end when the death animation finishes, not at the tap, so up
        // to 90 frames are allowed for it.
        Assert.True(rig.host.RunUntil(() => rig.Game.IsEnded, 90));
        Assert.Equal("KILL: 5", rig.Hud.KillText!.text);
        // Uses the engine's own equality, by which a destroyed object equals null while the list
        // still holds the reference.
        Assert.All(rig.Spawned, b => Assert.True(b == null));
        Assert.Equal(1, rig.Count("end"));
        // Brackets the 2 s pause between the end and the congratulation: absent at 1.9 s, present
        // at 2.1 s.
        rig.Seconds(1.9f);
        Assert.Null(NewIngredientCongratMenu.Instance);
        rig.Seconds(0.2f);
        Assert.NotNull(NewIngredientCongratMenu.Instance);
    }

    [Fact]
    public void Bugs_never_hit_start_no_clock_and_shake_the_candy_every_two_seconds()
    {
        using var rig = new BugSmashRig(Waves((2, 1)));
        rig.Start(walk: 4.5f);
        int shakes = 0;
        bool shaking = false;
        // Steps one frame at a time for 6 s, which holds three shakes at one every two seconds.
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            rig.host.RunFrames(1);
            bool now = rig.Game.CandyAnim!.GetCurrentAnimatorStateInfo(0).IsName(SmashBugGameModManager.ShakeState);
            // Counts only the change into the shake state; counting frames would score one shake
            // many times.
            if (now && !shaking) shakes++;
            shaking = now;
        }
        Assert.Equal(3, shakes);
        Assert.True(rig.Game.TakeDamageVfxs!.particleCount > 0);
        Assert.False(rig.Game.isStartTime);
        Assert.False(rig.Hud.ProgressTimeUI!.gameObject.activeSelf);
        Assert.True(rig.Game.isPlaying); // no way to lose, and no clock to end it
    }

    [Fact]
    public void A_bug_with_three_health_takes_three_taps_and_hits_close_together_play_one_sound()
    {
        using var rig = new BugSmashRig(Waves((1, 1)), t => Health(t, 3));
        rig.Start(walk: 4.5f);
        var bug = rig.Spawned[0];
        var at = BugSmashRig.ScreenPoint(bug);
        // Both taps are queued before any frame runs, so they follow each other as closely as the
        // pointer allows.
        rig.Pointer.Tap(at);
        rig.Pointer.Tap(at); // within 0.15 s of the first
        rig.host.RunUntil(() => rig.Pointer.idle, 30);
        rig.host.RunFrames(1);
        // Both taps do damage, 3 - 2 = 1 health left, and each makes its own effect, but the
        // second falls inside the sound's gap and stays silent.
        Assert.Equal((2, 1), (rig.Count("hit"), rig.Sounds(GameSounds.PoopFlatSound)));
        Assert.Equal(1f, bug.health);
        Assert.Equal(2, EngineObject.FindObjectsOfType<EffectLifetime>().Count(e => e.name.StartsWith("bug hit")));
        Assert.False(bug.IsDead);
        // Longer than the 0.15 s gap, so the third hit is heard and the totals become 3 hits and 2
        // sounds.
        rig.Seconds(0.2f);
        rig.Tap(bug);
        Assert.Equal((3, 2), (rig.Count("hit"), rig.Sounds(GameSounds.PoopFlatSound)));
        Assert.True(bug.IsDead);
        Assert.Equal(1, rig.Count("coins 10"));
        Assert.True(rig.Game.isStartTime); // the clock started at the first hit
    }

    /// <summary>
    /// These texts are also the keys that the test compares and switches on, so a changed text must
    /// be changed there too; an unmatched one would fall into the tool case.
    /// </summary>
    public static TheoryData<string> SecondHits => ["two contacts in one step", "a tool over a bug with two Bug colliders", "a tap on the dying bug"];

    [Theory]
    [MemberData(nameof(SecondHits))]
    public void A_bug_dies_and_pays_once_however_often_it_is_hit(string second)
    {
        using var rig = new BugSmashRig(Waves((1, 1)), t =>
        {
            if (second != "a tool over a bug with two Bug colliders") return;
            foreach (var template in Spawner(t).Bugs)
            {
                // A second hit box on the bug's head, part of the same body.
                var body = template.GetComponent<PathOfBug>()!.BugTransform!;
                // The box carries the same tag and layer as the body, so the tool can touch two
                // valid colliders of one bug in one swing.
                var head = new GameObject("head box", body) { tag = SmashBug.Tag, layer = BugRigs.Layer };
                head.transform.localPosition = new Vector3(0, 0.3f, 0.5f);
                head.AddComponent<SphereCollider>().radius = 0.4f;
            }
        });
        rig.Start(walk: 4.5f);
        var bug = rig.Spawned[0];
        switch (second)
        {
            case "two contacts in one step":
                // Called directly with no frame in between, so the second blow lands before the
                // bug can react to the first.
                bug.TakeDamage(1);
                bug.TakeDamage(1);
                break;
            case "a tap on the dying bug":
                rig.Tap(bug);
                // A short wait keeps the bug in its death animation, still present to be tapped
                // again.
                rig.Seconds(0.3f);
                rig.Tap(bug);
                break;
            default:
                // Selecting the ingredient brings the tool into play without going through the
                // panel; the frames let it spawn.
                rig.food.Get(SmashTools.Keys[0]).Select();
                rig.host.RunFrames(2);
                var at = BugSmashRig.ScreenPoint(bug);
                rig.Pointer.MoveTo(at);
                rig.host.RunFrames(3);
                rig.Pointer.Hold(at, 40);
                rig.host.RunUntil(() => rig.Pointer.idle, 60);
                break;
        }
        Assert.True(rig.host.RunUntil(() => bug == null, 90));
        Assert.Equal(1, rig.Count("coins 10"));
        Assert.Equal(10, CurrencySystem.GetCurrency(0));
        Assert.Equal("KILL: 1", rig.Hud.KillText!.text);
        Assert.Equal(1, rig.Count("end")); // the one kill ended the game, once
    }

    public static TheoryData<string> Empty => ["a wave of no bugs", "no waves", "no bug templates", "no spawn points"];

    [Theory]
    [MemberData(nameof(Empty))]
    public void A_game_with_nothing_to_kill_ends_at_once_and_the_level_still_ends(string empty)
    {
        // The other three cases pass null and get the default waves, of which the edit then clears
        // one part. Each case must leave no bug to spawn.
        using var rig = new BugSmashRig(empty == "a wave of no bugs" ? Waves((0, 1)) : null, t =>
        {
            var spawner = Spawner(t);
            if (empty == "no waves") spawner.waves.Clear();
            if (empty == "no bug templates") spawner.Bugs.Clear();
            if (empty == "no spawn points") spawner.SpawnPoints.Clear();
        });
        // No walking time is given: the game must be over by the time the START tap returns.
        rig.Start();
        Assert.True(rig.Game.IsEnded);
        Assert.Equal(1, rig.Count("end"));
        Assert.Empty(rig.Spawned);
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, "hold no bug"));
        // The end follows its normal course, so the congratulation still comes after 2 s, and
        // closing it opens the ending with the full reward.
        rig.Seconds(2.1f);
        rig.Tap(NewIngredientCongratMenu.Instance!.CloseButton!);
        Assert.NotNull(MenuEnding.Instance);
        Assert.Equal(GameStaticConfig.MoneyRewardPerGame, MenuEnding.Instance!.Reward);
    }

    [Theory]
    [InlineData("a tool is in play")]
    [InlineData("the game has ended")]
    public void Taps_deal_no_damage_once(string when)
    {
        // Three health lets a tapped bug survive, so a wrongly accepted tap would show as lost
        // health instead of a missing bug.
        using var rig = new BugSmashRig(Waves((3, 1)), t => Health(t, 3));
        rig.Start(walk: 4.5f);
        if (when == "a tool is in play")
        {
            var cell = EngineObject.FindObjectsOfType<UIItemIngredient>().First(c => c.Ingredient != null && c.Ingredient.IsUnlocked);
            rig.Tap(cell);
            Assert.Equal(1, rig.Count("tool"));
            Assert.True(rig.Game.isSpawnWeapon);
        }
        else
        {
            // Without a first hit there is no clock; once started it runs 25 s, and 25.1 s goes
            // just past it.
            rig.Tap(rig.Spawned[0]); // starts the clock
            rig.Seconds(25.1f);
            Assert.True(rig.Game.IsEnded);
        }
        // Counted after the set-up, because the ended case has already scored one hit on bug 0.
        // Bug 1 is untouched and must keep its full 3 health.
        int hits = rig.Count("hit");
        rig.Tap(rig.Spawned[1]); // at the end, while the black hole pulls the bugs in
        Assert.Equal(hits, rig.Count("hit"));
        Assert.Equal(3f, rig.Spawned[1].health);
    }
}
