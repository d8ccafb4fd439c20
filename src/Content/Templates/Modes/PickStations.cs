/*
 * Builds the food-picking stations of a mode and the finished dishes that can go with them. A
 * station method takes its pivot and camera point from the ModeBuilder, makes props, colliders and
 * animators under that pivot, then hands the references to its task inside the configure callback
 * of ModeBuilder.Task. Calling a station method both claims the next place along the counter and
 * appends the task, so the order of calls sets the order of the day, and ModeBuilder.Finish has to
 * come after them. Animation clips find their parts by child object name, so renaming a prop means
 * renaming it in its clips too. The Served methods stand apart: they only add props under a given
 * transform and fit the dish parameter of Finish.
 */
namespace KitchenDays.Content;

/// <summary>
/// Stations where the player picks things in the scene: pluck vines off a potato root with a spoon, peel a potato
/// strip by strip, smash garlic cloves that run about the board, pound a steak, and lift fried chicken out of the oil.
/// Tools fly on the "Ignore Raycast" layer, so a tap on the spot a tool rests on still reaches the food.
/// </summary>
public static class PickStations
{
    /// <summary>
    /// The layer is set object by object, so Mallet assigns it to the tool, its swing and both
    /// props; a part added to a mallet needs it as well.
    /// </summary>
    public const int ToolLayer = 2;

    static readonly Color Vine = Color.FromHex("#5DAA3C");
    static readonly Color PotatoSkin = Color.FromHex("#B07A45");
    static readonly Color Garlic = Color.FromHex("#F7F0E1");
    static readonly Color GarlicTip = Color.FromHex("#C9A57A");
    static readonly Color Marinade = Color.FromHex("#9C3B22");
    static readonly Color Dent = Color.FromHex("#7E2E25");
    static readonly Color Oil = Color.FromHex("#E8B640");
    static readonly Color Flame = Color.FromHex("#FF8A2A");
    /// <summary>
    /// Ordered from palest to darkest. FryChicken makes one stage object per entry, in this order,
    /// and ServedChicken reads index 2, so inserting or removing a colour changes both.
    /// </summary>
    static readonly Color[] ChickenStages = [Color.FromHex("#F6C2B0"), Color.FromHex("#E9B25C"), Color.FromHex("#C98434"), Color.FromHex("#6B3A1C")];

    /// <summary>
    /// Tags only the object it is given, not its children, so the collider that takes the tap has
    /// to sit on that same object, as it does at each station here.
    /// </summary>
    static GameObject Targetable(GameObject go)
    {
        go.tag = Target3DObjectTask.TargetTag;
        return go;
    }

    /// <summary>An effect copy placed by a task: plays once when switched on, then removes itself.</summary>
    static GameObject OneShot(Transform parent, string name, Color color, short count, uint seed, float size = 0.05f)
    {
        var ps = Set.Burst(parent, name, Vector3.Zero, color, count, 1.1f, size, 0.9f, seed);
        // Play on awake works together with switching the object off below: the template stays
        // silent, and a copy starts playing at the moment it is activated.
        ps.main.playOnAwake = true;
        ps.gameObject.AddComponent<EffectLifetime>().seconds = 1.2f;
        ps.gameObject.SetActive(false);
        return ps.gameObject;
    }

