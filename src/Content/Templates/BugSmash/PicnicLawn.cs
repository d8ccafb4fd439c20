/*
 * Builds the picnic scenery and the candy from generated meshes and textures. Build lays lawn,
 * blanket and props under one parent and then scatters plants from a fixed seed, using Basket,
 * Flower and Bush for the compound props. Candy is a separate call because its animator goes back
 * to the caller, which needs it and its transform for the game. The blanket and the caller's candy
 * share the centre z = 0.2, so moving one means moving the other.
 */
namespace KitchenDays.Content;

/// <summary>
/// The mini game's stage: a sunny lawn about 16 units square at y = 0 with a checked picnic blanket in the middle,
/// a striped candy on the blanket (its animator shakes it when bugs nibble), a basket, flowers and bushes around.
/// </summary>
public static class PicnicLawn
{
    public const float Size = 16;
    public const string IdleState = "Idle";

    public static void Build(Transform parent)
    {
        var set = Set.Empty(parent, "picnic lawn", Vector3.Zero).transform;
        var grass = Materials.Textured(ProceduralTextures.Noise(256, Palette.Grass, Palette.GrassDark, 10, seed: 41), new Vector2(4, 4), 0.1f);
        // The plane is given twice Size each way, so the ground reaches well past the play area.
        Set.Prop(set, "lawn", Shapes.Plane(Size * 2, Size * 2, 4), new Vector3(0, 0, 0), grass);
        var check = Materials.Textured(Checks(128, Palette.Blanket, Palette.BlanketLight, 6), Vector2.One, 0.15f);
        // With its centre at 0.02 and a thickness of 0.04, the blanket has its top at 0.04, the
        // height at which the basket stands.
        Set.Prop(set, "blanket", Shapes.RoundedBox(new Vector3(4.2f, 0.04f, 3.6f), 0.02f, 2), new Vector3(0, 0.02f, 0.2f), new Vector3(0, 8, 0), check);
        Basket(set, new Vector3(-1.55f, 0.04f, 1.3f));
        Set.Prop(set, "plate", KitchenMeshes.Plate(0.45f), new Vector3(1.45f, 0.05f, 1.2f), Materials.Lit(Palette.Plate, 0.5f), Materials.Lit(Palette.PlateRim, 0.5f));
        Set.Prop(set, "strawberry", Shapes.Cone(0.14f, 0.25f, 12), new Vector3(1.4f, 0.12f, 1.2f), new Vector3(180, 0, 0), Materials.Lit(Palette.Strawberry, 0.6f));
        // The fixed seed gives the same garden at every build. Plants draw from one sequence, so
        // an added or removed draw shifts all that follow.
        var random = new GameRandom(43);
        var petals = new[] { Palette.BlanketLight, Palette.HintRing, Palette.Lavender, Palette.Slipper };
        for (int i = 0; i < 46; i++)
        {
            var at = new Vector3(random.Range(-9f, 9f), 0, random.Range(-7f, 11f));
            // Skipped spots aren't tried again, so fewer than 46 plants can appear. The blanket
            // covers about z -1.6 to 2, and the extra 0.8 on both sides leaves room for its 8
            // degree turn.
            if (MathF.Abs(at.X) < 3f && at.Z > -2.4f && at.Z < 2.8f) continue; // the blanket stays clear
            // Every third index is a bush and the others are flowers, whose petals cycle through
            // four colours: index 5 takes petals[1]. A bush also draws its size from the sequence.
            if (i % 3 == 0) Bush(set, at, random.Range(0.35f, 0.7f));
            else Flower(set, at, petals[i % petals.Length]);
        }
    }

