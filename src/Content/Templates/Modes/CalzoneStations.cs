/*
 * Builds the three stations of the calzone day: each public station method opens one with
 * m.Station, models its props, gives the moving ones an animator and then adds its tasks in
 * playing order. The animator controllers come from the private methods at the end. Their clips
 * address objects by name, so a name given to a prop and the name in its clip must change
 * together. Clip events call methods by name on a component placed beside the animator, and that
 * is how the yolk drop and the swap from flat dough to calzone are started. Several delays and
 * positions are tuned to clip lengths and keys set elsewhere in the class, so retiming one side
 * means checking the other.
 */
namespace KitchenDays.Content;

/// <summary>
/// The calzone day's stations, where the kitchen runs itself between the player's steps: an egg cracks open and its
/// yolk drops into the bowl, the knife slices a tomato and the board tips the slices into the mortar, a wedge of
/// cheese is set out and carried onto the dough, the dough folds over into a calzone and bakes golden.
/// </summary>
public static class CalzoneStations
{
    /// <summary>
    /// The tasks play states by these strings and the controllers register them under the same
    /// constants. The resting state in Fold is also called "Open", but it lives in another
    /// controller and has nothing to do with OpenState.
    /// </summary>
    public const string OpenState = "Open", ChopState = "Chop", CutState = "Cut", FoldState = "Fold", BakeState = "Bake";
    /// <summary>
    /// The slice props, the Cut reveals and the Knife strokes all loop to this count, but the clip
    /// lengths are fixed. With 4 the last slice shows at 1.05 s of a 1.2 s clip; a fifth would be
    /// due at 1.3 s, past its end.
    /// </summary>
    const int Slices = 4;

    /// <summary>
    /// Position inside the tomato object: x runs from -0.12 to 0.12 and y from 0.02 to 0.056. The
    /// 0.08 spacing is less than a slice's 0.1 radius, so neighbours overlap, and the 0.012 rise
    /// lets each one rest on the last.
    /// </summary>
    static Vector3 SliceAt(int i) => new(-0.12f + 0.08f * i, 0.02f + 0.012f * i, 0);

    /// <summary>
    /// Builds the bowl with the egg hanging above it and adds a single task. Playing Egg's open
    /// clip rocks the shell, switches the yolk on and raises the event that YolkBehavior answers.
    /// </summary>
    public static void CrackEgg(ModeBuilder m)
    {
        var s = m.Station("yolk station", out var view);
        Set.Prop(s, "bowl", GestureStations.Bowl(0.32f, 0.2f), new Vector3(0, 0, 0.05f), Materials.Lit(Palette.Bowl, 0.5f), Materials.Lit(Palette.BowlInside, 0.5f));
        var shell = Set.Empty(s, "egg shell", new Vector3(0, 0.5f, 0.05f));
        Set.Prop(shell.transform, "shell", Shapes.Ellipsoid(new Vector3(0.13f, 0.17f, 0.13f), 20), Vector3.Zero, Materials.Lit(Palette.Egg, 0.6f));
        // The yolk is a child of the shell so that the egg clip can switch it by name. Its offset
        // of -0.4 from a shell at 0.5 puts it at height 0.1, inside the bowl.
        var yolk = Set.Empty(shell.transform, "yolk", new Vector3(0, -0.4f, 0));
        Set.Prop(yolk.transform, "egg white", Shapes.Ellipsoid(new Vector3(0.2f, 0.03f, 0.18f), 18), Vector3.Zero, Materials.Lit(Palette.Milk, 0.7f));
        Set.Prop(yolk.transform, "yolk dome", Shapes.Ellipsoid(new Vector3(0.08f, 0.06f, 0.08f), 16), new Vector3(0, 0.03f, 0), Materials.Lit(Palette.Yolk, 0.8f));
        // Stays hidden until the egg clip activates it at 0.3 s.
        yolk.SetActive(false);
        var yolkAnim = Rig.Animate(yolk, Yolk());
        var egg = Rig.Animate(shell, Egg());
        // Placed on the shell, the object the egg clip animates, because that clip's event names
        // OnOpenEgg. It holds the yolk's own animator, as the yolk moves under a separate
        // controller.
        shell.AddComponent<YolkBehavior>().YolkAnim = yolkAnim;
        var bits = Set.Burst(s, "shell bits", new Vector3(0, 0.45f, 0.05f), Palette.Egg, 14, 1.2f, 0.06f, 1.4f, 81);
        var open = ScriptedSteps.Task<PlayAnimationTask>(m, s, "the egg cracks open", view, t =>
        {
            t.AnimationInfos = [ScriptedSteps.Play(egg, OpenState, 0, GameSounds.EggCrackBig, transition: 0)];
            // Outlasts the 0.5 s egg clip, leaving room for the yolk: a 0.6 s landing begun at the
            // 0.35 s event ends at 0.95 s.
            t.DelayEndTask = 1.2f;
        });
        ScriptedSteps.Cue(open, null, GameSounds.CartoonSplash, null, bits).burstCount = 14;
    }

