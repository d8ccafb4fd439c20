namespace KitchenDays.Content;

/// <summary>
/// Pieces the pouring stations share: a liquid stream (particles tagged "Water" that collide), the pour pose
/// controller whose events start and stop the stream, and the liquid particle material.
/// </summary>
public static class LiquidKit
{
    public const string Idle = "Idle";
    public const string Pour = "Pour";

    static Material? particle;

    /// <summary>The soft particle material a bottle copies and tints with its liquid's colour.</summary>
    public static Material ParticleMaterial() => particle ??= new Material(Shader.Find(Shader.ParticleName)) { name = "liquid particle" };

    /// <summary>A stream pointing down along the parent's -y; it flows while played and its drops hit colliders.</summary>
    public static ParticleSystem Stream(Transform parent, string name, Vector3 localPosition, Color color, float rate = 170, float size = 0.085f, float speed = 0.6f, uint seed = 11)
    {
        var go = Set.Empty(parent, name, localPosition, new Vector3(90, 0, 0));
        go.tag = WaterHits.WaterTag;
        go.layer = KitchenPipeline.LiquidLayer;   // drawn as one blob by the pipeline's metaball feature
        var ps = go.AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.randomSeed = seed;
        ps.main.playOnAwake = false;
        ps.main.startLifetime = new MinMaxCurve(0.9f, 1.2f);
        ps.main.startSpeed = new MinMaxCurve(speed * 0.8f, speed);
        ps.main.startSize = new MinMaxCurve(size * 0.75f, size);
        ps.main.startColor = color;
        ps.main.gravityModifier = 0.45f;
        ps.main.maxParticles = 400;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.shape.radius = 0.015f;
        ps.shape.angle = 6;
        ps.emission.rateOverTime = rate;
        ps.collision.enabled = true;
        ps.collision.lifetimeLoss = 1;
        ps.collision.bounce = 0;
        ps.collision.collidesWithTriggers = false;
        return ps;
    }

    /// <summary>
    /// Layer 0 of a pouring vessel: "Idle" and "Pour" on the bool "PourWater"; the pour pose's event starts the
    /// stream once it has tipped, the idle pose's stops it. <paramref name="tipPath"/> tips by <paramref name="tip"/>.
    /// </summary>
    public static AnimatorController PourController(string name, string tipPath, Vector3 tip, bool tipOnBaseLayer = true)
    {
        var c = new AnimatorController(name);
        c.AddBool(PourWater.PourParameter);
        var idle = AnimationClip.Create(Idle, 0.25f).Event(0.02f, "StopWaterParticle");
        var pour = AnimationClip.Create(Pour, 0.3f).Event(0.22f, "PlayWaterParticle");
        if (tipOnBaseLayer)
        {
            idle.Rotate(tipPath, 0, tip).Rotate(tipPath, 0.25f, Vector3.Zero).Smooth();
            pour.Rotate(tipPath, 0, Vector3.Zero).Rotate(tipPath, 0.3f, tip).Smooth();
        }
        c.AddState(Idle, idle).AddTransition(Pour).If(PourWater.PourParameter);
        c.AddState(Pour, pour).AddTransition(Idle).IfNot(PourWater.PourParameter);
        return c;
    }
}
