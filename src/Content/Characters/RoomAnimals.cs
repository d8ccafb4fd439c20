/*
 * Builds the rooms' walking animals from code. AddTo turns each Spec into a rig, a set of waypoint
 * objects and a configured walk behaviour, then hands the still inactive animal to one
 * SpawnAnimalByIds. Rig and Stride are bound by object names: the clips move "body" and "leg0",
 * "leg1" and so on by path, so a part renamed in one must be renamed in the other. Controller
 * builds the clips for a leg count once and shares them between animals. UnlockIn works apart from
 * this, on a day's template, and meets the rest only through the id.
 */
namespace KitchenDays.Content;

/// <summary>
/// The animals that wander the rooms once unlocked in the days: a cat, a dog and a duck, each with a waypoint loop
/// and "Run", "RunFast" and "RunSlow" clips. Their object names are their saved ids.
/// </summary>
public static class RoomAnimals
{
    public const string Cat = "cat", Dog = "dog", Duck = "duck";
    /// <summary>
    /// Listed apart from Specs, so a new animal needs an entry in both.
    /// </summary>
    public static readonly string[] Ids = [Cat, Dog, Duck];

    /// <summary>
    /// Loop points are offsets within the room, on the floor at y 0, and the last one is also where
    /// the animal first stands.
    /// </summary>
    record Spec(string Id, Color Fur, Color Accent, float Speed, Vector3[] Loop, int Seed);

    static readonly Spec[] Specs =
    [
        new(Cat, Palette.Carrot, Palette.Plate, 0.9f, [new(-0.9f, 0, -1.2f), new(1.3f, 0, -1.0f), new(1.2f, 0, 0.2f), new(-0.4f, 0, -0.2f)], 41),
        new(Dog, Palette.BreadCrust, Palette.Chocolate, 1.1f, [new(1.5f, 0, -1.5f), new(-1.2f, 0, -1.4f), new(-0.2f, 0, -0.6f)], 42),
        new(Duck, Palette.Cheese, Palette.Carrot, 0.6f, [new(0.5f, 0, -1.5f), new(1.6f, 0, -0.4f), new(0.9f, 0, -1.6f)], 43),
    ];

    /// <summary>Makes a day unlock an animal: an object named after it, which records it when the day starts.</summary>
    public static GameObject UnlockIn(GameObject modeTemplate, string id)
    {
        // The id becomes the object's name, which is how the component knows its animal. The
        // template comes back unchanged otherwise, so calls can be chained.
        Set.Empty(modeTemplate.transform, id, Vector3.Zero).AddComponent<UnlockAnimal>();
        return modeTemplate;
    }

    /// <summary>Adds the animals (hidden until unlocked) and their shower under a room.</summary>
    public static SpawnAnimalByIds AddTo(Transform room)
    {
        var holder = Set.Empty(room, "animals", Vector3.Zero);
        var spawner = holder.AddComponent<SpawnAnimalByIds>();
        foreach (var s in Specs)
        {
            var animal = Rig(holder.transform, s);
            // The path is a sibling of the animal, not its child; as a child its points would
            // travel along with the walker.
            var paths = Set.Empty(holder.transform, s.Id + " path", Vector3.Zero);
            var walk = animal.AddComponent<AnimalAtRoomBehavior>();
            walk.Animal = animal.transform;
            walk.anim = animal.GetComponent<Animator>();
            walk.speed = s.Speed;
            // Each animal has its own generator with its own seed, so one animal's draws do not
            // shift another's.
            walk.random = new GameRandom(s.Seed);
            for (int i = 0; i < s.Loop.Length; i++) walk.MovPositions.Add(Set.Empty(paths.transform, "point " + i, s.Loop[i]).transform);
            // The cat, for example, starts at (-0.4, 0, -0.2), the fourth of its four points.
            animal.transform.localPosition = s.Loop[^1];
            // Hidden only after the walk is fully set up; the spawner keeps a direct reference, so
            // it can reach the animal while it is inactive.
            animal.SetActive(false);
            spawner.Animals.Add(animal);
        }
        return spawner;
    }

