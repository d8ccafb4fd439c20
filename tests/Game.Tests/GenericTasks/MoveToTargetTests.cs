/*
 * Plays one-task levels around TaskMoveObjectToTargetByTouch and drives them with scripted
 * gestures. The callback given to TaskScenes.Play dresses the task before the level starts, and
 * the assertions then go through the task that Play returns. The theory follows a body from
 * gesture through flight to landing, while the fact leaves the target unset and expects a logged
 * error together with completion.
 */
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class MoveToTargetTests
{
    public static TheoryData<string, TouchInput, Action<ScriptedPointer>, bool, bool, bool> Cases => new()
    {
        // name, gesture, pointer moves, can fall, trigger after, rotate
        { "tap, stays put as a trigger", TouchInput.Click, p => p.Tap(TaskScenes.Middle), false, true, false },
        { "tap, falls as a solid body", TouchInput.Click, p => p.Tap(TaskScenes.Middle), true, false, false },
        { "hold, turning on the way", TouchInput.Hold, p => p.Hold(TaskScenes.Middle, 40), false, false, true },
        { "swipe up", TouchInput.SwipeUp, p => p.Drag(TaskScenes.Middle, TaskScenes.Middle + new Vector2(0, 900), 20), false, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_gesture_carries_the_object_to_its_target_and_completes(string name, TouchInput gesture, Action<ScriptedPointer> play,
        bool canFall, bool triggerAfter, bool rotate)
    {
        using var rig = new PanelRig();
        var target = new Vector3(3, 1, 0);
        var turn = Quaternion.Euler(0, 90, 0);
        var task = TaskScenes.Play<TaskMoveObjectToTargetByTouch>(rig, (root, t) =>
        {
            var food = TaskScenes.Child(root, "food", Vector3.Zero);
            food.AddComponent<BoxCollider>();
            t.MoveableObject = food.AddComponent<Rigidbody>();
            t.targetTransform = TaskScenes.Child(root, "plate", target).transform;
            var rotateTo = TaskScenes.Child(root, "facing", target);
            rotateTo.transform.rotation = turn;
            t.RotateTarget = rotateTo.transform;
            t.touchInput = gesture;
            t.CanFallWhenMoveTo = canFall;
            t.IsTriggerWhenMoveTo = triggerAfter;
            t.IsRotate = rotate;
        });
        // Read the body from the returned task, not from the callback's local, because the
        // callback only dresses the template that the level is spawned from.
        var food = task.MoveableObject!;
        var collider = food.GetComponent<Collider>()!;
        rig.host.RunFrames(2);
        // The landing point is captured inside OnComplete, since a body that can fall starts
        // dropping in the frames run afterwards.
        Vector3? landed = null;
        task.OnComplete += () => landed = food.transform.position;

        play(rig.host.pointer!);
        // The body turning kinematic marks the start of the flight. Until it lands it is a trigger
        // without gravity, whatever the row's flags say.
        Assert.True(rig.host.RunUntil(() => food.isKinematic, 120), name);
        Assert.True(collider.isTrigger);
        Assert.False(food.useGravity);
        Assert.True(rig.host.RunUntil(() => task.IsCompleted, 120));
        rig.host.RunFrames(2);

        Assert.NotNull(landed);
        Assert.True(Vector3.Distance(landed!.Value, target) < 0.05f, "landed at " + landed);
        // The flags take effect only on landing: with canFall true the body ends non-kinematic
        // with gravity on, otherwise it stays kinematic with gravity off.
        Assert.Equal(!canFall, food.isKinematic);
        Assert.Equal(canFall, food.useGravity);
        Assert.Equal(triggerAfter, collider.isTrigger);
        Assert.Equal(3f, food.drag);
        // Compares two booleans, so a row without rotation must also end at least one degree away
        // from the 90 degree turn.
        Assert.Equal(rotate, Quaternion.Angle(food.transform.rotation, turn) < 1f);
    }

    [Fact]
    public void Without_a_target_the_task_logs_and_completes_on_the_gesture()
    {
        using var rig = new PanelRig();
        var task = TaskScenes.Play<TaskMoveObjectToTargetByTouch>(rig, (root, t) =>
        {
            var food = TaskScenes.Child(root, "food", Vector3.Zero);
            t.MoveableObject = food.AddComponent<Rigidbody>();
            t.touchInput = TouchInput.Click;
        });
        rig.host.RunFrames(2);
        rig.host.pointer!.Tap(TaskScenes.Middle);
        Assert.True(rig.host.RunUntil(() => task.IsCompleted, 120));
        Assert.True(rig.host.capturedLog!.Contains(LogLevel.Error, "has no object or target"));
    }
}
