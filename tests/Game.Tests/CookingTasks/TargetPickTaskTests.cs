/*
 * Runs five scene-picking tasks on a PanelRig and checks their counters, visible objects and
 * completion. Each test hands TaskScenes.Play a callback that builds tagged targets with colliders
 * and fills the task's fields, runs a few frames, then aims the pointer at world positions through
 * Screen. Pointer calls are queued and play as the host runs frames, so the waits between them
 * decide what a task sees. Target, Animated and Tool build the shared pieces; Potato and Fryer
 * build whole scenes used by more than one test.
 */
using KitchenDays.Game.Tests.GenericTasks;
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Tasks that pick objects in the scene: peel strips, pluck vines, smash garlic and steak, lift fried chicken.</summary>
public class TargetPickTaskTests
{
    static readonly Vector2 C = TaskScenes.Middle;

    /// <summary>
    /// A cube with the given side that a pick can find: the tag marks it as a target and the
    /// collider gives the ray something to hit.
    /// </summary>
    static GameObject Target(GameObject root, string name, Vector3 at, float size = 1, bool trigger = false)
    {
        var o = TaskScenes.Child(root, name, at);
        o.tag = Target3DObjectTask.TargetTag;
        var box = o.AddComponent<BoxCollider>();
        box.size = new Vector3(size);
        box.isTrigger = trigger;
        return o;
    }

    /// <summary>
    /// Projects with the main camera at the moment of the call, so the rig must exist and a moving
    /// object must be projected again for each tap.
    /// </summary>
    static Vector2 Screen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    static Animator Animated(GameObject o, params string[] states)
    {
        var c = new AnimatorController(o.name);
        foreach (var s in states) c.AddState(s, AnimationClip.Create(s, 0.3f));
        var a = o.AddComponent<Animator>();
        a.runtimeAnimatorController = c;
        return a;
    }

    static SmashMeatToolBehavior Tool(GameObject root, string name, Vector3 at)
    {
        var o = TaskScenes.Child(root, name, at);
        o.tag = ContactTags.Hammer;
        // Tools sit out of the pick ray, so a tap on the spot a tool rests on still reaches the food.
        o.layer = 2;
        o.AddComponent<BoxCollider>().size = new Vector3(0.6f);
        // Kinematic, so the tool stays where it is put instead of falling, while contacts with it
        // can still be reported.
        o.AddComponent<Rigidbody>().isKinematic = true;
        var tool = o.AddComponent<SmashMeatToolBehavior>();
        tool.SmashToolAnim = Animated(o, SmashMeatToolBehavior.SmashState);
        return tool;
    }

    // --- peeling -------------------------------------------------------------------------------------------

    static PeelPotatoTask Potato(PanelRig rig, int strips) => TaskScenes.Play<PeelPotatoTask>(rig, (root, t) =>
    {
        // On the scale explained below, 0.4 is 240 reference pixels, which puts a 200 px drag
        // under the threshold and a 300 px drag over it.
        t.YMove = 0.4f;
        for (int i = 0; i < strips; i++)
        {
            // Strips lie 1.5 apart from x -1.5 on, so strip 0 is at -1.5 and strip 1 at 0, the two
            // spots the tests aim at.
            var strip = Target(root, "strip " + i, new Vector3(-1.5f + 1.5f * i, 0, 0));
            var skin = strip.AddComponent<PotatoSkins>();
            skin.PotatoAnim = Animated(strip, PotatoSkins.PeelState);
            t.PotatoSkins.Add(skin);
            t.NeedActiveObjectsWhenStartTask.Add(strip);
        }
        t.TutorialParent = TaskScenes.Child(root, "peel tutorial", new Vector3(0, 2, -1)).transform;
    });

