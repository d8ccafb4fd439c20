/*
 * Builds furniture models by adding named primitive props under a pivot that the caller supplies.
 * The methods keep no state and do not depend on each other; they share only the material
 * shorthand M and the leg layout in Corners. Main colours come in as arguments, while small
 * details such as flowers, bulbs and clock hands use fixed palette colours. Coordinates are local
 * to the pivot and written out by hand, so parts that rest on one another must be moved together.
 */
namespace KitchenDays.Content;

/// <summary>
/// The rooms' furniture, built from soft primitive shapes. Each builder fills a model pivot standing on the floor at
/// its origin, facing -z (towards the camera).
/// </summary>
public static class RoomFurniture
{
    /// <summary>
    /// Smoothness runs from 0 for matt soil to 0.95 for mirror glass; the default of 0.3 suits
    /// painted wood.
    /// </summary>
    static Material M(Color c, float smooth = 0.3f) => Materials.Lit(c, smooth);

    public static void Rug(Transform m, Color color, Color border)
    {
        // Both discs rest on the floor, but the border is 0.02 thick and the rug 0.03, so the
        // inner disc stands 0.01 higher and hides the border's middle. The x scale of 1.3 makes
        // the circles ovals, about 2.47 wide and 1.9 deep.
        Set.Prop(m, "rug border", Shapes.Cylinder(0.95f, 0.02f, 40), new Vector3(0, 0.01f, 0), M(border, 0.05f)).transform.localScale = new Vector3(1.3f, 1, 1);
        Set.Prop(m, "rug", Shapes.Cylinder(0.8f, 0.03f, 40), new Vector3(0, 0.015f, 0), M(color, 0.05f)).transform.localScale = new Vector3(1.3f, 1, 1);
    }

    public static void Table(Transform m, Color top, Color legs)
    {
        // The top spans y from 0.68 to 0.76. The legs reach 0.70 and so end inside it without a
        // gap, and the vase starts at 0.76. Changing the table's height means moving the legs,
        // vase and flower too.
        Set.Prop(m, "top", Shapes.RoundedBox(new Vector3(1.0f, 0.08f, 0.7f), 0.03f), new Vector3(0, 0.72f, 0), M(top, 0.4f));
        foreach (var (x, z) in Corners(0.42f, 0.27f))
            Set.Prop(m, "leg", Shapes.Cylinder(0.035f, 0.7f, 12), new Vector3(x, 0.35f, z), M(legs));
        Set.Prop(m, "vase", Shapes.Frustum(0.06f, 0.09f, 0.2f, 16), new Vector3(0.15f, 0.86f, 0.05f), M(Palette.PlateRim, 0.6f));
        Set.Prop(m, "flower", Shapes.Sphere(0.08f, 12), new Vector3(0.15f, 1.0f, 0.05f), M(Palette.Strawberry));
    }

    public static void Chair(Transform m, Color seat, Color legs)
    {
        Set.Prop(m, "seat", Shapes.RoundedBox(new Vector3(0.5f, 0.07f, 0.5f), 0.03f), new Vector3(0, 0.45f, 0), M(seat));
        // The back sits at positive z, flush with the seat's rear edge at 0.25, and starts
        // slightly below the seat's upper face so the two join.
        Set.Prop(m, "back", Shapes.RoundedBox(new Vector3(0.5f, 0.5f, 0.06f), 0.03f), new Vector3(0, 0.72f, 0.22f), M(seat));
        foreach (var (x, z) in Corners(0.2f, 0.2f))
            Set.Prop(m, "leg", Shapes.Cylinder(0.03f, 0.44f, 10), new Vector3(x, 0.22f, z), M(legs));
    }

    public static void Plant(Transform m, Color pot, Color leaves)
    {
        Set.Prop(m, "pot", Shapes.Frustum(0.16f, 0.22f, 0.38f, 20), new Vector3(0, 0.19f, 0), M(pot, 0.2f));
        // Slightly narrower than the pot's rim (0.2 against 0.22) and centred at the pot's full
        // height, so it shows as a thin layer at the top.
        Set.Prop(m, "soil", Shapes.Cylinder(0.2f, 0.02f, 20), new Vector3(0, 0.38f, 0), M(Palette.Soil, 0));
        for (int i = 0; i < 5; i++)
        {
            // The angle is in radians for the sine and cosine, while the yaw below is the same
            // angle in degrees. Leaf 1 gets a = 72 degrees, an offset of about (0.03, 0.10) from
            // the centre and tilts of about 24 and 8 degrees, so the five leaves spread
            // differently around the ring.
            float a = i * MathF.Tau / 5;
            Set.Prop(m, "leaf", Shapes.Ellipsoid(new Vector3(0.12f, 0.32f, 0.06f), 14), new Vector3(MathF.Cos(a) * 0.1f, 0.7f, MathF.Sin(a) * 0.1f),
                new Vector3(MathF.Sin(a) * 25, i * 72, MathF.Cos(a) * 25), M(leaves, 0.35f));
        }
        Set.Prop(m, "top leaf", Shapes.Ellipsoid(new Vector3(0.1f, 0.36f, 0.06f), 14), new Vector3(0, 0.8f, 0), M(leaves, 0.35f));
    }

