/*
 * Checks the state and geometry that drawing relies on, without looking at drawn pixels: the
 * camera order and renderer list of RenderRegistry, layer masks, sprite bounds, and the meshes
 * built for ribbons, skinning, billboards and trails. Each test opens a GameHost before it creates
 * objects and disposes it at the end. Cameras and renderers reach the registry through their own
 * component state, so no test registers one by hand. The winding checks share one convention: the
 * cross product of the two edges leaving a triangle's first corner points towards the viewer.
 */
using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class RendererModelTests
{
    [Fact]
    public void Cameras_draw_in_depth_order_and_leave_the_list_when_disabled()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var ui = new GameObject("ui").AddComponent<Camera>(); ui.depth = 5;
        var main = new GameObject("main").AddComponent<Camera>(); main.depth = 0;
        var back = new GameObject("back").AddComponent<Camera>(); back.depth = -1;
        var reg = host.GetSystem<RenderRegistry>();
        // The cameras were created as ui, main, back, so ascending depth (-1, 0, 5) is the reverse
        // of creation order and cannot pass by accident.
        Assert.Equal(["back", "main", "ui"], reg.CamerasInOrder().Select(c => c.name));
        main.gameObject.SetActive(false);
        // No tick runs between the deactivation and this query, so the registry has to reflect the
        // change at once.
        Assert.Equal(["back", "ui"], reg.CamerasInOrder().Select(c => c.name));
    }

    [Fact]
    public void Cameras_drawing_into_textures_go_first_so_the_screen_shows_this_frame()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var main = new GameObject("main").AddComponent<Camera>(); main.depth = -5;
        var picture = new GameObject("picture").AddComponent<Camera>(); picture.depth = 3;
        picture.targetTexture = new RenderTexture(8, 8, 0);
        // By depth alone main (-5) would come before picture (3); having a target texture outranks
        // depth.
        Assert.Equal(["picture", "main"], host.GetSystem<RenderRegistry>().CamerasInOrder().Select(c => c.name));
    }

    [Fact]
    public void Renderers_register_while_enabled_and_active()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        var reg = host.GetSystem<RenderRegistry>();
        Assert.Contains(r, reg.renderers);
        r.enabled = false;
        Assert.DoesNotContain(r, reg.renderers);
        r.enabled = true;
        r.gameObject.SetActive(false);
        Assert.DoesNotContain(r, reg.renderers);
        // Reactivated first so that the destruction below has a listed renderer to remove;
        // otherwise the last check would pass on one that was already absent.
        r.gameObject.SetActive(true);
        EngineObject.DestroyImmediate(r.gameObject);
        // Compares by identity, so the result does not hang on how a destroyed object answers an
        // equality test.
        Assert.DoesNotContain(reg.renderers, x => ReferenceEquals(x, r));
    }

    /// <summary>
    /// Layer n is drawn when bit n of the mask is set: 1 &lt;&lt; 5 is 32, which shares no bit with
    /// layer 4's 16. A mask of -1 has all 32 bits set, so it covers layer 31 in the sign bit too.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 31, true)]
    [InlineData(1 << 5, 5, true)]
    [InlineData(1 << 5, 4, false)]
    [InlineData(0, 0, false)]
    public void Culling_mask_selects_layers(int mask, int layer, bool drawn)
    {
        using var host = new GameHost(HostOptions.ForTests());
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.cullingMask = mask;
        Assert.Equal(drawn, cam.DrawsLayer(layer));
    }

    [Fact]
    public void A_line_ribbon_faces_the_viewer_and_tapers()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-1, 0, 0), new Vector3(0, 0, 0), new Vector3(1, 0.5f, 0)]);
        line.startWidth = 0.2f; line.endWidth = 0.1f;
        var viewer = new Vector3(0, 0, -5);
        var mesh = line.BuildRibbon(viewer);
        var v = mesh.vertices; var idx = mesh.triangles;
        // Each of the three points gives two vertices, one per edge of the ribbon; the two
        // segments between them take two triangles each, so 2 * 2 * 3 = 12 indices.
        Assert.Equal(6, v.Length);
        Assert.Equal(12, idx.Length);
        for (int i = 0; i < idx.Length; i += 3)
        {
            var face = Vector3.Cross(v[idx[i + 1]] - v[idx[i]], v[idx[i + 2]] - v[idx[i]]);
            var toViewer = viewer - v[idx[i]];
            Assert.True(Vector3.Dot(face, toViewer) > 0, "clockwise towards the viewer");
        }
        // Vertices come in pairs across the ribbon: 0 and 1 at the first point, 4 and 5 at the
        // last, so their distances are the start and end widths, compared to three decimals.
        Assert.Equal(0.2f, Vector3.Distance(v[0], v[1]), 3);
        Assert.Equal(0.1f, Vector3.Distance(v[4], v[5]), 3);
    }

    [Fact]
    public void Baking_a_skinned_mesh_follows_its_bones()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var root = new GameObject("rig");
        var bone = new GameObject("arm", root.transform);
        var skin = root.AddComponent<SkinnedMeshRenderer>();
        var mesh = new Mesh();
        mesh.vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        mesh.triangles = [0, 1, 2];
        skin.sharedMesh = mesh;
        skin.bones = [null, bone.transform];
        // One bone index per vertex: vertices 0 and 1 follow bones[1], the arm, and vertex 2
        // points at the null entry. With identity bind poses the arm's offset of 2 along z is
        // added unchanged, so (1, 0, 0) becomes (1, 0, 2).
        skin.boneIndices = [1, 1, 0];
        skin.bindposes = [Matrix4x4.Identity, Matrix4x4.Identity];

        bone.transform.localPosition = new Vector3(0, 0, 2);
        var baked = new Mesh();
        skin.BakeMesh(baked);
        var v = baked.vertices;
        Assert.Equal(new Vector3(0, 0, 2), v[0]);
        Assert.Equal(new Vector3(1, 0, 2), v[1]);
        Assert.Equal(Vector3.UnitY, v[2]);   // its bone is missing: stays put
        Assert.Equal(mesh.triangles, baked.triangles);

        // The renderer's own placement is not baked in.
        root.transform.position = new Vector3(10, 0, 0);
        // The arm is a child of the root, so it moved by 10 in the world as well. Vertex 0 must
        // still be (0, 0, 2) and not (10, 0, 2), because the result is relative to the renderer.
        skin.BakeMesh(baked);
        Assert.Equal(new Vector3(0, 0, 2), baked.vertices[0]);
    }

    [Fact]
    public void Mesh_filter_mesh_is_an_own_copy()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var shared = new Mesh("shared");
        shared.vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var a = new GameObject("a").AddComponent<MeshFilter>();
        a.sharedMesh = shared;
        var own = a.mesh!;
        Assert.NotSame(shared, own);
        // A second read has to return the same copy, or edits made through one read would be lost
        // to the next.
        Assert.Same(own, a.mesh);
        own.vertices = [Vector3.One, Vector3.One, Vector3.One];
        Assert.Equal(Vector3.Zero, shared.vertices[0]);
    }

    [Fact]
    public void Particle_billboards_face_the_camera_and_respect_the_size_cap()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.main.startSize = 2f;
        ps.main.startSpeed = 0f;
        ps.Emit(3);
        var mesh = new Mesh();
        var right = Vector3.UnitX; var up = Vector3.UnitY; // camera looking along +z
        ParticleBillboards.Build(ps, right, up, mesh, maxSize: 0.5f);
        var v = mesh.vertices; var idx = mesh.triangles;
        // Four corners per particle; the count is taken from the system itself.
        Assert.Equal(ps.particleCount * 4, v.Length);
        for (int i = 0; i < idx.Length; i += 3)
        {
            var face = Vector3.Cross(v[idx[i + 1]] - v[idx[i]], v[idx[i + 2]] - v[idx[i]]);
            Assert.True(face.Z < 0, "faces -z, towards a camera looking along +z");
        }
        // Corners 0 and 3 share an edge of the quad, so their distance is the drawn size: the
        // start size of 2 is cut to the cap of 0.5.
        Assert.Equal(0.5f, Vector3.Distance(v[0], v[3]), 3);
    }

    [Fact]
    public void Particle_trails_stretch_back_along_the_motion_and_skip_resting_particles()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var moving = new GameObject("fx").AddComponent<ParticleSystem>();
        moving.main.simulationSpace = ParticleSystemSimulationSpace.World;
        moving.main.startSpeed = 2f;
        moving.main.startLifetime = 1f;
        moving.main.startSize = 0.1f;
        moving.trails.enabled = true;
        moving.trails.lifetime = 0.25f;
        moving.Emit(1);
        var p = moving.particles[0];
        // The sideways unit keeps the line of sight off the z axis through the particle; a ribbon
        // seen exactly end-on has no direction to widen in.
        var viewer = p.position + new Vector3(0, 0, -5) + Vector3.UnitX;
        var mesh = new Mesh();
        ParticleTrails.Build(moving, viewer, mesh);
        var v = mesh.vertices; var idx = mesh.triangles;
        Assert.Equal(4, v.Length);
        // The first vertex pair is the head and the second the tail; taking midpoints removes the
        // ribbon's width from the measured length.
        var head = (v[0] + v[1]) / 2; var tail = (v[2] + v[3]) / 2;
        // Speed 2 times trail lifetime 0.25, a fraction of the particle's lifetime of 1, gives a
        // trail 0.5 units long.
        Assert.Equal(2f * 0.25f * 1f, Vector3.Distance(head, tail), 3);
        Assert.True(Vector3.Dot(tail - head, p.velocity) < 0, "the tail lies behind the particle");
        for (int i = 0; i < idx.Length; i += 3)
        {
            var face = Vector3.Cross(v[idx[i + 1]] - v[idx[i]], v[idx[i + 2]] - v[idx[i]]);
            Assert.True(Vector3.Dot(face, viewer - v[idx[i]]) > 0, "clockwise towards the viewer");
        }

        var resting = new GameObject("still").AddComponent<ParticleSystem>();
        resting.main.startSpeed = 0f;
        resting.Emit(3);
        // The mesh still holds the four vertices of the moving trail, so a count of 0 also shows
        // that Build clears old content when it has nothing to add.
        ParticleTrails.Build(resting, viewer, mesh);
        Assert.Equal(0, mesh.vertexCount);
    }

    [Fact]
    public void Sprite_bounds_follow_the_pivot()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var tex = new Texture2D(200, 100);
        var r = new GameObject("s").AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(tex, new Rect(0, 0, 200, 100), new Vector2(0, 0), 100);
        // At 100 pixels per unit the 200 x 100 picture measures 2 x 1 units. A pivot of (0, 0)
        // puts the origin at a corner, so the centre lies half the size away, at (1, 0.5).
        var b = r.localBounds;
        Assert.Equal(new Vector3(1, 0.5f, 0), b.center);
        Assert.Equal(new Vector3(2, 1, 0), b.size);
    }
}
