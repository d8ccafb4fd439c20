/*
 * Plays three tap-driven cooking tasks with a scripted pointer and checks the state they reach.
 * Each builder (Eggs, Coin, Burger) gives TaskRig a callback that puts objects under the scene
 * root and fills the task's fields, and TaskRig runs three frames before a test sees the task.
 * Pointer calls only queue steps, so a tap or flick takes effect while Settle, Seconds or RunUntil
 * runs frames. Times in seconds become frames at 60 a second.
 */
namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Tasks advanced by taps and flicks: eggs on a bowl's rim, a coin into a slot, a burger stacked by taps.</summary>
public class TapTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    static Transform Point(GameObject root, string name, Vector3 at)
    {
        var go = new GameObject(name, root.transform);
        go.transform.position = at;
        return go.transform;
    }

    static TaskRig<BreakEggsTask> Eggs(int count) => new((root, t) =>
    {
        var egg = new AnimatorController("egg");
        egg.AddState("Idle");
        egg.AddState(BreakEggsTask.HitState, AnimationClip.Create("Hit", 0.2f));
        egg.AddState(BreakEggsTask.OpenState, AnimationClip.Create("Open", 0.3f));
        for (int i = 0; i < count; i++) t.EggAnims.Add(TaskRig<BreakEggsTask>.Animated(root, "egg " + i, egg));
        var bowl = new AnimatorController("bowl");
        // Speed 0 keeps the clip from advancing by itself, so the normalizedTime read below moves
        // only when the task sets it.
        bowl.AddState(BreakEggsTask.RiseState, AnimationClip.Create("Rise", 1)).Speed(0);
        // The shake has its own layer, so playing it leaves the rise on layer 0 readable.
        bowl.AddLayer("shake").AddState(BreakEggsTask.ShakeState, AnimationClip.Create("Shake", 0.2f));
        t.EggBowlAnim = TaskRig<BreakEggsTask>.Animated(root, "bowl", bowl);
        t.OnAirPoint = Point(root, "air", new Vector3(0, 1, 0));
        t.BreakPoint = Point(root, "rim", new Vector3(0, 0.5f, 0));
        t.OpenPoint = Point(root, "open", new Vector3(0, 0.8f, 0));
    });

    /// <summary>
    /// Queues a stroke from x 740 to x 340 through the centre, 400 px to the left; it plays only
    /// once frames run.
    /// </summary>
    static void FlickLeft(TaskRig<BreakEggsTask> r) => r.Pointer.Drag(C + new Vector2(200, 0), C - new Vector2(200, 0), 4);

    [Fact]
    public void Eggs_are_struck_by_left_flicks_opened_by_a_tap_and_the_bowl_rises_in_steps()
    {
        using var r = Eggs(2);
        var t = r.task;
        var bowl = t.EggBowlAnim!;
        var bar = new List<float>();
        for (int egg = 0; egg < 2; egg++)
        {
            r.Host.RunUntil(() => t.canBeatEggToBowl, 200);
            FlickLeft(r);
            r.Host.RunFrames(2);
            // While the egg travels to the rim and back a second flick does nothing.
            Assert.False(t.canBeatEggToBowl);
            FlickLeft(r);
            r.Settle(15);
            // Two flicks were queued but one strike counted, so the flick made during the travel
            // was dropped, not saved for later.
            Assert.Equal(1, t.beatIndex);
            r.Pointer.Tap(C); // not at the open point yet
            r.Settle(0);
            Assert.Equal(egg, t.eggIndex);
            r.Host.RunUntil(() => t.canBeatEggToBowl, 60);
            FlickLeft(r);
            r.Host.RunUntil(() => t.canBreakEgg, 60);
            // Read before the tap, because the check at 0.45 s needs the level the previous egg
            // left behind.
            float rise = bowl.GetCurrentAnimatorStateInfo(0).normalizedTime;
            r.Pointer.Tap(C);
            r.Settle(0);
            Assert.Equal(egg + 1, t.eggIndex);
            // The last egg's 2 of 2 is pushed just before the completion resets the bar.
            if (egg == 0) bar.Add(r.Hud.currentProcess / r.Hud.totalProcess);
            // The contents start rising half a second after the tap and take half a second.
            r.Seconds(0.45f);
            Assert.Equal(rise, bowl.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
            r.Seconds(0.6f);
            // At 1.05 s after the tap the rise, over at 1 s, rests at 0.5 for the first egg and 1
            // for the second.
            Assert.Equal((egg + 1) / 2f, bowl.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        }
        Assert.Equal([0.5f], bar);
        Assert.True(t.IsCompleted);
    }

    static TaskRig<BuyCocaTask> Coin(float startDelay, bool withSlot = true) => new((root, t) =>
    {
        t.DelayStartTask = startDelay;
        t.Coin = new GameObject("coin", root.transform).transform;
        if (withSlot) t.Target = Point(root, "slot", new Vector3(0, 1, 0));
        // The coin starts hidden and is listed here for the task to show, so the activeSelf checks
        // below depend on the task.
        t.ObjectWaitToActive = [t.Coin.gameObject];
        t.Coin.gameObject.SetActive(false);
    });

    public static TheoryData<float, float, float, bool> CoinTaps => new()
    {
        // start delay, tap at (s after the start call), settle for, completed
        { 0, 1.5f, 1, false }, // the coin shows at 1 s but takes taps only from 2 s
        { 0, 2.2f, 1, true },
        { 3, 2.5f, 3, false }, // the coin is ready before the task is live: the tap is not taken
        { 3, 3.2f, 1, true },  // taken once live: a long start delay no longer strands the day
    };

    [Theory]
    [MemberData(nameof(CoinTaps))]
    public void The_coin_takes_a_tap_only_once_allowed_and_live(float startDelay, float tapAt, float settle, bool completed)
    {
        using var r = Coin(startDelay);
        // TaskRig has already run three frames since the start call, so they are taken off: for
        // 1.5 s, 87 more frames make 90 in all.
        r.Seconds(tapAt - 3 / 60f);
        r.Pointer.Tap(C);
        // In the third row this reaches about 5.5 s, well past the 3 s start delay, so a tap held
        // back until the task went live would show up as a completion.
        r.Seconds(settle);
        Assert.Equal(completed, r.task.IsCompleted);
        if (!completed) Assert.True(r.task.Coin!.gameObject.activeSelf);
        else Assert.False(r.task.Coin!.gameObject.activeSelf);
    }

    [Fact]
    public void A_coin_task_without_a_slot_completes_on_the_tap()
    {
        using var r = Coin(0, withSlot: false);
        r.Seconds(2.2f);
        r.Pointer.Tap(C);
        // Only two frames follow the tap, so completion has to come with the tap itself and not
        // after a flight.
        r.Settle(2);
        Assert.True(r.task.IsCompleted);
    }

    /// <summary>A camera looking down at three tappable plates along x: meat (2 pieces), cheese (1), an empty plate; an untagged box.</summary>
    static TaskRig<SelectHamburgerIngredientTask> Burger(bool emptyListed = false) => new((root, t) =>
    {
        // Camera.main finds the camera by this tag, and TapAt needs it to aim.
        var cam = new GameObject("Main Camera", root.transform) { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0, 10, 0);
        cam.transform.rotation = Mathx.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        cam.AddComponent<Camera>();
        HamburgerIngredient Plate(string name, float x, bool meat, int pieces, bool tagged = true)
        {
            var go = new GameObject(name, root.transform);
            go.transform.position = new Vector3(x, 0, 0);
            if (tagged) go.tag = SelectHamburgerIngredientTask.TargetTag;
            go.AddComponent<BoxCollider>().size = new Vector3(1, 0.2f, 1);
            var source = go.AddComponent<HamburgerIngredient>();
            source.IsMeat = meat;
            source.JumpPower = 0.2f;
            for (int i = 0; i < pieces; i++)
            {
                // Layer 2 is Unity's Ignore Raycast layer: a piece on it cannot take the tap meant
                // for its plate.
                var piece = new GameObject(name + " piece " + i, go.transform) { layer = 2 };
                piece.AddComponent<BoxCollider>();
                var rb = piece.AddComponent<Rigidbody>();
                rb.isKinematic = true;
                source.ingredient.Add(rb);
            }
            return source;
        }
        // Three pieces in all, so three good taps finish the stack; the bun is built apart and not
        // counted among them.
        t.HamburgerIngredients = [Plate("meat", -2, true, 2), Plate("cheese", 2, false, 1)];
        if (emptyListed) t.HamburgerIngredients.Add(Plate("empty", 4, false, 0));
        // Left out of the task's list as well as untagged, so a tap on it must change nothing.
        Plate("untagged", 0, false, 1, tagged: false);
        t.BurgerTop = Plate("bun", 6, false, 1);
        t.MoveToPoint = Point(root, "stack top", new Vector3(0, 1, 3));
        t.ParentPoint = Point(root, "burger", new Vector3(0, 0, 3));
        t.DelayEndTask = 1;
    });

    static void TapAt(TaskRig<SelectHamburgerIngredientTask> r, float x)
    {
        // Aims at y 0.1, the top face of a plate 0.2 thick centred on y 0. The 40 frames that
        // follow give the piece about 0.67 s to land before the next tap.
        var p = Camera.main!.WorldToScreenPoint(new Vector3(x, 0.1f, 0));
        r.Pointer.Tap(new Vector2(p.X, p.Y));
        r.Settle(40);
    }

    [Fact]
    public void Taps_stack_pieces_from_tagged_plates_only_and_the_top_bun_goes_on_after_the_end_delay()
    {
        using var r = Burger();
        var t = r.task;
        TapAt(r, 0); // untagged
        Assert.Equal(0, t.HamburgerIngredients[0]!.currentIndex + t.HamburgerIngredients[1]!.currentIndex);
        TapAt(r, 2);
        TapAt(r, 2); // cheese used up: ignored, and later taps still work
        Assert.Equal(1, t.HamburgerIngredients[1]!.currentIndex);
        Assert.False(r.Hud.CompleteButton != null && r.Hud.CompleteButton.gameObject.activeSelf);
        TapAt(r, -2);
        Assert.False(t.IsCompleted);
        Assert.Equal(1 + 2 * t.StackStep, t.MoveToPoint!.position.Y, 3); // risen once per placed piece
        TapAt(r, -2);
        Assert.True(t.IsCompleted);
        // Completion comes with the third piece, while the bun waits for the 1 s end delay; 1.2 s
        // later it has moved.
        Assert.Equal(0, t.BurgerTop!.currentIndex);
        r.Seconds(1.2f);
        Assert.Equal(1, t.BurgerTop.currentIndex);
        Assert.Same(t.ParentPoint, t.BurgerTop.ingredient[0]!.transform.parent);
    }

    [Fact]
    public void Tapping_the_meat_shows_done_and_done_completes_the_stack()
    {
        using var r = Burger();
        var done = new GameObject("done", r.Hud.transform).AddComponent<Button>();
        // Hidden first, so that the meat tap has to be what shows it.
        done.gameObject.SetActive(false);
        r.Hud.CompleteButton = done;
        TapAt(r, -2);
        Assert.True(done.gameObject.activeSelf);
        r.Hud.CompleteChoice();
        r.Host.RunFrames(1);
        Assert.True(r.task.IsCompleted);
        Assert.False(done.gameObject.activeSelf);
    }

    [Fact]
    public void An_ingredient_listed_without_pieces_counts_as_used_so_the_stack_can_finish()
    {
        using var r = Burger(emptyListed: true);
        // Counted before any tap, so the three real pieces below are enough to finish.
        Assert.Equal(1, r.task.ingredientCounter);
        TapAt(r, 2);
        TapAt(r, -2);
        TapAt(r, -2);
        Assert.True(r.task.IsCompleted);
    }
}