    /// <summary>The knife slices the tomato on its board; the board then carries the slices over the mortar and tips them in.</summary>
    public static void TomatoIntoMortar(ModeBuilder m)
    {
        var s = m.Station("mortar station", out var view, fov: 60);
        // Tomato and slices hang under the board, so moving this one transform carries them all to
        // the mortar.
        var board = Set.Empty(s, "cutting board", new Vector3(-0.45f, 0, 0.05f));
        Set.Prop(board.transform, "board", KitchenMeshes.CuttingBoard(0.7f, 0.5f, 0.06f), Vector3.Zero, Materials.Lit(Palette.CuttingBoard, 0.15f));
        var tomato = Set.Empty(board.transform, "tomato", new Vector3(0, 0.06f, 0));
        var whole = Set.Prop(tomato.transform, "whole tomato", FoodMeshes.Tomato(0.15f), Vector3.Zero, Materials.Lit(Palette.Tomato, 0.6f), Materials.Lit(Palette.TomatoStem, 0.2f));
        // Collects the slices in the loop below; its mortarTask can only be set at the end, once
        // the tipping task exists.
        var fruit = tomato.AddComponent<SliceObjectsManager>();
        var flesh = Materials.Lit(Palette.Tomato, 0.7f);
        for (int i = 0; i < Slices; i++)
        {
            // Round slices laid in an overlapping row, each showing up under the knife's stroke.
            var slice = Set.Prop(tomato.transform, "slice " + i, Shapes.Cylinder(0.1f, 0.035f, 18), SliceAt(i), new Vector3(0, 0, -8), flesh);
            Set.Prop(slice.transform, "seeds", Shapes.Cylinder(0.06f, 0.004f, 14), new Vector3(0, 0.019f, 0), Materials.Lit(Palette.Yolk, 0.6f));
            // The slices have to ride the board without being pulled down, then fall once they are
            // let go above the mortar, where the box colliders catch them.
            ScriptedSteps.Kinematic(slice, new Vector3(0.07f, 0.06f, 0.15f), fallsWhenFreed: true);
            fruit.slicePieces.Add(slice.AddComponent<SlicePieceBehavior>());
            // Hidden while the tomato is whole; the Cut clip shows slice i at 0.3 + 0.25 * i
            // seconds.
            slice.SetActive(false);
        }
        var cut = Rig.Animate(tomato, Cut());

        // The same position as rest in Knife(). If only one is changed, the knife jumps when its
        // first clip plays.
        var knife = Set.Empty(s, "knife", new Vector3(-0.75f, 0.45f, -0.05f));
        Set.Prop(knife.transform, "blade", KitchenMeshes.Knife(0.6f), Vector3.Zero, new Vector3(-90, 0, 0), Materials.Lit(Palette.Steel, 0.85f), Materials.Lit(Palette.KnifeHandle, 0.4f));
        var knifeAnim = Rig.Animate(knife, Knife());
        var juice = Set.Burst(s, "tomato juice", new Vector3(-0.45f, 0.2f, 0.05f), Palette.Tomato, 14, 0.8f, 0.05f, 1.3f, 82);
        var slicing = ScriptedSteps.Task<PlayAnimationTask>(m, s, "the knife slices the tomato", view, t =>
        {
            // Both clips must start together, since the slices are timed to the knife. Stroke i is
            // lowest at 0.27 + 0.25 * i and slice i appears 0.03 s later.
            t.AnimationInfos = [ScriptedSteps.Play(knifeAnim, ChopState, 0, GameSounds.CuttingOnBoardSound, transition: 0), ScriptedSteps.Play(cut, CutState, 0, transition: 0)];
            // Just longer than the 1.3 s chop clip, so the knife is back at rest before the step
            // ends.
            t.DelayEndTask = 1.4f;
        });
        ScriptedSteps.Cue(slicing, GameSounds.PreSwingKnife, GameSounds.CuttingOnBoardSound, juice);

        var mortar = Set.Empty(s, "mortar", new Vector3(0.45f, 0, 0.05f));
        Set.Prop(mortar.transform, "mortar bowl", GestureStations.Bowl(0.3f, 0.24f), Vector3.Zero, Materials.Lit(Palette.Terracotta, 0.2f), Materials.Lit(Palette.Soil, 0.1f));
        Set.Prop(mortar.transform, "pestle", Shapes.Capsule(0.045f, 0.5f, 12), new Vector3(0.2f, 0.3f, 0.12f), new Vector3(0, 0, -30), Materials.Lit(Palette.Terracotta, 0.3f));
        // A floor and walls that keep the slices inside once they drop in.
        // The floor is thick so a falling slice cannot step through it in one physics step.
        Set.Empty(mortar.transform, "mortar floor", new Vector3(0, -0.06f, 0)).AddComponent<BoxCollider>().size = new Vector3(0.44f, 0.24f, 0.44f);
        // Four thin boxes at 0.24 from the centre, reaching from 0.03 to 0.33 in height and
        // leaving a square about 0.45 wide. They stand in for the round bowl mesh in physics.
        foreach (var (name, at, size) in new[]
        {
            ("mortar side l", new Vector3(-0.24f, 0.18f, 0), new Vector3(0.03f, 0.3f, 0.48f)), ("mortar side r", new Vector3(0.24f, 0.18f, 0), new Vector3(0.03f, 0.3f, 0.48f)),
            ("mortar side f", new Vector3(0, 0.18f, -0.24f), new Vector3(0.48f, 0.3f, 0.03f)), ("mortar side b", new Vector3(0, 0.18f, 0.24f), new Vector3(0.48f, 0.3f, 0.03f)),
        })
            Set.Empty(mortar.transform, name, at).AddComponent<BoxCollider>().size = size;
        // Nearly straight above the mortar, which stands at x 0.45, so slices let go here land
        // between the walls.
        var over = Set.Empty(s, "over the mortar", new Vector3(0.47f, 0.55f, 0.05f)).transform;
        var away = Set.Empty(s, "board away", new Vector3(-1.6f, 0.3f, 0.4f)).transform;
        var splat = Set.Burst(s, "mortar splat", new Vector3(0.45f, 0.3f, 0.05f), Palette.Tomato, 16, 1f, 0.06f, 1.2f, 83);
        // The board goes to targetPoint to tip and on to removePoint afterwards. The mortar is
        // given as the slices' new parent so that they stay behind when the board leaves.
        var tip = ScriptedSteps.Task<AutoPourFruitToMortorTask>(m, s, "the slices tip into the mortar", view, t =>
        {
            t.moveableObject = board.transform;
            t.targetPoint = over;
            t.removePoint = away;
            t.setParentForChildObject = mortar.transform;
            t.speedMove = 1.4f;
            t.speedRotae = 0.5f;
            // Knife() includes the KnifeWipeState clip for this task, next to the chopping one.
            t.knifeAnim = knifeAnim;
            t.InactiveWhenMoveTo = [whole];
            t.DelayEndTask = 1.2f;
        });
        // Closes the link between the two: the slice manager was built before the task and could
        // not receive it earlier.
        fruit.mortarTask = tip;
        ScriptedSteps.Cue(tip, GameSounds.MoveTray, GameSounds.MortorCrash, splat);
    }

