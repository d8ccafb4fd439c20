/*
 * Tests the liquid side of the game: how bottles tint their streams, how the watering can follows
 * the pointer, and how sand and stone melt under hits. The tint test runs the same checks on both
 * bottle kinds. The can tests share Can, which supplies an animator with the pour flag and tilt
 * layer, and then play pointer gestures frame by frame. The melting test needs no particles, as it
 * sends each collision by hand and steps a frame before the next.
 */
namespace KitchenDays.Game.Tests.Objects;

public class LiquidTests
{
    /// <summary>
    /// A bare tagged object is enough, because collisions are sent by hand and the receivers sort
    /// them by tag.
    /// </summary>
    static GameObject Water(string tag = WaterHits.WaterTag)
    {
        var go = new GameObject("stream") { tag = tag };
        return go;
    }

    static ParticleSystem System(string name)
    {
        var ps = new GameObject(name).AddComponent<ParticleSystem>();
        // White is the known starting colour that the untinted cases are compared with.
        ps.main.startColor = Color.white;
        return ps;
    }

    /// <summary>
    /// Separates two results: an ingredient alone is enough for the bottle to store the colour, but
    /// the particles are tinted only when a material is given as well.
    /// </summary>
    public enum Tint { IngredientAndMaterial, IngredientNoMaterial, NoIngredient }

    [Theory]
    [InlineData(Tint.IngredientAndMaterial)]
    [InlineData(Tint.IngredientNoMaterial)]
    [InlineData(Tint.NoIngredient)]
    public void Both_bottles_tint_their_liquid_with_their_ingredient(Tint tint)
    {
        using var rig = new ObjectRig();
        var template = new Material(Shader.Find(Shader.ParticleName));
        // One recognisable instance on all renderers, so the untinted cases can check by reference
        // that nothing replaced it.
        var editorLook = new Material(Shader.Find(Shader.ParticleName));
        var red = new Color(0.8f, 0.1f, 0.1f, 1);
        // Both bottles use the same template, so a colour that the jug leaked into it would be
        // caught before the can is built.
        foreach (bool sprinkler in new[] { false, true })
        {
            var bottle = new GameObject(sprinkler ? "can" : "jug");
            var a = System("a");
            var b = System("b");
            foreach (var ps in new[] { a, b }) ps.particleRenderer.sharedMaterial = editorLook;
            if (tint != Tint.NoIngredient) bottle.AddComponent<GameIngredient>().color = red;
            var mat = tint == Tint.IngredientAndMaterial ? template : null;
            if (sprinkler)
            {
                var can = bottle.AddComponent<SprinklerWater>();
                can.liquidParticleSystems = [a, b];
                can.particleMat = mat;
            }
            else
            {
                var jug = bottle.AddComponent<PourWater>();
                jug.liquidParticleSystems = [a, b];
                jug.particleMat = mat;
                jug.isSpawnBottle = false;
            }
            rig.Frames(1);

            Color stored = sprinkler ? bottle.GetComponent<SprinklerWater>()!.liquidColor : bottle.GetComponent<PourWater>()!.liquidColor;
            // With an ingredient but no material this is red although the particles below stay
            // white.
            Assert.Equal(tint == Tint.NoIngredient ? Color.white : red, stored);
            bool tinted = tint == Tint.IngredientAndMaterial;
            foreach (var ps in new[] { a, b })
            {
                Assert.Equal(tinted ? red : Color.white, ps.main.startColor.color);
                var r = ps.particleRenderer;
                if (!tinted) Assert.Same(editorLook, r.sharedMaterial);
                else
                {
                    // One shared copy, coloured, on the renderer and the trail alike; the template stays as it was.
                    Assert.Same(a.particleRenderer.sharedMaterial, r.sharedMaterial);
                    Assert.Same(r.sharedMaterial, r.trailMaterial);
                    Assert.NotSame(template, r.sharedMaterial);
                    Assert.Equal(red, r.sharedMaterial!.color);
                }
            }
            Assert.Equal(Color.white, template.color);
        }
    }

