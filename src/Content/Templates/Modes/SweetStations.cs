/*
 * Builds two cream stations from simple shapes and attaches one gesture task to each.
 * ChooseAndStir puts the topping choice and the circular stir on one station; Chill makes a second
 * station with its own bowl and cream. Each method builds its props first, then the task, then a
 * GestureStations.React call that ties the task to those props, colours, particles and sounds. No
 * object passes between the methods: the cream seems to carry over only because the stir ends on
 * the colour blend that the chill starts from.
 */
namespace KitchenDays.Content;

/// <summary>
/// Day five's cream: the chosen topping drops into a bowl of cream, a circle stirs it in, and the bowl then sits in
/// a tray of ice where a hold chills it under falling frost until it turns cool and pale.
/// </summary>
public static class SweetStations
{
    /// <summary>Choose the topping and stir it into the cream, in one bowl under one camera.</summary>
    public static void ChooseAndStir(ModeBuilder m, IngredientData toppings)
    {
        var s = m.Station("cream station", out var view);
        SkinSpots.Bowl(s, "mixing bowl", 0.55f, 0.32f, Vector3.Zero);
        var cream = Set.Prop(s, "cream", Shapes.Ellipsoid(new Vector3(0.45f, 0.06f, 0.45f), 22), new Vector3(0, 0.24f, 0), Materials.Lit(Palette.Milk, 0.6f));
        // Sits 0.06 above the cream's centre, which matches the cream's vertical size, so toppings
        // arrive at its surface.
        var spawn = Set.Empty(s, "spawn point", new Vector3(0, 0.3f, 0));
        ChoiceStations.ChooseInto(m, s, view, "choose a topping", "Choose a topping!", toppings, spawn.transform);

        // The handle and wires hang from this tilted pivot, so the reaction can move the whole
        // whisk through one transform.
        var whisk = Set.Empty(s, "whisk", new Vector3(0, 0.3f, 0), new Vector3(0, 0, 25));
        Set.Prop(whisk.transform, "whisk handle", Shapes.Capsule(0.035f, 0.55f, 10), new Vector3(0, 0.48f, 0), Materials.Lit(Palette.Tomato, 0.4f));
        var wire = Materials.Lit(Palette.Steel, 0.85f);
        // A ring looks the same after a half turn, so turns of 0, 60 and 120 degrees spread three
        // rings evenly into a whisk.
        for (int i = 0; i < 3; i++)
            Set.Prop(whisk.transform, "whisk wire", Shapes.Torus(0.09f, 0.008f, 20, 5), new Vector3(0, 0.14f, 0), new Vector3(90, i * 60, 0), wire);
        var swirl = Set.Burst(s, "cream swirl", new Vector3(0, 0.35f, 0), Palette.Milk, 16, 0.8f, 0.1f, -0.1f, 45);
        var stir = m.Task<TaskModeByInput>(s, "stir the cream in circles", view, HintHand.Create(s, "circle tutorial", TouchInput.Circular, new Vector3(0, 0.5f, -0.25f)), t =>
        {
            t.touchInput = TouchInput.Circular;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 2f;
        });
        GestureStations.React(stir, ReactionKind.Stir, cream.transform, r =>
        {
            r.tool = whisk.transform;
            r.tint = cream.GetComponent<MeshRenderer>();
            r.rawColor = Palette.Milk;
            // Chill repeats this blend as its rawColor; change both together, or the cream jumps
            // in colour between stations.
            r.doneColor = Color.Lerp(Palette.Milk, Palette.Batter, 0.45f);
            r.doneBurst = swirl;
            r.heldSound = GameSounds.SpoonStirSound;
            r.doneSound = GameSounds.CompleteSound_Twinkle;
        });
    }

    /// <summary>The bowl in a tray of ice: holding makes frost fall on it until the cream is cold.</summary>
    public static TaskModeByInput Chill(ModeBuilder m)
    {
        var s = m.Station("ice station", out var view);
        Set.Prop(s, "ice tray", Shapes.RoundedBox(new Vector3(1.5f, 0.12f, 1.1f), 0.05f), new Vector3(0, 0.06f, 0), Materials.Lit(Palette.Steel, 0.7f));
        var ice = Materials.Lit(Palette.Ice, 0.9f);
        // A cube is 0.12 high, so at a centre of 0.17 its base is at 0.11, just under the tray's
        // top at 0.12, and no gap shows.
        var cubes = new[]
        {
            new Vector3(-0.6f, 0.17f, -0.35f), new Vector3(-0.58f, 0.17f, 0.3f), new Vector3(0.6f, 0.17f, -0.3f), new Vector3(0.58f, 0.17f, 0.32f),
            new Vector3(0, 0.17f, -0.45f), new Vector3(-0.3f, 0.17f, 0.45f), new Vector3(0.3f, 0.17f, 0.45f),
        };
        // The 23 degree steps turn the seven cubes from 0 to 138 degrees, so no two line up.
        for (int i = 0; i < cubes.Length; i++)
            Set.Prop(s, "ice cube", Shapes.RoundedBox(new Vector3(0.16f, 0.12f, 0.16f), 0.03f), cubes[i], new Vector3(0, i * 23, 0), ice);
        var bowl = Set.Empty(s, "cream bowl", new Vector3(0, 0.12f, 0));
        SkinSpots.Bowl(bowl.transform, "bowl", 0.45f, 0.28f, Vector3.Zero);
        var cream = Set.Prop(bowl.transform, "cream", Shapes.Ellipsoid(new Vector3(0.37f, 0.08f, 0.37f), 22), new Vector3(0, 0.22f, 0), Materials.Lit(Palette.Milk, 0.6f));
        var frost = Set.Stream(s, "frost", new Vector3(0, 0.95f, 0), Color.Lerp(Palette.Ice, Color.white, 0.5f), 55, 0.1f, 46);
        // Turns the stream to point down from 0.95 onto the bowl; the radius and angle below then
        // spread it over the cream.
        frost.transform.localEulerAngles = new Vector3(90, 0, 0);
        frost.main.gravityModifier = 0.25f;
        frost.shape.radius = 0.35f;
        frost.shape.angle = 20;
        var sparkle = Set.Burst(s, "cold sparkle", new Vector3(0, 0.5f, 0), Palette.Ice, 18, 1.1f, 0.07f, 0.2f, 47);
        var task = m.Task<TaskModeByInput>(s, "hold to chill the cream", view, HintHand.Create(s, "hold tutorial", TouchInput.Hold, new Vector3(0, 0.55f, -0.3f)), t =>
        {
            t.touchInput = TouchInput.Hold;
            t.IsCompleteImmediatelyTask = true;
            t.TotalProcess = 1.5f;
        });
        // The reaction acts on the whole bowl, but only the cream's renderer is tinted, so the
        // bowl keeps its own colour.
        GestureStations.React(task, ReactionKind.Chill, bowl.transform, r =>
        {
            r.tint = cream.GetComponent<MeshRenderer>();
            r.rawColor = Color.Lerp(Palette.Milk, Palette.Batter, 0.45f);
            r.doneColor = Color.Lerp(Palette.Ice, Palette.Milk, 0.4f);
            r.whileHeld = frost;
            r.doneBurst = sparkle;
            r.heldSound = GameSounds.FreezeSoundEffect;
            r.doneSound = GameSounds.Ting;
        });
        return task;
    }
}
