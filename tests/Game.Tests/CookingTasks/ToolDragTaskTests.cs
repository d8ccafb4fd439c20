/*
 * Checks tasks worked by holding or moving a tool: dropping decorations, spreading paste, frying
 * and cutting. Shaker and Spread wrap TaskRig with what their tasks share, a drag tool made by
 * Tool, a short start delay and a Done button on the HUD, and hand over once canComplete has
 * turned true, so hold times in those tests count from a live task. The shaker and cutting tests
 * press, let frames run and release, while the paste tests move the spreader's transform and rely
 * on trigger contacts.
 */
namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Tasks played by dragging a tool: the decorating jar and the sprinkler, the paste spreader, frying evenly and free cutting.</summary>
public class ToolDragTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    /// <summary>
    /// The piece is named after the key, cheese giving "cheese piece", and the tests tell by that
    /// name which decoration was dropped.
    /// </summary>
    static GameIngredient Decoration(string key)
    {
        var g = GameObject.CreateTemplate(key).AddComponent<GameIngredient>();
        g.IngredientPieceProto = GameObject.CreateTemplate(key + " piece");
        return g;
    }

    static MoveInTwoDimesion Tool(GameObject root, string name)
    {
        var tool = new GameObject(name, root.transform);
        var drag = tool.AddComponent<MoveInTwoDimesion>();
        drag.MoveableObject = tool.transform;
        drag.dimensionDirection = MoveInTwoDimesion.DimensionDirection.Z;
        drag.swipeSpeed = 0.4f;
        return drag;
    }

    /// <summary>A decorating task over a pieces holder; the HUD gets a Done button.</summary>
    static TaskRig<T> Shaker<T>(Action<T>? configure = null, params string[] decorations) where T : DecoratingTask, new()
    {
        var r = new TaskRig<T>((root, t) =>
        {
            // 0.2 s is 12 frames and TaskRig runs three while it starts, so the Done button added
            // below is in place before the task goes live.
            t.DelayStartTask = 0.2f;
            t.MoveInTwoDimesion = Tool(root, "shaker");
            // Pieces drop from the tool itself, but go under a holder of their own so that Pieces
            // can count them as children.
            t.SpawnPiecePoint = t.MoveInTwoDimesion.transform;
            t.SpawnParrent = new GameObject("pieces", root.transform).transform;
            t.Bulleyes = new GameObject("aim", root.transform).transform;
            t.DecorateAnim = TaskRig<T>.Animated(root, "shake", new AnimatorController("shake").AddBool(DecoratingTask.ShakeParameter));
            t.IngredientData = new IngredientData { Ingredients = (decorations.Length > 0 ? decorations : ["sprinkles"]).Select(Decoration).ToList() };
            configure?.Invoke(t);
        });
        var done = new GameObject("done", r.Hud.transform).AddComponent<Button>();
        done.gameObject.SetActive(false);
        r.Hud.CompleteButton = done;
        r.Host.RunUntil(() => r.task.canComplete, 60);
        return r;
    }

    static int Pieces(DecoratingTask t) => t.SpawnParrent!.childCount;

    [Fact]
    public void A_jar_held_still_drops_a_piece_every_half_second_the_fifteenth_completes_and_nothing_falls_after()
    {
        // With picking off, the task has to take its piece from the list by itself.
        using var r = Shaker<DecorateByJarTask>(t => t.CanSelectNewIngredient = false);
        var t = r.task;
        Assert.Equal("sprinkles piece", t.CurrentPiece!.name);
        Assert.False(r.Hud.CompleteButton!.gameObject.activeSelf);
        r.Pointer.Press(C);
        r.Seconds(0.45f);
        Assert.Equal(0, Pieces(t));
        Assert.True(t.DecorateAnim!.GetBool(DecoratingTask.ShakeParameter));
        // Held time and pieces: 0.45 s gives 0, 0.55 s gives 1, 7.05 s gives 14 and 7.55 s gives
        // 15, one for each full half second.
        r.Seconds(0.1f);
        Assert.Equal(1, Pieces(t));
        r.Seconds(6.5f);
        Assert.Equal(14, Pieces(t));
        Assert.False(t.IsCompleted);
        r.Seconds(0.5f);
        Assert.True(t.IsCompleted);
        Assert.Equal(15, Pieces(t));
        // Still held through the end delay: no more pieces, no count, no bar, no shake.
        r.Seconds(1);
        Assert.Equal(15, Pieces(t));
        Assert.Equal(15, t.decorateCounter);
        Assert.False(r.Hud.ProgressBarObj!.activeSelf);
        Assert.False(t.DecorateAnim.GetBool(DecoratingTask.ShakeParameter));
        Assert.False(t.Bulleyes!.gameObject.activeSelf);
        r.Pointer.Release();
    }

    [Fact]
    public void Over_a_StopMove_element_the_jar_neither_aims_nor_counts_down_and_stops_shaking()
    {
        using var r = Shaker<DecorateByJarTask>(t => t.CanSelectNewIngredient = false);
        var t = r.task;
        var top = new GameObject("canvas").AddComponent<Canvas>();
        // A high sorting order and anchors stretched from 0 to 1 put the panel over the whole
        // screen, so the press at the centre lands on it.
        top.sortingOrder = 100;
        var canvas = top.transform;
        var panel = new GameObject("panel", canvas).AddComponent<Image>();
        panel.rectTransform.anchorMin = Vector2.Zero;
        panel.rectTransform.anchorMax = Vector2.One;
        panel.gameObject.tag = MoveInTwoDimesion.StopMoveTag;
        r.Pointer.Press(C);
        r.Seconds(2);
        Assert.Equal(0, Pieces(t));
        // The timer is still at its full 0.5 s after 2 s of holding, so the first piece needs a
        // whole interval once the panel is gone; 0.6 s covers it.
        Assert.Equal(0.5f, t.spawnPieceTimer, 4);
        Assert.False(t.DecorateAnim!.GetBool(DecoratingTask.ShakeParameter));
        panel.gameObject.SetActive(false);
        r.Seconds(0.6f);
        Assert.Equal(1, Pieces(t));
        r.Pointer.Release();
    }

    [Fact]
    public void The_sprinkler_drops_nothing_until_a_pick_and_each_pick_changes_the_piece_at_the_same_pace()
    {
        using var r = Shaker<SprinkleIngredientTask>(null, "cheese", "olive", "basil");
        var t = r.task;
        r.Pointer.Press(C);
        r.Seconds(1);
        Assert.Equal(0, Pieces(t));
        r.Pointer.Release();
        r.Host.RunFrames(2);
        foreach (var pick in t.decorates)
        {
            pick.Select();
            r.Pointer.Press(C);
            // Each hold has room for drops at 0.5 and 1 s, which gives two pieces for each of
            // three picks, six in all.
            r.Seconds(1.05f);
            r.Pointer.Release();
            r.Host.RunFrames(2);
        }
        var names = new List<string>();
        foreach (Transform piece in t.SpawnParrent!) names.Add(piece.name.Replace("(Clone)", ""));
        // Two pieces a second of holding, each of the ingredient picked at that moment.
        Assert.Equal(["cheese piece", "cheese piece", "olive piece", "olive piece", "basil piece", "basil piece"], names.Take(6));
    }

    [Fact]
    public void Done_reports_the_choice_made_before_the_jar_completes_and_is_ignored_before_it_is_live()
    {
        using var r = Shaker<DecorateByJarTask>();
        var t = r.task;
        var order = new List<string>();
        // Runs inside the event, so it records whether the task was already complete when the
        // choice was reported.
        EventManager.Instance.AddListener<IngredientEvents.OnCompleteSelectIngredient>(_ => order.Add(t.IsCompleted ? "after" : "before"));
        r.Hud.CompleteChoice();
        Assert.True(t.IsCompleted);
        Assert.Equal(["before"], order);
        r.Hud.CompleteChoice();
        Assert.Equal(["before"], order);
    }

    // ---- paste -----------------------------------------------------------------------------------------

    sealed class Spread : IDisposable
    {
        public readonly TaskRig<PastePizzaTask> r;
        public readonly Transform spreader;

        public Spread(int patches, int health = 3, bool withChoice = false)
        {
            r = new TaskRig<PastePizzaTask>((root, t) =>
            {
                t.DelayStartTask = 0.2f;
                t.PasteHealth = health;
                var drag = Tool(root, "spreader");
                drag.tag = PasteBehavior.SpreaderTag;
                // A radius of 0.05 against patches one unit wide and one unit apart: placed at a
                // patch's centre, the spreader touches that patch alone.
                drag.gameObject.AddComponent<SphereCollider>().radius = 0.05f;
                drag.gameObject.AddComponent<Rigidbody>().isKinematic = true;
                drag.transform.position = new Vector3(0, 0, -5);
                t.MoveInTwoDimesion = drag;
                for (int i = 0; i < patches; i++)
                {
                    var patch = new GameObject("patch " + i, root.transform);
                    patch.transform.position = new Vector3(i, 0, 0);
                    patch.AddComponent<BoxCollider>().isTrigger = true;
                    var sprite = new GameObject("paste", patch.transform).AddComponent<SpriteRenderer>();
                    // Alpha 0 makes the paste invisible at first; strokes raise alpha, and the red
                    // of 0.8 shows later whether the hue was kept.
                    sprite.color = new Color(0.8f, 0.1f, 0.1f, 0);
                    var b = patch.AddComponent<PasteBehavior>();
                    b.SpritePaste = sprite;
                    t.PasteBehaviors.Add(b);
                }
                if (withChoice)
                {
                    // The choice gets a list of its own instead of the mode's task list, and the
                    // paste task reaches it through the field.
                    var choice = Levels.LevelRig.Task<SelectPasteTask>(root, [], "choice");
                    choice.PasteColor = new Color(0.2f, 0.6f, 0.2f, 1);
                    t.SelectPasteTask = choice;
                }
            });
            var done = new GameObject("done", r.Hud.transform).AddComponent<Button>();
            done.gameObject.SetActive(false);
            r.Hud.CompleteButton = done;
            spreader = r.task.MoveInTwoDimesion!.transform;
            r.Host.RunUntil(() => r.task.canComplete, 60);
        }

        /// <summary>One stroke: the spreader comes in onto the patch from off the pizza.</summary>
        public void Stroke(int patch)
        {
            // The spreader has to leave before it comes in: a contact is reported on entry, so
            // staying on the patch would not count as a new stroke. The two frames after each move
            // let the physics notice it.
            spreader.position = new Vector3(patch, 0, -5);
            r.Host.RunFrames(2);
            spreader.position = new Vector3(patch, 0, 0);
            r.Host.RunFrames(2);
        }

        public bool Done => r.Hud.CompleteButton!.gameObject.activeSelf;

        public void Dispose() => r.Dispose();
    }

    /// <summary>
    /// Two thirds rounded down: 9 patches give 6, and 2 patches give 1.33, so 1.
    /// </summary>
    public static TheoryData<int, int> DoneShows => new()
    {
        // patches, the covered patch with which Done shows
        { 9, 6 },
        { 2, 1 },
    };

    [Theory]
    [MemberData(nameof(DoneShows))]
    public void Done_shows_at_two_thirds_of_the_patches_and_the_last_patch_completes(int patches, int doneAt)
    {
        using var s = new Spread(patches, health: 1);
        for (int i = 0; i < patches; i++)
        {
            // Before stroke i there are i covered patches, so Done must show from i = doneAt on;
            // the first comparison follows from the second. For 9 patches it is hidden before
            // stroke i = 5 and shown before i = 6.
            Assert.Equal(i + 1 > doneAt - 1 && i >= doneAt, s.Done);
            s.Stroke(i);
            // Completion is accepted in place of Done, because the last patch finishes the task.
            Assert.Equal(i + 1 >= doneAt, s.Done || s.r.task.IsCompleted);
            Assert.Equal(i + 1 == patches, s.r.task.IsCompleted);
        }
        Assert.Equal(patches, s.r.task.progressCounter);
    }

    [Fact]
    public void A_patch_takes_a_third_more_paste_a_stroke_reports_once_and_takes_one_stroke_more_than_it_needs()
    {
        using var s = new Spread(2);
        var patch = s.r.task.PasteBehaviors[0]!;
        var alphas = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            s.Stroke(0);
            s.r.Seconds(0.35f);
            alphas.Add(patch.SpritePaste!.color.a);
        }
        // Health 3 makes a step of 1/3. The fourth stroke still paints, to 4/3, and the fifth
        // changes nothing.
        Assert.Equal([1 / 3f, 2 / 3f, 1, 4 / 3f, 4 / 3f], alphas, new FloatNear(0.01f));
        Assert.Equal(1, s.r.task.progressCounter);
        Assert.Equal(0.8f, patch.SpritePaste!.color.r, 3);
    }

    [Fact]
    public void Paste_without_its_choice_task_spreads_in_its_own_colour_and_with_one_takes_the_chosen_colour()
    {
        // The block disposes this rig before the next one starts, since both reach the HUD through
        // the one MenuInGame.Instance.
        using (var alone = new Spread(1, health: 1))
        {
            alone.Stroke(0);
            Assert.True(alone.r.task.IsCompleted);
            Assert.Equal(0.8f, alone.r.task.PasteBehaviors[0]!.SpritePaste!.color.r, 3);
        }
        using var chosen = new Spread(1, health: 1, withChoice: true);
        // Checked without a stroke: the chosen colour is on the patch as soon as the task is live.
        Assert.Equal(0.6f, chosen.r.task.PasteBehaviors[0]!.SpritePaste!.color.g, 3);
        Assert.Equal(0.6f, chosen.r.task.PasteColor.g, 3);
    }

    [Fact]
    public void A_stroke_after_the_paste_is_done_paints_and_counts_nothing()
    {
        using var s = new Spread(2, health: 1);
        s.Stroke(0);
        s.r.Hud.CompleteChoice();
        Assert.True(s.r.task.IsCompleted);
        var late = s.r.task.PasteBehaviors[1]!;
        s.Stroke(1);
        s.r.Seconds(0.4f);
        Assert.Equal(0, late.currentHealth);
        Assert.False(late.SpritePaste!.gameObject.activeSelf);
        Assert.Equal(1, s.r.task.progressCounter);
        Assert.False(s.r.Hud.ProgressBarObj!.activeSelf);
    }

    /// <summary>
    /// Compares alphas within a tolerance. Values that count as equal must share a hash code, which
    /// a hash of the exact float can't promise, so all get 0.
    /// </summary>
    sealed class FloatNear(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        public int GetHashCode(float f) => 0;
    }

    // ---- frying and cutting ----------------------------------------------------------------------------

    [Fact]
    public void Frying_evenly_completes_after_seven_live_seconds_untouched_and_browns_the_meat_along_the_way()
    {
        using var r = new TaskRig<FryEvenlyTask>((root, t) =>
        {
            t.MoveInTwoDimesion = Tool(root, "spatula");
            var c = new AnimatorController("meat");
            // Speed 0 stops the clip from running by itself, so its position shows how far the
            // task has browned the meat.
            c.AddState(FryEvenlyTask.FryState, AnimationClip.Create(FryEvenlyTask.FryState, 1)).Speed(0);
            t.MeatAnims.Add(TaskRig<FryEvenlyTask>.Animated(root, "meat", c));
        });
        var t = r.task;
        r.Seconds(3.5f);
        // About 3.5 of 7 s gives 0.5; the margin also takes in the three frames TaskRig ran first.
        // At about 7.1 s the task is complete, with no pointer input.
        Assert.InRange(t.MeatAnims[0]!.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.45f, 0.55f);
        Assert.False(t.IsCompleted);
        r.Seconds(3.6f);
        Assert.True(t.IsCompleted);
        Assert.False(t.MoveInTwoDimesion!.enabled);
    }

    [Fact]
    public void Cutting_counts_seconds_of_holding_release_pauses_and_a_hold_after_the_last_cut_adds_nothing()
    {
        using var r = new TaskRig<CuttingFreeControlTask>((root, t) =>
        {
            t.MoveInTwoDimesion = Tool(root, "knife");
            // Two seconds of holding are needed: 1 s, a 2 s pause that adds nothing, then 1.1 s
            // more make 2.1.
            t.TotalProgress = 2;
        });
        var t = r.task;
        r.Pointer.Press(C);
        r.Seconds(1);
        r.Pointer.Release();
        r.Seconds(2);
        Assert.InRange(t.progressCounter, 0.95f, 1.05f);
        Assert.False(t.IsCompleted);
        r.Pointer.Press(C);
        r.Seconds(1.1f);
        Assert.True(t.IsCompleted);
        float done = t.progressCounter;
        // The pointer is still down here, so a task that went on counting would change the value.
        r.Seconds(0.5f);
        Assert.Equal(done, t.progressCounter);
        Assert.False(r.Hud.ProgressBarObj!.activeSelf);
        r.Pointer.Release();
    }

    [Theory]
    [InlineData(typeof(CuttingFreeControlTask))]
    [InlineData(typeof(PastePizzaTask))]
    [InlineData(typeof(FryEvenlyTask))]
    [InlineData(typeof(DecorateByJarTask))]
    [InlineData(typeof(SprinkleIngredientTask))]
    public void A_tool_task_without_its_drag_or_anything_to_drop_logs_and_completes_once_live(Type kind)
    {
        // Bare needs its task type at compile time, so the Type from the row is matched by name to
        // a generic call.
        ModeTask task = kind.Name switch
        {
            nameof(CuttingFreeControlTask) => Bare<CuttingFreeControlTask>(),
            nameof(PastePizzaTask) => Bare<PastePizzaTask>(),
            nameof(FryEvenlyTask) => Bare<FryEvenlyTask>(),
            // A jar with a drag but an empty decoration list.
            nameof(DecorateByJarTask) => Bare<DecorateByJarTask>(t => t.MoveInTwoDimesion = Tool(t.gameObject, "jar")),
            _ => Bare<SprinkleIngredientTask>(t => t.IngredientData = new IngredientData()),
        };
        Assert.True(task.IsCompleted, kind.Name + " stayed live");
    }

    /// <summary>
    /// Starts a task with no fields set except those from configure and gives it 0.2 s. The rig is
    /// disposed on return, so the caller should read only plain state such as IsCompleted.
    /// </summary>
    static T Bare<T>(Action<T>? configure = null) where T : ModeTask, new()
    {
        using var r = new TaskRig<T>((root, t) => configure?.Invoke(t));
        r.Seconds(0.2f);
        return r.task;
    }
}