    public static void Lamp(Transform m, Color shade, Color stand, float height = 1.5f)
    {
        Set.Prop(m, "base", Shapes.Cylinder(0.18f, 0.04f, 20), new Vector3(0, 0.02f, 0), M(stand, 0.5f));
        // Pole, shade and bulb are placed from the height, so a lamp of another size needs only
        // that argument. At the default 1.5 the shade is centred at 1.55 and the bulb at 1.45, low
        // enough to peek out below.
        Set.Prop(m, "pole", Shapes.Cylinder(0.025f, height, 10), new Vector3(0, height / 2, 0), M(stand, 0.5f));
        Set.Prop(m, "shade", Shapes.Frustum(0.26f, 0.14f, 0.3f, 20), new Vector3(0, height + 0.05f, 0), M(shade, 0.2f));
        Set.Prop(m, "bulb", Shapes.Sphere(0.08f, 12), new Vector3(0, height - 0.05f, 0), M(Palette.Cheese, 0.9f));
    }

    /// <summary>A framed picture hanging on the wall behind (its back at z = 0).</summary>
    public static void Painting(Transform m, Color frame, Color sky, Color hill)
    {
        // The origin is the middle of the picture, not the floor, so the caller's y sets the
        // hanging height. Each layer lies nearer the viewer: the frame's front is at z = -0.055,
        // the canvas's at -0.07, and hill and sun are centred at -0.075. The sun is flattened to a
        // fifth of its depth so it does not bulge out.
        Set.Prop(m, "frame", Shapes.RoundedBox(new Vector3(0.9f, 0.65f, 0.05f), 0.02f), new Vector3(0, 0, -0.03f), M(frame, 0.5f));
        Set.Prop(m, "canvas", Shapes.Box(new Vector3(0.78f, 0.53f, 0.02f)), new Vector3(0, 0, -0.06f), M(sky, 0.1f));
        Set.Prop(m, "hill", Shapes.Ellipsoid(new Vector3(0.3f, 0.16f, 0.01f), 16), new Vector3(-0.12f, -0.2f, -0.075f), M(hill, 0.1f));
        Set.Prop(m, "sun", Shapes.Sphere(0.07f, 12), new Vector3(0.22f, 0.12f, -0.075f), M(Palette.Cheese, 0.3f)).transform.localScale = new Vector3(1, 1, 0.2f);
    }

    public static void Sofa(Transform m, Color fabric, Color cushion)
    {
        Set.Prop(m, "seat", Shapes.RoundedBox(new Vector3(1.6f, 0.35f, 0.7f), 0.1f), new Vector3(0, 0.3f, 0), M(fabric, 0.15f));
        Set.Prop(m, "back", Shapes.RoundedBox(new Vector3(1.6f, 0.6f, 0.22f), 0.1f), new Vector3(0, 0.65f, 0.26f), M(fabric, 0.15f));
        // The arms overlap the seat's ends by 0.09, which hides the rounded corners and makes the
        // sofa 1.86 wide in total.
        Set.Prop(m, "arm", Shapes.RoundedBox(new Vector3(0.22f, 0.5f, 0.7f), 0.1f), new Vector3(-0.82f, 0.45f, 0), M(fabric, 0.15f));
        Set.Prop(m, "arm", Shapes.RoundedBox(new Vector3(0.22f, 0.5f, 0.7f), 0.1f), new Vector3(0.82f, 0.45f, 0), M(fabric, 0.15f));
        Set.Prop(m, "cushion", Shapes.RoundedBox(new Vector3(0.4f, 0.35f, 0.12f), 0.08f), new Vector3(-0.45f, 0.65f, 0.1f), new Vector3(-10, 0, 8), M(cushion, 0.1f));
    }

