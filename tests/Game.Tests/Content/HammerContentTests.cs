/*
 * Builds the level design on a test host and audits two kinds of hammer station in each
 * custom-mode template: crash counters and stone-breaking tasks. Both loops include inactive
 * children, check that references lead back into the same template, and compare totals, tags,
 * layers and animator states with what the game types expect. Inside supplies the link check and
 * TreatBreaks the number of breaks a treat adds to a counter's reachable total.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>What the hammer stations promise: links inside their own template, totals the food can reach, named states.</summary>
public class HammerContentTests
{
    static IEnumerable<GameObject> Templates(LevelDesign design) =>
        design.LevelGroup.Where(l => l.CustomModeProto != null).Select(l => l.CustomModeProto!);

    /// <summary>
    /// Compares hierarchy roots, so a component at any depth passes while one in another template
    /// fails. Null gives false, which lets one assertion catch both a missing link and a foreign
    /// one.
    /// </summary>
    static bool Inside(GameObject root, Component? c) => c != null && c.transform.root == root.transform;

    /// <summary>
    /// Counts the crash events a treat can raise. With a Fracture on the same object it is one for
    /// the first break, plus one per fragment if pieces can break again: 8 fragments give 9, or 1
    /// with refracturing off. Without a Fracture, a treat holding UnfreezeFragment children counts
    /// once, otherwise zero.
    /// </summary>
    static int TreatBreaks(TreatBreakFeedback feedback) => feedback.GetComponent<KitchenDays.Game.Fracture>() is { } f
        ? 1 + (f.refractureOptions.enableRefracturing ? f.fractureOptions.fragmentCount : 0)
        : feedback.GetComponentsInChildren<UnfreezeFragment>(true).Length > 0 ? 1 : 0;

    [Fact]
    public void Every_hammer_station_is_wired_inside_its_own_template_with_totals_it_can_reach()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var design = GameLevels.Design(new IngredientCatalogue());
        int crash = 0, stone = 0;
        foreach (var root in Templates(design))
        {
            foreach (var counter in root.GetComponentsInChildren<CrashObjectMenu>(true))
            {
                crash++;
                Assert.True(Inside(root, counter.crashObjectTask), root.name + ": the crash counter's task is not in its template");
                // What can raise a crash event: counted food, and breakable treats (each break, each piece's break, a release).
                int crashables = root.GetComponentsInChildren<TriggerCrashEvent>(true).Length
                    + root.GetComponentsInChildren<TreatBreakFeedback>(true).Sum(TreatBreaks);
                // A counter needing 5 fails with 3 food triggers and one treat that breaks once,
                // since 4 events cannot fill it; a total of zero fails as well.
                Assert.InRange(counter.totalProcess, 1, crashables);
                var hammer = counter.crashObjectTask!.hammerController;
                Assert.True(Inside(root, hammer), root.name + ": the crash task has no tap hammer of its own");
                // The link has to run both ways: a hammer belonging to another counter in the same
                // template would pass Inside but fail here.
                Assert.Same(counter.crashObjectTask, hammer!.task);
                Assert.False(hammer.enabled);
                Assert.All(root.GetComponentsInChildren<TriggerCrashEvent>(true), f =>
                {
                    Assert.Equal(ContactTags.CrashableObject, f.tag);
                    Assert.True(hammer.canClickLayer.Contains(f.gameObject.layer), f.name + " is not on the tap layer");
                });
                Assert.Contains(hammer.GetComponentsInChildren<Collider>(true), c => c.isTrigger && c.CompareTag(ContactTags.Hammer));
                var treats = root.GetComponentsInChildren<KitchenDays.Game.Fracture>(true).Select(f => f.gameObject)
                    .Concat(root.GetComponentsInChildren<UnfreezeFragment>(true).Select(f => f.gameObject));
                Assert.All(treats, t =>
                {
                    Assert.Equal(ContactTags.CrashableObject, t.tag);
                    Assert.True(hammer.canClickLayer.Contains(t.layer), t.name + " is not on the tap layer");
                });
            }
            foreach (var task in root.GetComponentsInChildren<BreakStoneTask>(true))
            {
                stone++;
                var manager = task.hammerManager;
                Assert.True(Inside(root, manager), root.name + ": the stone task has no hammer manager of its own");
                Assert.Same(task, manager!.BreakStoneTask);
                Assert.True(Inside(root, manager.Hammer) && Inside(root, manager.CheckPos) && Inside(root, manager.HammerCrackStoneBehavior));
                Assert.True(manager.HammerAnim!.runtimeAnimatorController!.HasState(BreakStoneTask.MoveXState));
                Assert.True(manager.HammerAnim.runtimeAnimatorController.HasState(BreakStoneTask.BreakState));
                Assert.True(task.stoneAnim!.runtimeAnimatorController!.HasState(BreakStoneTask.CrackState));
                Assert.True(task.totalProcess > 0);
                Assert.True(Inside(root, task.StoneOriginal?.transform));
                Assert.NotEmpty(task.stoneCrackRbs);
                Assert.All(task.stoneCrackRbs, r => Assert.True(Inside(root, r)));
                Assert.True(task.crashableLayer.Contains(task.StoneOriginal!.layer));
            }
        }
        // With no stations the loops above assert nothing, so both kinds must have been met at
        // least once.
        Assert.True(crash > 0 && stone > 0);
    }
}
