/*
 * Checks that the chocolate and farm days are wired for pouring. PourTemplates designs the levels
 * and picks those two templates by mode name. The first test pins their number and follows
 * component links back to the template's root; the second goes through each day's tasks, animators
 * and particle streams. Both tests create a host before they build any content and dispose it at
 * the end.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>What the pouring days' templates promise their tasks: own links, liquid tags, animator states, totals.</summary>
public class PourContentTests
{
    /// <summary>
    /// The host argument is not read; requiring it means that a caller has created one before the
    /// templates are built.
    /// </summary>
    static List<GameObject> PourTemplates(GameHost host)
    {
        var design = GameLevels.Design(new IngredientCatalogue());
        return design.LevelGroup.Where(l => l.ModeName is PourLevels.ChocolateDay or PourLevels.FarmDay).Select(l => l.CustomModeProto!).ToList();
    }

    [Fact]
    public void Every_link_of_a_pouring_day_points_into_its_own_template()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var templates = PourTemplates(host);
        // If a day were renamed or dropped, the list would shrink and the loops would check less
        // without failing, so the count is fixed first.
        Assert.Equal(2, templates.Count);
        foreach (var root in templates)
        {
            // The null test comes first, so a missing link fails with this message and its
            // transform is not read.
            void Own(Component? c, string what) => Assert.True(c != null && c.transform.root.gameObject == root, root.name + ": " + what);
            var managers = root.GetComponentsInChildren<DragBottleLiquidManager>(true);
            foreach (var m in managers) Own(m.dragTask, m.name + " bottle's task");
            // Three bottles sharing two tasks would give 3 against 2 and fail. Null links have
            // already been ruled out by the loop above.
            Assert.Equal(managers.Length, managers.Select(m => m.dragTask).Distinct().Count());   // one bottle per task
            foreach (var d in root.GetComponentsInChildren<PourWaterDetect>(true)) Own(d.PourWaterTask, d.name + " receiver's task");
            foreach (var d in root.GetComponentsInChildren<DragObjectPhysics>(true)) Own(d.controlTask, d.name + " drag's task");
            foreach (var s in root.GetComponentsInChildren<SnipToTargetObject>(true)) Own(s.controlTask, s.name + " snap's task");
            foreach (var t in root.GetComponentsInChildren<PourMilkTask>(true))
            {
                Own(t.MoveInOneDimension, t.name + " churn drag");
                Own(t.MilkChurn, t.name + " churn");
                Assert.False(t.MoveInOneDimension!.enabled);   // switched on when the churn arrives
            }
        }
    }

    [Fact]
    public void Pouring_templates_name_only_states_and_events_that_exist_and_pour_tagged_liquid()
    {
        using var host = new GameHost(HostOptions.ForTests());
        foreach (var root in PourTemplates(host))
        {
            foreach (var task in root.GetComponent<ModeManager>()!.ModeTasks)
            {
                // One case runs per task, and a kind without a case goes straight on to the hint
                // and camera checks. A narrower type must stay above any type it derives from.
                switch (task)
                {
                    case SprinkleTreeTask tree:
                        Assert.True(tree.totalWaterUnit > 0);
                        // Both animators are held to the same pair of state names, so each needs
                        // the empty state as well as the growing one.
                        foreach (var a in new[] { tree.liquid, tree.GrowAnim })
                        {
                            Assert.True(a!.runtimeAnimatorController!.HasState(SprinkleTreeTask.GrowState), tree.name);
                            Assert.True(a.runtimeAnimatorController.HasState(SprinkleTreeTask.EmptyState), tree.name);
                        }
                        break;
                    case PourWaterTask pour:
                        Assert.True(pour.totalWaterUnit > 0);
                        Assert.True(pour.liquid!.runtimeAnimatorController!.HasState(PourWaterTask.FillState));
                        break;
                    case SprinklersTreeTask trees:
                        Assert.True(trees.totalWaterUnit > 0);
                        // The state name belongs to SprinkleTreeTask, so changing that constant
                        // affects the controllers of both kinds of task.
                        Assert.True(trees.TreeAnim!.runtimeAnimatorController!.HasState(SprinkleTreeTask.GrowState));
                        break;
                    case PourMilkTask milk:
                        Assert.True(milk.totalWaterUnit > 0);
                        // What is required here is an animator parameter, not a state, and its
                        // name is owned by PourWater.
                        Assert.True(milk.PourMilkAnim!.runtimeAnimatorController!.HasParameter(PourWater.PourParameter));
                        break;
                }
                // Null entries are skipped. Only the name is tested, not whether the hint starts
                // inactive.
                Assert.Contains(task.NeedActiveObjectsWhenStartTask, o => o != null && o.name.Contains("tutorial"));
                Assert.Contains(task.NeedActiveObjectsWhenStartTask, o => o != null && o.GetComponent<MovingCamera>() != null);
            }
            // The constant must equal what FindLayer returns for "Tilt", so moving that layer
            // within the can's controller means changing TiltLayer with it.
            foreach (var can in root.GetComponentsInChildren<SprinklerWater>(true))
                Assert.Equal(SprinklerWater.TiltLayer, can.anim!.runtimeAnimatorController!.FindLayer("Tilt"));
            foreach (var animator in root.GetComponentsInChildren<Animator>(true))
            {
                Assert.Empty(animator.runtimeAnimatorController!.Validate());
                Assert.Empty(animator.MissingEventReceivers());
            }
            // Every stream that can reach a receiver is a liquid: tagged "Water", colliding.
            var streams = root.GetComponentsInChildren<ParticleSystem>(true).Where(p => p.collision.enabled).ToList();
            // Assert.All passes on an empty list, so a template whose particle systems all have
            // collision off has to be caught here.
            Assert.NotEmpty(streams);
            Assert.All(streams, p => Assert.Equal(WaterHits.WaterTag, p.tag));
        }
    }
}
