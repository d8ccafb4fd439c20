/*
 * Drives the choice tasks through a simulated scene in which the player taps cells in a panel or
 * drags a colour picker, and checks what the scene shows as a result. A typical test builds its
 * foods, has TaskScenes.Play set up and start the task, runs frames or seconds to pass the start
 * delay, then sends input through the rig's pointer. Time moves forward when the host is told to
 * run, so a check placed before the delay has passed sees a task that is not yet live. The last
 * test has no panel: it selects ingredients directly and watches the pieces placed on a cake.
 */
using KitchenDays.Game.Tests.GenericTasks;
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Choices shown at once in the scene: ice cream, cupcake case, paste, a free colour, and cake decorations.</summary>
public class ChoiceTaskTests
{
    /// <summary>
    /// Keys are the prefix plus the index, and the colour shifts with the index so that two foods
    /// can be told apart by colour alone: index 1 gives (0.2, 0.5, 0.8), index 2 gives (0.4, 0.5,
    /// 0.6).
    /// </summary>
    static GameIngredient[] Foods(string prefix, int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var g = PanelRig.Ingredient(prefix + i);
            g.color = new Color(0.2f * i, 0.5f, 1 - 0.2f * i, 1);
            return g;
        }).ToArray();

    static string[] Keys(GameIngredient[] list) => list.Select(g => g.Key).ToArray();

    /// <summary>
    /// Goes through the pointer at the button's screen position instead of invoking the button, so
    /// a hidden or blocked button gets no press. The three frames give the tap time to be handled
    /// before the caller asserts.
    /// </summary>
    static void TapDone(PanelRig rig)
    {
        rig.host.pointer!.Tap(PanelRig.ScreenPoint(rig.Hud.CompleteButton!.gameObject));
        rig.host.RunFrames(3);
    }

    /// <summary>
    /// Single throws when the ingredient has no cell or has two, so the lookup also checks that the
    /// panel lists it exactly once.
    /// </summary>
    static UIItemIngredient Cell(PanelRig rig, GameIngredient g) => PanelRig.Cells(rig.Small).Single(c => c.Ingredient == g);

    /// <summary>
    /// Gives the renderer a material of its own, so two renderers showing the same result were both
    /// repainted and do not merely share one material.
    /// </summary>
    static MeshRenderer Renderer(GameObject root, string name)
    {
        var r = TaskScenes.Child(root, name, Vector3.Zero).AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material(Shader.Find("lit"));
        return r;
    }

    [Fact]
    public void The_first_ice_cream_shows_before_the_task_is_live_and_only_the_last_pick_stays_under_each_parent()
    {
        using var rig = new PanelRig();
        var creams = Foods("cream", 3);
        var task = TaskScenes.Play<ChooseIceCreamTask>(rig, (root, t) =>
        {
            // Leaves a one-second window in which the first cream must already be visible although
            // the task cannot be completed yet.
            t.DelayStartTask = 1;
            t.IngredientData = new IngredientData { Ingredients = creams.ToList() };
            t.SpawnParents = [TaskScenes.Child(root, "cone", Vector3.Zero).transform, TaskScenes.Child(root, "bowl", new Vector3(2, 0, 0)).transform];
        }, creams, Keys(creams));
        var confirmed = 0;
        EventManager.Instance.AddListener<IngredientEvents.OnCompleteSelectIngredient>(_ => confirmed++);
        rig.host.RunFrames(2);
        // Joins the names of all children under one parent. The checks compare just the start of
        // the text, so a suffix on a spawned object's name does no harm.
        string Shown(int parent) => string.Join(",", Enumerable.Range(0, task.SpawnParents[parent]!.childCount).Select(i => task.SpawnParents[parent]!.GetChild(i).name));
        Assert.False(task.canComplete);
        Assert.StartsWith("cream0", Shown(0));
        Assert.False(rig.Hud.CompleteButton!.gameObject.activeSelf);

        // 1.1 seconds carries the clock past the one-second start delay; the panel, the Done
        // button and the border on the default choice are expected from here on.
        rig.host.RunSeconds(1.1f);
        Assert.True(rig.Small.PanelParent!.activeInHierarchy);
        Assert.True(rig.Hud.CompleteButton.gameObject.activeSelf);
        Assert.True(Cell(rig, creams[0]).SelectBorder!.activeSelf);
        // Going back to cream 2 after cream 1 also covers picking something that was shown before
        // and replaced.
        foreach (var pick in new[] { 2, 1, 2 }) rig.TapCell(Cell(rig, creams[pick]));
        // Frames pass before the children are counted, so that replaced objects have time to leave
        // their parents.
        rig.host.RunFrames(2);
        Assert.All(new[] { 0, 1 }, p => Assert.StartsWith("cream2", Shown(p)));
        Assert.All(new[] { 0, 1 }, p => Assert.Equal(1, task.SpawnParents[p]!.childCount));
        Assert.False(task.IsCompleted);

        TapDone(rig);
        Assert.True(task.IsCompleted);
        Assert.Equal(1, confirmed);
        Assert.False(rig.Hud.CompleteButton.gameObject.activeSelf);
        // The button is hidden by now, so this tap lands where it used to be. Neither it nor the
        // later pick may change the shown cream or raise a second confirmation.
        TapDone(rig);
        rig.TapCell(Cell(rig, creams[1]));
        Assert.StartsWith("cream2", Shown(0));
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void The_panel_lists_only_known_ice_creams_while_the_unknown_default_is_shown_and_unlocked()
    {
        using var rig = new PanelRig();
        var stranger = PanelRig.Ingredient("stranger");
        var known = Foods("cream", 2);
        var task = TaskScenes.Play<ChooseIceCreamTask>(rig, (root, t) =>
        {
            // The stranger comes first, which makes it the default, but its key is missing from
            // the known keys passed to Play. It is therefore shown under the cone and absent from
            // the panel.
            t.IngredientData = new IngredientData { Ingredients = [stranger, .. known] };
            t.SpawnParents = [TaskScenes.Child(root, "cone", Vector3.Zero).transform];
        }, known, Keys(known));
        rig.host.RunFrames(3);
        Assert.True(stranger.IsUnlocked);
        Assert.Equal(known, PanelRig.Cells(rig.Small).Select(c => c.Ingredient));
        Assert.StartsWith("stranger", task.SpawnParents[0]!.GetChild(0).name);
        TapDone(rig);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void A_cupcake_case_pick_repaints_the_holder_and_Done_ends_the_choice()
    {
        using var rig = new PanelRig();
        var cases = Foods("case", 3);
        // The textures are named because the test recognises a repaint by the name of the texture
        // on the material.
        for (int i = 0; i < 3; i++) cases[i].Texture = new Texture2D(2, 2) { name = "pattern " + i };
        var task = TaskScenes.Play<ChooseCupCakeHolderTask>(rig, (root, t) =>
        {
            t.DelayStartTask = 0.5f;
            t.HolderCakes = cases.ToList<GameIngredient?>();
            t.CupCakeHolderMeshs = [Renderer(root, "case a"), Renderer(root, "case b")];
        }, cases, Keys(cases));
        rig.host.RunFrames(2);
        Texture? Pattern(int i) => task.CupCakeHolderMeshs[i]!.material!.GetTexture(ChooseCupCakeHolderTask.TextureProperty);
        Assert.Equal("pattern 0", Pattern(0)!.name);
        rig.host.RunSeconds(0.6f);
        rig.TapCell(Cell(rig, cases[1]));
        // Both holders must carry the new pattern; checking one would miss a task that repaints
        // just the first renderer.
        Assert.Equal(["pattern 1", "pattern 1"], new[] { Pattern(0)!.name, Pattern(1)!.name });
        TapDone(rig);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void A_paste_pick_counts_only_once_live_then_spreads_its_effect_and_colour_and_completes()
    {
        using var rig = new PanelRig();
        var pastes = Foods("paste", 3);
        var splash = GameObject.CreateTemplate("splash");
        // Paste 1 is the food that carries an effect, and it is the one picked once the task is
        // live.
        pastes[1].gameObject.AddComponent<VfxTransfer>().vfx = splash;
        // Kept in a variable so the test can later tell whether the task painted a copy or this
        // shared material itself.
        var original = new Material(Shader.Find("lit"));
        var task = TaskScenes.Play<SelectPasteTask>(rig, (root, t) =>
        {
            t.DelayStartTask = 1;
            t.DelayEndTask = 0.3f;
            t.IngredientData = new IngredientData { Ingredients = pastes.ToList() };
            var sauce = TaskScenes.Child(root, "sauce", Vector3.Zero).AddComponent<MeshRenderer>();
            sauce.sharedMaterial = original;
            t.ChangeColorOfMeshRen = [sauce];
            t.SpawnVfxParents = [TaskScenes.Child(root, "left", new Vector3(-1, 0, 0)).transform, TaskScenes.Child(root, "right", new Vector3(1, 0, 0)).transform];
        }, pastes, Keys(pastes));
        rig.host.RunFrames(3);
        // The panel is up during the start delay, but a pick then changes nothing.
        Assert.True(rig.Small.PanelParent!.activeInHierarchy);
        Assert.Equal("Choose Paste", rig.Small.ChooseText!.text);
        // Paste 2 is tapped inside the one-second delay. PasteColor staying white shows that the
        // early pick was dropped and not saved for later.
        rig.TapCell(Cell(rig, pastes[2]));
        Assert.Equal(Color.white, task.PasteColor);
        Assert.False(task.IsCompleted);

        rig.host.RunSeconds(1);
        // No Done press follows: with pastes the pick itself completes the task.
        rig.TapCell(Cell(rig, pastes[1]));
        Assert.True(task.IsCompleted);
        Assert.Equal(pastes[1].color, task.PasteColor);
        var sauceRenderer = task.ChangeColorOfMeshRen[0]!;
        // The sauce must have a new material with the paste's colour while the original keeps its
        // own, otherwise other objects using that material would change colour too.
        Assert.NotSame(original, sauceRenderer.sharedMaterial);
        Assert.Equal(pastes[1].color, sauceRenderer.sharedMaterial!.color);
        Assert.NotEqual(pastes[1].color, original.color);
        // Assert.Single demands exactly one effect under each parent. A local position of zero
        // puts it on the parent, here at x = -1 and x = 1.
        Assert.All(task.SpawnVfxParents, p => Assert.Equal(Vector3.Zero, Assert.Single(Enumerable.Range(0, p!.childCount).Select(p.GetChild)).localPosition));
        // 0.4 seconds outlasts the 0.3-second end delay, after which the panel must be gone.
        rig.host.RunSeconds(0.4f);
        Assert.False(rig.Small.gameObject.activeSelf);
    }

    [Fact]
    public void A_paste_choice_with_nothing_known_to_offer_ends_once_live()
    {
        using var rig = new PanelRig();
        // No known keys are passed, so neither food can be offered. The task has to end by itself,
        // as there is no cell whose tap could end it.
        var task = TaskScenes.Play<SelectPasteTask>(rig, (_, t) => t.IngredientData = new IngredientData { Ingredients = Foods("odd", 2).ToList() });
        rig.host.RunFrames(3);
        Assert.True(task.IsCompleted);
        Assert.Equal(Color.white, task.PasteColor);
    }

    static RectTransform Ui(GameObject parent, string name, Vector2 at, Vector2 size)
    {
        var o = new GameObject(name, parent.transform);
        var rt = o.AddComponent<RectTransform>();
        // With anchors and pivot at zero, the position is the lower-left corner measured from the
        // parent's lower-left corner. The picker field at (140, 300) sized 800 by 300 thus spans x
        // 140 to 940 and y 300 to 600, clear of the button below it, which ends at y 200.
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.sizeDelta = size;
        rt.anchoredPosition = at;
        return rt;
    }

    [Fact]
    public void The_frosting_follows_the_picker_every_frame_until_its_button_and_an_early_press_does_nothing()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<PickColorTask>(rig, (root, t) =>
        {
            t.DelayStartTask = 0.5f;
            var canvas = new GameObject("picker canvas", root.transform);
            canvas.AddComponent<Canvas>().sortingOrder = 20;
            var field = Ui(canvas, "field", new Vector2(140, 300), new Vector2(800, 300));
            field.gameObject.AddComponent<Image>();
            t.ColorPicker = field.gameObject.AddComponent<ColorPicker>();
            var done = Ui(canvas, "done", new Vector2(440, 100), new Vector2(200, 100));
            done.gameObject.AddComponent<Image>();
            t.CompleteButton = done.gameObject.AddComponent<Button>();
            t.MeshRenderers = [Renderer(root, "frosting")];
        });
        rig.host.RunFrames(2);
        var frosting = task.MeshRenderers[0]!;
        var start = frosting.sharedMaterial!.color;
        var done = PanelRig.ScreenPoint(task.CompleteButton!.gameObject);
        // Two frames in, the half-second delay is still running, so this press must be ignored.
        rig.host.pointer!.Tap(done);
        rig.host.RunFrames(3);
        Assert.False(task.IsCompleted);
        rig.host.RunSeconds(0.5f);

        var field = PanelRig.ScreenPoint(task.ColorPicker!.gameObject);
        rig.host.pointer!.Drag(field - new Vector2(300, 0), field + new Vector2(300, 0), 20);
        // A set keeps distinct colours. The loop samples 22 frames around a 20-frame drag, so more
        // than five colours means the frosting was repainted during the drag and not once at its
        // end.
        var seen = new HashSet<Color>();
        for (int i = 0; i < 22; i++)
        {
            rig.host.RunFrames(1);
            seen.Add(frosting.sharedMaterial!.color);
        }
        Assert.True(seen.Count > 5, "the frosting did not follow the drag");
        Assert.Equal(task.ColorPicker.color, frosting.sharedMaterial!.color);
        // Saved before Done is pressed, because the picker is moved again afterwards and the
        // frosting must stay at this colour.
        var chosen = task.ColorPicker.color;
        rig.host.pointer!.Tap(done);
        rig.host.RunFrames(3);
        Assert.True(task.IsCompleted);
        task.ColorPicker.PickAt(new Vector2(0.1f, 0.2f));
        rig.host.RunFrames(3);
        Assert.Equal(chosen, frosting.sharedMaterial!.color);
        Assert.NotEqual(start, chosen);
    }

    [Fact]
    public void Decorations_go_round_the_spawn_points_stay_hidden_until_the_cake_is_shown_again()
    {
        using var rig = new PanelRig();
        var sprinkles = Foods("sprinkle", 2);
        var plain = PanelRig.Ingredient("plain");
        // The sprinkles get a piece to place, with a Rigidbody so the test can see that placed
        // pieces are made kinematic; the plain food gets none.
        foreach (var s in sprinkles)
        {
            var piece = GameObject.CreateTemplate(s.Key + " piece");
            piece.AddComponent<Rigidbody>();
            s.IngredientPieceProto = piece;
        }
        SpawnDecorateOnCake cake = null!;
        TaskScenes.Play<TimeTask>(rig, (root, t) =>
        {
            // A long timed task serves as a carrier that keeps the scene running while the cake is
            // tested.
            t.TimeCompleteTask = 100;
            var holder = TaskScenes.Child(root, "cake top", Vector3.Zero);
            cake = holder.AddComponent<SpawnDecorateOnCake>();
            // Four pieces on three spots force the placement to wrap round: spots 0, 1, 2 and then
            // 0 again.
            cake.NumberPiece = 4;
            cake.SpawnPoints = Enumerable.Range(0, 3).Select(i => TaskScenes.Child(root, "spot " + i, new Vector3(i, 1, 0)).transform).ToList<Transform?>();
        });
        // Takes the component from the running mode, replacing the reference captured while the
        // scene was being built.
        cake = rig.spawner.CurrentMode!.GetComponentInChildren<SpawnDecorateOnCake>()!;
        rig.host.RunFrames(2);
        sprinkles[0].Select();
        plain.Select();   // no piece to place
        Assert.Equal(["spot 0", "spot 1", "spot 2", "spot 0"], cake.decorationObject.Select(p => p.transform.parent!.name));
        sprinkles[1].Select();
        // The round continues across selections: four pieces are already placed, so the piece at
        // index 4 goes to spot 4 % 3 = 1.
        Assert.Equal("spot 1", cake.decorationObject[4].transform.parent!.name);
        Assert.All(cake.decorationObject, p => Assert.False(p.activeSelf));
        Assert.All(cake.decorationObject, p => Assert.True(p.GetComponent<Rigidbody>()!.isKinematic));
        Assert.Equal(new Vector3(1, 1, 0), cake.decorationObject[1].transform.position);

        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        Assert.False(cake.gameObject.activeSelf);
        // Switched off, it still hears selections for the scene's life.
        sprinkles[0].Select();
        // Three selections with a piece, four pieces each, make 12; the plain food added nothing.
        Assert.Equal(12, cake.decorationObject.Count);
        cake.gameObject.SetActive(true);
        Assert.All(cake.decorationObject, p => Assert.True(p.activeSelf));
        // Once shown again, a later confirmation leaves it on.
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        Assert.True(cake.gameObject.activeSelf);
    }
}
