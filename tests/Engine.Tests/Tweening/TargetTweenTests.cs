/*
 * Runs the tween shortcuts for UI, material, sprite, camera and plain value targets against a real
 * GameHost, and checks a clamped fill and the renderer that comes with a particle system. Families
 * supplies the names, and Start turns a name into a target set to its starting value, a one-second
 * tween and a reader for one number that goes from 0 to 1. The shared theory then sets a linear
 * ease and samples that number after 30 and 60 frames. The host is created before any GameObject
 * and lives until the test ends.
 */
namespace KitchenDays.Engine.Tests.Tweening;

/// <summary>Every tween family on its own kind of target reaches its end value, half way at half time (linear).</summary>
public class TargetTweenTests
{
    /// <summary>
    /// These strings must match the case labels in Start. The last one, "value colour", has no
    /// label and is served by the default branch, so a new name without its own case would silently
    /// run the colour tween instead.
    /// </summary>
    public static TheoryData<string> Families() => new()
    {
        "canvas group fade", "image fade", "image colour", "image fill", "text fade", "anchor pos", "size delta",
        "material colour", "material base colour", "material fade", "material float", "sprite fade",
        "field of view", "value float", "value vector", "value colour",
    };

    /// <summary>Starts the tween from 0 (or black) to 1 (or white) and returns a reader of the driven number.</summary>
    static (Tween tween, Func<float> read) Start(string family)
    {
        // The object is created for every family, though the material and value families leave it
        // unused and drive a material or a captured local.
        var go = new GameObject(family);
        switch (family)
        {
            case "canvas group fade":
                {
                    var g = go.AddComponent<CanvasGroup>();
                    g.alpha = 0f;
                    return (g.DOFade(1f, 1f), () => g.alpha);
                }
            case "image fade":
                {
                    var i = go.AddComponent<RectTransform>().gameObject.AddComponent<Image>();
                    i.color = Color.white.WithAlpha(0f);
                    return (i.DOFade(1f, 1f), () => i.color.a);
                }
            case "image colour":
                {
                    var i = go.AddComponent<RectTransform>().gameObject.AddComponent<Image>();
                    i.color = Color.black;
                    // Black to white moves red, green and blue alike from 0 to 1, so reading a
                    // single channel is enough. The colour families read different channels
                    // between them, which covers all three.
                    return (i.DOColor(Color.white, 1f), () => i.color.g);
                }
            case "image fill":
                {
                    var i = go.AddComponent<RectTransform>().gameObject.AddComponent<Image>();
                    i.fillAmount = 0f;
                    return (i.DOFillAmount(1f, 1f), () => i.fillAmount);
                }
            case "text fade":
                {
                    var t = go.AddComponent<RectTransform>().gameObject.AddComponent<Text>();
                    t.color = Color.black.WithAlpha(0f);
                    return (t.DOFade(1f, 1f), () => t.color.a);
                }
            case "anchor pos":
                {
                    var rt = go.AddComponent<RectTransform>();
                    rt.anchoredPosition = Vector2.Zero;
                    // Both components go from 0 to 1, so one is enough to read. Y is read here and
                    // X in the size case, which covers both sides of a Vector2 between the two.
                    return (rt.DOAnchorPos(new Vector2(1, 1), 1f), () => rt.anchoredPosition.Y);
                }
            case "size delta":
                {
                    var rt = go.AddComponent<RectTransform>();
                    rt.sizeDelta = Vector2.Zero;
                    return (rt.DOSizeDelta(new Vector2(1, 1), 1f), () => rt.sizeDelta.X);
                }
            case "material colour":
                {
                    var m = Material.Lit(Color.black);
                    return (m.DOColor(Color.white, 1f), () => m.color.r);
                }
            case "material base colour":
                {
                    var m = Material.Lit(Color.black);
                    // The tween writes by property name while the reader goes through color, so
                    // this passes only if both reach the same value.
                    return (m.DOColor(Color.white, "_BaseColor", 1f), () => m.color.b);
                }
            case "material fade":
                {
                    var m = Material.Lit(Color.white.WithAlpha(0f));
                    return (m.DOFade(1f, 1f), () => m.color.a);
                }
            case "material float":
                {
                    var m = Material.Lit(Color.white);
                    // The property is written first so that the tween captures a known start of 0.
                    m.SetFloat("_Rotation", 0f);
                    return (m.DOFloat(1f, "_Rotation", 1f), () => m.GetFloat("_Rotation"));
                }
            case "sprite fade":
                {
                    var s = go.AddComponent<SpriteRenderer>();
                    s.color = Color.white.WithAlpha(0f);
                    return (s.DOFade(1f, 1f), () => s.color.a);
                }
            case "field of view":
                {
                    var c = go.AddComponent<Camera>();
                    c.fieldOfView = 0f;
                    return (c.DOFieldOfView(1f, 1f), () => c.fieldOfView);
                }
            case "value float":
                {
                    // The start lies outside the 0 to 1 range, so a callback that never ran would
                    // leave -1 and fail the half-way check.
                    float v = -1f;
                    return (DOVirtual.Float(0f, 1f, 1f, x => v = x), () => v);
                }
            case "value vector":
                {
                    var v = -Vector3.One;
                    return (DOVirtual.Vector3(Vector3.Zero, Vector3.One, 1f, x => v = x), () => v.Z);
                }
            default:
                {
                    var v = Color.clear;
                    return (DOVirtual.Color(Color.black, Color.white, 1f, x => v = x), () => v.r);
                }
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Family_reaches_half_way_then_its_end(string family)
    {
        using var host = new GameHost(HostOptions.ForTests());
        var (tween, read) = Start(family);
        // The ease is set after creation but before the first frame, so it shapes the whole run.
        // Without a linear ease, half the time would not have to mean half the value.
        tween.SetEase(Ease.Linear);
        host.RunFrames(30);
        // Half way is checked to two decimals, which leaves room for frame rounding, while the end
        // value is held to four.
        Assert.Equal(0.5f, read(), 2);
        host.RunFrames(30);
        Assert.Equal(1f, read(), 4);
        // A finished tween is released by default, so it must no longer be active after its last
        // frame.
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void Fill_tween_keeps_the_fill_in_range_even_with_an_overshooting_ease()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var image = new GameObject("Bar").AddComponent<RectTransform>().gameObject.AddComponent<Image>();
        image.fillAmount = 0f;
        float max = 0f;
        // OutBack rises above its goal before settling, so unclamped values would exceed 1. The
        // largest fill is recorded after each update, and a maximum of exactly 1 shows both that
        // the goal was reached and that it was never passed.
        image.DOFillAmount(1f, 0.5f).SetEase(Ease.OutBack).OnUpdate(() => max = MathF.Max(max, image.fillAmount));
        host.RunSeconds(0.5f);
        Assert.Equal(1f, max);
    }

    [Fact]
    public void Particle_system_brings_a_renderer_whose_bounds_hold_its_particles()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var go = new GameObject("Splash");
        var ps = go.AddComponent<ParticleSystem>();
        // The renderer is never added by hand. It has to arrive together with the particle system
        // and be the same instance that particleRenderer returns.
        var renderer = go.GetComponent<ParticleSystemRenderer>();
        Assert.NotNull(renderer);
        Assert.Same(renderer, ps.particleRenderer);
        ps.main.startSpeed = 2f;
        ps.Emit(20);
        host.RunFrames(10);
        // No frame runs between reading these bounds and the containment check at the end, so the
        // particles are still where they were when the bounds were read.
        var b = renderer!.localBounds;
        var template = GameObject.CreateTemplate("Drops").AddComponent<ParticleSystem>();
        var mat = Material.Lit(Color.blue);
        template.particleRenderer.trailMaterial = mat;
        // The copy must hold a single renderer, not one copied and another created along with the
        // particle system. It must also point to the same material instance as the template.
        var live = EngineObject.Instantiate(template);
        Assert.Single(live.GetComponents<ParticleSystemRenderer>());
        Assert.Same(mat, live.particleRenderer.trailMaterial);
        foreach (var p in ps.particles) Assert.True(b.Contains(p.position));
    }
}
