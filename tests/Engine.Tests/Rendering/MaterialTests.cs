/*
 * Covers property aliases, copy-on-access ownership and the choice of render pass for materials.
 * The main colour and main texture can each be reached under more than one name, and the aliases
 * must stay in step. On a renderer, sharedMaterial hands out the common instance while reading
 * material gives that renderer its own copy, so edits through one must not leak into the other.
 */
namespace KitchenDays.Engine.Tests.Rendering;

public class MaterialTests
{
    /// <summary>
    /// Both directions are tried, so storing the two names as separate values would fail.
    /// </summary>
    [Theory]
    [InlineData("_BaseColor", "_Color")]
    [InlineData("_Color", "_BaseColor")]
    public void Main_colour_has_two_names(string write, string read)
    {
        var m = Material.Lit(Color.white);
        m.SetColor(write, Color.red);
        Assert.Equal(Color.red, m.GetColor(read));
        Assert.Equal(Color.red, m.color);
    }

    [Fact]
    public void Main_texture_is_the_base_map()
    {
        var m = Material.Lit(Color.white);
        var t = new Texture2D(2, 2);
        m.SetTexture("_BaseMap", t);
        Assert.Same(t, m.mainTexture);
        Assert.Same(t, m.GetTexture("_MainTex"));
    }

    [Fact]
    public void Renderer_material_is_an_own_copy_and_shared_material_is_not()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var shared = Material.Lit(Color.white, "food");
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        // Reading material is what makes the copy and moves this renderer onto it; from here on,
        // changes to shared no longer reach a.
        var own = a.material!;
        own.color = Color.red;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);           // the copy is made once
        Assert.Equal(Color.white, shared.color);
        Assert.Same(shared, b.sharedMaterial);
        Assert.Equal(Color.white, b.sharedMaterial!.color);

        b.sharedMaterial!.color = Color.blue;   // writing the shared one reaches everyone still on it
        Assert.Equal(Color.blue, shared.color);
    }

    [Fact]
    public void Copies_of_an_object_do_not_share_its_material_copy()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var r = new GameObject("a").AddComponent<MeshRenderer>();
        r.sharedMaterial = Material.Lit(Color.white);
        r.material!.color = Color.red;
        // The source already owns a copy when it is cloned. The clone must make another on its
        // first read of material, or the green below would overwrite the red.
        var copy = EngineObject.Instantiate(r.gameObject).GetComponent<MeshRenderer>()!;
        copy.material!.color = Color.green;
        Assert.Equal(Color.red, r.material!.color);
    }

    /// <summary>
    /// The switch to the transparent pass lies above 2450 and no higher than 2500.
    /// </summary>
    [Theory]
    [InlineData(2000, false)]
    [InlineData(2450, false)]
    [InlineData(2500, true)]
    [InlineData(3000, true)]
    public void Render_queue_decides_the_transparent_pass(int queue, bool transparent)
    {
        var m = Material.Lit(Color.white);
        m.renderQueue = queue;
        Assert.Equal(transparent, m.isTransparent);
    }
}
