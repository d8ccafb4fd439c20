/*
 * Plays the scripted pouring and mixing tasks in small built levels and checks where things are,
 * what they play and when the task completes. A test hands ScriptedLevel a callback that fills in
 * the task's references, then moves the clock on with Seconds and asserts between the steps. Each
 * Seconds call adds to the time already played, so changing one wait shifts every check after it.
 * The missing-reference cases go through ScriptedCases, which turns a runtime task type into a
 * generic call and checks that the next task still starts.
 */
namespace KitchenDays.Game.Tests.ScriptedTasks;

/// <summary>
/// Completion times are mostly pinned from both sides: a check just before the expected moment says
/// not yet, and one just after says done. A change in a task's timing therefore has to be carried
/// into the waits as well as into the expected values.
/// </summary>
public class ScriptedPourTaskTests
{
    /// <summary>
    /// The three points lie on one line at height 1, with Target and Away three units to either
    /// side of Start. X alone shows how far a move has come, and arriving at Away can't be mistaken
    /// for staying at Start or Target.
    /// </summary>
    static readonly Vector3 Start = new(0, 1, 0), Target = new(3, 1, 0), Away = new(-3, 1, 0);

    /// <summary>An animator on a new object under <paramref name="root"/> with the given base-layer states (the first is the entry).</summary>
    internal static Animator Animated(GameObject root, string name, string[] states, string[]? layerOne = null, string[]? bools = null)
    {
        var c = new AnimatorController(name);
        // Idle goes in ahead of the named states, so an untouched animator rests there. That is
        // what lets a Playing check prove that the task itself started the state; without Idle, a
        // cup with a single state would seem to be rising from the start.
        c.AddState("Idle");
        foreach (var s in states) c.AddState(s, AnimationClip.Create(s, 1f));
        if (layerOne != null)
        {
            // The added layer sits after the base layer, so callers query it as layer 1. It gets
            // its own Idle for the same reason as the base layer.
            var layer = c.AddLayer("extra");
            layer.AddState("Idle");
            foreach (var s in layerOne) layer.AddState(s, AnimationClip.Create(s, 1f));
        }
        foreach (var b in bools ?? []) c.AddBool(b);
        var a = new GameObject(name, root.transform).AddComponent<Animator>();
        a.runtimeAnimatorController = c;
        return a;
    }

    /// <summary>
    /// Looks at one layer only: a state that runs on the extra layer is not found unless the caller
    /// passes layer 1.
    /// </summary>
    internal static bool Playing(Animator a, string state, int layer = 0) => a.GetCurrentAnimatorStateInfo(layer).IsName(state);

    /// <summary>
    /// The checks fall at 0.05, 0.55, 1.15 and 2.15 seconds: blobs just released, pour complete,
    /// tray gone, level finished. Completion comes before the tray has been checked at its end
    /// point, so the slide is a follow-up that must go on after the task is done.
    /// </summary>
    [Fact]
    public void A_tipped_container_pours_its_contents_toward_the_pour_direction_then_slides_the_tray_and_completes_without_an_interstitial()
    {
        var pour = new Vector3(2, 1, 0);
        using var level = new ScriptedLevel<AutoPourObjectTask>((root, t) =>
        {
            t.MoveableObject = ScriptedLevel<AutoPourObjectTask>.Body(root, "bowl", Start);
            for (int i = 0; i < 2; i++)
            {
                var blob = ScriptedLevel<AutoPourObjectTask>.Body(root, "blob " + i, Start + new Vector3(i * 0.2f, 0.3f, 0));
                // The final velocity is compared with the pour direction to within 0.05, so
                // falling must not add to it.
                blob.useGravity = false;
                t.PouringObjects.Add(blob);
            }
            t.newParent = ScriptedLevel<AutoPourObjectTask>.Point(root, "jug", Target);
            t.SlideObject = ScriptedLevel<AutoPourObjectTask>.Body(root, "tray", Start);
            t.SlideToPos = ScriptedLevel<AutoPourObjectTask>.Point(root, "tray away", Away);
            t.PourDirection = pour;
        });
        var blobs = level.task.PouringObjects.Select(b => b!).ToArray();
        level.Seconds(0.05f);
        Assert.All(blobs, b =>
        {
            Assert.False(b.isKinematic);
            // Off at half the pour velocity, already steered part of the way.
            Assert.InRange(b.velocity.X, 1.0f, 1.9f);
        });
        level.Seconds(0.5f);
        Assert.True(level.task.IsCompleted);
        Assert.All(blobs, b =>
        {
            Assert.True(Vector3.Distance(b.velocity, pour) < 0.05f, "not at the pour velocity: " + b.velocity);
            Assert.Equal(level.Find("jug"), b.transform.parent);
        });
        var tilt = level.Find("bowl").rotation;
        Assert.True(Quaternion.Angle(tilt, Quaternion.Euler(0, 0, -110)) < 0.5f, "tilt " + tilt);
        level.Seconds(0.6f);
        Assert.True(Vector3.Distance(level.Find("tray").position, Away) < 0.02f);
        level.Seconds(1f);
        // Single fails on no completion as well as on a second one, so this also guards against
        // the level being reported finished twice.
        Assert.True(Assert.Single(level.completions).IsIgnoreAds);
    }

