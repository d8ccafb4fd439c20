namespace KitchenDays.Content;

/// <summary>The mini game's effects: the star burst of a hit, the goo splat of a kill, the crumbs at the candy and the black hole.</summary>
public static class BugEffects
{
    /// <summary>White-and-yellow sparks that fly off a bug at every hit.</summary>
    public static GameObject Hit()
    {
        var root = GameObject.CreateTemplate("bug hit");
        var ps = Set.Burst(root.transform, "sparks", new Vector3(0, 0.3f, 0), Palette.HintRing, count: 14, speed: 3.2f, size: 0.22f, gravity: 0.4f, seed: 21);
        ps.main.playOnAwake = true;
        root.AddComponent<EffectLifetime>().seconds = 1f;
        return root;
    }

    /// <summary>A lime goo splat on the grass with droplets flying: what is left of a squashed bug for a moment.</summary>
    public static GameObject Splash()
    {
        var root = GameObject.CreateTemplate("bug splash");
        var splat = Set.Empty(root.transform, "splat", new Vector3(0, 0.02f, 0));
        var goo = Materials.Lit(Palette.Goo, 0.7f);
        Set.Prop(splat.transform, "puddle", Shapes.Ellipsoid(new Vector3(0.75f, 0.03f, 0.6f), 20), Vector3.Zero, goo);
        foreach (var (x, z, r) in new[] { (0.75f, 0.4f, 0.2f), (-0.7f, 0.35f, 0.16f), (0.3f, -0.7f, 0.18f), (-0.45f, -0.55f, 0.12f) })
            Set.Prop(splat.transform, "drop", Shapes.Ellipsoid(new Vector3(r, 0.03f, r), 12), new Vector3(x, 0, z), goo);
        var ps = Set.Burst(root.transform, "droplets", new Vector3(0, 0.2f, 0), Palette.Goo, count: 22, speed: 3.5f, size: 0.2f, gravity: 1.6f, seed: 23);
        ps.main.playOnAwake = true;
        var life = root.AddComponent<EffectLifetime>();
        life.seconds = 2.2f;
        life.popIn = splat.transform;
        return root;
    }

    /// <summary>Pink crumbs puffing off the candy while bugs nibble it (emitted by the manager).</summary>
    public static ParticleSystem CandyCrumbs(Transform candy) =>
        Set.Burst(candy, "candy crumbs", new Vector3(0, 0.6f, 0), Palette.Candy, count: 10, speed: 2.4f, size: 0.18f, gravity: 1f, seed: 27);

    /// <summary>
    /// A purple swirl over the candy that swallows the bugs left at the end: a dark disc, two spinning rings and
    /// sparkles streaming up, with its hum and bang. Inactive until the end switches it on.
    /// </summary>
    public static GameObject BlackHole(Transform parent)
    {
        var root = Set.Empty(parent, "black hole", new Vector3(0, 0.05f, 0));
        Set.Prop(root.transform, "core", Shapes.Ellipsoid(new Vector3(1.5f, 0.05f, 1.5f), 28), Vector3.Zero, Materials.Lit(Palette.BlackHole, 0.9f));
        var spin = Set.Empty(root.transform, "swirl", new Vector3(0, 0.06f, 0));
        spin.AddComponent<AutoRotation>().speed = new Vector3(0, 4, 0);
        Set.Prop(spin.transform, "ring", Shapes.Torus(1.6f, 0.12f, 40, 8), Vector3.Zero, Materials.Lit(Palette.BlackHoleGlow, 0.8f));
        Set.Prop(spin.transform, "ring inner", Shapes.Torus(1.0f, 0.08f, 32, 8), new Vector3(0.15f, 0.02f, 0), Materials.Lit(Palette.Lavender, 0.8f));
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(true)) r.castShadows = false;
        var sparkles = Set.Stream(root.transform, "sparkles", new Vector3(0, 0.1f, 0), Palette.BlackHoleGlow, rate: 40, size: 0.25f, seed: 29);
        sparkles.shape.radius = 1.5f;
        sparkles.main.playOnAwake = true;
        root.AddComponent<PlayBlackHoleSound>().timePlayStatic = 1.6f;
        var life = root.AddComponent<EffectLifetime>();
        life.seconds = 0;
        life.popIn = root.transform;
        root.SetActive(false);
        return root;
    }
}
