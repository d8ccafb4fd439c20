/*
 * Tests painting on food by reading single texels of its mask after a stamp. Food builds a
 * paintable and runs a frame so its textures exist. Paint then arrives directly through
 * PaintManager or by way of the particle, pointer or collision painter, and At reads the result
 * back. Stamp positions are in world space and checks in UV, so for unmoved food at the origin a
 * point x, z is found at u = x + 0.5, v = z + 0.5.
 */
namespace KitchenDays.Game.Tests.Painting;

/// <summary>Paintables on a quad with UV = (x + 0.5, z + 0.5) in its own space, 64² textures, in a headless scene.</summary>
public class PaintingTests : IDisposable
{
    /// <summary>
    /// Food gives this to the paintable and At computes texel indexes from it, so the two must use
    /// the same value.
    /// </summary>
    const int Size = 64;
    readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));

    /// <summary>
    /// The event manager is one shared instance, so listeners left by an earlier test are removed
    /// before this one creates objects.
    /// </summary>
    public PaintingTests() => EventManager.Instance.RemoveAllListeners();
    public void Dispose() => host.Dispose();

    /// <summary>
    /// A unit square in the XZ plane facing up. Its UVs run with x and z, which is what lets the
    /// tests turn a position into a texel by adding 0.5.
    /// </summary>
    static Mesh Quad()
    {
        var m = new Mesh("quad");
        m.SetVertices([new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)]);
        m.SetNormals([Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY]);
        m.SetUVs([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        m.triangles = [0, 2, 1, 0, 3, 2];
        m.RecalculateBounds();
        return m;
    }

    /// <summary>
    /// textureSize is set before the first frame runs, ahead of the mask being read. The thin box
    /// collider gives the pointer ray and the collision events something to hit.
    /// </summary>
    Paintable Food(Vector3 at)
    {
        var go = new GameObject("pancake");
        go.transform.position = at;
        go.AddComponent<MeshFilter>().sharedMesh = Quad();
        go.AddComponent<MeshRenderer>().sharedMaterial = Material.Lit(Color.white);
        go.AddComponent<BoxCollider>().size = new Vector3(1, 0.02f, 1);
        var p = go.AddComponent<Paintable>();
        p.textureSize = Size;
        host.RunFrames(1);
        return p;
    }

    /// <summary>
    /// Rows follow v and columns follow u, both rounded down: (0.5, 0.5) is row 32, column 32,
    /// index 32 * 64 + 32 = 2080. Keep u and v below 1, since u = 1 would read the first texel of
    /// the next row.
    /// </summary>
    static Color32 At(Paintable p, float u, float v) => p.getMask!.PixelSpan[(int)(v * Size) * Size + (int)(u * Size)];

    [Fact]
    public void A_stamp_without_colour_paints_red_and_the_surface_shows_the_extended_mask()
    {
        var p = Food(Vector3.Zero);
        PaintManager.instance.paint(p, Vector3.Zero, 0.1f);
        Assert.Equal(new Color32(255, 0, 0, 255), At(p, 0.5f, 0.5f));
        // The material must show the extended texture, not the mask that the stamp is read from
        // above.
        Assert.Same(p.getExtend, p.getRenderer!.material!.GetTexture("_MaskTexture"));
        Assert.Equal(255, p.getExtend!.PixelSpan[32 * Size + 32].a);
    }

    [Fact]
    public void A_moved_turned_and_scaled_food_takes_paint_where_the_brush_touches_it()
    {
        var p = Food(new Vector3(5, 1, 2));
        p.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        p.transform.localScale = new Vector3(2);
        // World (5, 1, 2) + R(90° about y) * 2 * (0.25, 0, 0) = (5, 1, 1.5): the food's own point (0.25, 0, 0).
        PaintManager.instance.paint(p, new Vector3(5, 1, 1.5f), 0.1f, color: Color.blue);
        Assert.Equal(255, At(p, 0.75f, 0.5f).b);
        // Turning the offset the wrong way round would give -0.25 in the food's space, which lands
        // here at u = 0.25.
        Assert.Equal(0, At(p, 0.25f, 0.5f).a);
        Assert.Equal(0, At(p, 0.5f, 0.75f).a);
        // The brush's world radius 0.1 is 0.05 of the food's own units: 0.1 of its UV away there is no paint.
        Assert.Equal(0, At(p, 0.75f, 0.6f).a);
        // And after it moves, the same world point paints another spot.
        p.transform.position = new Vector3(5, 1, 1.75f);
        PaintManager.instance.paint(p, new Vector3(5, 1, 1.5f), 0.1f, color: Color.blue);
        // The food's centre is now only 0.25 from the brush in world z. At scale 2 that is 0.125
        // in its own space, so u = 0.5 + 0.125 = 0.625.
        Assert.Equal(255, At(p, 0.625f, 0.5f).b);
    }

    [Fact]
    public void A_disabled_paintable_ignores_stamps_and_keeps_its_paint_when_enabled_again()
    {
        var p = Food(Vector3.Zero);
        PaintManager.instance.paint(p, Vector3.Zero, 0.1f, color: Color.green);
        var mask = p.getMask;
        p.enabled = false;
        host.RunFrames(1);
        // The same stamp is repeated once the paintable is enabled. It leaves paint only then, so
        // the disabled state and not the position is what blocked it.
        PaintManager.instance.paint(p, new Vector3(0.3f, 0, 0), 0.1f, color: Color.green);
        p.enabled = true;
        host.RunFrames(1);
        // The same texture object must survive; a newly made mask would have lost the green from
        // the first stamp.
        Assert.Same(mask, p.getMask);
        Assert.Equal(255, At(p, 0.5f, 0.5f).g);
        Assert.Equal(0, At(p, 0.8f, 0.5f).a);
        PaintManager.instance.paint(p, new Vector3(0.3f, 0, 0), 0.1f, color: Color.green);
        Assert.Equal(255, At(p, 0.8f, 0.5f).g);
    }

    [Fact]
    public void A_particle_stream_paints_once_per_collision_event()
    {
        var p = Food(Vector3.Zero);
        var bottle = new GameObject("syrup");
        var stream = bottle.AddComponent<ParticleSystem>();
        stream.collision.enabled = true;
        var painter = bottle.AddComponent<ParticlesController>();
        painter.part = stream;
        // With equal bounds only one radius is possible, so the painted area is known in advance.
        painter.minRadius = painter.maxRadius = 0.05f;
        painter.paintColor = Color.blue;
        // Holds the number of texels with any paint, not a number of stamps.
        int stamps = 0;
        host.RunFrames(1);
        var collider = p.GetComponent<Collider>()!;
        // The events are reported by hand, without playing the stream. They lie at u = 0.2, 0.5
        // and 0.8, and all three are expected after a single frame.
        foreach (var x in new[] { -0.3f, 0f, 0.3f })
            stream.ReportCollision(collider, new ParticleCollisionEvent { intersection = new Vector3(x, 0, 0) });
        int painted() => p.getMask!.PixelSpan.ToArray().Count(c => c.a > 0);
        host.RunFrames(1);
        stamps = painted();
        Assert.Equal(255, At(p, 0.2f, 0.5f).b);
        Assert.Equal(255, At(p, 0.5f, 0.5f).b);
        Assert.Equal(255, At(p, 0.8f, 0.5f).b);
        // This point is 0.15 from the two nearest stamps, well outside their radius of 0.05, so
        // the stamps must be separate spots and not a stroke joining them.
        Assert.Equal(0, At(p, 0.35f, 0.5f).a);
        host.RunFrames(3);
        Assert.Equal(stamps, painted());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void The_pointer_painter_paints_once_per_press_or_every_held_frame(bool singleClick, int stampsExpected)
    {
        var cam = new GameObject("cam") { tag = Camera.MainCameraTag };
        cam.transform.position = new Vector3(0, 5, 0);
        // The camera looks straight down, so Y can't serve as its up direction; Z is used instead.
        cam.transform.LookAt(Vector3.Zero, Vector3.UnitZ);
        cam.AddComponent<Camera>();
        var p = Food(Vector3.Zero);
        var brush = new GameObject("brush").AddComponent<MousePainter>();
        brush.mouseSingleClick = singleClick;
        brush.radius = 0.05f;
        brush.strength = 0.1f;
        brush.hardness = 1;
        host.RunFrames(2);
        var screen = cam.GetComponent<Camera>()!.WorldToScreenPoint(Vector3.Zero);
        // Five held frames, followed by three more after release that must add nothing.
        host.pointer!.Hold(new Vector2(screen.X, screen.Y), 5);
        host.RunFrames(8);
        // Each stamp adds a tenth of the remaining coverage at the centre: alpha tells how many landed.
        float alpha = At(p, 0.5f, 0.5f).a / 255f;
        // One stamp gives 1 - 0.9 = 0.1 and five give 1 - 0.9^5, about 0.41. The tolerance of 0.02
        // leaves room for rounding to whole byte values at each stamp.
        float expected = 1 - MathF.Pow(0.9f, stampsExpected);
        Assert.InRange(alpha, expected - 0.02f, expected + 0.02f);
        Assert.True(Vector2.Distance(new(brush.transform.position.X, brush.transform.position.Z), Vector2.Zero) < 0.02f, "the brush follows the point hit");
    }

    [Fact]
    public void A_spoon_paints_food_at_its_first_contact_and_nothing_else()
    {
        var p = Food(Vector3.Zero);
        var plate = new GameObject("plate");
        plate.AddComponent<BoxCollider>();
        var spoon = new GameObject("spoon");
        spoon.AddComponent<BoxCollider>();
        var painter = spoon.AddComponent<CollisionPainter>();
        painter.radius = 0.05f;
        painter.paintColor = Color.yellow;
        host.RunFrames(1);
        // Sends the spoon a collision with two contacts, the second mirrored through the origin.
        // Paint at the mirrored point would show that more than the first contact was used.
        void Touch(GameObject other, HookKind kind, Vector3 at)
        {
            var mine = spoon.GetComponent<Collider>()!;
            var theirs = other.GetComponent<Collider>()!;
            spoon.SendCollision(kind, new Collision
            {
                collider = theirs, thisCollider = mine,
                contacts = [new ContactPoint(at, Vector3.UnitY, mine, theirs, 0, 1), new ContactPoint(-at, Vector3.UnitY, mine, theirs, 0, 1)],
            });
        }
        // The plate is touched at the origin, where the food lies too, so a painter that didn't
        // check what it hit would leave a mark on the food.
        Touch(plate, HookKind.Enter, Vector3.Zero);
        Assert.DoesNotContain(p.getMask!.PixelSpan.ToArray(), c => c.a > 0);
        Touch(p.gameObject, HookKind.Enter, new Vector3(0.3f, 0, 0));
        Touch(p.gameObject, HookKind.Stay, new Vector3(0.3f, 0, 0.2f));
        Assert.Equal(255, At(p, 0.8f, 0.5f).a);
        // Staying in contact paints as well: z = 0.2 gives v = 0.7.
        Assert.Equal(255, At(p, 0.8f, 0.7f).a);
        Assert.Equal(0, At(p, 0.2f, 0.5f).a);
    }
}
