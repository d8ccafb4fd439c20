/*
 * Builds the three bug-hitting tools as templates that can sit in the ingredient catalogue. Each
 * builder starts with Root, which makes the object, its swinging arm and its ingredient data, then
 * hangs meshes on the arm and passes the tool to Finish with a looping smash clip. Finish adds the
 * idle clip, the two-state animator, the hitting box and the component that moves the tool. The
 * clips find the arm and the box by child name, so the objects and the animation keys must share
 * the same constants.
 */
namespace KitchenDays.Content;

/// <summary>
/// The three smash tools, each a catalogue ingredient whose template is the tool: a blue fly swatter, a pink
/// slipper and a yellow bug spray. Each hovers raised over the pointer's spot on the lawn and, while the pointer is
/// held, strikes (or sprays) again and again; its hitting box is on only while the strike lands.
/// </summary>
public static class SmashTools
{
    public const string IdleState = "Idle";
    public const string SmashState = "Smash";
    /// <summary>
    /// Used both as names of the tool's direct children and as clip paths from the animator on the
    /// tool's root; a child created under another name would no longer be animated.
    /// </summary>
    const string Arm = "arm", Detector = "detector";

    /// <summary>
    /// The order is fixed: the builders take their template names by index, 0 for the swatter, 1
    /// for the slipper and 2 for the spray.
    /// </summary>
    public static readonly string[] Keys = ["fly swatter", "slipper", "bug spray"];

    /// <summary>
    /// Runs the three builders again on each call instead of handing back a kept set.
    /// </summary>
    public static IEnumerable<GameIngredient> All() => [Swatter(), Slipper(), Spray()];

    public static GameIngredient Swatter()
    {
        var (tool, arm) = Root(Keys[0], Palette.Swatter, BugSmashIcons.Swatter());
        Set.Prop(arm, "handle", Shapes.Capsule(0.06f, 1.5f, 10), new Vector3(0, -0.1f, 0.65f), new Vector3(90, 0, 0), Materials.Lit(Palette.Wooden, 0.4f));
        var mesh = Materials.Textured(ProceduralTextures.Tiles(128, 6, Palette.Swatter, Color.Lerp(Palette.Swatter, Palette.Outline, 0.4f)), Vector2.One, 0.5f);
        // The arm pivots at z -1.6 and the head sits 1.6 along it, so when the arm is flat the
        // head lands centred on the tool's origin, at height 0.25 - 0.2 = 0.05.
        Set.Prop(arm, "head", Shapes.RoundedBox(new Vector3(1.2f, 0.06f, 1.2f), 0.25f, 4), new Vector3(0, -0.2f, 1.6f), mesh);
        // With a length of 0.36 the box turns on at 0.09 s, the arm is flat and the sound event
        // fires at 0.108 s, the box turns off at 0.216 s and the arm is raised again at 0.36 s,
        // all in clip time before the speed factor.
        return Finish(tool, Strike(Arm, -55, 0.36f), GameSounds.FlySwatter, speed: 1.3f, box: new Vector3(1.3f, 0.9f, 1.3f));
    }

    public static GameIngredient Slipper()
    {
        var (tool, arm) = Root(Keys[1], Palette.Slipper, BugSmashIcons.Slipper());
        var pink = Materials.Lit(Palette.Slipper, 0.35f);
        Set.Prop(arm, "sole", Shapes.Ellipsoid(new Vector3(0.6f, 0.09f, 1.05f), 20), new Vector3(0, -0.2f, 1.45f), Materials.Lit(Palette.BlanketLight, 0.2f));
        Set.Prop(arm, "strap", Shapes.Ellipsoid(new Vector3(0.55f, 0.22f, 0.4f), 16), new Vector3(0, -0.08f, 1.9f), pink);
        Set.Prop(arm, "pompom", Shapes.Sphere(0.2f, 12), new Vector3(0, 0.12f, 2.05f), Materials.Lit(Palette.Candy, 0.2f));
        // The box is deeper along z than the swatter's, 2.0 against 1.3, because the sole is
        // longer than it is wide.
        return Finish(tool, Strike(Arm, -65, 0.42f), GameSounds.HitPillow, speed: 1.1f, box: new Vector3(1.3f, 0.9f, 2.0f));
    }

    public static GameIngredient Spray()
    {
        var (tool, arm) = Root(Keys[2], Palette.SprayCan, BugSmashIcons.Spray());
        // Replaces the swinging pose Root gave the arm: the can is held up and tilted down at 35
        // degrees. The spray clip and the idleTilt passed to Finish use the same 35, or the can
        // would jump between states.
        arm.localPosition = new Vector3(0, 1.6f, -0.9f);
        arm.localEulerAngles = new Vector3(35, 0, 0);
        Set.Prop(arm, "can", Shapes.Cylinder(0.28f, 1.0f, 20), new Vector3(0, 0.2f, 0), new Vector3(90, 0, 0), Materials.Lit(Palette.SprayCan, 0.6f));
        Set.Prop(arm, "label", Shapes.Cylinder(0.29f, 0.45f, 20), new Vector3(0, 0.2f, 0.05f), new Vector3(90, 0, 0), Materials.Lit(Palette.Leaf, 0.4f));
        Set.Prop(arm, "nozzle", Shapes.Cylinder(0.1f, 0.2f, 10), new Vector3(0, 0.2f, 0.6f), new Vector3(90, 0, 0), Materials.Lit(Palette.Steel, 0.7f));
        // Parented to the tool and not to the arm, so the can's wobble does not shake the
        // direction of the mist.
        var mist = Set.Stream(tool.transform, "mist", new Vector3(0, 1.1f, -0.45f), Palette.SprayMist, rate: 90, size: 0.45f, seed: 31);
        mist.transform.localEulerAngles = new Vector3(60, 0, 0);
        mist.main.startSpeed = new MinMaxCurve(3f, 4.5f);
        mist.main.startLifetime = new MinMaxCurve(0.35f, 0.5f);
        // Unlike a strike, the box stays on from 0.04 s to the end of the 0.4 s loop; the key at 0
        // switches it off briefly at the start of each pass.
        var clip = AnimationClip.Create(SmashState, 0.4f)
            .Rotate(Arm, 0, new Vector3(35, 0, 0)).Rotate(Arm, 0.2f, new Vector3(38, 0, 3)).Rotate(Arm, 0.4f, new Vector3(35, 0, 0))
            .Active(Detector, 0, false).Active(Detector, 0.04f, true).Loop();
        // No strike sound: a one-shot on the effect channel would cut the hiss that loops there while spraying.
        var g = Finish(tool, clip, null, speed: 1f, box: new Vector3(1.6f, 1f, 1.6f), idleTilt: 35);
        // Has to come after Finish, which adds this component.
        g.GetComponent<SmashObjectMoveable>()!.SprayParticle = mist;
        return g;
    }

