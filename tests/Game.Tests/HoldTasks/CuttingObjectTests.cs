/*
 * Checks the pointer-led knife in two ways: in a running level, and by calling its slicing
 * directly. Level builds a chop task with a knife, two animators and a camera, and hands back a
 * lookup for the running knife. The first test steps through the gates in order: task not live,
 * live but not shown, then shown and moving. The second needs no task or pointer, since only the
 * knife's position decides whether the food is cut.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.ScriptedTasks;

namespace KitchenDays.Game.Tests.HoldTasks;

/// <summary>The pointer-led chop knife: it comes in and follows a held pointer only while its task is live and it has been shown; it cuts along its own blade.</summary>
public class CuttingObjectTests
{
    static ScriptedLevel<ChopObjectTask> Level(out Func<CuttingObject> knife)
    {
        ScriptedLevel<ChopObjectTask> level = null!;
        level = new ScriptedLevel<ChopObjectTask>((root, t) =>
        {
            // A hold of 20 frames at 60 a second ends after about 0.35 s, inside this half second,
            // so the test can press before the task is live.
            t.DelayStartTask = 0.5f;
            var o = new GameObject("pointer knife", root.transform);
            o.transform.position = new Vector3(0, 0.5f, 0);
            var cutter = o.AddComponent<CuttingObject>();
            cutter.task = t;
            cutter.knifeCollider = o.AddComponent<BoxCollider>();
            // Both animators share this controller. "Hidden" gives the knife a resting state other
            // than ShowState, so a test can tell that it has not come in yet.
            var controller = new AnimatorController("knife");
            controller.AddState("Hidden");
            controller.AddState(ChopObjectTask.ShowState, AnimationClip.Create(ChopObjectTask.ShowState, 0.5f));
            controller.AddState(ChopObjectTask.CuttingState, AnimationClip.Create(ChopObjectTask.CuttingState, 0.2f));
            cutter.anim = o.AddComponent<Animator>();
            cutter.anim.runtimeAnimatorController = controller;
            var blade = new GameObject("blade", o.transform);
            cutter.knifeAnim = blade.AddComponent<Animator>();
            cutter.knifeAnim.runtimeAnimatorController = controller;
        });
        // The knife is looked up by name at each call, so this works only after the level has been
        // built.
        knife = () => level.Find("pointer knife").GetComponent<CuttingObject>()!;
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.tag = "MainCamera";
        cam.transform.position = new Vector3(0, 0.5f, -5);
        return level;
    }

    [Fact]
    public void The_knife_follows_a_held_pointer_only_once_its_task_is_live_and_it_is_shown()
    {
        using var level = Level(out var knife);
        var pointer = level.rig.host.pointer!;
        var right = new Vector2(1000, 960);
        // One frame more than the hold is run, so the pointer is up again before the next step.
        pointer.Hold(right, 20);
        level.rig.host.RunFrames(21);
        // Not live yet: it neither comes in nor moves.
        Assert.Equal(new Vector3(0, 0.5f, 0), knife().transform.position);
        Assert.False(knife().anim!.GetCurrentAnimatorStateInfo(0).IsName(ChopObjectTask.ShowState));
        level.Seconds(0.5f);
        Assert.True(knife().anim!.GetCurrentAnimatorStateInfo(0).IsName(ChopObjectTask.ShowState));
        // Being live is not enough: until the show event arrives, a second hold must leave the
        // knife where it is and its blade animator off.
        pointer.Hold(right, 20);
        level.rig.host.RunFrames(21);
        Assert.Equal(new Vector3(0, 0.5f, 0), knife().transform.position);
        Assert.False(knife().knifeAnim!.enabled);

        knife().ShowKnifeAnimEventHandle();
        // Three frames are held but two are run, so the checks below see the knife with the
        // pointer still down.
        pointer.Hold(right, 3);
        level.rig.host.RunFrames(2);
        var p = knife().transform.position;
        // Toward the pointer (to the right, 1.5 further in), its height kept, at most 25 units a second.
        Assert.True(p.X > 0 && p.Z > 0, p.ToString());
        Assert.Equal(0.5f, p.Y, 3);
        // Two frames at 25 units a second allow 25 * 2 / 60, about 0.83 units; the extra 0.001
        // absorbs float error.
        Assert.True(Vector3.Distance(p, new Vector3(0, 0.5f, 0)) <= CuttingObject.MaxSpeed * 2 / 60f + 1e-3f);
        Assert.True(knife().knifeCollider!.isTrigger);
        Assert.True(knife().knifeAnim!.enabled);
    }

    [Fact]
    public void The_knife_cuts_food_in_two_along_its_blade_and_leaves_food_it_misses_whole()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var food = new GameObject("cheese");
        food.AddComponent<MeshFilter>().sharedMesh = Shapes.Box(new Vector3(0.4f));
        food.AddComponent<MeshRenderer>();
        food.AddComponent<Sliceable>();
        var knife = new GameObject("knife").AddComponent<CuttingObject>();
        knife.transform.position = new Vector3(0, 0.05f, 0);
        var halves = knife.SliceObject(food);
        Assert.NotNull(halves);
        Assert.Equal(["cheese_positive", "cheese_negative"], halves!.Select(h => h.name));
        // Only the height changes between the two calls: 0.05 passes through a box 0.4 high, while
        // 2 lies well above it and must give null rather than an empty result.
        knife.transform.position = new Vector3(0, 2, 0);
        Assert.Null(knife.SliceObject(food));
    }
}
