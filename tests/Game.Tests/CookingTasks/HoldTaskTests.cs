/*
 * Holds the pointer down on the blender and flour-coating tasks and checks what the held time
 * does. Blender and Flour each build a small scene with a short TotalProcess, and the tests hold
 * for a number of frames, let the rig settle, then read the task. Progress is in held seconds, so
 * 60 frames count as 1.
 */
namespace KitchenDays.Game.Tests.CookingTasks;

/// <summary>Hold-to-progress tasks: the blender and the flour coating.</summary>
public class HoldTaskTests
{
    static readonly Vector2 C = TaskRig<ModeTask>.Centre;

    /// <summary>
    /// The collider starts disabled, so finding it enabled shows that the hold did it. The liquid
    /// starts red at alpha 0.2, which lets both the colour and the alpha be seen to move.
    /// </summary>
    static TaskRig<PlayGrinderTask> Blender() => new((root, t) =>
    {
        var blade = new GameObject("blade", root.transform);
        t.GrinderCollider = blade.AddComponent<BoxCollider>();
        t.GrinderCollider.enabled = false;
        var liquid = new GameObject("liquid", root.transform).AddComponent<SkinnedMeshRenderer>();
        liquid.sharedMaterial = Material.Lit(new Color(1, 0, 0, 0.2f), "liquid");
        t.liquidMeshRenderer = liquid;
        t.TotalProcess = 2;
    });

    [Fact]
    public void Holding_the_blender_rearms_its_blade_every_fifth_of_a_second_and_letting_go_switches_it_off()
    {
        using var r = Blender();
        var blade = r.task.GrinderCollider!;
        var on = new List<int>();
        r.Pointer.Hold(C, 60);
        // Samples 58 of the 60 held frames, which keeps the release out of the count.
        for (int f = 0; f < 58; f++)
        {
            r.Host.RunFrames(1);
            if (blade.enabled) on.Add(f);
        }
        // Switched off and on again within one frame every 0.2 s: always on when sampled while held.
        Assert.Equal(58, on.Count);
        r.Settle(2);
        Assert.False(blade.enabled);
        Assert.False(r.task.IsCompleted);
    }

    [Fact]
    public void The_liquid_blends_toward_the_mixing_colour_with_the_held_time_and_the_task_ends_at_the_total()
    {
        using var r = Blender();
        r.Pointer.Hold(C, 60); // 1 s of 2
        r.Settle(0);
        var c = r.task.liquidMeshRenderer!.material!.GetColor("_BaseColor");
        // Halfway from red at 0.2 alpha toward white at alpha lerp(0.2, 1, 0.5).
        Assert.Equal(1, c.r, 1);
        Assert.Equal(0.5f, c.g, 1);
        // The alpha is blended twice. The target's own alpha is lerp(0.2, 1, 0.5) = 0.6, and going
        // halfway from 0.2 to that gives 0.4.
        Assert.Equal(0.2f + (0.6f - 0.2f) * 0.5f, c.a, 1);
        Assert.False(r.task.IsCompleted);
        // 60 and 70 frames make about 2.17 s, past the total of 2, so progress has to carry over
        // from the first hold.
        r.Pointer.Hold(C, 70);
        r.Settle(2);
        Assert.True(r.task.IsCompleted);
    }

    /// <summary>
    /// Half a second coats a piece, so the 40-frame holds used below (0.67 s) are long enough. The
    /// floor's top face is at height 0 and the pieces start above it as kinematic bodies.
    /// </summary>
    static TaskRig<CoatFlourTask> Flour(int pieces) => new((root, t) =>
    {
        var floor = new GameObject("floor", root.transform);
        floor.transform.position = new Vector3(0, -0.1f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(10, 0.2f, 10);
        var plate = new GameObject("plate spot", root.transform);
        plate.transform.position = new Vector3(2, 0.3f, 0);
        t.MeatJumpToPos = plate.transform;
        t.JumpPower = 0.5f;
        t.touchInput = TouchInput.Hold;
        t.TotalProcess = 0.5f;
        for (int i = 0; i < pieces; i++)
        {
            var ball = new GameObject("piece " + i, root.transform);
            ball.transform.position = new Vector3(-1, 0.3f, i * 0.5f);
            ball.AddComponent<SphereCollider>().radius = 0.1f;
            var rb = ball.AddComponent<Rigidbody>();
            rb.isKinematic = true;
            var c = new AnimatorController("piece");
            c.AddState(CoatFlourTask.FlourState, AnimationClip.Create("Flour", 1)).Speed(0);
            var a = ball.AddComponent<Animator>();
            a.runtimeAnimatorController = c;
            t.MeatRbs.Add(rb);
            t.MeatAnims.Add(a);
        }
    });

    [Fact]
    public void Holding_before_a_piece_has_settled_keeps_nothing_and_each_coated_piece_hops_to_the_plate_in_order()
    {
        using var r = Flour(3);
        var t = r.task;
        Assert.True(t.MeatRbs[0]!.gameObject.activeSelf);
        Assert.False(t.MeatRbs[1]!.gameObject.activeSelf);
        // This hold would coat a piece if it counted, so a process of 0 shows that time held
        // during the settle is dropped.
        r.Pointer.Hold(C, 40); // during the 1 s settle
        r.Settle(0);
        Assert.Equal(0, t.process);
        Assert.Equal(0, t.MeatIndex);
        var order = new List<int>();
        // Twelve tries are a ceiling, since a hold that meets a settling piece may achieve
        // nothing. An index is noted only when the task moves past it, and that includes the last
        // piece, or 2 would be missing from the order.
        for (int i = 0; i < 12 && !t.IsCompleted; i++)
        {
            int before = t.MeatIndex;
            r.Pointer.Hold(C, 40);
            r.Settle(70);
            if (t.MeatIndex != before) order.Add(before);
        }
        Assert.True(t.IsCompleted);
        Assert.Equal([0, 1, 2], order);
        // A landed piece is parented to the plate spot and kinematic, so physics cannot roll it
        // away.
        foreach (var rb in t.MeatRbs)
        {
            Assert.True(rb!.isKinematic);
            Assert.Same(t.MeatJumpToPos, rb.transform.parent);
            Assert.True(Vector3.Distance(rb.transform.position, t.MeatJumpToPos!.position) < 0.6f, rb.name + " left the plate");
        }
    }

    [Fact]
    public void A_coating_task_with_no_pieces_completes_instead_of_waiting()
    {
        using var r = Flour(0);
        r.Host.RunFrames(3);
        Assert.True(r.task.IsCompleted);
    }
}