    /// <summary>The candy centrepiece: a round striped sweet in its twisted wrapper, with an animator that shakes it.</summary>
    public static Animator Candy(Transform parent, Vector3 at)
    {
        var candy = Set.Empty(parent, "candy", at);
        // The clips animate this child by its name, "sweet". The candy object above it stays
        // still, so the crumbs and black hole attached there don't bob or shake along.
        var body = Set.Empty(candy.transform, "sweet", new Vector3(0, 0.62f, 0));
        var stripes = Materials.Textured(ProceduralTextures.Stripes(128, Palette.Candy, Palette.CandyStripe, 8), Vector2.One, 0.8f);
        Set.Prop(body.transform, "ball", Shapes.Sphere(0.62f, 28), Vector3.Zero, new Vector3(0, 0, 20), stripes);
        var wrap = Materials.Lit(Palette.HintRing, 0.8f);
        // The side flips both offset and turn, so the two wrapper ends mirror each other.
        foreach (float side in new[] { -1f, 1f })
            Set.Prop(body.transform, "wrapper", Shapes.Cone(0.38f, 0.55f, 16), new Vector3(side * 0.82f, 0, 0), new Vector3(0, 0, side * 90), wrap);
        // Ends at zero rotation and scale 1, because the idle clip has keys only for position and
        // wouldn't undo a leftover tilt or squash.
        var shake = AnimationClip.Create(SmashBugGameModManager.ShakeState, 0.45f)
            .Rotate("sweet", 0, Vector3.Zero).Rotate("sweet", 0.08f, new Vector3(0, 0, 12)).Rotate("sweet", 0.18f, new Vector3(0, 0, -10))
            .Rotate("sweet", 0.3f, new Vector3(0, 0, 6)).Rotate("sweet", 0.45f, Vector3.Zero)
            .Scale("sweet", 0, 1f).Scale("sweet", 0.1f, new Vector3(1.12f, 0.9f, 1.12f)).Scale("sweet", 0.45f, 1f).Smooth();
        // Keys hold whole local positions, so they repeat the sweet's resting height of 0.62 and
        // rise 0.08 from there.
        var idle = AnimationClip.Create(IdleState, 2f).Move("sweet", 0, new Vector3(0, 0.62f, 0)).Move("sweet", 1f, new Vector3(0, 0.7f, 0)).Move("sweet", 2f, new Vector3(0, 0.62f, 0)).Smooth().Loop();
        var c = new AnimatorController("candy");
        c.AddState(IdleState, idle).Loop();
        // Exit time 1 lets the shake play to its end once before the candy goes back to idling.
        c.AddState(SmashBugGameModManager.ShakeState, shake).AddTransition(IdleState).ExitTime(1f);
        var animator = candy.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        return animator;
    }

    static void Basket(Transform parent, Vector3 at)
    {
        var basket = Set.Empty(parent, "basket", at, new Vector3(0, -20, 0)).transform;
        var wicker = Materials.Textured(ProceduralTextures.Wood(128, Palette.Wooden, Palette.CounterEdge, seed: 45), new Vector2(2, 1), 0.2f);
        Set.Prop(basket, "tub", Shapes.Frustum(0.5f, 0.62f, 0.55f, 20), new Vector3(0, 0, 0), wicker);
        // The quarter turn stands the ring upright at the height of the tub's rim, so the upper
        // half serves as the handle and the lower half is inside the basket.
        Set.Prop(basket, "handle", Shapes.Torus(0.45f, 0.05f, 24, 6), new Vector3(0, 0.55f, 0), new Vector3(0, 0, 90), wicker);
        Set.Prop(basket, "napkin", Shapes.Ellipsoid(new Vector3(0.5f, 0.12f, 0.5f), 14), new Vector3(0, 0.55f, 0), Materials.Lit(Palette.Blanket, 0.2f));
    }

    static void Flower(Transform parent, Vector3 at, Color petal)
    {
        var flower = Set.Empty(parent, "flower", at).transform;
        Set.Prop(flower, "stem", Shapes.Cylinder(0.02f, 0.25f, 6), new Vector3(0, 0.12f, 0), Materials.Lit(Palette.Leaf, 0.2f));
        Set.Prop(flower, "petals", Shapes.Ellipsoid(new Vector3(0.16f, 0.04f, 0.16f), 10), new Vector3(0, 0.26f, 0), Materials.Lit(petal, 0.3f));
        Set.Prop(flower, "heart", Shapes.Sphere(0.05f, 8), new Vector3(0, 0.29f, 0), Materials.Lit(Palette.Yolk, 0.3f));
    }

    static void Bush(Transform parent, Vector3 at, float size)
    {
        var bush = Set.Empty(parent, "bush", at).transform;
        var leaf = Materials.Lit(Palette.Herb, 0.25f);
        Set.Prop(bush, "leaves", Shapes.Ellipsoid(new Vector3(size, size * 0.7f, size), 14), new Vector3(0, size * 0.4f, 0), leaf);
        // A smaller second lobe, offset to one side. Sizes and the main offsets scale together, so
        // the lobes overlap alike in small and large bushes.
        Set.Prop(bush, "leaves", Shapes.Ellipsoid(new Vector3(size * 0.7f, size * 0.55f, size * 0.7f), 12), new Vector3(size * 0.6f, size * 0.3f, 0.1f), leaf);
    }

    /// <summary>A gingham check: two stripe sets crossing, the crossings darker.</summary>
    static Texture2D Checks(int size, Color a, Color b, int count)
    {
        var t = new Texture2D(size, size) { name = "gingham", wrapMode = TextureWrapMode.Repeat };
        // Integer division: 128 / 6 gives cells of 21 pixels, and the last 2 pixels count as cell
        // 6, which is even like cell 0.
        int cell = size / count;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Division comes before the remainder, so this tests whether the cell's number is
                // even: x = 20 is in cell 0 and x = 21 in cell 1. Both even gives a, one even the
                // blend, neither b.
                bool u = x / cell % 2 == 0, v = y / cell % 2 == 0;
                var c = u && v ? a : u || v ? Color.Lerp(a, b, 0.55f) : b;
                t.SetPixel(x, y, c);
            }
        // SetPixel changes only the copy in memory; Apply sends the finished pixels to the texture
        // that gets drawn.
        t.Apply();
        return t;
    }
}