    // Σ(Mouse Y × dt) over a drag is the reference pixels travelled / 600: 200 px is 0.33, 300 px is 0.5.
    [Theory]
    [InlineData("a short drag down is not enough", new[] { -200 }, 0)]
    [InlineData("two short drags do not add up across a release", new[] { -200, -200 }, 0)]
    [InlineData("an upward drag never peels", new[] { 400 }, 0)]
    [InlineData("one drag down past the threshold peels", new[] { -300 }, 1)]
    [InlineData("up then down in one stroke counts only the way down", new[] { 300, -300 }, 1)]
    public void A_strip_comes_off_with_one_long_enough_drag_down(string name, int[] strokes, int peeled)
    {
        using var rig = new PanelRig();
        var task = Potato(rig, 2);
        rig.host.RunFrames(3);
        var start = Screen(new Vector3(-1.5f, 0, 0));
        // The branch goes by the row's name: this row needs both legs in one press, and rewording
        // it would send it through separate drags.
        if (name.StartsWith("up then"))
            rig.host.pointer!.Path([start, start + new Vector2(0, -strokes[0]), start + new Vector2(0, -strokes[0] - strokes[1])], 20);
        else
            foreach (var dy in strokes)
            {
                rig.host.pointer!.Drag(start, start + new Vector2(0, dy), 10);
                rig.host.pointer!.Wait(3);
            }
        rig.host.RunUntil(() => rig.host.pointer!.idle, 200);
        rig.host.RunSeconds(0.5f);
        Assert.True(peeled == task.potatoSkinCounter, name);
        Assert.Equal(2 - peeled, task.PotatoSkins.Count);
        Assert.False(task.IsCompleted);
    }

    [Fact]
    public void The_strip_touched_first_stays_current_and_the_last_peel_completes_after_its_curl()
    {
        using var rig = new PanelRig();
        var task = Potato(rig, 2);
        // Recording starts before any input, so the closing check can tell that completion was
        // reported just once.
        var completions = TaskScenes.RecordCompletions();
        rig.host.RunFrames(3);
        var hint = task.TutorialParent!;
        Assert.True(hint.gameObject.activeSelf);
        var first = Screen(new Vector3(-1.5f, 0, 0));
        var second = Screen(new Vector3(0, 0, 0));
        // Touch the first strip but let go too early; the next drag starts on the second strip and still peels the first.
        rig.host.pointer!.Drag(first, first + new Vector2(0, -100), 6);
        rig.host.pointer!.Wait(3);
        rig.host.pointer!.Drag(second, second + new Vector2(0, -300), 10);
        rig.host.RunUntil(() => rig.host.pointer!.idle, 200);
        Assert.Equal("strip 1", task.PotatoSkins.Single()!.name);
        rig.host.RunSeconds(0.5f);
        Assert.True(hint.gameObject.activeSelf);
        Assert.Equal(0f, hint.position.X);

        rig.host.pointer!.Drag(second, second + new Vector2(0, -300), 10);
        // Stops on the first frame with both strips counted. The counter goes up when a peel
        // begins, while completion waits out PeelTime, so the task must still be open here.
        rig.host.RunUntil(() => task.potatoSkinCounter == 2, 60);
        Assert.False(task.IsCompleted);
        Assert.False(hint.gameObject.activeSelf);
        rig.host.RunSeconds(PotatoSkins.PeelTime + 0.05f);
        Assert.True(task.IsCompleted);
        Assert.False(hint.gameObject.activeSelf);
        rig.host.RunSeconds(1);
        Assert.Single(completions);
    }

    // --- plucking ------------------------------------------------------------------------------------------