    /// <summary>
    /// A calzone at <paramref name="at"/>: the half-moon "calzone crust", its crimped "calzone rim" (both tinted by the
    /// bake) and three steam vents cut into the top, showing the sauce.
    /// </summary>
    public static void Calzone(Transform parent, Vector3 at, CalzoneMesh.Size size, Color dough, float turn = 0)
    {
        var crust = Set.Prop(parent, "calzone crust", CalzoneMesh.Body(size), at, new Vector3(0, turn, 0), Materials.Lit(dough, 0.35f));
        Set.Prop(parent, "calzone rim", CalzoneMesh.Crimp(size), at, new Vector3(0, turn, 0), Materials.Lit(dough, 0.35f));
        var sauce = Materials.Lit(Palette.Tomato, 0.6f);
        // Positions across the width, even about the middle at 0.5. The fan angle follows from
        // them: (0.36 - 0.5) * 50 gives -7 degrees, then 0, then 7.
        float[] along = [0.36f, 0.5f, 0.64f];
        foreach (var u in along)
        {
            // The point is used as a local position under the crust, so the vents follow its place
            // and turn. Each is then sunk by 3% of the height to sit in the skin rather than on
            // it.
            var top = CalzoneMesh.Surface(size, u, 0.24f);
            // Slits running from the fold toward the seam, fanned a little.
            Set.Prop(crust.transform, "vent", Shapes.Ellipsoid(new Vector3(size.halfWidth * 0.035f, size.height * 0.08f, size.depth * 0.13f), 10),
                top - new Vector3(0, size.height * 0.03f, 0), new Vector3(0, (u - 0.5f) * 50, 0), sauce);
        }
    }