    static SprinklerWater Can(ObjectRig rig, Vector3 at)
    {
        var can = new GameObject("can");
        can.transform.position = at;
        var animator = can.AddComponent<Animator>();
        var c = new AnimatorController("can");
        c.AddBool(PourWater.PourParameter);
        c.AddState("Idle");
        var tilt = c.AddLayer("Tilt");
        // The clip turns from 0 to -90 degrees over one second, but its state has speed 0. Its
        // normalized time therefore moves only when the component sets it, and can be read
        // directly as the tilt.
        tilt.AddState(SprinklerWater.TiltState, AnimationClip.Create(SprinklerWater.TiltState, 1).Rotate("", 0, Vector3.Zero).Rotate("", 1, new Vector3(0, 0, -90))).Speed(0);
        animator.runtimeAnimatorController = c;
        var water = can.AddComponent<SprinklerWater>();
        water.anim = animator;
        return water;
    }

    [Fact]
    public void The_watering_can_ignores_the_pointer_for_its_first_fifth_of_a_second()
    {
        using var rig = new ObjectRig();
        var can = Can(rig, new Vector3(0, 9, 0));
        rig.Frames(1);
        // Held for 40 frames while only 30 are sampled, so the pointer is never released during
        // the test.
        rig.pointer.Hold(rig.Middle, 40);
        var poured = new List<bool>();
        for (int i = 0; i < 30; i++)
        {
            rig.Frames(1);
            poured.Add(can.anim!.GetBool(PourWater.PourParameter));
        }
        int first = poured.IndexOf(true);
        // The range allows for a frame or so of rounding. If the can never pours, IndexOf gives -1
        // and the test fails here.
        Assert.InRange(first, 10, 13);   // 0.2 s is twelve frames
        Assert.All(poured.Skip(first), Assert.True);
    }

    [Theory]
    [InlineData(1, -1)]    // a long drag right, the pointer far below: least tilt, lowest height
    [InlineData(-1, 1)]    // left and far above: most tilt, highest height
    public void The_can_keeps_its_tilt_and_height_bands_at_extreme_drags(int right, int up)
    {
        using var rig = new ObjectRig();
        // Puts the camera level with the can and looking straight at it from 10 units away, so the
        // can starts at the middle of the screen, where the drag begins.
        rig.camera.transform.position = new Vector3(0, 10, -10);
        rig.camera.transform.rotation = Quaternion.Identity;
        var can = Can(rig, new Vector3(0, 10, 0));
        // Lets the can's opening 0.2 s pass, during which it ignores the pointer.
        rig.host.RunSeconds(0.3f);
        var from = rig.Middle;
        // Three whole screens away in both directions, far enough to push tilt and height against
        // their limits.
        var to = from + new Vector2(right * rig.host.screenWidth * 3, up * rig.host.screenHeight * 3);
        rig.pointer.Drag(from, to, 120);
        // Each extreme starts at the opposite end, so the first samples replace it.
        float lowT = 1, highT = 0, lowY = 100, highY = 0;
        for (int i = 0; i < 122; i++)
        {
            rig.Frames(1);
            float t = can.anim!.GetCurrentAnimatorStateInfo(SprinklerWater.TiltLayer).normalizedTime;
            lowT = MathF.Min(lowT, t); highT = MathF.Max(highT, t);
            lowY = MathF.Min(lowY, can.transform.position.Y); highY = MathF.Max(highY, can.transform.position.Y);
        }
        // Dragging right has to reach the least tilt and dragging left the most. The two range
        // checks after it make sure that neither limit is crossed on the way, with 1e-4 for float
        // rounding.
        Assert.Equal(right > 0 ? SprinklerWater.MinTilt : SprinklerWater.MaxTilt, right > 0 ? lowT : highT, 3);
        Assert.InRange(lowT, SprinklerWater.MinTilt - 1e-4f, SprinklerWater.MaxTilt + 1e-4f);
        Assert.InRange(highT, SprinklerWater.MinTilt - 1e-4f, SprinklerWater.MaxTilt + 1e-4f);
        Assert.Equal(up > 0 ? SprinklerWater.MaxHeight : SprinklerWater.MinHeight, up > 0 ? highY : lowY, 3);
    }