    /// <summary>
    /// Completion is due at 3 seconds or at the end of the start delay, whichever is later: a delay
    /// of 0.6 gives 3, a delay of 4 gives 4. The second row is the one that would fail if a
    /// completion raised before the task is live were lost.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 3f)]
    [InlineData(4f, 4f)]
    public void The_mortar_carry_starts_at_once_and_a_completion_before_the_task_is_live_waits_for_it(float startDelay, float completesAt)
    {
        using var level = new ScriptedLevel<AutoPourFruitToMortorTask>((root, t) =>
        {
            t.DelayStartTask = startDelay;
            var board = ScriptedLevel<AutoPourFruitToMortorTask>.Point(root, "board", Start);
            // The tomato hangs under this board and the pieces under the tomato, so moving the
            // board carries them all. The pour later has to take them out of this chain and put
            // them under the mortar.
            t.moveableObject = board;
            t.targetPoint = ScriptedLevel<AutoPourFruitToMortorTask>.Point(root, "over the mortar", Target);
            t.removePoint = ScriptedLevel<AutoPourFruitToMortorTask>.Point(root, "board away", Away);
            t.setParentForChildObject = ScriptedLevel<AutoPourFruitToMortorTask>.Point(root, "mortar", Target - new Vector3(0, 0.5f, 0));
            t.InactiveWhenMoveTo.Add(ScriptedLevel<AutoPourFruitToMortorTask>.Point(root, "knife", Start).gameObject);
            // Pre-cut fruit on the board registers itself with the task when it starts.
            var tomato = ScriptedLevel<AutoPourFruitToMortorTask>.Point(root, "tomato", Start + new Vector3(0, 0.1f, 0));
            tomato.SetParent(board);
            var fruit = tomato.gameObject.AddComponent<SliceObjectsManager>();
            fruit.mortarTask = t;
            for (int i = 0; i < 2; i++)
            {
                var piece = ScriptedLevel<AutoPourFruitToMortorTask>.Body(root, "piece " + i, Start + new Vector3(i * 0.1f, 0.1f, 0));
                piece.useGravity = false;
                piece.transform.SetParent(tomato);
                fruit.slicePieces.Add(piece.gameObject.AddComponent<SlicePieceBehavior>());
            }
        });
        // No time has been played yet, so the two pieces must have been registered while the level
        // was being built.
        Assert.Equal(2, level.task.fruits.Count);
        level.Seconds(1.25f);
        // Moving before any start delay has passed.
        Assert.InRange(level.Find("board").position.X, 0.5f, 2.5f);
        // Lands 0.1 seconds before the expected completion: 2.9 in the first row, 3.9 in the
        // second.
        level.Seconds(completesAt - 1.25f - 0.1f);
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted, "the completion was dropped");
        var mortar = level.Find("mortar");
        Assert.All(level.task.fruits, b =>
        {
            Assert.False(b!.isKinematic);
            Assert.True(b.useGravity);
            Assert.Equal(mortar, b.transform.parent);
        });
        // The tomato moves to the mortar as well and sits exactly at its origin, while its pieces
        // become direct children of the mortar instead of staying below the tomato.
        Assert.Equal(mortar, level.task.FruitParrents.Single()!.parent);
        Assert.Equal(Vector3.Zero, level.task.FruitParrents.Single()!.localPosition);
        Assert.False(level.Find("knife").gameObject.activeSelf);
        // The clock stands at completesAt + 0.1 here, so this wait ends at 7.5 seconds in both
        // rows; with completesAt 4 it is 3.4 on top of 4.1. The board's departure is thus tied to
        // the carry and not to the start delay. The next wait ends at 8.3, when the board must
        // have arrived.
        level.Seconds(3f + 5f - completesAt - 0.6f);
        Assert.True(Vector3.Distance(level.Find("board").position, Away) > 0.3f, "the board left early");
        level.Seconds(0.8f);
        Assert.True(Vector3.Distance(level.Find("board").position, Away) < 0.02f, "board at " + level.Find("board").position);
        Assert.True(level.next.HasStarted);
    }

    /// <summary>
    /// The pause is spent once per pour point: three points with a pause of 1 move the end from
    /// 7.65 to 10.65. A missing third cup leaves the end at 7.65, so its point still takes its full
    /// turn and the blender still travels there.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 7.65f)]
    [InlineData(2, 0f, 7.65f)]
    [InlineData(3, 1f, 10.65f)]
    public void The_blender_pours_into_each_cup_in_turn_and_a_missing_cup_is_skipped(int cups, float pause, float completesAt)
    {
        using var level = new ScriptedLevel<AutoPouringBlenderToCupCakeTask>((root, t) =>
        {
            t.Blender = ScriptedLevel<AutoPouringBlenderToCupCakeTask>.Point(root, "blender", Start);
            t.BlenderAnim = Animated(t.Blender.gameObject, "blender anim", [], bools: [AutoPouringBlenderToCupCakeTask.PouringParameter]);
            for (int i = 0; i < 3; i++)
                t.PourPoint.Add(ScriptedLevel<AutoPouringBlenderToCupCakeTask>.Point(root, "over cup " + i, Target + new Vector3(i, 0, 0)));
            for (int i = 0; i < cups; i++)
                t.CupCakeLiquid.Add(Animated(root, "cup " + i, [AutoPouringBlenderToCupCakeTask.LiquidRiseState]));
            t.TimePourPerCupCake = pause;
        });
        var blender = level.Find("blender");
        var anim = level.task.BlenderAnim!;
        level.Seconds(0.35f);
        Assert.True(Vector3.Distance(blender.position, Target) < 0.02f);
        Assert.True(anim.GetBool(AutoPouringBlenderToCupCakeTask.PouringParameter));
        // At 1.85 seconds only the first cup may be rising, which shows that the cups are filled
        // in turn and not together.
        level.Seconds(1.5f);
        Assert.True(Playing(level.task.CupCakeLiquid[0]!, AutoPouringBlenderToCupCakeTask.LiquidRiseState));
        Assert.False(Playing(level.task.CupCakeLiquid[1]!, AutoPouringBlenderToCupCakeTask.LiquidRiseState));
        level.Seconds(0.8f);
        Assert.False(anim.GetBool(AutoPouringBlenderToCupCakeTask.PouringParameter));
        level.Seconds(2.55f + pause);
        Assert.True(Playing(level.task.CupCakeLiquid[1]!, AutoPouringBlenderToCupCakeTask.LiquidRiseState));
        // The sum in brackets is the time already played. Without a pause it is 5.2, so this waits
        // 2.35 and stops at 7.55; with a pause of 1 it is 6.2, so this waits 4.35 and stops at
        // 10.55. If an earlier wait changes, the sum must change with it.
        level.Seconds(completesAt - 0.1f - (0.35f + 1.5f + 0.8f + 2.55f + pause));
        Assert.False(level.task.IsCompleted);
        level.Seconds(0.2f);
        Assert.True(level.task.IsCompleted);
        Assert.True(Vector3.Distance(blender.position, Target + new Vector3(2, 0, 0)) < 0.02f);
        // One line covers both outcomes: the warning has to be there with two cups and has to be
        // absent with three.
        Assert.Equal(cups != 3, level.rig.host.capturedLog!.Contains(LogLevel.Warning, "3 pour points but 2 cups"));
    }

    /// <summary>
    /// Each choice that has a piece prototype adds three pieces, so two choices give 6. With
    /// oneWithoutPieces the first choice has no prototype and adds nothing, which leaves 3 without
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 6)]
    [InlineData(2, true, 3)]
    public void Each_earlier_choice_drops_its_pieces_into_the_mixture_and_the_pour_detaches_them(int choices, bool oneWithoutPieces, int pieces)
    {
        using var level = new ScriptedLevel<PourMixtureTask>((root, t) =>
        {
            t.DelayStartTask = 0.5f;
            t.SpawnPiecePoint = ScriptedLevel<PourMixtureTask>.Point(root, "in the mould", Target);
            t.PourMixtureAnim = Animated(root, "jug", [PourMixtureTask.PouringState]);
            t.MixtureRiseAnim = Animated(root, "jelly", [], layerOne: [PourMixtureTask.RiseState]);
        });
        for (int i = 0; i < choices; i++)
        {
            var choice = Levels.LevelRig.Ingredient("fruit " + i);
            if (!(oneWithoutPieces && i == 0)) choice.IngredientPieceProto = GameObject.CreateTemplate("fruit piece " + i);
            choice.Select();
        }
        // Checked before any time passes: the pieces are there as soon as the choice is made, even
        // though the task's start delay of 0.5 has not begun to run out.
        Assert.Equal(pieces, level.task.pieceObjects.Count);
        Assert.All(level.task.pieceObjects, p => Assert.Equal(level.Find("in the mould"), p!.transform.parent));
        level.Seconds(0.6f);
        Assert.True(level.task.IsCompleted);
        Assert.All(level.task.pieceObjects, p => Assert.Null(p!.transform.parent));
        Assert.True(Playing(level.task.PourMixtureAnim!, PourMixtureTask.PouringState));
        // The jelly lags behind the jug: it is still at rest at 0.6 seconds and rising at 1.1. Its
        // state lives on the extra layer, hence the 1.
        Assert.False(Playing(level.task.MixtureRiseAnim!, PourMixtureTask.RiseState, 1));
        level.Seconds(0.5f);
        Assert.True(Playing(level.task.MixtureRiseAnim!, PourMixtureTask.RiseState, 1));
    }

    /// <summary>
    /// The task writes the default alpha back into the payload object it receives, so whoever
    /// handles the same event afterwards reads 0.4 and not the 1 that was sent. Nothing here
    /// advances the clock; the tint is applied during the trigger.
    /// </summary>
    [Fact]
    public void A_mixed_colour_tints_the_liquid_with_the_default_alpha_and_later_listeners_see_it()
    {
        using var level = new ScriptedLevel<PourMixtureTask>((root, t) =>
        {
            var liquid = ScriptedLevel<PourMixtureTask>.Point(root, "liquid", Target).gameObject;
            liquid.AddComponent<MeshFilter>();
            t.MixtureLiquidMeshRenderers.Add(liquid.AddComponent<MeshRenderer>());
            t.MixtureLiquidMeshRenderers[0]!.sharedMaterial = new Material(Shader.Lit);
            t.DefaultAlphaOfLiquid = 0.4f;
        });
        var payload = new GameEvents.MixColorOfMixture { MixedColor = new Color(1, 0, 0, 1) };
        EventManager.Instance.TriggerEvent(payload);
        Assert.Equal(0.4f, payload.MixedColor.a);
        var shown = level.task.MixtureLiquidMeshRenderers[0]!.sharedMaterial!.GetColor("_BaseColor");
        Assert.Equal(new Color(1, 0, 0, 0.4f), shown);
    }

    /// <summary>
    /// Completion is checked at 0.1 seconds but the colour only at 1.2, because the fade from grey
    /// to white goes on after the task has completed.
    /// </summary>
    [Fact]
    public void The_tint_of_a_white_mixing_colour_ends_white_with_the_fixed_alpha_and_completes_at_once()
    {
        using var level = new ScriptedLevel<MixColorTask>((root, t) =>
        {
            var cream = ScriptedLevel<MixColorTask>.Point(root, "cream", Target).gameObject;
            cream.AddComponent<MeshFilter>();
            var r = cream.AddComponent<MeshRenderer>();
            r.sharedMaterial = new Material(Shader.Lit) { color = new Color(0.2f, 0.2f, 0.2f, 1) };
            t.MeshRenderers.Add(r);
            t.StaticAlpha = 0.8f;
        });
        level.Seconds(0.1f);
        Assert.True(level.task.IsCompleted);
        Assert.Equal(10, level.task.mixutureColors.Count);
        level.Seconds(1.1f);
        var m = level.task.MeshRenderers[0]!.sharedMaterial!;
        Assert.Equal(new Color(1, 1, 1, 0.8f), m.color);
        Assert.Equal(new Color(1, 1, 1, 0.8f), m.GetColor("_BaseColor"));

        // A mixing colour counts twice among eight whites.
        var t = level.task;
        // The list still holds the ten colours of the run above, and they would weigh in the
        // average if they stayed.
        t.mixutureColors.Clear();
        t.AddColor(new Color(1, 0, 0, 1), MixColorTask.DriverShare);
        t.AddColor(Color.white, MixColorTask.WhiteShare);
        t.CombineColors(t.mixutureColors);
        // Two reds and eight whites give green and blue (2 * 0 + 8 * 1) / 10 = 0.8, while red
        // stays 1. The alpha is the averaged 1 here; the fixed 0.8 shows up in the material, not
        // in MixingColor.
        Assert.Equal(new Color(1, 0.8f, 0.8f, 1), t.MixingColor);
    }

    /// <summary>
    /// Neither behaviour belongs to a particular task, so a plain ModeTask level serves just to
    /// supply the scene and the clock.
    /// </summary>
    [Fact]
    public void Two_scoops_within_the_wait_drop_one_topping_and_the_egg_opens_with_the_yolk_falling_free()
    {
        using var level = new ScriptedLevel<ModeTask>((root, t) =>
        {
            var scoop = ScriptedLevel<ModeTask>.Point(root, "scoop", Start).gameObject.AddComponent<PourToppingInBottle>();
            scoop.spawnPoint = ScriptedLevel<ModeTask>.Point(root, "cup", Target);
            scoop.Boba = GameObject.CreateTemplate("boba");
            var shell = ScriptedLevel<ModeTask>.Point(root, "shell", Start);
            var egg = shell.gameObject.AddComponent<YolkBehavior>();
            egg.YolkAnim = Animated(shell.gameObject, "yolk", [YolkBehavior.StaticYolkState]);
        });
        var topping = level.Find("scoop").GetComponent<PourToppingInBottle>()!;
        // Counts root objects by name prefix, so a spawned topping is seen only while it has no
        // parent. The template is not among them, or the first count would be 2.
        int Bobas() => level.rig.host.scenes.active.GetRootGameObjects().Count(g => g.name.StartsWith("boba"));
        topping.SpawnBoba();
        level.Seconds(0.1f);
        topping.SpawnBoba();
        Assert.Equal(1, Bobas());
        // The calls come at 0, 0.1 and 0.3 seconds. The second falls inside the wait and is
        // swallowed, not queued, or the third would bring the count to more than 2.
        level.Seconds(0.2f);
        topping.SpawnBoba();
        Assert.Equal(2, Bobas());

        var shell = level.Find("shell");
        var yolk = shell.GetComponent<YolkBehavior>()!.YolkAnim!;
        shell.GetComponent<YolkBehavior>()!.OnOpenEgg();
        level.Seconds(0.1f);
        // The yolk was built as a child of the shell. It has to be detached before the shell is
        // lifted some 20 units and switched off, or it would go along with it.
        Assert.Null(yolk.transform.parent);
        Assert.True(Playing(yolk, YolkBehavior.StaticYolkState));
        level.Seconds(0.5f);
        Assert.False(shell.gameObject.activeSelf);
        Assert.True(shell.position.Y > Start.Y + 19.9f);
    }

    /// <summary>
    /// Each row pairs a task type with a builder that casts to that same type, so the two must be
    /// changed together. A builder sets some references and leaves the named one out; where one
    /// point fills two fields, its place doesn't matter. The case without cups has no pour points
    /// either.
    /// </summary>
    public static TheoryData<string, Type, Action<GameObject, ModeTask>> MissingCases => new()
    {
        { "pour without container", typeof(AutoPourObjectTask), (r, t) => ((AutoPourObjectTask)t).PouringObjects.Add(ScriptedLevel<ModeTask>.Body(r, "o", Start)) },
        { "mortar without board", typeof(AutoPourFruitToMortorTask), (r, t) =>
        {
            var m = (AutoPourFruitToMortorTask)t;
            m.targetPoint = m.setParentForChildObject = ScriptedLevel<ModeTask>.Point(r, "o", Start);
        } },
        { "mortar without mortar", typeof(AutoPourFruitToMortorTask), (r, t) =>
        {
            var m = (AutoPourFruitToMortorTask)t;
            m.targetPoint = m.moveableObject = ScriptedLevel<ModeTask>.Point(r, "o", Start);
        } },
        { "blender without blender", typeof(AutoPouringBlenderToCupCakeTask), (r, t) => ((AutoPouringBlenderToCupCakeTask)t).PourPoint.Add(ScriptedLevel<ModeTask>.Point(r, "o", Start)) },
        { "blender without cups", typeof(AutoPouringBlenderToCupCakeTask), (r, t) => ((AutoPouringBlenderToCupCakeTask)t).Blender = ScriptedLevel<ModeTask>.Point(r, "o", Start) },
    };

    [Theory]
    [MemberData(nameof(MissingCases))]
    public void A_missing_reference_logs_and_completes_and_the_day_goes_on(string name, Type kind, Action<GameObject, ModeTask> build) =>
        ScriptedCases.PlayMissing(name, kind, build, 0.3f);
}