    /// <summary>Cheese set out beside the dough and carried onto it; the dough folds into a calzone and bakes golden. Returns the calzone.</summary>
    public static Transform FoldCalzone(ModeBuilder m, IngredientCatalogue food)
    {
        // Four tasks are added here in playing order: set out the cheese, carry it, fold, bake.
        // Each depends on the state the one before leaves behind.
        var s = m.Station("calzone station", out var view);
        // Root of the one animator that both folding and baking use; the clips' "fold hinge" and
        // "calzone" are its children.
        var rig = Set.Empty(s, "calzone rig", new Vector3(0, 0.02f, 0.05f));
        // Groups the flat dough, the sauce and the cheese so that switching off one object clears
        // them together.
        var paste = Set.Empty(rig.transform, "paste", Vector3.Zero);
        var dough = Materials.Lit(Palette.Dough, 0.25f);
        Set.Prop(paste.transform, "paste base", Shapes.Cylinder(0.34f, 0.04f, 30), Vector3.Zero, dough);
        var sauce = Set.Prop(paste.transform, "sauce", Shapes.Cylinder(0.27f, 0.02f, 26), new Vector3(0, 0.03f, 0.04f), Materials.Lit(Palette.Tomato, 0.5f));
        // The flap's 0.34 radius is halved in z, so it reaches from -0.34 to 0 and its edge lies
        // on the hinge. Turning the hinge about x then swings it over the rest of the dough.
        var hinge = Set.Empty(rig.transform, "fold hinge", new Vector3(0, 0.03f, 0));
        var flap = Set.Prop(hinge.transform, "flap", Shapes.Cylinder(0.34f, 0.04f, 30), new Vector3(0, 0, -0.17f), dough);
        flap.transform.localScale = new Vector3(1, 1, 0.5f);
        // The body inside is offset by -0.1, so its fold is at z -0.02 in the rig, and 0.36 of
        // depth takes the seam to 0.34, the dough's radius. The origin lies inside the body, so
        // scaling swells it nearly in place.
        var calzone = Set.Empty(rig.transform, "calzone", new Vector3(0, 0.04f, 0.08f));
        // The fold lies on the hinge and the crimped seam on the dough's far rim.
        Calzone(calzone.transform, new Vector3(0, -0.03f, -0.1f), new CalzoneMesh.Size(0.34f, 0.36f, 0.13f), Palette.Dough);
        // Hidden until the fold clip's SetActiveCalzone event at 0.62 s.
        calzone.SetActive(false);
        var folding = Rig.Animate(rig, Fold());
        // Sits on the rig beside the animator, because the events in Fold() name its methods.
        var relay = rig.AddComponent<CalzoneAnimEvent>();
        relay.Paste = paste;
        relay.Calzone = calzone;
        // The flap hangs from the hinge and not from the paste, so hiding the paste alone would
        // leave it standing.
        relay.FirstHalfPaste = [flap, sauce];

        // The cheese is set out on the dough's own tree, so it folds away with the paste.
        var set = Set.Empty(paste.transform, "cheese spot", new Vector3(0.55f, 0.05f, -0.1f)).transform;
        var onDough = Set.Empty(paste.transform, "on the dough", new Vector3(0, 0.07f, 0.08f)).transform;
        var pop = Set.Burst(s, "cheese pop", new Vector3(0.55f, 0.2f, -0.05f), Palette.Cheese, 10, 0.7f, 0.05f, 0.4f, 84);
        var spawn = ScriptedSteps.Task<SpawnOnlyOneItemTask>(m, s, "a wedge of cheese is set out", view, t =>
        {
            t.SpawnPoint = set;
            t.IngredientSelect = food.Get("cheese");
            t.DelayEndTask = 0.4f;
        });
        ScriptedSteps.Cue(spawn, GameSounds.PopUpBublbe, null, null, pop);
        // The task is told where to go but not what to carry, so it relies on the spawn step
        // before it.
        var carry = ScriptedSteps.Task<AutoMoveObjectTask>(m, s, "the cheese goes onto the dough", view, t =>
        {
            t.TargetPoint = onDough;
            t.TimeMoveTo = 0.8f;
            t.DelayStartTask = 0.2f;
        });
        ScriptedSteps.Cue(carry, GameSounds.MoveDrag, GameSounds.FruitFall);

        var puff = Set.Burst(s, "flour puff", new Vector3(0, 0.2f, 0.05f), Palette.Flour, 16, 0.9f, 0.09f, -0.1f, 85);
        var fold = ScriptedSteps.Task<PlayAnimationTask>(m, s, "the dough folds into a calzone", view, t =>
        {
            t.AnimationInfos = [ScriptedSteps.Play(folding, FoldState, 0, GameSounds.WhooshUp, transition: 0)];
            // Longer than the 0.8 s fold clip, so the swap to the finished calzone and its
            // settling are over before baking starts.
            t.DelayEndTask = 1.1f;
        });
        ScriptedSteps.Cue(fold, null, GameSounds.SoftHit, puff);

        var glow = Set.Burst(s, "baking glow", new Vector3(0, 0.2f, 0.08f), Palette.Pumpkin, 16, 0.7f, 0.08f, -0.3f, 86);
        // Plays on the same animator as the fold, and its time of 1.6 s covers the 1.5 s clip. The
        // crust and rim it tints are only visible once the fold has switched the calzone on.
        var bake = ScriptedSteps.Task<PlayAnimtionTask>(m, s, "the calzone bakes golden", view, t =>
        {
            t.anim = folding;
            t.AnimName = BakeState;
            t.animTime = 1.6f;
            t.DelayStartTask = 0.2f;
        });
        ScriptedSteps.Cue(bake, GameSounds.Fried, GameSounds.Ting, glow, glow);
        // Still inactive when it is returned; it appears only when the fold step plays.
        return calzone.transform;
    }