    public static void Cushion(Transform m, Color color)
    {
        // The pouf's top is at y = 0.3, and the button centred at 0.31 is half sunk into it.
        Set.Prop(m, "pouf", Shapes.RoundedBox(new Vector3(0.55f, 0.3f, 0.55f), 0.12f), new Vector3(0, 0.15f, 0), M(color, 0.1f));
        Set.Prop(m, "button", Shapes.Sphere(0.04f, 10), new Vector3(0, 0.31f, 0), M(Palette.Outline, 0.4f));
    }

    /// <summary>
    /// At least one book colour is required: an empty list makes the remainder below divide by
    /// zero.
    /// </summary>
    public static void Shelf(Transform m, Color wood, params Color[] books)
    {
        Set.Prop(m, "side", Shapes.Box(new Vector3(0.06f, 1.6f, 0.35f)), new Vector3(-0.45f, 0.8f, 0), M(wood));
        Set.Prop(m, "side", Shapes.Box(new Vector3(0.06f, 1.6f, 0.35f)), new Vector3(0.45f, 0.8f, 0), M(wood));
        for (int s = 0; s < 4; s++)
        {
            float y = 0.05f + s * 0.5f;
            Set.Prop(m, "board", Shapes.Box(new Vector3(0.96f, 0.05f, 0.35f)), new Vector3(0, y, 0), M(wood));
            // The fourth board, at y = 1.55, closes the top and carries no books, so the shelf
            // holds three rows of five.
            if (s == 3) break;
            for (int b = 0; b < 5; b++)
            {
                // The colours run on from shelf to shelf and wrap around. With exactly five
                // colours each shelf starts again at the first one, so books above each other
                // match; another count shifts them.
                var c = books[(s * 5 + b) % books.Length];
                // Gives uneven heights that are the same on each build, without random numbers.
                // The remainder is 0 to 8, so heights run from 0.28 to 0.40 and fit the 0.45 gap
                // between boards. For s = 1 and b = 2, 85 % 9 is 4, giving 0.34.
                float h = 0.28f + (b * 37 + s * 11) % 9 * 0.015f;
                Set.Prop(m, "book", Shapes.Box(new Vector3(0.1f, h, 0.26f)), new Vector3(-0.3f + b * 0.14f, y + 0.025f + h / 2, 0), M(c, 0.3f));
            }
        }
    }

    /// <summary>A round wall clock (its back at z = 0).</summary>
    public static void Clock(Transform m, Color rim)
    {
        // Cylinders stand upright by default, so the 90 degree turn about x points the flat side
        // at the viewer. The face and hands follow at smaller z values so that none is hidden by
        // the part behind it.
        Set.Prop(m, "rim", Shapes.Cylinder(0.3f, 0.06f, 32), new Vector3(0, 0, -0.03f), new Vector3(90, 0, 0), M(rim, 0.5f));
        Set.Prop(m, "face", Shapes.Cylinder(0.25f, 0.02f, 32), new Vector3(0, 0, -0.065f), new Vector3(90, 0, 0), M(Palette.Plate, 0.3f));
        // Each hand is shifted by a little less than half its length, so one end lies just past
        // the clock's centre. The hands are fixed.
        Set.Prop(m, "hour", Shapes.Box(new Vector3(0.03f, 0.14f, 0.01f)), new Vector3(0, 0.06f, -0.08f), M(Palette.Outline));
        Set.Prop(m, "minute", Shapes.Box(new Vector3(0.2f, 0.025f, 0.01f)), new Vector3(0.08f, 0, -0.085f), M(Palette.Outline));
    }

    public static void Bench(Transform m, Color wood, Color iron)
    {
        // Slats 0.12 deep at a spacing of 0.15 leave gaps of 0.03 between them.
        for (int i = 0; i < 3; i++)
            Set.Prop(m, "slat", Shapes.RoundedBox(new Vector3(1.4f, 0.05f, 0.12f), 0.02f), new Vector3(0, 0.45f, -0.15f + i * 0.15f), M(wood));
        for (int i = 0; i < 2; i++)
            Set.Prop(m, "back slat", Shapes.RoundedBox(new Vector3(1.4f, 0.12f, 0.05f), 0.02f), new Vector3(0, 0.65f + i * 0.18f, 0.22f), M(wood));
        foreach (var x in new[] { -0.6f, 0.6f })
        {
            Set.Prop(m, "leg", Shapes.Box(new Vector3(0.06f, 0.45f, 0.45f)), new Vector3(x, 0.22f, 0), M(iron, 0.5f));
            // The posts share z = 0.22 with the back slats but are slightly thicker (0.06 against
            // 0.05), so the slats pass through them without their faces meeting.
            Set.Prop(m, "post", Shapes.Box(new Vector3(0.06f, 0.5f, 0.06f)), new Vector3(x, 0.7f, 0.22f), M(iron, 0.5f));
        }
    }

