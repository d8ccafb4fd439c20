/*
 * Tests two hammers on a headless HammerStage. TapRig builds a HammerController that reacts to
 * screen taps, with a crash task that is already live when the constructor returns; its tests
 * follow the hammer's position frame by frame. StoneHead puts a HammerCrackStoneBehavior on the
 * stage's own trigger hammer, which Strike and Lift move by hand, and counts the cracks and coins
 * that result. StoneHead runs only one frame on construction, so each test decides how much of the
 * start-up second has passed before it strikes.
 */
namespace KitchenDays.Game.Tests.Smashing;

public class HammerTests
{
    /// <summary>
    /// A layer index for the targets, and shifted to the bit 1 &lt;&lt; 8 in the hammers' masks.
    /// </summary>
    const int TapLayer = 8;
    static readonly Vector3 Rest = new(0, 3, 0);

    sealed class TapRig : IDisposable
    {
        public readonly HammerStage stage = new();
        public readonly HammerController hammer;
        public readonly CrashObjectTask task;
        public readonly CrashObjectMenu counter;
        public readonly GameObject nut, spoon;

        public TapRig(int total = 3)
        {
            stage.Camera();
            stage.Hud();
            // Nut and spoon share layer, size and height and differ in tag and side, so a
            // different reaction to a tap comes from the tag.
            nut = Target("nut", new Vector3(1, 0.2f, 0.5f), ContactTags.CrashableObject);
            spoon = Target("spoon", new Vector3(-1, 0.2f, 0.5f), "Untagged");
            var body = new GameObject("tap hammer");
            body.transform.position = Rest;
            var rb = body.AddComponent<Rigidbody>();
            rb.isKinematic = true;
            hammer = body.AddComponent<HammerController>();
            hammer.canClickLayer = 1 << TapLayer;
            hammer.speed = 0.3f;
            hammer.speedMoveUp = 0.3f;
            task = new GameObject("crash task").AddComponent<CrashObjectTask>();
            // Task and hammer refer to each other, and both links are set before the first frame
            // runs.
            task.hammerController = hammer;
            hammer.task = task;
            counter = new GameObject("counter").AddComponent<CrashObjectMenu>();
            counter.crashObjectTask = task;
            counter.totalProcess = total;
            stage.host.RunFrames(1);
            stage.GoLive(task);
        }

        static GameObject Target(string name, Vector3 at, string tag)
        {
            var o = new GameObject(name) { tag = tag, layer = TapLayer };
            o.transform.position = at;
            o.AddComponent<BoxCollider>().size = new Vector3(0.5f);
            return o;
        }

        /// <summary>Taps the screen and follows the hammer until it has come back up (or <paramref name="frames"/> pass).</summary>
        public (float lowest, Vector3 over) Tap(Vector2 screen, int frames = 90)
        {
            // Runs all the given frames, even when the hammer is back earlier. The strict
            // comparison keeps the first position at the lowest height, so its X and Z tell where
            // the hammer landed.
            stage.host.pointer!.Tap(screen);
            float lowest = float.MaxValue;
            var over = Vector3.Zero;
            for (int i = 0; i < frames; i++)
            {
                stage.host.RunFrames(1);
                var p = hammer.transform.position;
                if (p.Y < lowest) { lowest = p.Y; over = p; }
            }
            return (lowest, over);
        }

        public void Dispose() => stage.Dispose();
    }

    [Fact]
    public void A_tap_on_crashable_food_drops_the_hammer_on_it_and_it_rises_again()
    {
        using var rig = new TapRig();
        rig.stage.host.pointer!.Tap(rig.stage.ScreenPoint(rig.nut.transform.position));
        rig.stage.host.RunFrames(2);
        Assert.False(rig.hammer.canCrash);
        // This second tap comes while the hammer is busy. The 60 frames, one second, follow the
        // drop already under way, and at the end the hammer must be ready again at its rest
        // height.
        var (lowest, over) = rig.Tap(rig.stage.ScreenPoint(rig.nut.transform.position), 60);
        Assert.Equal(HammerController.CrashDropY, lowest, 3);
        Assert.Equal(1, over.X, 3);
        Assert.Equal(0.5f, over.Z, 3);
        Assert.True(rig.hammer.canCrash);
        Assert.Equal(Rest.Y, rig.hammer.transform.position.Y, 3);
    }

    [Fact]
    public void A_tap_on_a_broken_piece_lands_on_its_shape_not_on_the_whole_model_pivot_it_kept()
    {
        using var rig = new TapRig();
        // A fragment keeps its model's pivot: here the shape sits 0.6 to the side of it.
        rig.nut.GetComponent<BoxCollider>()!.center = new Vector3(-0.6f, 0, 0);
        rig.nut.GetComponent<BoxCollider>()!.size = new Vector3(0.3f);
        var (lowest, over) = rig.Tap(rig.stage.ScreenPoint(rig.nut.transform.position + new Vector3(-0.6f, 0, 0)), 60);
        Assert.Equal(HammerController.CrashDropY, lowest, 3);
        // The nut's pivot is at x = 1 and its shape 0.6 to the left, so the landing is at 0.4.
        // Aiming at the pivot would give 1.
        Assert.Equal(0.4f, over.X, 3);
        Assert.Equal(0.5f, over.Z, 3);
    }