    /// <summary>
    /// The vines stand in a row over the root. Each has two independent animations, one for the
    /// stem and one for its target ring, and is registered both with the ring control and in the
    /// task's list.
    /// </summary>
    public static PluckVineTask PluckVines(ModeBuilder m, int vines = 4)
    {
        var s = m.Station("potato root station", out var view);
        var root = Set.Empty(s, "potato root", new Vector3(0, 0, 0.15f));
        Set.Prop(root.transform, "soil mound", Shapes.Ellipsoid(new Vector3(0.62f, 0.16f, 0.42f), 22), new Vector3(0, 0.02f, 0), Materials.Lit(Palette.Soil, 0.1f));
        Set.Prop(root.transform, "potato", Shapes.Ellipsoid(new Vector3(0.26f, 0.17f, 0.2f), 18), new Vector3(0, 0.14f, 0), Materials.Lit(PotatoSkin, 0.2f));
        var control = root.AddComponent<VineTargetAnimationControl>();
        control.timeBetween = 0.25f;
        var list = new List<Vines?>();
        for (int i = 0; i < vines; i++)
        {
            // Spreads the vines evenly from -0.42 to 0.42: four of them stand at -0.42, -0.14,
            // 0.14 and 0.42. Math.Max keeps a single vine from dividing zero by zero, which would
            // give NaN; it stands at -0.42 instead.
            float x = -0.42f + 0.84f * i / Math.Max(1, vines - 1);
            // The tilt grows with the distance from the middle, so the row fans outward: 10.5
            // degrees at x = -0.42 and -10.5 at x = 0.42. Each vine also stands 0.02 nearer the
            // camera than the one before.
            var vine = Set.Empty(root.transform, "vine " + i, new Vector3(x, 0.5f, -0.02f * i), new Vector3(0, 0, -x * 25));
            Targetable(vine);
            var box = vine.AddComponent<BoxCollider>();
            box.size = new Vector3(0.2f, 0.6f, 0.2f);
            // The clips move this child and not the vine itself, so the tagged object and its box
            // stay put while the stem flies off.
            var stem = Set.Empty(vine.transform, "stem", Vector3.Zero);
            Set.Prop(stem.transform, "stalk", Shapes.Capsule(0.025f, 0.5f, 8), Vector3.Zero, Materials.Lit(Vine, 0.3f));
            // Leaves alternate right, left, right and climb the stalk at heights -0.1, 0.05 and
            // 0.2.
            for (int l = 0; l < 3; l++)
                Set.Prop(stem.transform, "leaf " + l, Shapes.Ellipsoid(new Vector3(0.08f, 0.02f, 0.05f), 10), new Vector3(l % 2 == 0 ? 0.06f : -0.06f, -0.1f + 0.15f * l, 0), new Vector3(0, 0, l % 2 == 0 ? 25 : -25), Materials.Lit(Palette.Leaf, 0.3f));
            var ring = Set.Prop(vine.transform, "target ring", Shapes.Torus(0.09f, 0.012f, 24, 6), new Vector3(0, -0.28f, -0.02f), new Vector3(90, 0, 0), Materials.Lit(Palette.HintRing, 0.6f));
            var c = new AnimatorController("Vine");
            c.AddState("Grown", AnimationClip.Create("Grown", 0.5f).Move("stem", 0, Vector3.Zero).Scale("stem", 0, 1));
            // The stem is first drawn straight up, then thrown aside while it turns. Its scale
            // holds at 1 until 0.5 s and only then drops to 0.01, so the vine is seen leaving
            // before it vanishes.
            c.AddState(Vines.MoveAwayState, AnimationClip.Create(Vines.MoveAwayState, 0.7f)
                .Move("stem", 0, Vector3.Zero).Move("stem", 0.25f, new Vector3(0, 0.25f, 0)).Move("stem", 0.7f, new Vector3(0.5f, 0.7f, -0.3f))
                .Rotate("stem", 0, Vector3.Zero).Rotate("stem", 0.7f, new Vector3(0, 0, -160))
                .Scale("stem", 0, 1).Scale("stem", 0.5f, 1).Scale("stem", 0.7f, 0.01f).Smooth());
            // The ring gets its own layer so that it can pulse or hide whatever the stem is doing.
            // This works because the base layer's clips touch only "stem" and this layer's clips
            // only "target ring".
            var mark = c.AddLayer("target");
            mark.AddState("Hidden", AnimationClip.Create("Hidden", 0.5f).Scale("target ring", 0, 0.01f));
            // The pulse begins and ends at 0.8, so the loop closes without a jump.
            mark.AddState(VineTargetAnimationControl.StaticState, AnimationClip.Create(VineTargetAnimationControl.StaticState, 1f)
                .Scale("target ring", 0, 0.8f).Scale("target ring", 0.5f, 1.15f).Scale("target ring", 1, 0.8f).Smooth()).Loop();
            mark.AddState(Vines.DisableState, AnimationClip.Create(Vines.DisableState, 0.2f).Scale("target ring", 0, 1).Scale("target ring", 0.2f, 0.01f));
            var anim = Rig.Animate(vine, c);
            // The animator goes into VineAnim and the Vines component into the list in the same
            // pass, so one index means the same vine in both.
            control.VineAnim.Add(anim);
            // Matches the scale in the Hidden clip, so the ring does not show at full size before
            // the animator has first posed it.
            ring.transform.localScale = new Vector3(0.01f);
            list.Add(vine.AddComponent<Vines>());
        }
        var spoon = Set.Empty(s, "spoon", new Vector3(0.75f, 0.35f, -0.35f));
        // The pluck clip turns only this inner object, which leaves the position and rotation of
        // the spoon itself free to be set from code.
        var tilt = Set.Empty(spoon.transform, "spoon tilt", Vector3.Zero, new Vector3(0, 0, 30));
        Set.Prop(tilt.transform, "spoon bowl", Shapes.Ellipsoid(new Vector3(0.09f, 0.03f, 0.07f), 14), Vector3.Zero, Materials.Lit(Palette.Steel, 0.85f));
        Set.Prop(tilt.transform, "spoon handle", Shapes.Capsule(0.015f, 0.36f, 8), new Vector3(0.2f, 0.06f, 0), new Vector3(0, 0, 75), Materials.Lit(Palette.Wooden, 0.35f));
        var sc = new AnimatorController("Spoon");
        sc.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Rotate("spoon tilt", 0, new Vector3(0, 0, 30)));
        // Starts and ends at the 30 degrees of the Idle pose, so the spoon can go back to rest
        // without a snap.
        sc.AddState(PluckVineTask.SpoonState, AnimationClip.Create(PluckVineTask.SpoonState, 0.5f)
            .Rotate("spoon tilt", 0, new Vector3(0, 0, 30)).Rotate("spoon tilt", 0.2f, new Vector3(0, 0, -25)).Rotate("spoon tilt", 0.5f, new Vector3(0, 0, 30)).Smooth());
        var spoonAnim = Rig.Animate(spoon, sc);
        var vfx = OneShot(s, "soil puff", Palette.Soil, 14, 181);
        var hint = HintHand.Create(s, "pluck tutorial", TouchInput.Click, new Vector3(-0.28f, 0.42f, -0.12f));
        return m.Task<PluckVineTask>(s, "pluck the vines", view, hint, t =>
        {
            t.PotatoRoot = root.transform;
            t.VinesList = list;
            t.Spoon = spoonAnim;
            t.PluckVineVfx = vfx;
            t.RootShakeStrength = 0.04f;
        });
    }

    /// <summary>
    /// The skin is a fan of separate strips across the front of the potato, each with its own
    /// collider and peel animation. The peeler is a prop that follows the pointer between two limit
    /// markers.
    /// </summary>
    public static PeelPotatoTask PeelPotato(ModeBuilder m, int strips = 6)
    {
        var s = m.Station("peeling station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.2f, 0.8f, 0.05f), new Vector3(0, 0, 0.1f), Materials.Lit(Palette.CuttingBoard, 0.15f));
        // The potato stands up facing the camera, so every strip runs top to bottom on screen.
        var potato = Set.Empty(s, "potato", new Vector3(0, 0.36f, 0.15f), new Vector3(-8, 0, 0));
        Set.Prop(potato.transform, "potato flesh", Shapes.Ellipsoid(new Vector3(0.26f, 0.33f, 0.2f), 22), Vector3.Zero, Materials.Lit(Palette.Potato, 0.3f));
        // Slightly smaller than the flesh but set 0.02 farther from the camera: the flesh covers
        // it in front, and skin shows only at the back, where there are no strips to peel.
        Set.Prop(potato.transform, "potato back", Shapes.Ellipsoid(new Vector3(0.25f, 0.32f, 0.19f), 20), new Vector3(0, 0, 0.02f), Materials.Lit(PotatoSkin, 0.2f));
        var skins = new List<PotatoSkins?>();
        var shown = new List<GameObject?>();
        for (int i = 0; i < strips; i++)
        {
            // Angle of the strip around the potato in radians, centred on the side facing the
            // camera. Six strips run from -1.125 to 1.125 in steps of 0.45, about 64 degrees to
            // either side; a single strip gets 0 and faces the camera.
            float a = (i - (strips - 1) / 2f) / strips * 2.7f;
            // Sine and cosine place the strip on an ellipse just inside the flesh's outline, and
            // 57.3 turns radians into degrees so that the strip faces outward. The first of six
            // lands at about x = -0.21, z = -0.08.
            var strip = Set.Empty(potato.transform, "skin strip " + i, new Vector3(MathF.Sin(a) * 0.235f, 0, -MathF.Cos(a) * 0.175f), new Vector3(0, -a * 57.3f, 0));
            Targetable(strip);
            var box = strip.AddComponent<BoxCollider>();
            box.size = new Vector3(0.12f, 0.6f, 0.08f);
            var curl = Set.Empty(strip.transform, "curl", Vector3.Zero);
            // A lens of skin hugging the potato, widest at its middle like a real peel.
            Set.Prop(curl.transform, "skin", Shapes.Ellipsoid(new Vector3(0.075f, 0.335f, 0.035f), 16), Vector3.Zero, Materials.Lit(PotatoSkin, 0.2f));
            for (int e = 0; e < 2; e++)
                Set.Prop(curl.transform, "eye " + e, Shapes.Sphere(0.012f, 6), new Vector3(0.02f - 0.04f * e, 0.15f - 0.3f * e + 0.05f * i % 2, -0.015f), Materials.Lit(Palette.Soil, 0.1f));
            var c = new AnimatorController("Skin strip");
            c.AddState("On", AnimationClip.Create("On", 0.5f).Move("curl", 0, Vector3.Zero));
            // The clip's length and its last keys all use PeelTime, so changing that constant
            // stretches the whole peel. It has to stay above 0.2, the time of the middle key.
            c.AddState(PotatoSkins.PeelState, AnimationClip.Create(PotatoSkins.PeelState, PotatoSkins.PeelTime)
                .Move("curl", 0, Vector3.Zero).Move("curl", 0.2f, new Vector3(0, -0.15f, -0.12f)).Move("curl", PotatoSkins.PeelTime, new Vector3(0.1f, -0.45f, -0.35f))
                .Rotate("curl", 0, Vector3.Zero).Rotate("curl", PotatoSkins.PeelTime, new Vector3(-120, 0, 30))
                .Scale("curl", 0, 1).Scale("curl", PotatoSkins.PeelTime, new Vector3(0.6f, 0.3f, 1)).Smooth());
            var skin = strip.AddComponent<PotatoSkins>();
            skin.PotatoAnim = Rig.Animate(strip, c);
            skins.Add(skin);
            shown.Add(strip);
        }
        var peeler = Set.Empty(s, "peeler", new Vector3(0.45f, 0.5f, -0.3f), new Vector3(0, 0, 20));
        Set.Prop(peeler.transform, "peeler handle", Shapes.Capsule(0.03f, 0.26f, 10), new Vector3(0, 0.2f, 0), Materials.Lit(Palette.ButtonOrange, 0.4f));
        Set.Prop(peeler.transform, "peeler blade", Shapes.Torus(0.05f, 0.008f, 16, 6), new Vector3(0, 0.02f, 0), new Vector3(90, 0, 0), Materials.Lit(Palette.Steel, 0.9f));
        var follow = peeler.AddComponent<MoveableObjectByMousePos>();
        follow.MoveableObject = peeler.transform;
        follow.speed = 6;
        // The two markers are opposite corners of the space for the peeler: 1.2 wide, 0.8 high and
        // 0.4 deep, all of it on the camera's side of the potato's centre.
        follow.firstLimitPos = Set.Empty(s, "peeler low", new Vector3(-0.6f, 0.1f, -0.5f)).transform;
        follow.secondLimitPos = Set.Empty(s, "peeler high", new Vector3(0.6f, 0.9f, -0.1f)).transform;
        var hint = HintHand.Create(s, "peel tutorial", TouchInput.SwipeDown, new Vector3(0, 0.5f, -0.2f));
        // No hint is passed to the builder, so it does not list the hand among the objects to show
        // at the start. The task receives it as TutorialParent instead, and the callback adds only
        // the hiding at the end.
        var task = m.Task<PeelPotatoTask>(s, "peel the potato", view, null, t =>
        {
            t.PotatoSkins = skins;
            t.MoveableObjectByMousePos = follow;
            t.IsDisableMoveableObject = true;
            t.TutorialParent = hint.transform;
            // A strip comes off after about a tenth of the screen's height of downward drag.
            t.YMove = 0.3f;
            // Adds to the list and does not replace it: ModeBuilder.Task has already put the
            // camera point there, and without that entry the station's view would not be switched
            // on.
            t.NeedActiveObjectsWhenStartTask.AddRange(shown);
            t.NeedInactiveObjectsWhenEndTask.Add(hint);
        });
        // The peeler starts out not following the pointer, so it stays at rest while other
        // stations are played. The task holds the same component through MoveableObjectByMousePos.
        follow.enabled = false;
        return task;
    }

    /// <summary>A mallet whose head centre is its pivot, so the head lands where the player tapped.</summary>
    static SmashMeatToolBehavior Mallet(Transform parent, string name, Vector3 at, Color head)
    {
        // The outer object carries the tag, trigger and body, and the clips move only the inner
        // swing. The contact box therefore stays where the tool is placed while the head swings
        // inside it.
        var tool = Set.Empty(parent, name, at);
        tool.layer = ToolLayer;
        var swing = Set.Empty(tool.transform, "swing", Vector3.Zero);
        swing.layer = ToolLayer;
        var headProp = Set.Prop(swing.transform, "head", Shapes.RoundedBox(new Vector3(0.2f, 0.12f, 0.12f), 0.03f), new Vector3(0, 0.04f, 0), Materials.Lit(head, 0.6f));
        var handle = Set.Prop(swing.transform, "handle", Shapes.Capsule(0.02f, 0.34f, 8), new Vector3(0.12f, 0.2f, -0.05f), new Vector3(20, 0, -40), Materials.Lit(Palette.Wooden, 0.3f));
        headProp.layer = handle.layer = ToolLayer;
        tool.tag = ContactTags.Hammer;
        var box = tool.AddComponent<BoxCollider>();
        box.size = new Vector3(0.22f, 0.2f, 0.2f);
        box.isTrigger = true;
        var body = tool.AddComponent<Rigidbody>();
        // Trigger contacts need a body on at least one side. Kinematic and without gravity, the
        // mallet is moved only through its transform and does not fall off its resting place.
        body.isKinematic = true;
        body.useGravity = false;
        var c = new AnimatorController("Mallet");
        c.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Move("swing", 0, Vector3.Zero));
        // The swing starts raised 0.12 and tilted 15 degrees and reaches its zero pose at 0.08 s,
        // which is the moment the head is down on the pivot. The rest of the clip is a small
        // rebound.
        c.AddState(SmashMeatToolBehavior.SmashState, AnimationClip.Create(SmashMeatToolBehavior.SmashState, 0.3f)
            .Move("swing", 0, new Vector3(0, 0.12f, 0)).Move("swing", 0.08f, Vector3.Zero).Move("swing", 0.3f, new Vector3(0, 0.05f, 0))
            .Rotate("swing", 0, new Vector3(0, 0, 15)).Rotate("swing", 0.08f, Vector3.Zero).Rotate("swing", 0.3f, new Vector3(0, 0, 5)));
        var behaviour = tool.AddComponent<SmashMeatToolBehavior>();
        behaviour.SmashToolAnim = Rig.Animate(tool, c);
        return behaviour;
    }

    /// <summary>
    /// Cloves and stops share the station as parent, so a stop's local position can be used
    /// directly for a clove. Each clove has loops for idling and running and a squash for the hit.
    /// </summary>
    public static SmashGarlicTask SmashGarlic(ModeBuilder m, int cloves = 4)
    {
        var s = m.Station("garlic board station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.5f, 1.0f, 0.06f), new Vector3(0, 0, 0.15f), Materials.Lit(Palette.CuttingBoard, 0.15f));
        var points = new List<Transform?>();
        // Six stops in two rows of three: i % 3 picks the column and i / 3, an integer division,
        // the row. Stop 4 is column 1 of row 1, at x = 0 and z = 0.3.
        for (int i = 0; i < 6; i++)
            points.Add(Set.Empty(s, "garlic stop " + i, new Vector3(-0.5f + 0.5f * (i % 3), 0.12f, -0.12f + 0.42f * (i / 3))).transform);
        var list = new List<GarlicBehavior?>();
        for (int i = 0; i < cloves; i++)
        {
            // Each clove starts on a stop of its own up to six. The remainder wraps beyond that,
            // so a seventh would start on stop 0 together with the first.
            var clove = Set.Empty(s, "garlic clove " + i, points[i % points.Count]!.localPosition);
            clove.transform.localScale = new Vector3(1.4f);
            Targetable(clove);
            var sphere = clove.AddComponent<SphereCollider>();
            // Given in the clove's own units: with the scale of 1.4 above, the tap area has a
            // radius of about 0.2 on the board.
            sphere.radius = 0.14f;
            sphere.isTrigger = true;
            var body = clove.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.useGravity = false;
            var look = Set.Empty(clove.transform, "look", Vector3.Zero);
            Set.Prop(look.transform, "bulb", Shapes.Ellipsoid(new Vector3(0.09f, 0.1f, 0.08f), 14), Vector3.Zero, Materials.Lit(Garlic, 0.4f));
            Set.Prop(look.transform, "tip", Shapes.Cone(0.04f, 0.07f, 10), new Vector3(0, 0.12f, 0), Materials.Lit(GarlicTip, 0.3f));
            for (int e = 0; e < 2; e++)
                Set.Prop(look.transform, "eye " + e, Shapes.Sphere(0.014f, 8), new Vector3(-0.03f + 0.06f * e, 0.03f, -0.075f), Materials.Lit(Palette.Outline, 0.6f));
            var c = new AnimatorController("Garlic");
            // The rotation key stands the clove upright again after the run clip, which leaves it
            // leaning.
            c.AddState(GarlicBehavior.IdleState, AnimationClip.Create(GarlicBehavior.IdleState, 0.6f)
                .Scale("look", 0, 1).Scale("look", 0.3f, new Vector3(1.05f, 0.95f, 1.05f)).Scale("look", 0.6f, 1).Rotate("look", 0, Vector3.Zero).Smooth()).Loop();
            var run = AnimationClip.Create(GarlicBehavior.RunState, 0.24f);
            // Five keys, 0.06 s apart, fill the clip's 0.24 s exactly. Even keys lean one way on
            // the ground and odd keys the other way in the air; the first and last are both even,
            // so the waddle loops smoothly.
            for (int k = 0; k <= 4; k++)
                run.Rotate("look", k * 0.06f, new Vector3(0, 0, k % 2 == 0 ? -12 : 12)).Move("look", k * 0.06f, new Vector3(0, k % 2 == 0 ? 0 : 0.03f, 0));
            c.AddState(GarlicBehavior.RunState, run.Scale("look", 0, 1)).Loop();
            // Flattens the clove to a quarter of its height while widening it, and lowers it by
            // 0.07 so the squashed shape lies on the board and does not hover at its old centre.
            c.AddState(GarlicBehavior.SmashState, AnimationClip.Create(GarlicBehavior.SmashState, 0.15f)
                .Scale("look", 0, 1).Scale("look", 0.15f, new Vector3(1.6f, 0.25f, 1.5f)).Rotate("look", 0, Vector3.Zero).Move("look", 0.15f, new Vector3(0, -0.07f, 0)));
            var g = clove.AddComponent<GarlicBehavior>();
            g.GarlicAnim = Rig.Animate(clove, c);
            g.GarlicRb = body;
            // A dash takes about half a second and each pause a second: time enough for the mallet to land.
            g.Speed = 0.55f;
            g.DelayTime = 1.0f;
            // Cloves begin switched off and are not added to the builder's start list, so bringing
            // them out is left to the task that receives them.
            clove.SetActive(false);
            list.Add(g);
        }
        var tools = new List<SmashMeatToolBehavior?>
        {
            Mallet(s, "garlic mallet", new Vector3(0.6f, 0.5f, -0.3f), Palette.KnifeHandle),
            Mallet(s, "garlic pestle", new Vector3(0.6f, 0.5f, -0.3f), Palette.Wooden),
        };
        // This is the burst itself and not a OneShot template, so it has no lifetime component to
        // remove it and can serve hit after hit.
        var bits = Set.Burst(s, "garlic bits", Vector3.Zero, Garlic, 16, 1.0f, 0.04f, 0.9f, 182);
        var hint = HintHand.Create(s, "smash garlic tutorial", TouchInput.Click, new Vector3(0, 0.35f, -0.12f));
        return m.Task<SmashGarlicTask>(s, "smash the garlic", view, hint, t =>
        {
            t.MeatToolSmasher = tools;
            t.Garlics = list;
            t.MovePos = points;
            t.HitVfx = bits;
            // Does not depend on the cloves argument, which changes only the length of the list.
            t.TotalGarlicPerRound = 2;
        });
    }

    /// <summary>
    /// The steak, the dents left in it and the marinade dish are three separate parts: the first
    /// and last have animators of their own, and the dents are copied from one hidden mark.
    /// </summary>
    public static SmashMeatTask PoundSteak(ModeBuilder m, int smashes = 8)
    {
        var s = m.Station("steak board station", out var view);
        Set.Prop(s, "board", KitchenMeshes.CuttingBoard(1.3f, 0.9f, 0.06f), new Vector3(-0.15f, 0, 0.15f), Materials.Lit(Palette.CuttingBoard, 0.15f));
        var steak = Set.Empty(s, "steak", new Vector3(-0.15f, 0.1f, 0.15f));
        Targetable(steak);
        // The box is on the steak and not on its animated look, so the area to tap keeps its size
        // while the meat is squashed.
        steak.AddComponent<BoxCollider>().size = new Vector3(0.8f, 0.12f, 0.55f);
        var look = Set.Empty(steak.transform, "look", Vector3.Zero);
        Set.Prop(look.transform, "steak meat", Shapes.Ellipsoid(new Vector3(0.38f, 0.05f, 0.26f), 22), Vector3.Zero, Materials.Lit(Palette.Steak, 0.4f));
        Set.Prop(look.transform, "steak fat", Shapes.Ellipsoid(new Vector3(0.36f, 0.045f, 0.06f), 14), new Vector3(0, 0.004f, 0.21f), Materials.Lit(Palette.SteakFat, 0.4f));
        var mc = new AnimatorController("Steak");
        mc.AddState("Rest", AnimationClip.Create("Rest", 0.5f).Scale("look", 0, 1));
        mc.AddState(SmashMeatTask.MeatState, AnimationClip.Create(SmashMeatTask.MeatState, 0.25f)
            .Scale("look", 0, 1).Scale("look", 0.06f, new Vector3(1.06f, 0.7f, 1.06f)).Scale("look", 0.25f, 1).Smooth());
        // A sibling of the look and not its child, so marks placed here are not stretched by the
        // squash animation.
        var dents = Set.Empty(steak.transform, "dents", Vector3.Zero);
        var dent = Set.Prop(s, "dent mark", Shapes.Ellipsoid(new Vector3(0.07f, 0.01f, 0.06f), 12), Vector3.Zero, Materials.Lit(Dent, 0.2f));
        dent.SetActive(false);

        var dish = Set.Prop(s, "marinade dish", GestureStations.Bowl(0.2f, 0.09f), new Vector3(0.7f, 0, 0.35f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var water = Set.Prop(dish.transform, "marinade", Shapes.Cylinder(0.17f, 0.06f, 20), new Vector3(0, 0.04f, 0), Materials.Lit(Marinade, 0.8f));
        var wc = new AnimatorController("Marinade");
        wc.AddState("Full", AnimationClip.Create("Full", 0.5f).Scale("marinade", 0, 1).Move("marinade", 0, new Vector3(0, 0.04f, 0)));
        // Speed 0 keeps this state from advancing by itself, so the level follows whatever time is
        // set on it. At the start the marinade is a thin film near the bottom, at the end it
        // stands full, as in the other state.
        wc.AddState(SmashMeatTask.WaterState, AnimationClip.Create(SmashMeatTask.WaterState, 1f)
            .Scale("marinade", 0, new Vector3(0.75f, 0.05f, 0.75f)).Scale("marinade", 1, 1)
            .Move("marinade", 0, new Vector3(0, 0.012f, 0)).Move("marinade", 1, new Vector3(0, 0.04f, 0))).Speed(0);
        var waterAnim = Rig.Animate(dish, wc);
        var tools = new List<SmashMeatToolBehavior?>
        {
            Mallet(s, "meat mallet", new Vector3(0.55f, 0.5f, -0.3f), Palette.Steel),
            Mallet(s, "second meat mallet", new Vector3(0.55f, 0.5f, -0.3f), Palette.Steel),
        };
        var juice = Set.Burst(s, "steak splash", Vector3.Zero, Marinade, 12, 1.0f, 0.035f, 1.2f, 183);
        var hint = HintHand.Create(s, "pound tutorial", TouchInput.Click, new Vector3(-0.15f, 0.35f, -0.1f));
        return m.Task<SmashMeatTask>(s, "pound the steak", view, hint, t =>
        {
            t.MeatToolSmasher = tools;
            t.MeatAnim = Rig.Animate(steak, mc);
            t.WaterAnim = waterAnim;
            t.SmashTrackParent = dents.transform;
            t.SmashTrack = dent;
            t.totalSmash = smashes;
            t.HitVfx = juice;
            t.SoundHit = KitchenSoundBank.Clip(GameSounds.PanHitting);
        });
    }

    /// <summary>
    /// Pieces start above the pot and meet an invisible trigger over the oil. Each one holds a
    /// model for every cooking stage, and the plate in front carries the spot where lifted pieces
    /// land.
    /// </summary>
    public static DrainChickenMeatTask FryChicken(ModeBuilder m, int pieces = 4, int atOnce = 2)
    {
        var s = m.Station("deep fryer station", out var view);
        var fryer = Set.Empty(s, "deep fryer", new Vector3(-0.15f, 0, 0.3f)).transform;
        Set.Prop(fryer, "fryer pot", GestureStations.Bowl(0.5f, 0.34f), Vector3.Zero, Materials.Lit(Palette.Steel, 0.8f), Materials.Lit(Palette.Pan, 0.5f));
        var surface = Set.Prop(fryer, "hot oil", Shapes.Cylinder(0.46f, 0.02f, 28), new Vector3(0, 0.3f, 0), Materials.Lit(Oil, 0.9f));
        var boil = new AnimatorController("Oil");
        var bubbling = AnimationClip.Create("Boil", 0.6f);
        // Seven keys alternate the height between 1 and 1.8 while the width stays fixed, so the
        // surface seems to churn. Key 6 is even like key 0, which closes the loop.
        for (int k = 0; k <= 6; k++) bubbling.Scale("hot oil", k * 0.1f, new Vector3(1, k % 2 == 0 ? 1 : 1.8f, 1));
        boil.AddState("Boil", bubbling).Loop();
        boil.AddState(DrainChickenMeatTask.EmptyState, AnimationClip.Create(DrainChickenMeatTask.EmptyState, 0.3f).Scale("hot oil", 0, 1));
        var boilAnim = Rig.Animate(fryer.gameObject, boil);
        // The oil's trigger stands above its surface by the sinking depth less the piece's reach below its centre (its
        // radius and half the trigger), so a piece that meets it sinks to float on the oil.
        var trigger = Set.Empty(fryer, "oil trigger", new Vector3(0, 0.3f + ChickenFriedInOil.SinkDepth - 0.2f + 0.02f, 0));
        trigger.tag = ChickenFriedInOil.OilTag;
        var box = trigger.AddComponent<BoxCollider>();
        // Half of this 0.1 height plus the piece's radius of 0.15 makes the 0.2 in the trigger's
        // position. On contact the piece's centre is at 0.32 + SinkDepth, so sinking by SinkDepth
        // leaves it at 0.32, just over the oil at 0.3. Change the three numbers together.
        box.size = new Vector3(0.9f, 0.1f, 0.9f);
        box.isTrigger = true;
        var bubbles = Set.Stream(fryer, "oil bubbles", new Vector3(0, 0.32f, 0), Color.white.WithAlpha(0.7f), 18, 0.04f, 184);
        bubbles.shape.radius = 0.38f;
        bubbles.main.playOnAwake = true;
        var flames = new List<ParticleSystem?>();
        for (int i = 0; i < 3; i++)
        {
            // A third of a turn per flame. Dividing by 3f matters, since an integer division would
            // give 0 for all three and stack them. The ring is then moved 0.25 toward the camera.
            float a = i / 3f * MathF.PI * 2;
            // The flames take seeds 185 to 187, between the bubbles' 184 and the splash's 188, so
            // a fourth flame would share its seed with the splash.
            var f = Set.Stream(fryer, "fryer flame " + i, new Vector3(MathF.Cos(a) * 0.3f, -0.01f, MathF.Sin(a) * 0.3f - 0.25f), Flame, 14, 0.07f, 185u + (uint)i);
            f.main.startLifetime = new MinMaxCurve(0.2f, 0.35f);
            f.main.playOnAwake = true;
            flames.Add(f);
        }
        var ripple = OneShot(fryer, "oil splash", Oil, 14, 188, 0.04f);
        var plate = Set.Prop(s, "chicken plate", KitchenMeshes.Plate(0.24f), new Vector3(0.45f, 0, -0.5f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        var landing = Set.Empty(plate.transform, "plate spot", new Vector3(0, 0.08f, 0));
        var meats = new List<ChickenFriedInOil?>();
        for (int i = 0; i < pieces; i++)
        {
            // The cast avoids an integer division that would put every piece at angle 0. Four
            // pieces stand a quarter turn apart on a small ellipse, well inside the oil trigger's
            // 0.9 width.
            float a = i / (float)pieces * MathF.PI * 2;
            var piece = Set.Empty(fryer, "chicken piece " + i, new Vector3(MathF.Cos(a) * 0.2f, 1.9f, MathF.Sin(a) * 0.16f), new Vector3(0, i * 70, 0));
            Targetable(piece);
            piece.AddComponent<SphereCollider>().radius = 0.15f;
            // Left at its default settings, unlike the kinematic bodies of the cloves and mallets,
            // so gravity can drop the piece into the oil trigger.
            piece.AddComponent<Rigidbody>();
            var floating = piece.AddComponent<AnimFloatingObject>();
            floating.offset = 0.03f;
            floating.duration = 0.7f;
            var chicken = piece.AddComponent<ChickenFriedInOil>();
            chicken.TimeBetweenMeatProccess = 1.1f;
            chicken.RippleVfx = ripple;
            for (int k = 0; k < ChickenStages.Length; k++)
            {
                var stage = Set.Empty(piece.transform, "stage " + k, Vector3.Zero);
                Set.Prop(stage.transform, "meat", Shapes.Ellipsoid(new Vector3(0.13f, 0.08f, 0.1f), 14), Vector3.Zero, Materials.Lit(ChickenStages[k], 0.35f));
                Set.Prop(stage.transform, "bone", Shapes.Capsule(0.018f, 0.1f, 6), new Vector3(-0.14f, 0, 0), new Vector3(0, 0, 90), Materials.Lit(Color.FromHex("#FFF8EC"), 0.3f));
                // The stages lie on the same spot, so all begin hidden and only one should be on
                // at a time. Their order in Meats is the order of ChickenStages.
                stage.SetActive(false);
                chicken.Meats.Add(stage);
            }
            meats.Add(chicken);
        }
        var hint = HintHand.Create(s, "lift chicken tutorial", TouchInput.Click, new Vector3(-0.1f, 0.5f, 0.1f));
        return m.Task<DrainChickenMeatTask>(s, "fry the chicken", view, hint, t =>
        {
            t.Meats = meats;
            t.MaxMeatInFryer = atOnce;
            t.JumpToPos = landing.transform;
            t.SurfacePos = surface.transform;
            t.Flames = flames;
            t.BoilAnim = boilAnim;
            // Replaces the 0.5 s set by ModeBuilder.Task, which works because the callback runs
            // after the builder's defaults.
            t.DelayTutorial = 3;
            // The bubbles play on awake and would go on after the last piece, so their object is
            // switched off with the task.
            t.NeedInactiveObjectsWhenEndTask.Add(bubbles.gameObject);
        });
    }

    /// <summary>The potato day's dish: two boiled potatoes with a sprig of herbs.</summary>
    public static void ServedPotatoes(Transform at)
    {
        // Positions are relative to the dish spot that Finish places just above the plate. The
        // potatoes lie at x = -0.07 and 0.07, turned 30 and 90 degrees so that they do not look
        // like copies.
        for (int i = 0; i < 2; i++)
            Set.Prop(at, "boiled potato " + i, Shapes.Ellipsoid(new Vector3(0.12f, 0.08f, 0.09f), 16), new Vector3(-0.07f + 0.14f * i, 0.07f, 0.02f * i), new Vector3(0, 30 + 60 * i, 0), Materials.Lit(Palette.Potato, 0.35f));
        Set.Prop(at, "herb sprig", Shapes.Ellipsoid(new Vector3(0.05f, 0.015f, 0.03f), 8), new Vector3(0, 0.15f, 0), Materials.Lit(Palette.Herb, 0.3f));
    }

    /// <summary>The steak day's dish: the pounded steak with a scatter of garlic.</summary>
    public static void ServedSteak(Transform at)
    {
        // Blending 60 percent of the way to the crust colour makes the meat look cooked next to
        // the raw steak at the station.
        Set.Prop(at, "served steak", Shapes.Ellipsoid(new Vector3(0.3f, 0.05f, 0.21f), 18), new Vector3(0, 0.05f, 0), Materials.Lit(Color.Lerp(Palette.Steak, Palette.BreadCrust, 0.6f), 0.4f));
        for (int i = 0; i < 3; i++)
            Set.Prop(at, "garlic flake " + i, Shapes.Ellipsoid(new Vector3(0.025f, 0.01f, 0.02f), 8), new Vector3(-0.09f + 0.09f * i, 0.1f, -0.03f + 0.05f * (i % 2)), Materials.Lit(Garlic, 0.4f));
    }

    /// <summary>The chicken day's dish: three crisp pieces.</summary>
    public static void ServedChicken(Transform at)
    {
        // The middle piece is raised by 0.02 and set 0.03 back, so the three look piled. Stage 2
        // is the colour just before the darkest one.
        for (int i = 0; i < 3; i++)
            Set.Prop(at, "served chicken " + i, Shapes.Ellipsoid(new Vector3(0.1f, 0.06f, 0.08f), 14), new Vector3(-0.08f + 0.08f * i, 0.06f + 0.02f * (i % 2), 0.03f * (i % 2)), new Vector3(0, 40 * i, 0), Materials.Lit(ChickenStages[2], 0.35f));
    }
}