    [Fact]
    public void Taps_while_the_spoon_is_away_are_ignored_and_each_vine_is_plucked_once()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<PluckVineTask>(rig, (root, t) =>
        {
            for (int i = 0; i < 2; i++)
            {
                var vine = Target(root, "vine " + i, new Vector3(-1 + 2 * i, 1, 0));
                Animated(vine, Vines.MoveAwayState);
                t.VinesList.Add(vine.AddComponent<Vines>());
            }
            t.Spoon = Animated(TaskScenes.Child(root, "spoon", new Vector3(0, -3, 0)), PluckVineTask.SpoonState);
            t.PotatoRoot = TaskScenes.Child(root, "root", new Vector3(0, 0, 1)).transform;
            t.RootShakeStrength = 0.05f;
        });
        rig.host.RunFrames(3);
        var vine0 = Screen(new Vector3(-1, 1, 0));
        var vine1 = Screen(new Vector3(1, 1, 0));
        rig.host.pointer!.Tap(vine0);
        // Six frames are about 0.1 s, enough for the first tap to send the spoon off but not for
        // it to return.
        rig.host.RunFrames(6);
        rig.host.pointer!.Tap(vine1);   // the spoon is on its way
        rig.host.RunSeconds(0.5f);
        Assert.Equal(1, task.vineCounter);
        rig.host.pointer!.Tap(vine0);   // still coming back, and that vine is gone anyway
        rig.host.RunSeconds(1);
        Assert.Equal(1, task.vineCounter);
        Assert.Equal(new Vector3(0, -3, 0), task.Spoon!.transform.position);
        // Selection is open again once the spoon is home, so the next tap is refused because of
        // the vine, not because of the spoon.
        Assert.True(task.CanSelect);
        rig.host.pointer!.Tap(vine0);   // a plucked vine cannot be picked again
        rig.host.RunSeconds(1);
        Assert.Equal(1, task.vineCounter);
        rig.host.pointer!.Tap(vine1);
        rig.host.RunSeconds(0.5f);
        Assert.True(task.IsCompleted);
        Assert.Equal(2, task.vineCounter);
    }

    // --- garlic --------------------------------------------------------------------------------------------

    [Fact]
    public void Garlic_counts_on_the_tools_contact_and_each_smash_lets_the_next_clove_in()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<SmashGarlicTask>(rig, (root, t) =>
        {
            t.TotalGarlicPerRound = 2;
            for (int i = 0; i < 5; i++)
            {
                // Cloves 0.8 wide stand 1.5 apart, so a tap meets one clove at a time. They are
                // triggers because Unity reports trigger contacts between two kinematic bodies,
                // and the mallet is kinematic too.
                var clove = Target(root, "clove " + i, new Vector3(-3 + 1.5f * i, 0, 0), 0.8f, trigger: true);
                clove.AddComponent<Rigidbody>().isKinematic = true;
                var g = clove.AddComponent<GarlicBehavior>();
                g.GarlicAnim = Animated(clove, GarlicBehavior.IdleState, GarlicBehavior.RunState, GarlicBehavior.SmashState);
                g.GarlicRb = clove.GetComponent<Rigidbody>();
                // One long slow leg towards a point below: the cloves barely move, so the taps aim at a known spot.
                g.DelayTime = 0.1f;
                g.Speed = 120;
                clove.SetActive(false);
                t.Garlics.Add(g);
            }
            t.MovePos.Add(TaskScenes.Child(root, "hole", new Vector3(0, -3, 0)).transform);
            t.MeatToolSmasher.Add(Tool(root, "mallet", new Vector3(0, 4, 0)));
        });
        rig.host.RunFrames(3);
        Assert.Equal([true, true, false, false, false], task.Garlics.Select(g => g!.gameObject.activeSelf));
        // A clove can be smashed once it is on the run, after its first pause.
        rig.host.RunSeconds(1.3f);
        rig.host.pointer!.Tap(Screen(new Vector3(-3, 0, 0)));
        rig.host.RunFrames(3);
        Assert.Equal(0, task.smashCounter);   // the tap alone counts nothing
        rig.host.RunSeconds(0.3f);
        // By now the mallet has landed: the smash is counted and clove 2 has come in, while clove
        // 3 still waits.
        Assert.Equal(1, task.smashCounter);
        Assert.True(task.Garlics[2]!.gameObject.activeSelf);
        Assert.False(task.Garlics[3]!.gameObject.activeSelf);
        for (int i = 1; i < 5; i++)
        {
            // A clove let in by the previous smash needs this long to get through its first pause
            // and start running.
            rig.host.RunSeconds(1.3f);
            rig.host.pointer!.Tap(Screen(task.Garlics[i]!.transform.position));
            rig.host.RunSeconds(0.4f);
            Assert.Equal(i + 1, task.smashCounter);
        }
        Assert.True(task.IsCompleted);
        Assert.All(task.Garlics, g => Assert.True(g!.IsSmashed));
    }

    [Fact]
    public void Garlic_taps_are_taken_at_most_every_so_often()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<SmashGarlicTask>(rig, (root, t) =>
        {
            // A target 6 wide behind the centre takes the taps, so they count as picks without a
            // clove being under them.
            Target(root, "board", new Vector3(0, 0, 2), 6);
            t.MeatToolSmasher.Add(Tool(root, "mallet", new Vector3(0, 4, 0)));
            t.MeatToolSmasher.Add(Tool(root, "pestle", new Vector3(0, 4, 0)));
            t.Garlics.Add(TaskScenes.Child(root, "far clove", new Vector3(30, 0, 0)).AddComponent<GarlicBehavior>());
        });
        rig.host.RunFrames(3);
        rig.host.pointer!.Tap(C);
        rig.host.pointer!.Wait(3);
        rig.host.pointer!.Tap(C);   // inside the lock
        rig.host.RunFrames(16);
        // Two taps moved the index once: the second came about three frames after the first and
        // was refused.
        Assert.Equal(1, task.meatSmasherIndex);
        rig.host.pointer!.Tap(C);
        rig.host.RunFrames(4);
        // Some 16 frames on, the lock has run out and the third tap is taken, so the index reaches
        // 2.
        Assert.Equal(2, task.meatSmasherIndex);
    }

    // --- steak ---------------------------------------------------------------------------------------------

    [Fact]
    public void The_tenth_arrival_completes_the_steak_and_a_late_eleventh_changes_nothing()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<SmashMeatTask>(rig, (root, t) =>
        {
            var steak = Target(root, "steak", new Vector3(0, 0, 0), 4);
            t.MeatAnim = Animated(steak, SmashMeatTask.MeatState);
            var water = new AnimatorController("water");
            // At speed 0 the time in this state moves only when the task sets it, so the checks
            // below read a value the task controls.
            water.AddState(SmashMeatTask.WaterState, AnimationClip.Create(SmashMeatTask.WaterState, 1)).Speed(0);
            t.WaterAnim = TaskScenes.Child(root, "water", new Vector3(3, 0, 0)).AddComponent<Animator>();
            t.WaterAnim.runtimeAnimatorController = water;
            t.SmashTrackParent = TaskScenes.Child(root, "dents", Vector3.Zero).transform;
            var dent = TaskScenes.Child(root, "dent", new Vector3(50, 0, 0));
            dent.SetActive(false);
            t.SmashTrack = dent;
            t.totalSmash = 10;
            t.MeatToolSmasher.Add(Tool(root, "mallet a", new Vector3(-2, 4, -2)));
            t.MeatToolSmasher.Add(Tool(root, "mallet b", new Vector3(-2, 4, -2)));
        });
        var hud = rig.Hud;
        rig.host.RunFrames(3);
        // Eleven separate spots: x goes up by 0.3 from -1.5 and y switches between 0 and 0.5, so
        // tap 10 is at x 1.5, y 0. Distinct spots let a dent be matched to its tap.
        var taps = Enumerable.Range(0, 11).Select(i => Screen(new Vector3(-1.5f + 0.3f * i, 0.5f * (i % 2), 0))).ToArray();
        for (int i = 0; i < 11; i++)
        {
            rig.host.pointer!.Tap(taps[i]);
            rig.host.pointer!.Wait(15);
        }
        rig.host.RunUntil(() => task.IsCompleted, 400);
        var dents = task.SmashTrackParent!;
        Assert.Equal(10, dents.childCount);
        // The eleventh tap was taken while the tenth tool was still in the air: the last dent marks the latest tap.
        Assert.True(Physics.Raycast(rig.camera.ScreenPointToRay(new Vector3(taps[10], 0)), out var latest));
        // GetChild counts from 0, so this is the tenth and last dent, compared with a pick ray
        // cast again through the last tap's spot.
        Assert.Equal(latest.point, dents.GetChild(9).position);
        Assert.Equal(0f, task.WaterAnim!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.All(task.MeatToolSmasher, tool => Assert.False(tool!.gameObject.activeSelf));

        // Time for the eleventh tool, in the air at completion, to arrive; count, dents, bar and
        // water must stay as they are.
        rig.host.RunSeconds(1.5f);
        Assert.Equal(10, task.smashCounter);
        Assert.Equal(10, dents.childCount);
        Assert.False(hud.ProgressBarObj!.activeSelf);
        Assert.Equal(0f, task.WaterAnim!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    // --- fried chicken -------------------------------------------------------------------------------------

    static DrainChickenMeatTask Fryer(PanelRig rig, int pieces, int atOnce) => TaskScenes.Play<DrainChickenMeatTask>(rig, (root, t) =>
    {
        // The pieces start at y 1 with ordinary rigidbodies, so gravity can drop them into this
        // trigger. At 8 wide it spans x -4 to 4, and six pieces reach from -3 to 3.
        var oil = TaskScenes.Child(root, "oil", new Vector3(0, -0.5f, 0));
        oil.tag = ChickenFriedInOil.OilTag;
        var box = oil.AddComponent<BoxCollider>();
        box.size = new Vector3(8, 0.3f, 3);
        box.isTrigger = true;
        t.JumpToPos = TaskScenes.Child(root, "plate", new Vector3(3.5f, -4, 0)).transform;
        t.MaxMeatInFryer = atOnce;
        for (int i = 0; i < pieces; i++)
        {
            var piece = Target(root, "piece " + i, new Vector3(-3 + 1.2f * i, 1, 0), 0.6f);
            piece.AddComponent<Rigidbody>();
            var chicken = piece.AddComponent<ChickenFriedInOil>();
            chicken.TimeBetweenMeatProccess = 0.2f;
            for (int s = 0; s < 3; s++) chicken.Meats.Add(new GameObject("stage " + s, piece.transform));
            t.Meats.Add(chicken);
        }
    });

    /// <summary>
    /// Counts from the pieces themselves and not from MeatInFryerCouter, so the limit is checked
    /// independently of the task's own count.
    /// </summary>
    static int InOil(DrainChickenMeatTask t) => t.Meats.Count(m => m!.Collider!.enabled && !m.IsTaken);

    [Fact]
    public void The_fryer_starts_with_one_piece_never_holds_more_than_its_share_and_completes_with_the_last_landed()
    {
        using var rig = new PanelRig();
        var task = Fryer(rig, 6, 3);
        rig.host.RunFrames(3);
        Assert.Equal(1, InOil(task));
        int most = 0;
        // The frame limit ends the loop if the task gets stuck; the completion assert after it
        // then fails.
        while (!task.IsCompleted && Time.frameCount < 6000)
        {
            var done = task.Meats.FirstOrDefault(m => m!.canGetMeat);
            if (done != null)
            {
                rig.host.pointer!.Tap(Screen(done.transform.position));
                // Worked out before frames run, because the tap changes IsTaken. With six pieces
                // it is true when five have landed and five are taken.
                bool last = task.meatHadGet == task.Meats.Count - 1 && task.Meats.Count(m => m!.IsTaken) == task.Meats.Count - 1;
                rig.host.RunFrames(3);
                // The last piece has left the oil but is still in the air: not yet complete.
                if (last) Assert.False(task.IsCompleted);
            }
            rig.host.RunFrames(5);
            most = Math.Max(most, InOil(task));
        }
        Assert.True(task.IsCompleted);
        // Equal, not at most: the fryer must reach its share of 3 and not be seen above it.
        Assert.Equal(3, most);
        Assert.Equal(6, task.meatHadGet);
        Assert.Equal(0, task.MeatInFryerCouter);
    }

    [Fact]
    public void A_piece_tapped_again_in_the_air_or_on_the_plate_is_counted_once()
    {
        using var rig = new PanelRig();
        var task = Fryer(rig, 2, 1);
        rig.host.RunFrames(3);
        var first = task.Meats[0]!;
        // Asserted, since tapping a piece that never became ready would make the counts below
        // meaningless.
        Assert.True(rig.host.RunUntil(() => first.canGetMeat, 300));
        for (int i = 0; i < 3; i++)
        {
            // Projected again on each pass, as the piece moves along its jump between taps.
            rig.host.pointer!.Tap(Screen(first.transform.position));
            rig.host.RunFrames(8);
        }
        rig.host.RunSeconds(ChickenFriedInOil.JumpTime);
        Assert.Equal(1, task.meatHadGet);
        // With one place in the fryer, the taken piece has left it and the second has moved up,
        // which makes 1 again.
        Assert.Equal(1, task.MeatInFryerCouter);
        rig.host.pointer!.Tap(Screen(first.transform.position));   // on the plate now
        rig.host.RunSeconds(0.3f);
        Assert.Equal(1, task.meatHadGet);
        Assert.False(task.IsCompleted);
        Assert.Equal(2, task.meatCouter);
    }
}