/// <summary>Plays one scripted task built with a missing reference and checks that the day still moves on.</summary>
static class ScriptedCases
{
    public static void PlayMissing(string name, Type kind, Action<GameObject, ModeTask> build, float startDelay)
    {
        // Play is private and static, so the lookup needs both flags to find it. The type in the
        // row must derive from ModeTask and have a parameterless constructor, or MakeGenericMethod
        // throws.
        var run = typeof(ScriptedCases).GetMethod(nameof(Play), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(kind);
        // The array must follow Play's parameter order. An assertion that fails inside arrives
        // wrapped in a TargetInvocationException, with the real message as its inner exception.
        run.Invoke(null, [name, build, startDelay]);
    }

    static void Play<T>(string name, Action<GameObject, ModeTask> build, float startDelay) where T : ModeTask, new()
    {
        using var level = new ScriptedLevel<T>((root, t) =>
        {
            // Set before the builder runs, so a case could still choose a delay of its own.
            t.DelayStartTask = startDelay;
            build(root, t);
        });
        // With the delay of 0.3 the task must be complete by 0.5 seconds, and the following one
        // must have started by 1.0.
        level.Seconds(startDelay + 0.2f);
        Assert.True(level.task.IsCompleted, name);
        level.Seconds(0.5f);
        Assert.True(level.next.HasStarted, name + ": the day stopped");
    }
}