    /// <summary>
    /// Assembles the model facing +z, with the body and the leg pivots as separate children of the
    /// root so that the clips can bob one and swing the others.
    /// </summary>
    static GameObject Rig(Transform parent, Spec s)
    {
        var root = Set.Empty(parent, s.Id, Vector3.Zero);
        var fur = Materials.Lit(s.Fur, 0.25f);
        var accent = Materials.Lit(s.Accent, 0.3f);
        var eye = Materials.Lit(Palette.Outline, 0.7f);
        // The height 0.2 is repeated in Stride's body keys, which set the position outright;
        // change both together or the body jumps when the clip plays.
        var body = Set.Empty(root.transform, "body", new Vector3(0, 0.2f, 0));
        if (s.Id == Duck)
        {
            Set.Prop(body.transform, "torso", Shapes.Ellipsoid(new Vector3(0.16f, 0.13f, 0.2f)), Vector3.Zero, fur);
            Set.Prop(body.transform, "head", Shapes.Sphere(0.1f), new Vector3(0, 0.16f, 0.13f), fur);
            Set.Prop(body.transform, "beak", Shapes.Ellipsoid(new Vector3(0.05f, 0.025f, 0.07f)), new Vector3(0, 0.15f, 0.24f), accent);
            Set.Prop(body.transform, "tail", Shapes.Cone(0.06f, 0.1f, 10), new Vector3(0, 0.05f, -0.2f), new Vector3(-60, 0, 0), fur);
        }
        else
        {
            // Head, snout, ears and tail are placed from this length, so they follow a longer
            // torso: the snout sits at z 0.35 on the cat and 0.39 on the dog.
            float len = s.Id == Dog ? 0.26f : 0.22f;
            Set.Prop(body.transform, "torso", Shapes.Ellipsoid(new Vector3(0.13f, 0.12f, len)), Vector3.Zero, fur);
            Set.Prop(body.transform, "head", Shapes.Sphere(0.12f), new Vector3(0, 0.12f, len + 0.02f), fur);
            Set.Prop(body.transform, "snout", Shapes.Ellipsoid(new Vector3(0.06f, 0.05f, 0.05f)), new Vector3(0, 0.09f, len + 0.13f), accent);
            foreach (var x in new[] { -0.06f, 0.06f })
            {
                // The cat's ears are upright cones in fur colour. The dog's hang wider, at x
                // ±0.096, and tilt in mirrored directions, hence the test on the sign of x.
                if (s.Id == Cat) Set.Prop(body.transform, "ear", Shapes.Cone(0.045f, 0.09f, 8), new Vector3(x, 0.24f, len + 0.02f), fur);
                else Set.Prop(body.transform, "ear", Shapes.Ellipsoid(new Vector3(0.035f, 0.08f, 0.05f)), new Vector3(x * 1.6f, 0.15f, len), new Vector3(0, 0, x > 0 ? -25 : 25), accent);
            }
            Set.Prop(body.transform, "tail", Shapes.Capsule(0.025f, 0.22f, 8), new Vector3(0, 0.1f, -len - 0.05f), new Vector3(-40, 0, 0), s.Id == Cat ? fur : accent);
        }
        // The eye depths are written out, not computed: 0.33 and 0.37 are the cat's and dog's
        // torso length plus 0.11, so a new length needs new values here.
        foreach (var x in new[] { -0.05f, 0.05f })
            Set.Prop(body.transform, "eye", Shapes.Sphere(0.018f, 8), new Vector3(x, s.Id == Duck ? 0.19f : 0.16f, s.Id == Duck ? 0.21f : (s.Id == Dog ? 0.37f : 0.33f)), eye);
        // The order matters to Stride: front pair first, then back pair, and negative x before
        // positive x in each.
        var legs = s.Id == Duck ? new[] { (-0.05f, 0f), (0.05f, 0f) } : new[] { (-0.07f, 0.12f), (0.07f, 0.12f), (-0.07f, -0.12f), (0.07f, -0.12f) };
        int n = 0;
        foreach (var (x, z) in legs)
        {
            // The pivot sits at the top of the leg and the foot hangs 0.07 below it, so rotating
            // the pivot swings the leg from the hip.
            var pivot = Set.Empty(root.transform, "leg" + n++, new Vector3(x, 0.14f, z));
            Set.Prop(pivot.transform, "foot", Shapes.Capsule(0.025f, 0.14f, 8), new Vector3(0, -0.07f, 0), s.Id == Duck ? accent : fur);
        }
        root.AddComponent<Animator>().runtimeAnimatorController = Controller(legs.Length);
        return root;
    }

    /// <summary>
    /// Keyed by leg count, so the cat and the dog share one controller and the duck has its own. A
    /// change to a cached controller reaches every animal using it.
    /// </summary>
    static readonly Dictionary<int, AnimatorController> Controllers = [];

    /// <summary>"Run" (the first, default state), "RunFast" and "RunSlow": one stride loop at three tempos.</summary>
    public static AnimatorController Controller(int legs)
    {
        if (Controllers.TryGetValue(legs, out var c)) return c;
        c = new AnimatorController("Animal" + legs);
        c.AddState(AnimalAtRoomBehavior.Run, Stride(AnimalAtRoomBehavior.Run, 0.42f, legs, 28)).Loop();
        c.AddState(AnimalAtRoomBehavior.RunFast, Stride(AnimalAtRoomBehavior.RunFast, 0.26f, legs, 40)).Loop();
        c.AddState(AnimalAtRoomBehavior.RunSlow, Stride(AnimalAtRoomBehavior.RunSlow, 0.7f, legs, 18)).Loop();
        return Controllers[legs] = c;
    }

    /// <summary>
    /// Makes one full stride whose first and last keys are equal, so the loop closes without a
    /// jump.
    /// </summary>
    static AnimationClip Stride(string name, float length, int legs, float swing)
    {
        var clip = AnimationClip.Create(name, length).Loop();
        float half = length / 2;
        // The body rises twice per stride, once for each swing of the legs: in the 0.42 second run
        // it peaks at 0.105 and 0.315 seconds.
        clip.Move("body", 0, new Vector3(0, 0.2f, 0)).Move("body", half / 2, new Vector3(0, 0.24f, 0)).Move("body", half, new Vector3(0, 0.2f, 0))
            .Move("body", half * 1.5f, new Vector3(0, 0.24f, 0)).Move("body", length, new Vector3(0, 0.2f, 0));
        for (int i = 0; i < legs; i++)
        {
            // Gives +1, -1, -1, +1 for legs 0 to 3, so diagonal legs swing together as in a trot;
            // with two legs it gives +1, -1 and they alternate.
            float sign = (i % 2 == 0) == (i < 2) ? 1 : -1;
            var path = "leg" + i;
            clip.Rotate(path, 0, new Vector3(swing * sign, 0, 0)).Rotate(path, half, new Vector3(-swing * sign, 0, 0)).Rotate(path, length, new Vector3(swing * sign, 0, 0));
        }
        return clip.Smooth();
    }
}
