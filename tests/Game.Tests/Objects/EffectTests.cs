/*
 * Exercises the effect components: what appears, sounds or changes colour when items, liquids,
 * hammers, ingredients or task events reach them. Each test opens its own ObjectRig, builds its
 * objects by hand and steps frames so that the components are set up before anything is sent to
 * them. Input then arrives as a sent trigger or particle hook, an ingredient selection or an
 * event, and the result is read from child names, public counters, materials or the log. Effects
 * builds the item that most of these scenarios start from, and Children turns spawned copies into
 * names that can be compared.
 */
namespace KitchenDays.Game.Tests.Objects;

public class EffectTests
{
    /// <summary>
    /// Serves as both the item sound and the crash sound, so no test can tell the two apart by
    /// clip.
    /// </summary>
    static readonly AudioClip Clip = AudioClip.Create("ding", 10, 1, 44100);

    /// <summary>
    /// Builds an item whose two templates carry its own name, so a spawned copy tells which item
    /// and which effect it came from: "mint" gives "mint glow(Clone)". The tag decides who reacts:
    /// the default passes as an item, WaterTag as a liquid, and "Untagged" should be turned away.
    /// </summary>
    static VfxTransfer Effects(string name, VfxTransfer.VfxType type = VfxTransfer.VfxType.Deafault, string tag = VfxDectector.ItemTag)
    {
        var go = new GameObject(name) { tag = tag };
        var fx = go.AddComponent<VfxTransfer>();
        fx.type = type;
        fx.vfx = GameObject.CreateTemplate(name + " sparkle");
        fx.vfxStatic = GameObject.CreateTemplate(name + " glow");
        fx.SoundEffect = Clip;
        return fx;
    }

