/*
 * Tests the food that reacts to hammer contacts: SmashableObjects, DestructionObject and
 * ChipBagAnimationComponet. Each test builds the object, lets a few frames pass, and then moves
 * the stage's trigger hammer onto it with Strike and away with Lift, because a new hit needs a new
 * contact. Results are read from health, scale, active state, events or the animator's normalized
 * time. The smash clips run at speed 0, so their time changes only when a hit sets it.
 */
namespace KitchenDays.Game.Tests.Smashing;

public class SmashableTests
{
    static SmashableObjects Smashable(HammerStage stage, int health, int effects, bool useSand = false, bool withBody = true, bool upright = false)
    {
        var food = new GameObject("jelly");
        food.transform.position = new Vector3(0, 0.3f, 0);
        // Tilted by 30 degrees, so the test of standing up has something to undo.
        food.transform.eulerAngles = new Vector3(0, 0, 30);
        food.AddComponent<SphereCollider>().radius = 0.25f;
        // Without a body the food is a bare collider, and the contact relies on the Rigidbody of
        // the stage's hammer.
        if (withBody) food.AddComponent<Rigidbody>().isKinematic = true;
        var s = food.AddComponent<SmashableObjects>();
        s.health = health;
        s.numberOfSpawnEffect = effects;
        s.smashEffects = [GameObject.CreateTemplate("splat")];
        s.useSand = useSand;
        s.rotateBeforeSmash = upright;
        s.canCrash = true;
        return s;
    }

    /// <summary>
    /// Counts by name prefix; the template is not included, since the tests expect 0 after the
    /// first hit.
    /// </summary>
    static int Splats => EngineObject.FindObjectsOfType<Transform>().Count(t => t.name.StartsWith("splat"));

    // Health 3 goes 1, -1: broken at the second hit. Effects on odd hit numbers k (0-based) while k + 1 < 2 x the editor value.
    [Theory]
    [InlineData(3, 2, 2, new[] { 0, 1 })]
    [InlineData(5, 2, 3, new[] { 0, 1, 1 })]
    [InlineData(5, 3, 3, new[] { 0, 1, 1 })]
    [InlineData(9, 3, 5, new[] { 0, 1, 1, 2, 2 })]
    public void Each_hit_takes_two_health_and_effects_come_on_every_other_hit(int health, int effects, int breaksAt, int[] splatsAfter)
    {
        // The row (9, 3) traced: health goes 7, 5, 3, 1, -1. Hit k = 1 spawns because 2 < 6, k = 3
        // because 4 < 6, and the even ones spawn nothing, which gives 0, 1, 1, 2, 2.
        using var stage = new HammerStage();
        var s = Smashable(stage, health, effects);
        stage.host.RunFrames(2);
        var scales = new List<Vector3>();
        for (int hit = 0; hit < breaksAt; hit++)
        {
            Assert.True(s.health > 0, "broke before hit " + (hit + 1));
            stage.Strike(s.gameObject, 5);
            stage.Lift();
            Assert.Equal(splatsAfter[hit], Splats);
            scales.Add(s.transform.localScale);
        }
        Assert.True(s.health <= 0);
        // Without sand the object stays, and further hits keep squashing it down to its floors.
        for (int i = 0; i < 12; i++) { stage.Strike(s.gameObject, 3); stage.Lift(); }
        Assert.True(s.gameObject.activeSelf);
        // The first hit takes 0.1 off the width and 0.15 off the height. With the 12 extra hits
        // there are at least 14, enough to reach the floors of 0.6 and 0.3.
        Assert.Equal(new Vector3(0.9f, 0.85f, 0.9f), scales[0]);
        Assert.Equal(new Vector3(0.6f, 0.3f, 0.6f), s.transform.localScale);
    }

