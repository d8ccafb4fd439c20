/*
 * Drives two ways of cutting fruit through a running host: a pre-cut fruit whose pieces react to
 * the knife or hammer, and a blade that slices a mesh along the plane it sweeps. The tests move
 * the stage's hammer, retagged where needed, and step frames, so contacts come from movement and
 * not from direct calls. The Blade fixture turns that hammer into a saber and supplies the fruit,
 * the swipe and a search for the halves. A test owns its stage and disposes it at the end.
 */
using KitchenDays.Game.Tests.Fracture;
using KitchenDays.Game.Tests.Smashing;

namespace KitchenDays.Game.Tests.Slicing;

public class CuttingTests
{
    /// <summary>
    /// Lays the pieces 0.6 apart along x. Their order in the list matters: it decides which pieces
    /// count as earlier than the one struck.
    /// </summary>
    static (SliceObjectsManager manager, SlicePieceBehavior[] pieces, GameObject whole) PreCut(HammerStage stage, int count)
    {
        var fruit = new GameObject("kiwi");
        var whole = new GameObject("whole kiwi", fruit.transform);
        var manager = fruit.AddComponent<SliceObjectsManager>();
        manager.originalObject = whole;
        manager.jumpPow = 0.2f;
        manager.duration = 0.3f;
        var pieces = new SlicePieceBehavior[count];
        for (int i = 0; i < count; i++)
        {
            var p = stage.Food("slice " + i, new Vector3(i * 0.6f, 0.3f, 0));
            pieces[i] = p.AddComponent<SlicePieceBehavior>();
        }
        manager.slicePieces = [.. pieces];
        stage.host.RunFrames(2);
        return (manager, pieces, whole);
    }

    /// <summary>
    /// The knife strikes piece 2 in both rows. In the first, pieces 0 to 2 jump; in the second, 0
    /// and 1 have already gone, so piece 2 jumps alone.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, true, true, false, false })]
    [InlineData(2, new[] { false, false, true, false, false })]
    public void The_knife_on_a_piece_makes_it_and_the_earlier_pieces_still_in_place_jump_by_one_offset(int alreadyJumped, bool[] jumps)
    {
        using var stage = new HammerStage();
        stage.hammer.tag = ContactTags.Knife;
        var (manager, pieces, whole) = PreCut(stage, 5);
        // An index of -1 marks a piece that has jumped, which keeps it from jumping again.
        for (int i = 0; i < alreadyJumped; i++) pieces[i].index = -1;
        var before = pieces.Select(p => p.transform.position).ToArray();

        stage.Strike(pieces[2].gameObject, 30);

        Assert.False(whole.activeSelf);
        var moved = pieces.Select((p, i) => p.transform.position - before[i]).ToArray();
        for (int i = 0; i < 5; i++) Assert.Equal(jumps[i], moved[i].Length() > 1e-3f);
        var offsets = moved.Where(m => m.Length() > 1e-3f).ToArray();
        Assert.All(offsets, m =>
        {
            // With 5 pieces and piece 2 struck, x shifts by -0.05 * 3 = -0.15 for all that jump.
            // The z shift is not fixed: it only has to be the same for them and lie between 0 and
            // 1.5.
            Assert.Equal(-0.05f * (5 - 2), m.X, 3);
            Assert.Equal(offsets[0].Z, m.Z, 3);
            Assert.InRange(m.Z, 0, 1.5f);
        });
        Assert.All(pieces.Take(3), p => Assert.Equal(-1, p.index));
        // An event naming a piece that is not there is only logged.
        manager.HadBeenCut(7);
        Assert.True(stage.host.capturedLog!.Contains(LogLevel.Warning, "no piece 7"));
    }

    [Fact]
    public void Hammer_hits_on_a_piece_wobble_while_it_has_health_and_raise_the_crash_event_from_the_last_on()
    {
        using var stage = new HammerStage();
        var sounds = stage.Sounds();
        var (_, pieces, _) = PreCut(stage, 1);
        var events = new List<GameEvents.CrashMiniPieceEvent>();
        EventManager.Instance.AddListener<GameEvents.CrashMiniPieceEvent>(events.Add);
        var rows = new List<(int sound, int events)>();
        for (int hit = 1; hit <= 5; hit++)
        {
            // A hammer resting on the piece counts once.
            stage.Strike(pieces[0].gameObject, 20);
            // Out long enough for the wobble to end, so a new one starts afresh.
            stage.Lift(150);
            rows.Add((sounds.StartCount(GameSounds.JellySmashSound), events.Count));
        }
        // The rows hold running totals after a hit. Hits 1 and 2 give a sound and no event, hit 3
        // gives both, and later hits raise events without a new sound.
        Assert.Equal([(1, 0), (2, 0), (3, 1), (3, 2), (3, 3)], rows);
        Assert.All(events, e => Assert.Equal(GameEvents.ObjectsTypes.Crashable, e.type));
    }

    sealed class Blade : IDisposable
    {
        public readonly HammerStage stage = new();
        public readonly Lighsaber saber;
        public readonly GameObject tip, bottom;

        public Blade()
        {
            var blade = stage.hammer;
            // With the tag cleared nothing can take the blade for a hammer or knife, so a cut must
            // come from the saber component.
            blade.tag = "Untagged";
            // The collider is 2 units tall, so the tip and base markers at +1 and -1 match its
            // ends.
            blade.GetComponent<BoxCollider>()!.size = new Vector3(0.05f, 2f, 0.05f);
            tip = new GameObject("tip", blade.transform);
            tip.transform.localPosition = new Vector3(0, 1, 0);
            bottom = new GameObject("base", blade.transform);
            bottom.transform.localPosition = new Vector3(0, -1, 0);
            saber = blade.AddComponent<Lighsaber>();
            saber._tip = tip;
            saber._base = bottom;
            var trail = new GameObject("trail");
            trail.AddComponent<MeshFilter>();
            trail.AddComponent<MeshRenderer>();
            saber._meshParent = trail;
            stage.host.RunFrames(1);
        }