    [Fact]
    public void A_bottle_whose_task_is_not_live_stops_its_stream_every_frame()
    {
        using var rig = new ObjectRig();
        var task = new GameObject("pour").AddComponent<PourWaterTask>();
        var can = Can(rig, new Vector3(0, 9, 0));
        can.waterEffect = System("stream");
        // This links the can to a task that the test never starts, which is what makes the bottle
        // not live.
        can.gameObject.AddComponent<DragBottleLiquidManager>().dragTask = task;
        // Without this wait the pointer would still be ignored, and the pour flag would be false
        // for the wrong reason.
        rig.host.RunSeconds(0.3f);
        rig.pointer.Hold(rig.Middle, 30);
        for (int i = 0; i < 20; i++)
        {
            // Restarted before every frame, so a stop that ran only once would fail on the second
            // round.
            can.PlayWaterParticle();   // an animation event that keeps firing
            rig.Frames(1);
            Assert.False(can.waterEffect.isEmitting);
            Assert.False(can.anim!.GetBool(PourWater.PourParameter));
        }
    }

    public enum Receiver { Sand, Stone }

    /// <summary>
    /// The sand rows follow 1 - 0.15 * count / total: 3 of 4 gives 0.8875, and a full count gives
    /// 0.85. The stone rows follow count / total: 2 of 4 gives 0.5, while 6 of 4 is compared as 1.
    /// With a total of 0 taken as 1, two hits fill the sand at a count of 1, but the stone still
    /// counts both.
    /// </summary>
    [Theory]
    [InlineData(Receiver.Sand, 4, 3, 3, 0.8875f)]
    [InlineData(Receiver.Sand, 4, 6, 4, 0.85f)]     // stops at its total
    [InlineData(Receiver.Sand, 0, 2, 1, 0.85f)]     // a total of 0 counts as 1, never NaN
    [InlineData(Receiver.Stone, 4, 2, 2, 0.5f)]
    [InlineData(Receiver.Stone, 4, 6, 6, 1f)]       // keeps counting; the melt holds its end
    [InlineData(Receiver.Stone, 0, 2, 2, 1f)]
    public void Melting_receivers_count_liquid_hits(Receiver kind, int total, int hits, int counted, float shown)
    {
        using var rig = new ObjectRig();
        var block = new GameObject("block");
        var sand = new GameObject("sand", block.transform).transform;
        Animator? melt = null;
        if (kind == Receiver.Sand)
        {
            var r = block.AddComponent<SandMeltdown>();
            r.totalWaterUnit = total;
            r.sandParent = sand;
        }
        else
        {
            melt = block.AddComponent<Animator>();
            var c = new AnimatorController("melt");
            // Speed 0 again: the melt advances only through the hits, so the normalized time read
            // at the end is the melted share.
            c.AddState(StoneMeltDownBehavior.MeltState, AnimationClip.Create(StoneMeltDownBehavior.MeltState, 1).Scale("sand", 0, Vector3.One).Scale("sand", 1, Vector3.Zero)).Speed(0);
            melt.runtimeAnimatorController = c;
            var r = block.AddComponent<StoneMeltDownBehavior>();
            r.totalWaterUnit = total;
            r.liquid = melt;
        }
        rig.Frames(1);
        var water = Water();
        var juice = Water("Untagged");
        for (int i = 0; i < hits; i++)
        {
            block.SendParticleCollision(water);
            block.SendParticleCollision(juice);   // not tagged "Water": ignored
            rig.Frames(1);
        }
        int count = kind == Receiver.Sand ? block.GetComponent<SandMeltdown>()!.waterUnit : block.GetComponent<StoneMeltDownBehavior>()!.waterUnit;
        Assert.Equal(counted, count);
        if (kind == Receiver.Sand)
        {
            Assert.Equal(shown, sand.localScale.Y, 4);
            // Only the height shrinks; the width stays at 1.
            Assert.Equal(1, sand.localScale.X);
        }
        else Assert.Equal(MathF.Min(shown, 1), MathF.Min(melt!.GetCurrentAnimatorStateInfo(0).normalizedTime, 1), 3);
        // Checks both directions: a total of 0 must log the warning, and a positive total must
        // not.
        Assert.Equal(total <= 0, rig.host.capturedLog!.Contains(LogLevel.Warning, "totalWaterUnit"));
    }
}
