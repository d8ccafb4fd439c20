/*
 * Assembles finished dishes from simple shapes, one method per dish, under the transform the
 * caller passes in. Positions are local to that transform, with height 0 as the surface the food
 * stands on. Layers are stacked by hand-worked heights, so changing one thickness means moving
 * whatever rests on it. Nothing is cleared first, so a second call on the same transform adds a
 * second dish over the first.
 */
namespace KitchenDays.Content;

/// <summary>The finished dishes of the hand, tap and stir days, set on the serving plate for the customer and the ending photo.</summary>
public static class ServedDishes
{
    /// <summary>
    /// Shared by both halves of the burger bun so that they match.
    /// </summary>
    static readonly Color Bun = Color.Lerp(Palette.BreadCrust, Palette.DoughBaked, 0.5f);

    public static void Meatballs(Transform at)
    {
        Set.Prop(at, "sauce", Shapes.Ellipsoid(new Vector3(0.34f, 0.03f, 0.34f), 20), Vector3.Zero, Materials.Lit(Palette.Tomato, 0.75f));
        var meat = Materials.Lit(Palette.Sausage, 0.4f);
        for (int i = 0; i < 5; i++)
        {
            // Dividing by 5f matters: integer division would give 0 for each i and pile the balls
            // on one spot. Steps are 72 degrees, which puts neighbours about 0.176 apart, just
            // under their 0.18 diameter, so they touch.
            float a = i / 5f * MathF.PI * 2;
            Set.Prop(at, "meatball " + i, Shapes.Sphere(0.09f, 14), new Vector3(MathF.Cos(a) * 0.15f, 0.07f, MathF.Sin(a) * 0.15f), meat);
        }
        Set.Prop(at, "basil", Shapes.Ellipsoid(new Vector3(0.05f, 0.012f, 0.03f), 8), new Vector3(0, 0.15f, 0), new Vector3(0, 30, 0), Materials.Lit(Palette.Herb, 0.3f));
    }

    public static void Burger(Transform at)
    {
        // Each layer starts about where the last one ends: bun 0 to 0.08, patty 0.08 to 0.15,
        // cheese 0.15 to 0.17. The softer layers above overlap slightly.
        Set.Prop(at, "bottom bun", Shapes.Cylinder(0.22f, 0.08f, 24), new Vector3(0, 0.04f, 0), Materials.Lit(Bun, 0.3f));
        Set.Prop(at, "patty", Shapes.Cylinder(0.21f, 0.07f, 22), new Vector3(0, 0.115f, 0), Materials.Lit(Color.Lerp(Palette.Steak, Palette.Outline, 0.35f), 0.3f));
        // Turned by 45 degrees, the square's corners reach about 0.25, past the patty's 0.21, so
        // they stick out.
        Set.Prop(at, "cheese", Shapes.RoundedBox(new Vector3(0.36f, 0.02f, 0.36f), 0.01f), new Vector3(0, 0.16f, 0), new Vector3(0, 45, 0), Materials.Lit(Palette.Cheese, 0.4f));
        Set.Prop(at, "lettuce", Shapes.Ellipsoid(new Vector3(0.25f, 0.025f, 0.23f), 16), new Vector3(0, 0.185f, 0), Materials.Lit(Palette.Lettuce, 0.3f));
        Set.Prop(at, "tomato", Shapes.Cylinder(0.17f, 0.03f, 20), new Vector3(0, 0.21f, 0), Materials.Lit(Palette.Tomato, 0.6f));
        // A whole ellipsoid, not a dome: its lower half is buried in the filling and only the part
        // above 0.24 forms the bun.
        Set.Prop(at, "top bun", Shapes.Ellipsoid(new Vector3(0.22f, 0.12f, 0.22f), 20), new Vector3(0, 0.24f, 0), Materials.Lit(Bun, 0.3f));
        Set.Prop(at, "cola", Shapes.Cylinder(0.07f, 0.24f, 16), new Vector3(0.34f, 0.12f, 0.1f), Materials.Lit(Palette.Tomato, 0.5f));
    }

    public static void Sponge(Transform at)
    {
        Set.Prop(at, "sponge", Shapes.Cylinder(0.26f, 0.18f, 30), new Vector3(0, 0.09f, 0), Materials.Lit(Palette.Batter, 0.3f));
        // Rests on the sponge's top at 0.18 and is 0.005 wider, so its side does not coincide with
        // the sponge's.
        Set.Prop(at, "cream", Shapes.Cylinder(0.265f, 0.04f, 30), new Vector3(0, 0.2f, 0), Materials.Lit(Palette.Milk, 0.6f));
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f * MathF.PI * 2;
            // The dots sink 0.025 into the cream, whose top is at 0.22, so they look piped on and
            // do not float.
            Set.Prop(at, "swirl " + i, Shapes.Sphere(0.045f, 10), new Vector3(MathF.Cos(a) * 0.19f, 0.24f, MathF.Sin(a) * 0.19f), Materials.Lit(Palette.Milk, 0.6f));
        }
        Set.Prop(at, "strawberry", Shapes.Sphere(0.06f, 14), new Vector3(0, 0.27f, 0), Materials.Lit(Palette.Strawberry, 0.7f));
    }

    public static void PizzaBianca(Transform at)
    {
        Set.Prop(at, "crust", Shapes.Cylinder(0.34f, 0.04f, 32), new Vector3(0, 0.02f, 0), Materials.Lit(Palette.DoughBaked, 0.3f));
        Set.Prop(at, "rim", Shapes.Torus(0.33f, 0.035f, 32, 8), new Vector3(0, 0.04f, 0), Materials.Lit(Color.Lerp(Palette.DoughBaked, Palette.BreadCrust, 0.4f), 0.3f));
        // Reaches 0.3, slightly past the rim's inner edge at 0.33 - 0.035 = 0.295, so no gap shows
        // between them.
        Set.Prop(at, "white sauce", Shapes.Cylinder(0.3f, 0.02f, 30), new Vector3(0, 0.045f, 0), Materials.Lit(Palette.Milk, 0.6f));
        for (int i = 0; i < 5; i++)
        {
            // The added 0.3 radians turns the whole ring by about 17 degrees; the first slice
            // lands near (0.162, 0.050) instead of on the x axis.
            float a = i / 5f * MathF.PI * 2 + 0.3f;
            Set.Prop(at, "mushroom " + i, Shapes.Ellipsoid(new Vector3(0.05f, 0.015f, 0.04f), 8), new Vector3(MathF.Cos(a) * 0.17f, 0.06f, MathF.Sin(a) * 0.17f), Materials.Lit(Palette.Mushroom, 0.3f));
        }
        Set.Prop(at, "basil", Shapes.Ellipsoid(new Vector3(0.05f, 0.012f, 0.03f), 8), new Vector3(0.02f, 0.06f, -0.03f), Materials.Lit(Palette.Herb, 0.3f));
    }
}
