/*
 * Checks the bug-smash day mostly on its template, before anything is played. Each test creates
 * its own Built, which starts a host, designs the levels and exposes the day, its template and its
 * game manager; disposing it ends the host. The tests cover the links of the manager and spawner,
 * the bug prototypes, the smashing tools, and finally the play scene, the one case that loads a
 * scene and runs a frame.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>What the bug-smash day's content promises its game: links inside its own template, real waves, bugs and tools wired up.</summary>
public class BugSmashContentTests
{
    /// <summary>
    /// Fixture shared by the tests as a type, not as an instance. Field initializers run in textual
    /// order and before the constructor body, so the host exists before the catalogue and the
    /// levels are built; keep it first.
    /// </summary>
    sealed class Built : IDisposable
    {
        public readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));
        public readonly IngredientCatalogue food = new();
        public readonly LevelData level;
        public readonly GameObject template;
        public readonly SmashBugGameModManager game;

        public Built()
        {
            level = GameLevels.Design(food).LevelGroup.Single(l => l.ModeName == BugSmashTemplate.Name);
            template = level.CustomModeProto!;
            game = template.GetComponentInChildren<SmashBugGameModManager>(true)!;
        }

        /// <summary>
        /// A null link gives false, so this checks presence and ownership together.
        /// </summary>
        public bool Inside(Component? c) => c != null && c.transform.root.gameObject == template;

        public void Dispose() => host.Dispose();
    }

    [Fact]
    public void The_day_holds_a_driver_with_the_placeholder_and_every_link_points_into_its_own_template()
    {
        using var b = new Built();
        Assert.Equal(ModeType.None, b.level.ModeType);
        var driver = b.template.GetComponent<ModeManager>()!;
        Assert.IsType<TaskCompleteSmashBug>(Assert.Single(driver.ModeTasks));
        var spawner = b.game.SpawnBug!;
        // The component array allows null so that an unset link reaches Inside and fails the
        // assertion there.
        Assert.All(new Component?[] { spawner, b.game.CandyPoint, b.game.CandyAnim, b.game.TakeDamageVfxs, b.game.spawnPoint, spawner.Target, spawner.HandTutorial },
            c => Assert.True(b.Inside(c), c?.name));
        Assert.All(new[] { b.game.CameraEndPoint, b.game.BlackHoleVfx }, o => Assert.True(b.Inside(o!.transform), o.name));
        Assert.True(b.Inside(b.game.BlackHoleVfx!.GetComponent<PlayBlackHoleSound>()));
        Assert.True(b.game.CandyAnim!.runtimeAnimatorController!.HasState(SmashBugGameModManager.ShakeState));
        Assert.True(b.game.sphereRadius > 0);
        Assert.Contains(spawner.HandTutorial!.name, "hand");
    }

    [Fact]
    public void The_waves_hold_bugs_that_spawn_beyond_the_middle_point_and_carry_everything_a_hit_needs()
    {
        using var b = new Built();
        var spawner = b.game.SpawnBug!;
        Assert.True(spawner.TotalBugs > 0);
        // The comparison is strict against 5.5 + 1: a spawn point 6.5 units from the target fails,
        // one at 6.6 passes.
        Assert.All(spawner.SpawnPoints, p => Assert.True(Vector3.Distance(p.position, spawner.Target!.position) > 5.5f + 1, p.name));
        Assert.NotEmpty(spawner.Bugs);
        // These are the prototypes in the spawner's list, so a new kind of bug added there is
        // checked without touching the test.
        foreach (var template in spawner.Bugs)
        {
            var bug = template.GetComponent<SmashBug>()!;
            var path = template.GetComponent<PathOfBug>()!;
            var body = path.BugTransform!;
            // Taps find a bug through the body's transform: the body, its collider and the tag live on the moving part.
            Assert.Same(body.gameObject, bug.BugRb!.gameObject);
            Assert.Same(body.gameObject, bug.Collider!.gameObject);
            Assert.True(bug.BugRb.isKinematic);
            Assert.True(body.CompareTag(SmashBug.Tag));
            Assert.True(b.game.layerMask.Contains(body.gameObject.layer));
            Assert.Same(template.transform, path.MiddlePos!.parent); // stays behind while the body walks
            var states = bug.bugAnim!.runtimeAnimatorController!;
            foreach (var state in new[] { SmashBug.AttackState, SmashBug.DeathState, SmashBug.EmptyState }) Assert.True(states.HasState(state), state);
            // One receiver pointing back at this bug is enough. It has to sit on the animator's
            // own object, since GetComponents does not look at children.
            Assert.Contains(bug.bugAnim.GetComponents<BugAnimEvent>(), r => r.SmashBug == bug);
            Assert.Empty(bug.bugAnim.MissingEventReceivers());
            Assert.NotNull(bug.HitEffect);
            Assert.NotNull(bug.SplashEffect);
            Assert.NotEmpty(bug.MeshRenderers);
        }
    }

    [Fact]
    public void The_tools_are_catalogue_ingredients_one_left_locked_each_striking_with_its_detector()
    {
        using var b = new Built();
        var catalogue = b.food.Groups().SelectMany(g => g.Ingredients).ToList();
        // Sequence equality covers order as well as content, so reordering the tools means
        // reordering SmashTools.Keys too.
        Assert.Equal(SmashTools.Keys, b.game.PreArrangedIngredients.Select(g => g.Key));
        // The tools must be found in the catalogue the levels were designed from, which is why
        // Built keeps that instance.
        Assert.All(b.game.PreArrangedIngredients, g => Assert.Contains(g, catalogue));
        // Except leaves the tools absent from the day's unlock list, and Single wants exactly one.
        // With tools A, B and C and a list of A and B, only C remains and the check passes;
        // listing C too leaves nothing and fails.
        Assert.Single(b.game.PreArrangedIngredients.Except(b.level.NeedToUnlockIngredients)); // the rewarded-ad cell
        foreach (var g in b.game.PreArrangedIngredients)
        {
            var tool = g.Proto.GetComponent<SmashObjectMoveable>()!;
            var c = tool.SmashAnim!.runtimeAnimatorController!;
            Assert.True(c.HasParameter(SmashObjectMoveable.SmashParameter) && c.HasParameter(SmashObjectMoveable.SpeedParameter), g.Key);
            Assert.Empty(c.Validate());
            var detector = tool.DetectCollider!;
            Assert.True(detector.GetComponent<Collider>()!.isTrigger);
            Assert.Same(tool, detector.GetComponent<BugDectectObject>()!.SmashObjectMoveable);
            var strike = c.layers[0].FindState(SmashTools.SmashState)!.motion!;
            // The clip's track is looked up by the detector object's name, so renaming that object
            // without the clip breaks the strike.
            Assert.NotNull(strike.FindTrack(detector.name, ClipTrackKind.Active));
            // Works in both directions: the bug spray must have a spray particle and the other
            // tools must have none.
            Assert.Equal(g.Key == "bug spray", tool.SprayParticle != null);
            Assert.Empty(tool.SmashAnim.MissingEventReceivers());
        }
    }

    [Fact]
    public void The_play_scene_lists_the_mini_game_hud_and_the_day_pays_its_coins_once()
    {
        using var b = new Built();
        SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
        SceneManager.LoadScene(GamePlayScene.Name);
        b.host.RunFrames(1);
        Assert.Contains(MenuManager.Instance!.dialogProtos, d => d is MenuSmashBugInGame);
        // The two counts belong together: none found in the loaded play scene and one in the day's
        // template, inactive objects included. A second one on either side would fail here.
        Assert.Empty(EngineObject.FindObjectsOfType<BonusCoinInGame>());
        Assert.Single(b.template.GetComponentsInChildren<BonusCoinInGame>(true));
    }
}