    [Fact]
    public void With_a_smash_clip_the_hits_scrub_it_and_a_resting_hammer_counts_once()
    {
        using var stage = new HammerStage();
        var s = Smashable(stage, 4, 0);
        var c = new AnimatorController("jelly");
        c.AddState(SmashableObjects.SmashState, AnimationClip.Create(SmashableObjects.SmashState, 1).Scale("", 0, 1).Scale("", 1, 0.5f)).Speed(0);
        s.gameObject.AddComponent<Animator>().runtimeAnimatorController = c;
        stage.host.RunFrames(2);
        // Resting for 30 frames counts as one hit: health goes from 4 to 2, and half of it lost
        // puts the clip at 0.5. The next hit takes the rest and ends it at 1.
        stage.Strike(s.gameObject, 30);
        Assert.Equal(2, s.health);
        Assert.Equal(0.5f, s.anim!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        stage.Lift();
        stage.Strike(s.gameObject);
        Assert.Equal(1f, s.anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_sand_the_last_hit_raises_the_mound_sends_the_smashable_event_and_the_food_goes(bool withSand)
    {
        using var stage = new HammerStage();
        // With health 1 a single hit breaks it.
        var s = Smashable(stage, 1, 0, useSand: true);
        SandController? sand = null;
        if (withSand)
        {
            var mound = new GameObject("sand");
            mound.AddComponent<MeshFilter>().sharedMesh = new Mesh("sand") { vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ] };
            // Hidden at first, so that finding it visible later shows the last hit raised the
            // mound.
            mound.AddComponent<MeshRenderer>().enabled = false;
            sand = mound.AddComponent<SandController>();
            s.sandController = sand;
        }
        var vfx = s.gameObject.AddComponent<VfxTransfer>();
        var events = new List<GameEvents.CrashMiniPieceEvent>();
        // Subscribed after the stage is built, because its constructor removes all listeners.
        EventManager.Instance.AddListener<GameEvents.CrashMiniPieceEvent>(events.Add);
        stage.host.RunFrames(2);
        stage.Strike(s.gameObject);
        Assert.False(s.gameObject.activeSelf);
        Assert.False(vfx.enabled);
        // Exactly one event is expected, whether or not a mound is linked.
        var e = Assert.Single(events);
        Assert.Equal(GameEvents.ObjectsTypes.Smashable, e.type);
        if (sand != null)
        {
            Assert.True(sand.CanInteractive);
            Assert.True(sand.GetComponent<MeshRenderer>()!.enabled);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_hit_stands_the_food_up_with_or_without_a_body(bool withBody)
    {
        using var stage = new HammerStage();
        // Health 5 drops to 3, so the food survives the hit and can still be seen turning.
        var s = Smashable(stage, 5, 0, withBody: withBody, upright: true);
        stage.host.RunFrames(2);
        stage.Strike(s.gameObject);
        stage.host.RunSeconds(0.6f);
        Assert.Equal(0.5f, s.transform.position.Y, 2);
        // The dot product is the cosine of half the angle between the rotations. The starting tilt
        // gives about 0.966, and 0.9999 allows less than two degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, s.transform.rotation) > 0.9999f);
        if (withBody) Assert.Equal(RigidbodyConstraints.FreezeAll, s.rb!.constraints);
        // The flag is cleared after use, so later hits do not stand the food up again.
        Assert.False(s.rotateBeforeSmash);
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(2, true, 2)]
    [InlineData(1, false, 1)]
    public void A_destructible_swaps_to_its_pieces_at_its_last_hit(int health, bool withPieces, int breaksAt)
    {
        using var stage = new HammerStage();
        var vase = stage.Food("jar", new Vector3(0, 0.3f, 0));
        var d = vase.AddComponent<DestructionObject>();
        d.health = health;
        GameObject? piece = null;
        if (withPieces)
        {
            var pieces = new GameObject("jar pieces");
            // Linked before the first frame, because the component hides the pieces during
            // start-up: the shard is created active but must be inactive two frames later.
            d.ObjectPiece = pieces;
            piece = new GameObject("shard", pieces.transform);
            piece.AddComponent<Rigidbody>().isKinematic = true;
            // A piece without a body still shows.
            new GameObject("dust", pieces.transform);
        }
        stage.host.RunFrames(2);
        if (piece != null) Assert.False(piece.activeSelf);
        stage.host.RunFrames(10);
        for (int hit = 1; hit <= breaksAt; hit++)
        {
            Assert.True(vase.activeSelf);
            stage.Strike(vase);
            stage.Lift();
        }
        Assert.False(vase.activeSelf);
        if (piece != null)
        {
            Assert.True(piece.activeSelf);
            // The shard started kinematic, so the break must both show it and free its body.
            Assert.False(piece.GetComponent<Rigidbody>()!.isKinematic);
        }
    }

    [Fact]
    public void A_chip_bag_crumples_one_step_per_entry_and_stops_at_its_total()
    {
        using var stage = new HammerStage();
        var bag = stage.Food("chips", new Vector3(0, 0.3f, 0));
        var c = new AnimatorController("chips");
        c.AddState(ChipBagAnimationComponet.SmashState, AnimationClip.Create(ChipBagAnimationComponet.SmashState, 1).Scale("", 0, 1).Scale("", 1, 0.5f)).Speed(0);
        bag.AddComponent<Animator>().runtimeAnimatorController = c;
        var chips = bag.AddComponent<ChipBagAnimationComponet>();
        stage.host.RunFrames(2);
        var times = new List<float>();
        for (int hit = 0; hit < 4; hit++)
        {
            // The hammer stays for ten frames, but only the entry advances the clip.
            stage.Strike(bag, 10);
            stage.Lift();
            times.Add(chips.Anim!.GetCurrentAnimatorStateInfo(0).normalizedTime);
        }
        // Three hits fill the clip in steps of a third, and the fourth changes nothing. The times
        // are rounded to 0.333 and 0.667, so they need the tolerant comparer to match 1 / 3 and 2
        // / 3.
        Assert.Equal(new[] { 1 / 3f, 2 / 3f, 1f, 1f }, times.Select(t => MathF.Round(t, 3)).ToArray(), new FloatRounding());
        Assert.Equal(3, chips.currentHit);
    }

    [Fact]
    public void Zero_designer_totals_break_at_the_first_hit_without_dividing_by_zero()
    {
        using var stage = new HammerStage();
        var s = Smashable(stage, 0, 0);
        var c = new AnimatorController("jelly");
        c.AddState(SmashableObjects.SmashState, AnimationClip.Create(SmashableObjects.SmashState, 1).Scale("", 0, 1).Scale("", 1, 0.5f)).Speed(0);
        s.gameObject.AddComponent<Animator>().runtimeAnimatorController = c;
        // Placed two units away, so that striking the jelly does not touch the bag.
        var bag = stage.Food("chips", new Vector3(2, 0.3f, 0));
        bag.AddComponent<Animator>().runtimeAnimatorController = c;
        var chips = bag.AddComponent<ChipBagAnimationComponet>();
        chips.TotalHit = 0;
        stage.host.RunFrames(2);
        stage.Strike(s.gameObject);
        // No lift is needed in between, since moving to the bag takes the hammer off the jelly.
        stage.Strike(bag);
        Assert.True(s.health <= 0);
        // With a health of 0 there is no total to divide by, so the clip must go straight to its
        // end.
        Assert.Equal(1f, s.anim!.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.False(chips.canTrigger);
        // Dividing a hit count by a total of 0 would put infinity or NaN here.
        Assert.True(float.IsFinite(chips.Anim!.GetCurrentAnimatorStateInfo(0).normalizedTime));
        Assert.True(stage.host.capturedLog!.Contains(LogLevel.Warning, "TotalHit must be positive"));
    }

    sealed class FloatRounding : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;
        /// <summary>
        /// Values that compare equal must share a hash code. With a tolerance any two neighbours
        /// may be equal, so one constant for all keeps that rule.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