    /// <summary>
    /// The yolk is activated at 0.3 s, 0.05 s before the event, so that it is already active when
    /// OnOpenEgg uses its animator. Keep that order when retiming.
    /// </summary>
    static AnimatorController Egg()
    {
        var c = new AnimatorController("egg");
        c.AddState("Whole", AnimationClip.Create("Whole", 0.1f).Rotate("", 0, Vector3.Zero));
        c.AddState(OpenState, AnimationClip.Create(OpenState, 0.5f)
            .Rotate("", 0, Vector3.Zero).Rotate("", 0.1f, new Vector3(0, 0, 12)).Rotate("", 0.2f, new Vector3(0, 0, -12)).Rotate("", 0.3f, new Vector3(0, 0, 8))
            .Active("yolk", 0, false).Active("yolk", 0.3f, true)
            .Event(0.35f, nameof(YolkBehavior.OnOpenEgg)));
        return c;
    }

    /// <summary>
    /// The landing starts flat and wide (1.2 by 0.6), rebounds slightly tall (0.95 by 1.1) and
    /// settles at 1. The state name comes from YolkBehavior so that it can play it.
    /// </summary>
    static AnimatorController Yolk()
    {
        var c = new AnimatorController("yolk");
        c.AddState("InShell", AnimationClip.Create("InShell", 0.1f).Scale("", 0, 1));
        c.AddState(YolkBehavior.StaticYolkState, AnimationClip.Create(YolkBehavior.StaticYolkState, 0.6f)
            .Scale("", 0, new Vector3(1.2f, 0.6f, 1.2f)).Scale("", 0.25f, new Vector3(0.95f, 1.1f, 0.95f)).Scale("", 0.6f, 1).Smooth());
        return c;
    }