    public static void Parasol(Transform m, Color canopy, Color pole)
    {
        Set.Prop(m, "stand", Shapes.Cylinder(0.22f, 0.08f, 20), new Vector3(0, 0.04f, 0), M(pole, 0.4f));
        // The pole runs from the floor to y = 2.0, beyond the canopy's position at 1.85, so it
        // reaches up into the cone.
        Set.Prop(m, "pole", Shapes.Cylinder(0.03f, 2.0f, 10), new Vector3(0, 1.0f, 0), M(pole, 0.4f));
        Set.Prop(m, "canopy", Shapes.Cone(0.95f, 0.45f, 24), new Vector3(0, 1.85f, 0), M(canopy, 0.2f));
        Set.Prop(m, "tip", Shapes.Sphere(0.05f, 10), new Vector3(0, 2.32f, 0), M(pole, 0.4f));
    }

    public static void Fountain(Transform m, Color stone, Color water)
    {
        Set.Prop(m, "basin", Shapes.Cylinder(0.6f, 0.3f, 32), new Vector3(0, 0.15f, 0), M(stone, 0.2f));
        // The basin is a solid cylinder ending at y = 0.3, so the water is a thin disc standing
        // 0.01 above it. Its smaller radius leaves a stone rim 0.08 wide.
        Set.Prop(m, "water", Shapes.Cylinder(0.52f, 0.02f, 32), new Vector3(0, 0.3f, 0), M(water, 0.9f));
        Set.Prop(m, "column", Shapes.Cylinder(0.1f, 0.6f, 16), new Vector3(0, 0.55f, 0), M(stone, 0.2f));
        Set.Prop(m, "bowl", Shapes.Frustum(0.12f, 0.3f, 0.12f, 24), new Vector3(0, 0.9f, 0), M(stone, 0.2f));
        Set.Prop(m, "spout", Shapes.Sphere(0.1f, 12), new Vector3(0, 1.02f, 0), M(water, 0.9f));
    }

    public static void Lantern(Transform m, Color metal, Color glow)
    {
        Set.Prop(m, "post", Shapes.Cylinder(0.04f, 1.2f, 10), new Vector3(0, 0.6f, 0), M(metal, 0.5f));
        Set.Prop(m, "cage", Shapes.RoundedBox(new Vector3(0.26f, 0.32f, 0.26f), 0.03f), new Vector3(0, 1.36f, 0), M(glow, 0.9f));
        // Four segments turn the cone into a pyramid, and the 45 degree turn lines its edges up
        // with the sides of the square cage.
        Set.Prop(m, "roof", Shapes.Cone(0.2f, 0.16f, 4), new Vector3(0, 1.6f, 0), new Vector3(0, 45, 0), M(metal, 0.5f));
    }

    /// <summary>
    /// Needs at least one flower colour, since an empty list makes the remainder below divide by
    /// zero. Three colours over five blooms give 0, 1, 2, 0, 1.
    /// </summary>
    public static void FlowerPot(Transform m, Color pot, params Color[] flowers)
    {
        Set.Prop(m, "box", Shapes.RoundedBox(new Vector3(0.9f, 0.3f, 0.3f), 0.04f), new Vector3(0, 0.15f, 0), M(pot, 0.2f));
        for (int i = 0; i < 5; i++)
        {
            float x = -0.34f + i * 0.17f;
            Set.Prop(m, "stem", Shapes.Cylinder(0.015f, 0.25f, 6), new Vector3(x, 0.42f, 0), M(Palette.Herb));
            // Blooms 1 and 3 sit 0.05 higher than the others. The stems share one length and end
            // at about 0.545, which still reaches the raised blooms, whose undersides are at 0.53.
            Set.Prop(m, "bloom", Shapes.Sphere(0.08f, 12), new Vector3(x, 0.56f + (i % 2) * 0.05f, 0), M(flowers[i % flowers.Length], 0.3f));
        }
    }