    /// <summary>The tool's root (the part that follows the pointer) and the arm that swings, pivoted behind the striking face.</summary>
    static (GameObject tool, Transform arm) Root(string key, Color main, Sprite icon)
    {
        var tool = GameObject.CreateTemplate(key);
        var arm = Set.Empty(tool.transform, Arm, new Vector3(0, 0.25f, -1.6f), new Vector3(-55, 0, 0));
        var g = tool.AddComponent<GameIngredient>();
        g.color = main;
        g.IconSprite = icon;
        // The tool needs ingredient data to be in the catalogue, but it is marked as outside the
        // main game and carries no ending effect and no score.
        g.ItemType = ItemType.NotInMainGame;
        g.EffectScore = new EffectScore { Type = EndingType.None, Score = 0 };
        g.ingredientScore = 0;
        return (tool, arm.transform);
    }

    /// <summary>Down from <paramref name="raised"/> degrees to flat, the hitting box on as it lands, and back up; loops while held.</summary>
    static AnimationClip Strike(string arm, float raised, float length) =>
        AnimationClip.Create(SmashState, length)
            .Rotate(arm, 0, new Vector3(raised, 0, 0)).Rotate(arm, length * 0.3f, new Vector3(0, 0, 0)).Rotate(arm, length, new Vector3(raised, 0, 0))
            .Active(Detector, 0, false).Active(Detector, length * 0.25f, true).Active(Detector, length * 0.6f, false)
            .Event(length * 0.3f, nameof(SmashObjectMoveable.PlaySound)).Loop();

    /// <summary>
    /// Expects a tool from Root, with its arm and GameIngredient in place. The default idleTilt
    /// equals the angle Root gives the arm; a null sound leaves the tool silent.
    /// </summary>
    static GameIngredient Finish(GameObject tool, AnimationClip smash, string? sound, float speed, Vector3 box, float idleTilt = -55)
    {
        // The idle clip also keys the box off, so letting go in the middle of a strike cannot
        // leave it on.
        var idle = AnimationClip.Create(IdleState, 1.2f)
            .Rotate(Arm, 0, new Vector3(idleTilt, 0, 0)).Rotate(Arm, 0.6f, new Vector3(idleTilt + 4, 0, 0)).Rotate(Arm, 1.2f, new Vector3(idleTilt, 0, 0))
            .Active(Detector, 0, false).Smooth().Loop();
        var c = new AnimatorController("smash tool " + tool.name).AddBool(SmashObjectMoveable.SmashParameter).AddFloat(SmashObjectMoveable.SpeedParameter, 1);
        var rest = c.AddState(IdleState, idle).Loop();
        // Playback speed is 1 times the float parameter, which starts at 1, so strikes can be sped
        // up without touching the clip.
        var strike = c.AddState(SmashState, smash).Loop().Speed(1, SmashObjectMoveable.SpeedParameter);
        // Both transitions read the same bool with opposite tests, so the tool strikes just as
        // long as it is set.
        rest.AddTransition(SmashState).If(SmashObjectMoveable.SmashParameter);
        strike.AddTransition(IdleState).IfNot(SmashObjectMoveable.SmashParameter);
        var animator = tool.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;

        // Raised by half its height so the box stands on the tool's origin: a height of 0.9 gives
        // a centre at 0.45 and a span from 0 to 0.9.
        var detector = Set.Empty(tool.transform, Detector, new Vector3(0, box.Y / 2, 0));
        var trigger = detector.AddComponent<BoxCollider>();
        trigger.size = box;
        trigger.isTrigger = true;
        var hit = detector.AddComponent<BugDectectObject>();
        detector.SetActive(false);

        var move = tool.AddComponent<SmashObjectMoveable>();
        move.SmashAnim = animator;
        move.DetectCollider = detector;
        move.MoveableObj = tool.transform;
        move.sound = sound != null ? KitchenSoundBank.Clip(sound) : null;
        move.Speed = speed;
        move.Damage = 1;
        hit.SmashObjectMoveable = move;
        // Runs once the meshes are on the arm; a mesh added after Finish would not get this
        // setting.
        foreach (var r in tool.GetComponentsInChildren<MeshRenderer>(true)) r.castShadows = true;
        return tool.GetComponent<GameIngredient>()!;
    }
}