    /// <summary>
    /// Keeps sibling order, so comparing against a list checks the count and the spawn order as
    /// well as the names.
    /// </summary>
    static List<string> Children(Transform t) => Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).name).ToList();

    [Fact]
    public void A_receiver_shows_the_first_item_only_and_counts_sounds_up_to_the_choice_count_plus_one()
    {
        using var rig = new ObjectRig();
        var bowl = new GameObject("bowl");
        var receiver = bowl.AddComponent<VfxDectector>();
        receiver.spawnVfxParent = new GameObject("effects", bowl.transform).transform;
        receiver.spawnTask = new GameObject("choose").AddComponent<TaskSelectObjectToSpawn>();
        // Six items are more than the four that may count, so the limit is really reached.
        var items = Enumerable.Range(0, 6).Select(i => Effects("item " + i)).ToList();
        var notItem = Effects("spoon", tag: "Untagged");
        rig.Frames(1);
        receiver.spawnTask.numberOfMultiplierChoice = 2;   // the running score: two choices made
        // The untagged spoon goes in first: if it were accepted, it would take the only visible
        // slot and its sparkle would replace that of item 0.
        bowl.SendTrigger(HookKind.Enter, notItem.gameObject.AddComponent<BoxCollider>());
        foreach (var item in items) bowl.SendTrigger(HookKind.Enter, item.gameObject.AddComponent<BoxCollider>());
        Assert.Equal(["item 0 sparkle(Clone)"], Children(receiver.spawnVfxParent));
        Assert.Equal(4, receiver.amountOfItemCount);   // counts while choices + 1 >= count: 0, 1, 2, 3
    }

    /// <summary>
    /// Each row gives the liquid's kind, whether detectors are in the scene, and the names expected
    /// to show. The default kind spawns its own sparkle and needs no detector. The other two show
    /// nothing without one. "eruption(Clone)" appears twice because two detectors each make a copy,
    /// while "hearts" has no suffix because the object itself is switched on.
    /// </summary>
    public static TheoryData<VfxTransfer.VfxType, bool, string[]> Liquids => new()
    {
        { VfxTransfer.VfxType.Deafault, false, ["juice sparkle(Clone)"] },
        { VfxTransfer.VfxType.CocaXMentos, true, ["eruption(Clone)", "eruption(Clone)"] },
        { VfxTransfer.VfxType.CocaXMentos, false, [] },
        { VfxTransfer.VfxType.MilkXChocolate, true, ["hearts"] },
        { VfxTransfer.VfxType.MilkXChocolate, false, [] },
    };

    [Theory]
    [MemberData(nameof(Liquids))]
    public void The_first_liquid_reacts_by_its_kind(VfxTransfer.VfxType type, bool withDetectors, string[] shown)
    {
        using var rig = new ObjectRig();
        var glass = new GameObject("glass");
        var receiver = glass.AddComponent<VfxDectector>();
        receiver.spawnWaterVfxParent = new GameObject("liquid effects", glass.transform).transform;
        var seen = new List<string>();
        GameObject? hearts = null;
        if (withDetectors)
        {
            var eruption = new GameObject("eruption");
            // Starts inactive, and the check further down counts active copies only, so a copy
            // that was made but never switched on would fail the row.
            eruption.SetActive(false);
            foreach (var n in new[] { "left", "right" })
                new GameObject("coca " + n).AddComponent<CocaDectector>().cocaVfxs = [eruption];
            hearts = new GameObject("hearts");
            hearts.SetActive(false);
            new GameObject("milk spot").AddComponent<MilkDetector>().MilkVfxs = [hearts];
        }
        var liquid = Effects("juice", type, WaterHits.WaterTag);
        // Of the default kind on purpose: that kind needs no detector, so a reaction to this
        // second liquid would add "more juice sparkle(Clone)" and break every row, even those that
        // expect nothing.
        var second = Effects("more juice", VfxTransfer.VfxType.Deafault, WaterHits.WaterTag);
        rig.Frames(1);
        glass.SendParticleCollision(liquid.gameObject);
        glass.SendParticleCollision(second.gameObject);   // only the first liquid reacts
        rig.Frames(1);
        seen.AddRange(Children(receiver.spawnWaterVfxParent));
        // The exact name leaves out the "eruption" object that the copies are made from.
        seen.AddRange(EngineObject.FindObjectsOfType<Transform>().Where(t => t.name == "eruption(Clone)" && t.gameObject.activeSelf).Select(t => t.name));
        if (hearts != null && hearts.activeSelf) seen.Add("hearts");
        Assert.Equal(shown, seen);
        // Holds in the rows that show nothing too: the first liquid uses up the reaction even when
        // no detector answers it.
        Assert.False(receiver.canWaterEffect);
    }

    [Fact]
    public void A_static_receiver_spawns_each_effect_once_per_activation()
    {
        using var rig = new ObjectRig();
        Effects("mint");
        Effects("lemon");
        var twin = Effects("mint");   // a second copy of the same effect set
        // Points the twin at the first mint's glow template. The f != twin test is needed because
        // both objects are named "mint". Three items now share two distinct templates, so two
        // glows are expected, not three.
        twin.vfxStatic = EngineObject.FindObjectsOfType<VfxTransfer>().First(f => f != twin && f.name == "mint").vfxStatic;
        var mask = new GameObject("face mask").AddComponent<VfxStaticDectector>();
        rig.Frames(2);
        Assert.Equal(["mint glow(Clone)", "lemon glow(Clone)"], Children(mask.transform));
        mask.gameObject.SetActive(false);
        mask.gameObject.SetActive(true);
        rig.Frames(1);
        // Two glows from the first activation stay as children and two more join them, 2 + 2 = 4.
        // Switching off clears the memory of what was spawned, not the copies.
        Assert.Equal(4, mask.transform.childCount);   // a new activation is a new run
    }

    /// <summary>
    /// The berry's own alpha is 0.8. A static alpha of 0.5 replaces it, while 0 lets 0.8 through;
    /// red, green and blue are the berry's in both rows.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0.8f)]    // 0 or less keeps the ingredient's own alpha
    public void Choosing_an_ingredient_paints_models_and_particles(float staticAlpha, float alpha)
    {
        using var rig = new ObjectRig();
        var painter = new GameObject("painter").AddComponent<ChangeColorBySelectIngredient>();
        painter.StaticAlpha = staticAlpha;
        var cup = new GameObject("cup").AddComponent<MeshRenderer>();
        cup.sharedMaterial = Material.Lit(Color.white);
        // The null entries here and in the two lists below must each be logged and skipped without
        // stopping the painting of the valid ones.
        painter.MeshRenderers = [cup, null];
        painter.SkinMeshRenderers = [null];
        var ps = new GameObject("steam").AddComponent<ParticleSystem>();
        painter.Particles = [ps, null];
        painter.particleMat = new Material(Shader.Find(Shader.ParticleName));
        var berry = new GameObject("berry").AddComponent<GameIngredient>();
        berry.color = new Color(0.9f, 0.2f, 0.3f, 0.8f);
        rig.Frames(1);
        // Nothing in the setup links berry and painter, so the selection alone has to carry the
        // colour across.
        berry.Select();
        var c = new Color(0.9f, 0.2f, 0.3f, alpha);
        Assert.Equal(c, cup.material!.GetColor("_BaseColor"));
        Assert.Equal(c, ps.main.startColor.color);
        Assert.Equal(c, ps.particleRenderer.sharedMaterial!.color);
        var log = rig.host.capturedLog!;
        // The double space is part of the logged text, so changing it on one side only breaks the
        // match.
        Assert.True(log.Contains(LogLevel.Error, "OnMixColorEvent null  in MeshRenderers"));
        Assert.True(log.Contains(LogLevel.Error, "OnMixColorEvent null in SkinMeshRenderers"));
        Assert.True(log.Contains(LogLevel.Error, "OnMixColorEvent null in Particles"));
    }

    [Fact]
    public void An_outline_is_a_bare_mesh_copy_that_leaves_the_model_alone()
    {
        using var rig = new ObjectRig();
        var shown = new List<string>();
        var model = ObjectRig.Box("donut", new Vector3(0, 2, 0), body: true);
        model.AddComponent<MeshFilter>().sharedMesh = new Mesh("donut");
        model.AddComponent<MeshRenderer>();
        // Acts as a marker, like the OutlineScript below: if the outline were a full clone of the
        // model, a second one of each would be found at the end.
        var fx = model.AddComponent<VfxTransfer>();
        var outline = model.AddComponent<OutlineScript>();
        outline.outlineMaterial = new Material(Shader.Find(Shader.OutlineName));
        outline.outlineColor = Color.black;
        outline.outlineScaleFactor = 0.03f;
        var body = model.GetComponent<Rigidbody>()!;
        body.velocity = new Vector3(1, 0, 0);
        rig.Frames(1);
        var copy = model.transform.GetChild(0).gameObject;
        // The exact list proves that no collider, body or script came along with the mesh.
        Assert.Equal(["Transform", "MeshFilter", "MeshRenderer"], copy.GetComponents<Component>().Select(c => c.GetType().Name));
        Assert.True(outline.outlineRenderer!.enabled);
        Assert.False(outline.outlineRenderer.castShadows);
        Assert.Equal(Color.black, outline.outlineRenderer.sharedMaterial!.GetColor(Shader.OutlineColorProperty));
        Assert.Equal(0.03f, outline.outlineRenderer.sharedMaterial.GetFloat(Shader.OutlineScaleProperty));
        // The model moves as it would without its outline.
        rig.Frames(30);
        // A collider on the copy would overlap the model's own and could push it, so the velocity
        // must still be (1, 0) in X and Y after 30 frames.
        Assert.Equal(1, body.velocity.X, 3);
        Assert.Equal(0, body.velocity.Y, 3);
        Assert.Single(EngineObject.FindObjectsOfType<VfxTransfer>());
        Assert.Single(EngineObject.FindObjectsOfType<OutlineScript>());
    }

    /// <summary>
    /// A line needs two ends, so 1 segment is raised to 2 points; from 2 upwards the point count
    /// equals the segment count.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    public void Lightning_runs_from_its_start_to_its_end_with_bounded_jitter(int segments, int points)
    {
        using var rig = new ObjectRig();
        var go = new GameObject("bolt");
        var line = go.AddComponent<LineRenderer>();
        var bolt = go.AddComponent<LightningEffect>();
        bolt.segments = segments;
        bolt.range = 0.2f;
        // A fixed seed makes the jitter the same on every run.
        bolt.random = new GameRandom(7);
        bolt.startObject = new GameObject("a") { transform = { position = new Vector3(-2, 1, 3) } };
        // A decoy: the line has to end at endObject, (2, 1, 3), so the object wins over this fixed
        // position.
        bolt.end = new Vector3(9, 9, 9);
        bolt.endObject = new GameObject("b") { transform = { position = new Vector3(2, 1, 3) } };
        rig.Frames(3);
        Assert.Equal(points, line.positionCount);
        Assert.Equal(new Vector3(-2, 1, 3), line.GetPosition(0));
        Assert.Equal(new Vector3(2, 1, 3), line.GetPosition(points - 1));
        // Visits inner points only, so with 2 points the body never runs and just the two ends are
        // checked.
        for (int i = 1; i < points - 1; i++)
        {
            var p = line.GetPosition(i);
            // Divides by the number of points, not by the gaps between them. With 8 points, i = 4
            // gives t = 0.5 and a centre of X = 0, and the last inner point, i = 6, is centred on
            // X = 1 before the line goes on to its end at 2.
            float t = i / (float)points;
            Assert.InRange(p.X, -2 + 4 * t - 0.2f, -2 + 4 * t + 0.2f);
            Assert.InRange(p.Y, 0.8f, 1.2f);
            Assert.Equal(3, p.Z);
        }
    }

    [Fact]
    public void Crash_sounds_stop_after_twenty_hits_while_the_crash_particles_go_on()
    {
        using var rig = new ObjectRig();
        var fx = Effects("can");
        fx.CrashSoundEffect = Clip;
        var burst = new GameObject("fizz").AddComponent<ParticleSystem>();
        fx.vfxWhenCrash = burst;
        var hammer = ObjectRig.Box("hammer", Vector3.One);
        hammer.tag = VfxTransfer.HammerTag;
        rig.Frames(1);
        for (int i = 0; i < 25; i++) fx.gameObject.SendTrigger(HookKind.Enter, hammer.GetComponent<Collider>()!);
        // Five hits come after the sounds have run out, so this also shows that the counter stops
        // at 0 and does not go negative.
        Assert.Equal(0, fx.amountOfTimePlayCrashSound);
        // Matching on the clone name leaves out the "fizz" system that serves as the template.
        Assert.Equal(25, EngineObject.FindObjectsOfType<ParticleSystem>().Count(p => p.name == "fizz(Clone)"));
    }

    [Fact]
    public void A_finished_big_task_plays_the_celebration_and_a_small_one_does_not()
    {
        using var rig = new ObjectRig();
        var party = new GameObject("party").AddComponent<VFXPlayerTaskDone>();
        party.ParticleSystem = new GameObject("confetti").AddComponent<ParticleSystem>();
        // Stopped and cleared up front, so that a playing system later on can only be the work of
        // the event.
        party.ParticleSystem.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        rig.Frames(1);
        // The small task has to come first: after a big one the system would already be playing
        // and this check would mean nothing.
        EventManager.Instance.TriggerEvent(new GameEvents.CompleteTaskEvent { IsBigTask = false });
        Assert.False(party.ParticleSystem.isPlaying);
        EventManager.Instance.TriggerEvent(new GameEvents.CompleteTaskEvent { IsBigTask = true });
        Assert.True(party.ParticleSystem.isPlaying);
    }
}