    [Fact]
    public void A_tap_on_other_food_does_nothing_and_a_tap_on_the_empty_table_hits_a_grid_spot()
    {
        using var rig = new TapRig();
        var (lowest, _) = rig.Tap(rig.stage.ScreenPoint(rig.spoon.transform.position), 20);
        // The lowest height over 20 frames equals the rest height, so the hammer did not dip at
        // all.
        Assert.Equal(Rest.Y, lowest, 3);
        Assert.True(rig.hammer.canCrash);

        var sky = new Vector2(rig.stage.host.screenWidth / 2f, rig.stage.host.screenHeight - 10);
        var spots = new HashSet<(int, int)>();
        for (int i = 0; i < 12; i++)
        {
            var (low, over) = rig.Tap(sky, 60);
            Assert.Equal(HammerController.MissDropY, low, 3);
            float dx = over.X - Rest.X, dz = over.Z - Rest.Z;
            // Offsets from the rest position must be whole numbers from -2 to 2, which allows 5 x
            // 5 = 25 spots. Rounding before storing them keeps float noise from making one spot
            // look like two.
            Assert.Equal(MathF.Round(dx), dx, 3);
            Assert.Equal(MathF.Round(dz), dz, 3);
            Assert.InRange(dx, -2, 2);
            Assert.InRange(dz, -2, 2);
            spots.Add(((int)MathF.Round(dx), (int)MathF.Round(dz)));
        }
        // Twelve taps may repeat spots, so only more than three different ones are required.
        Assert.True(spots.Count > 3, "the spots do not vary");
    }

    [Fact]
    public void Once_the_counter_is_full_the_hammer_glides_home_at_its_own_pace_and_takes_no_taps()
    {
        using var rig = new TapRig(total: 1);
        // Fills the counter directly, without a CrashEvent, so the hammer has to find out by
        // itself when it lands.
        rig.counter.currentProcess = 1;
        var sky = new Vector2(rig.stage.host.screenWidth / 2f, rig.stage.host.screenHeight - 10);
        rig.stage.host.pointer!.Tap(sky);
        // Travel 0.3 s and drop 0.15 s: at the landing the hammer learns the counter is full.
        rig.stage.host.RunUntil(() => rig.hammer.isMixing, 60);
        Assert.True(rig.hammer.isMixing);
        // 0.3 s for the way home at the rig's speed, plus 0.1 s to spare.
        rig.stage.host.RunSeconds(0.3f + 0.1f);
        Assert.True(Vector3.Distance(Rest, rig.hammer.transform.position) < 0.01f, "still at " + rig.hammer.transform.position);
        var (lowest, _) = rig.Tap(rig.stage.ScreenPoint(rig.nut.transform.position), 30);
        Assert.Equal(Rest.Y, lowest, 3);
    }

    sealed class StoneHead : IDisposable
    {
        public readonly HammerStage stage = new();
        public readonly HammerCrackStoneBehavior head;
        public readonly GameObject stone;
        public int coins;
        public GameObject crackProto;

        public StoneHead()
        {
            stone = stage.Food("slab", new Vector3(0, 0.3f, 0));
            stone.layer = TapLayer;
            head = stage.hammer.AddComponent<HammerCrackStoneBehavior>();
            head.ImpactLayer = 1 << TapLayer;
            // Cracks counts objects by this name prefix. The template itself is not among them, as
            // the count of 0 after an ignored strike shows.
            crackProto = GameObject.CreateTemplate("crack");
            head.stoneCrackProtos = [crackProto];
            EventManager.Instance.AddListener<BonusCoinInGame.BonusCoinEvent>(e => coins += e.AmountCoin);
            stage.host.RunFrames(1);
        }

        public int Cracks => EngineObject.FindObjectsOfType<Transform>().Count(t => t.name.StartsWith("crack"));

        public void Dispose() => stage.Dispose();
    }

    [Fact]
    public void The_stone_head_pays_at_most_once_per_cooldown_but_cracks_on_every_strike()
    {
        using var s = new StoneHead();
        // Gets past the first second, in which strikes do not count.
        s.stage.host.RunSeconds(1.1f);
        // Five strikes 0.2 s apart span 0.8 s: coins at the first and at the one after 0.7 s.
        for (int i = 0; i < 5; i++)
        {
            // Six frames down and six up make 12 frames, or 0.2 s at 60 frames a second. The lift
            // ends the contact, so the next strike is a new one.
            s.stage.Strike(s.stone, 6);
            s.stage.Lift(6);
        }
        Assert.Equal(5, s.Cracks);
        Assert.Equal(2 * GameStaticConfig.MoneyPerStoneCrack, s.coins);
    }

    [Fact]
    public void A_trigger_strike_in_the_first_second_does_not_count()
    {
        using var s = new StoneHead();
        // Only about a tenth of a second has passed by the end of this strike.
        s.stage.Strike(s.stone, 6);
        Assert.Equal(0, s.Cracks);
        Assert.Equal(0, s.coins);
        // Without lifting first, the later strike would continue the same contact instead of
        // starting another.
        s.stage.Lift(6);
        s.stage.host.RunSeconds(1);
        s.stage.Strike(s.stone, 6);
        Assert.Equal(1, s.Cracks);
        Assert.True(s.stage.host.capturedLog!.Contains(LogLevel.Info, "other: slab"));
    }
}