    public static void Bed(Transform m, Color frame, Color sheet, Color blanket)
    {
        // The layers stack upwards: the frame ends at y = 0.35 where the mattress begins, and the
        // mattress ends at 0.55, with the blanket and pillow resting at that height. The head end
        // is at positive z, so the foot points towards the camera.
        Set.Prop(m, "frame", Shapes.RoundedBox(new Vector3(1.3f, 0.3f, 2.0f), 0.05f), new Vector3(0, 0.2f, 0), M(frame));
        Set.Prop(m, "mattress", Shapes.RoundedBox(new Vector3(1.2f, 0.2f, 1.9f), 0.08f), new Vector3(0, 0.45f, 0), M(sheet, 0.1f));
        // Slightly wider than the mattress (1.26 against 1.2) so it hangs over the sides, and it
        // stops at z = 0.25, short of the pillow.
        Set.Prop(m, "blanket", Shapes.RoundedBox(new Vector3(1.26f, 0.08f, 1.2f), 0.04f), new Vector3(0, 0.56f, -0.35f), M(blanket, 0.1f));
        Set.Prop(m, "pillow", Shapes.RoundedBox(new Vector3(0.7f, 0.14f, 0.35f), 0.07f), new Vector3(0, 0.62f, 0.7f), M(Palette.Plate, 0.1f));
        Set.Prop(m, "headboard", Shapes.RoundedBox(new Vector3(1.35f, 0.9f, 0.08f), 0.05f), new Vector3(0, 0.6f, 1.0f), M(frame));
    }

    public static void Nightstand(Transform m, Color wood, Color knob)
    {
        Set.Prop(m, "body", Shapes.RoundedBox(new Vector3(0.45f, 0.5f, 0.4f), 0.03f), new Vector3(0, 0.25f, 0), M(wood));
        // Lightened by a fifth towards white and standing 0.01 out of the body, so the drawer
        // stays visible whatever wood colour is passed.
        Set.Prop(m, "drawer", Shapes.Box(new Vector3(0.38f, 0.18f, 0.02f)), new Vector3(0, 0.32f, -0.2f), M(Color.Lerp(wood, Color.white, 0.2f)));
        Set.Prop(m, "knob", Shapes.Sphere(0.03f, 8), new Vector3(0, 0.32f, -0.22f), M(knob, 0.6f));
        Set.Prop(m, "lamp", Shapes.Frustum(0.12f, 0.07f, 0.16f, 16), new Vector3(0, 0.72f, 0), M(Palette.Cheese, 0.3f));
        Set.Prop(m, "lamp foot", Shapes.Cylinder(0.02f, 0.14f, 8), new Vector3(0, 0.57f, 0), M(knob, 0.6f));
    }

    public static void Wardrobe(Transform m, Color wood, Color handle)
    {
        Set.Prop(m, "body", Shapes.RoundedBox(new Vector3(1.0f, 1.9f, 0.55f), 0.04f), new Vector3(0, 0.95f, 0), M(wood));
        // The wardrobe is a single box; this thin strip on its front, with a handle on either
        // side, makes it look like two doors.
        Set.Prop(m, "split", Shapes.Box(new Vector3(0.02f, 1.8f, 0.02f)), new Vector3(0, 0.95f, -0.28f), M(Palette.Outline));
        foreach (var x in new[] { -0.08f, 0.08f })
            Set.Prop(m, "handle", Shapes.Cylinder(0.015f, 0.25f, 8), new Vector3(x, 1.0f, -0.3f), M(handle, 0.6f));
    }

    /// <summary>A round mirror on the wall behind (its back at z = 0).</summary>
    public static void Mirror(Transform m, Color frame)
    {
        Set.Prop(m, "frame", Shapes.Cylinder(0.36f, 0.05f, 32), new Vector3(0, 0, -0.025f), new Vector3(90, 0, 0), M(frame, 0.5f));
        // The glass lies in front of the solid frame disc, standing 0.015 out of it, and its
        // smaller radius leaves a ring 0.06 wide.
        Set.Prop(m, "glass", Shapes.Cylinder(0.3f, 0.02f, 32), new Vector3(0, 0, -0.055f), new Vector3(90, 0, 0), M(Palette.Glass, 0.95f));
    }

    /// <summary>
    /// Takes distances from the centre, not full sizes: Corners(0.42, 0.27) places table legs at x
    /// = ±0.42 and z = ±0.27. They must stay below half the top's size, or the legs stick out.
    /// </summary>
    static IEnumerable<(float x, float z)> Corners(float x, float z) => [(-x, -z), (x, -z), (-x, z), (x, z)];
}
