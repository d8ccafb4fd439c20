/*
 * Goes through the level design's custom templates and checks the mask machines, peelable masks
 * and vertex attachments found in them. Links must stay inside the template, and task and station
 * must point at each other. The clips must carry the events that finish a task, which HasEvent
 * looks up by method name. Nothing is played; the test reads only the built data.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>What the spa stations promise: links inside their own template, the clip events their tasks finish on, glue on real vertices.</summary>
public class FaceMaskContentTests
{
    static bool Inside(GameObject root, Component? c) => c != null && c.transform.root == root.transform;

    /// <summary>
    /// False when the animator, controller, state or motion is missing, so a broken link fails the
    /// calling assertion instead of throwing. The layer index must exist in the controller.
    /// </summary>
    static bool HasEvent(Animator? anim, int layer, string state, string method)
    {
        var s = anim?.runtimeAnimatorController?.layers[layer].FindState(state);
        return s?.motion != null && s.motion.events.Any(e => e.functionName == method);
    }

    [Fact]
    public void The_mask_machine_the_mask_and_the_glue_are_wired_inside_their_template()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var design = GameLevels.Design(new IngredientCatalogue());
        // Counters keep the loops honest: with no such component in the design the bodies never
        // run, and only the final assertion would notice.
        int machines = 0, masks = 0, glues = 0;
        foreach (var root in design.LevelGroup.Where(l => l.CustomModeProto != null).Select(l => l.CustomModeProto!))
        {
            foreach (var task in root.GetComponentsInChildren<ShowMaskTask>(true))
            {
                machines++;
                var machine = task.showMask;
                Assert.True(Inside(root, machine), root.name + ": the mask task has no machine of its own");
                // The link must hold both ways, so that a machine reports to the task that uses
                // it.
                Assert.Same(task, machine!.taskShowMask);
                Assert.True(HasEvent(machine.anim, 0, ShowMask.ButtonPressedState, nameof(ShowMask.Complete)), "the press clip never completes the task");
                Assert.True(machine.anim!.runtimeAnimatorController!.HasState(ShowMask.ShakeState));
                Assert.True(machine.anim.runtimeAnimatorController.HasParameter(ShowMask.ShakeCompleteTrigger));
                Assert.True(Inside(root, task.showObject?.transform));
            }
            foreach (var task in root.GetComponentsInChildren<TaskTakeOfMask>(true))
            {
                masks++;
                var mask = task.takeOfMask;
                Assert.True(Inside(root, mask), root.name + ": the peel task has no mask of its own");
                Assert.Same(task, mask!.taskTakeOfMask);
                Assert.Same(mask.gameObject, mask.anim?.gameObject);
                // Peeling is checked on its own layer, while the two events below belong to the
                // mask-on-face state on layer 0.
                Assert.True(HasEvent(mask.anim, TakeOfMask.PeelLayer, TakeOfMask.PeelState, nameof(TakeOfMask.Complete)), "the peel clip never completes the task");
                Assert.True(mask.anim!.runtimeAnimatorController!.HasParameter(TakeOfMask.SpeedParameter));
                Assert.True(HasEvent(mask.anim, 0, FaceMaskStations.MaskOnFaceState, nameof(TakeOfMask.DoWhenMaskOnCharacterFace)));
                Assert.True(HasEvent(mask.anim, 0, FaceMaskStations.MaskOnFaceState, nameof(TakeOfMask.showMask)), "nothing lets the player peel");
                Assert.Empty(mask.anim.MissingEventReceivers());
            }
            foreach (var glue in root.GetComponentsInChildren<AttachToObjectVertex>(true))
            {
                glues++;
                Assert.True(Inside(root, glue.skinnedMeshRenderer));
                Assert.NotEmpty(glue.ObjectNeedToAttachs);
                // One vertex index is needed for each attached object.
                Assert.Equal(glue.ObjectNeedToAttachs.Count, glue.closedIndexs.Length);
                // Indexes are zero-based, so a mesh of 500 vertices accepts 0 to 499.
                Assert.All(glue.closedIndexs, i => Assert.InRange(i, 0, glue.skinnedMeshRenderer!.sharedMesh!.vertexCount - 1));
                // The bones must belong to the same template too, not just the renderer.
                Assert.All(glue.skinnedMeshRenderer!.bones, b => Assert.True(Inside(root, b)));
            }
        }
        Assert.True(machines > 0 && masks > 0 && glues > 0, "no spa day in the design");
    }
}