        public GameObject Fruit(string tag = ContactTags.Cutable, float size = 1)
        {
            var fruit = new GameObject("melon") { tag = tag };
            fruit.transform.position = new Vector3(0, 0.5f, 0);
            fruit.transform.localScale = new Vector3(size);
            var mesh = Solids.Cube();
            fruit.AddComponent<MeshFilter>().sharedMesh = mesh;
            fruit.AddComponent<MeshRenderer>();
            var shape = fruit.AddComponent<MeshCollider>();
            shape.sharedMesh = mesh;
            shape.convex = true;
            // Kinematic, so that neither gravity nor the touch of the blade moves the fruit before
            // it is cut.
            fruit.AddComponent<Rigidbody>().isKinematic = true;
            fruit.AddComponent<Sliceable>();
            stage.host.RunFrames(1);
            return fruit;
        }

        /// <summary>Sweeps the upright blade along x through the fruit, from one side to the other.</summary>
        public void Swipe(Vector3 from, Vector3 to, int frames = 20)
        {
            // Runs over frames + 1 positions so that the blade reaches the end point exactly. With
            // 4 frames a path of 4 units goes in steps of 1, and the blade is inside a unit fruit
            // at x = 0 only.
            for (int i = 0; i <= frames; i++)
            {
                stage.hammer.transform.position = Vector3.Lerp(from, to, i / (float)frames);
                stage.host.RunFrames(1);
            }
            stage.hammer.transform.position = HammerStage.Parked;
            stage.host.RunFrames(2);
        }

        /// <summary>
        /// Halves are sliceable too, so the component alone does not tell them from a whole melon;
        /// the underscore of their name suffix does.
        /// </summary>
        public GameObject[] Halves() => EngineObject.FindObjectsOfType<Sliceable>().Select(s => s.gameObject).Where(g => g.name.Contains("_")).ToArray();

        public void Dispose() => stage.Dispose();
    }

    [Fact]
    public void A_swing_through_a_fruit_cuts_it_along_the_swept_plane_and_the_lower_half_hops()
    {
        using var b = new Blade();
        var fruit = b.Fruit();
        // The path drifts by only 0.1 in z over 4 units of x and passes through the fruit's
        // centre, which gives two halves of nearly equal size.
        b.Swipe(new Vector3(-2, 0.5f, 0.05f), new Vector3(2, 0.5f, -0.05f));
        // The variable still holds a reference; the engine's own equality reports a destroyed
        // object as null, which a plain reference check would miss.
        Assert.True(fruit == null);
        var halves = b.Halves();
        Assert.Equal(2, halves.Length);
        // An upright blade sweeping along x cuts along a vertical plane: the halves sit either side of it in z.
        var centres = halves.Select(h => h.GetComponent<MeshFilter>()!.sharedMesh!.bounds.center.Z).OrderBy(z => z).ToArray();
        Assert.True(centres[0] < -0.1f && centres[1] > 0.1f);
        // A cut starts a pause with canCut false, but a pause of 0.05 s or less may be over when
        // the swipe ends, so both states are accepted.
        Assert.True(b.saber.canCut == false || b.saber.TimeBetweenCut <= 0.05f);
        b.stage.host.RunSeconds(0.3f);
        Assert.True(b.saber.canCut);
    }

    /// <summary>
    /// A row breaks one condition only: volume 1 against a minimum of 2, a side of 0.25 with the
    /// volume limit switched to 0, or a missing tag.
    /// </summary>
    [Theory]
    [InlineData("too small by volume", ContactTags.Cutable, 1f, 2f)]
    [InlineData("thinner than the minimum", ContactTags.Cutable, 0.25f, 0f)]
    [InlineData("not food to cut", "Untagged", 1f, 0f)]
    public void The_blade_leaves_alone_what_it_may_not_cut(string row, string tag, float size, float minVolume)
    {
        using var b = new Blade();
        b.saber.MinSizeOfCutableObject = minVolume;
        var fruit = b.Fruit(tag, size);
        b.Swipe(new Vector3(-2, 0.5f, 0.05f), new Vector3(2, 0.5f, -0.05f));
        Assert.True(fruit != null, row);
        Assert.Empty(b.Halves());
    }

    [Fact]
    public void Within_the_pause_a_second_fruit_stays_whole_and_a_blade_that_leaves_where_it_came_in_cuts_nothing()
    {
        using var b = new Blade();
        var first = b.Fruit();
        // Few steps keep the swipe short, so that the second fruit is reached while the pause from
        // the first cut still runs.
        b.Swipe(new Vector3(-2, 0.5f, 0.05f), new Vector3(2, 0.5f, -0.05f), 4);
        var second = b.Fruit();
        b.Swipe(new Vector3(-2, 0.5f, 0.05f), new Vector3(2, 0.5f, -0.05f), 4);
        Assert.True(first == null);
        Assert.True(second != null);
        // Lets the pause run out; otherwise the next check would pass merely because the blade was
        // not ready.
        b.stage.host.RunSeconds(0.5f);

        // In and out at the same spot: no plane, the fruit stays and the blade is ready at once.
        b.stage.hammer.transform.position = second.transform.position;
        b.stage.host.RunFrames(3);
        b.stage.hammer.transform.position = HammerStage.Parked;
        b.stage.host.RunFrames(3);
        Assert.True(second != null);
        Assert.True(b.saber.canCut);
    }
}