    /// <summary>
    /// Works purely by switching objects on and off. The reveal times of 0.3, 0.55, 0.8 and 1.05 s
    /// follow the strokes in Knife(), and slice 0 appears at the moment the whole tomato goes.
    /// </summary>
    static AnimatorController Cut()
    {
        var c = new AnimatorController("tomato");
        c.AddState("Whole", AnimationClip.Create("Whole", 0.1f).Active("whole tomato", 0, true));
        // The whole tomato gives way to its slices at the first stroke.
        var cut = AnimationClip.Create(CutState, 1.2f).Active("whole tomato", 0, true).Active("whole tomato", 0.3f, false);
        for (int i = 0; i < Slices; i++) cut.Active("slice " + i, 0, false).Active("slice " + i, 0.3f + 0.25f * i, true);
        c.AddState(CutState, cut);
        return c;
    }

    static AnimatorController Knife()
    {
        var c = new AnimatorController("knife");
        var rest = new Vector3(-0.75f, 0.45f, -0.05f);
        c.AddState("Rest", AnimationClip.Create("Rest", 0.1f).Move("", 0, rest));
        var chop = AnimationClip.Create(ChopState, 1.3f).Move("", 0, rest);
        for (int i = 0; i < Slices; i++)
        {
            // Moves 0.08 per stroke like the slices. Slice i is at -0.57 + 0.08 * i in the
            // station, so the knife's origin keeps 0.2 to its left.
            var at = new Vector3(-0.77f + 0.08f * i, 0.3f, -0.05f);
            float t0 = 0.15f + 0.25f * i;
            // Down in 0.12 s and up again by 0.24 s. The next stroke starts at 0.25 s, leaving
            // 0.01 s for the sideways step.
            chop.Move("", t0, at).Move("", t0 + 0.12f, at - new Vector3(0, 0.16f, 0)).Move("", t0 + 0.24f, at);
        }
        // The last stroke ends at 1.14 s, which leaves 0.16 s to return.
        chop.Move("", 1.3f, rest);
        c.AddState(ChopState, chop);
        c.AddState(AutoPourFruitToMortorTask.KnifeWipeState, AnimationClip.Create(AutoPourFruitToMortorTask.KnifeWipeState, 0.6f)
            .Move("", 0, rest).Move("", 0.3f, rest + new Vector3(0.35f, 0.1f, 0)).Move("", 0.6f, rest)
            .Rotate("", 0, Vector3.Zero).Rotate("", 0.3f, new Vector3(0, 0, -20)).Rotate("", 0.6f, Vector3.Zero).Smooth());
        return c;
    }

    /// <summary>
    /// By 0.6 s the hinge has turned 170 degrees and the flap is hidden. The paste goes and the
    /// calzone comes at the same 0.62 s, so there is no moment without dough, and a short squash
    /// covers the swap.
    /// </summary>
    static AnimatorController Fold()
    {
        var c = new AnimatorController("calzone");
        c.AddState("Open", AnimationClip.Create("Open", 0.1f).Rotate("fold hinge", 0, Vector3.Zero));
        c.AddState(FoldState, AnimationClip.Create(FoldState, 0.8f)
            .Rotate("fold hinge", 0, Vector3.Zero).Rotate("fold hinge", 0.25f, new Vector3(60, 0, 0)).Rotate("fold hinge", 0.45f, new Vector3(120, 0, 0)).Rotate("fold hinge", 0.6f, new Vector3(170, 0, 0))
            .Event(0.6f, nameof(CalzoneAnimEvent.SetInActiveFirstHalfPaste))
            .Event(0.62f, nameof(CalzoneAnimEvent.SetInActivePaste))
            .Event(0.62f, nameof(CalzoneAnimEvent.SetActiveCalzone))
            .Scale("calzone", 0.6f, new Vector3(1.1f, 0.8f, 1.1f)).Scale("calzone", 0.8f, 1));
        // Starts from the dough colour the calzone was built with, so the tint begins without a
        // jump. The last scale stays slightly above 1, leaving the baked calzone puffed up.
        c.AddState(BakeState, AnimationClip.Create(BakeState, 1.5f)
            .Tint("calzone/calzone crust", 0, Palette.Dough).Tint("calzone/calzone crust", 1.5f, Palette.DoughBaked)
            .Tint("calzone/calzone rim", 0, Palette.Dough).Tint("calzone/calzone rim", 1.5f, Palette.DoughBaked)
            .Scale("calzone", 0, 1).Scale("calzone", 0.75f, new Vector3(1.04f, 1.12f, 1.04f)).Scale("calzone", 1.5f, new Vector3(1.02f, 1.06f, 1.02f)));
        return c;
    }
}
