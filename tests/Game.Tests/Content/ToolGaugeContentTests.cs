/*
 * Checks the wiring of the gauges and of the two days that use them, without playing a task. The
 * first test reads the HUD template; the second finds a day's level by name, takes its template
 * and goes through the tasks by type. Both rest on one rule: a link must be set and must share the
 * root of the template that holds it. Inside checks that rule for components, Has checks that an
 * animator holds a named state on a given layer, and AimsAtPlane replaces a physics ray with
 * geometry.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The HUD gauges and the tool and gauge days: every link in place, inside its own template, every state a task plays present.</summary>
public class ToolGaugeContentTests
{
    [Fact]
    public void The_hud_carries_the_three_gauges_wired_and_hidden_until_a_task_shows_one()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var hud = HudTemplates.InGame();
        var gauges = new Behaviour[] { hud.PanelTimingTask!, hud.PanelRiseHeat!, hud.PanelChangeHeat! };
        Assert.All(gauges, g => Assert.False(g.gameObject.activeSelf, g.name));
        // Comparing roots catches a gauge that was built but never parented under the HUD.
        Assert.All(gauges, g => Assert.Same(hud.transform, g.transform.root));
        foreach (var bar in new BarGauge[] { hud.PanelTimingTask!, hud.PanelRiseHeat! })
        {
            Assert.All(new object?[] { bar.FailImage, bar.PerfectImage, bar.Couter, bar.FirstPos, bar.LastPos, bar.GoodEmoji, bar.BadEmoji }, Assert.NotNull);
            // The stored width must match the laid-out image to one decimal, so resizing the image
            // means updating failWidth too.
            Assert.Equal(bar.FailImage!.rectTransform.rect.width, bar.failWidth, 1);
            // The perfect zone is a child of the fail zone, so its local position is measured
            // within that bar.
            Assert.Same(bar.FailImage.transform, bar.PerfectImage!.transform.parent);
            Assert.True(bar.FirstPos!.position.X < bar.LastPos!.position.X);
            Assert.NotSame(bar.GoodEmoji, bar.BadEmoji);
        }
        Assert.NotNull(hud.PanelTimingTask!.MediumImage);
        Assert.NotNull(hud.PanelTimingTask.Tutorial);
        var oven = hud.PanelChangeHeat!;
        Assert.All(new object?[] { oven.CurrentTargetHeat, oven.Couter, oven.FirstPos, oven.LastPos, oven.UpHeat, oven.DownHeat }, Assert.NotNull);
        // One unit of heat spans the counter's whole run.
        Assert.Equal(oven.LastPos!.position.X - oven.FirstPos!.position.X, oven.CounterUiWitdh, 1);
        Assert.Equal(3, oven.DisableHeatLevels.Count);
    }

    /// <summary>
    /// Each row names a day and the exact task types in playing order. Adding, removing or
    /// reordering a task in the day's design means changing its row, because the list is compared
    /// element by element.
    /// </summary>
    [Theory]
    [InlineData(ToolGaugeLevels.FriesDay, new[] { typeof(CuttingFreeControlTask), typeof(SelectHeatTask), typeof(FriesTask), typeof(DecorateByJarTask) })]
    [InlineData(ToolGaugeLevels.PizzaDay, new[] { typeof(ChangeSpeedLevelOfMixerTask), typeof(PastePizzaTask), typeof(FryEvenlyTask), typeof(SprinkleIngredientTask), typeof(ChangeHeatTask) })]
    public void Every_tool_and_gauge_task_of_the_day_has_its_links_inside_its_own_template(string day, Type[] kinds)
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        // Single throws when no level, or more than one, carries the day's name, so a renamed or
        // duplicated day stops the test here.
        var level = GameLevels.Design(new IngredientCatalogue()).LevelGroup.Single(l => l.ModeName == day);
        var root = level.CustomModeProto!;
        var tasks = root.GetComponent<ModeManager>()!.ModeTasks;
        Assert.Equal(kinds, tasks.Select(t => t!.GetType()));
        // The null check comes first so that an unset link fails with its own message rather than
        // a null reference. A link to an object outside the template fails on the root comparison.
        void Inside(Component? c, string what)
        {
            Assert.True(c != null, what + " is unset");
            Assert.Same(root.transform, c!.transform.root);
        }
        foreach (var task in tasks)
        {
            string n = task!.name;
            Assert.Contains(task.NeedActiveObjectsWhenStartTask, o => o != null && o.name.Contains("tutorial"));
            // There is no default case: a task type added to a day without a case here gets just
            // the tutorial check above.
            switch (task)
            {
                case CuttingFreeControlTask cut:
                    Inside(cut.MoveInTwoDimesion, n + " drag");
                    Has(cut.KnifeCutAnim, 0, CuttingFreeControlTask.CutState);
                    Has(cut.KnifeRotateAnim, 0, CuttingFreeControlTask.RotateState);
                    break;
                case SelectHeatTask heat:
                    // Layer and state names are read from the task's own fields, so the test
                    // follows whatever the template configures instead of fixed constants.
                    Has(heat.HeatAnim, heat.HeatAnimLayer, heat.HeatAnimName);
                    Has(heat.HeatAnim, heat.HeatAnimLayer, heat.HeatOffAnimName);
                    Inside(heat.OverHeatVfx, n + " overheat");
                    Assert.NotNull(heat.SoundLoop);
                    break;
                case FriesTask fries:
                    // Each list holds at least one entry: the bubbles and the ending read them.
                    Assert.All(new[] { fries.BubblePhysics.Count, fries.FrenchFrieRbs.Count, fries.EatingChips.Count, fries.FrenchFries.Count }, c => Assert.True(c > 0));
                    fries.BubblePhysics.ForEach(b => Inside(b, n + " bubble"));
                    fries.FrenchFrieRbs.ForEach(b => Inside(b, n + " chip"));
                    // The results are game objects rather than components, so their transform is
                    // passed to fit Inside.
                    Assert.All(fries.EatingChips, c => Inside(c!.transform, n + " result"));
                    Has(fries.FryHolderAnim, 0, FriesTask.FryState);
                    Has(fries.BoilAnim, 0, FriesTask.BoilEmptyState);
                    Assert.NotNull(fries.FriedMat);
                    break;
                case DecoratingTask shaker:
                    Inside(shaker.MoveInTwoDimesion, n + " drag");
                    Inside(shaker.SpawnPiecePoint, n + " spawn point");
                    Inside(shaker.Bulleyes, n + " aim");
                    Inside(shaker.BottleIcon, n + " label");
                    Assert.NotNull(shaker.DecorateLoopSound);
                    Assert.True(shaker.IngredientData!.Ingredients.Count > 0);
                    // The component is looked up on the prototype itself, so one placed on a child
                    // of the piece would not satisfy this.
                    Assert.All(shaker.IngredientData.Ingredients, g => Assert.NotNull(g.IngredientPieceProto!.GetComponent<DecoratePieceBehavior>()));
                    // The aim ray from the spout finds the food, and the food takes the pieces.
                    Assert.True(AimsAtPlane(root, shaker), n + " aims at nothing");
                    break;
                case PastePizzaTask paste:
                    Inside(paste.MoveInTwoDimesion, n + " drag");
                    // The spreader needs both the tag and a kinematic body: dragging moves it, not
                    // forces, and the patches checked below are triggers that it passes through.
                    Assert.True(paste.MoveInTwoDimesion!.CompareTag(PasteBehavior.SpreaderTag) && paste.MoveInTwoDimesion.GetComponent<Rigidbody>()!.isKinematic);
                    Assert.True(paste.PasteBehaviors.Count > 0);
                    Assert.All(paste.PasteBehaviors, p =>
                    {
                        Inside(p, n + " patch");
                        Assert.True(p!.GetComponent<Collider>()!.isTrigger);
                        Inside(p.SpritePaste, n + " patch sprite");
                    });
                    break;
                case FryEvenlyTask fry:
                    Inside(fry.MoveInTwoDimesion, n + " drag");
                    Assert.True(fry.MeatAnims.Count > 0);
                    fry.MeatAnims.ForEach(a => Has(a, 0, FryEvenlyTask.FryState));
                    break;
                case ChangeSpeedLevelOfMixerTask mixer:
                    // A state counts only on the layer it is listed with: Speed_0 is needed on
                    // layers 0 and 1 alike, and finding it on one does not cover the other. The
                    // reverse states run from 2 to 4, while the forward ones on layer 1 run from 0
                    // to 3.
                    foreach (var (layer, state) in new[] { (0, "Speed"), (0, "Speed_0"), (1, "Speed_0"), (1, "Speed_1"), (1, "Speed_2"), (1, "Speed_3"), (1, "Speed_Reverse_2"), (1, "Speed_Reverse_3"), (1, "Speed_Reverse_4"), (2, "ShakeIdle"), (2, "ShakeHard") })
                        Has(mixer.Mixer, layer, state);
                    break;
                case ChangeHeatTask oven:
                    Assert.Equal(3, oven.CurrentHeatSpeedChangeLevels.Count);
                    Inside(oven.OvenHeat, n + " glow");
                    Inside(oven.PizzaDoughMeshRenderer, n + " pizza");
                    Inside(oven.PizzaInOven, n + " pizza pivot");
                    Assert.True(oven.OvenHeat!.sharedMaterial!.transparent);
                    break;
            }
        }
    }

    // A template is not in a physics scene: the straight-down aim is checked by geometry, against the aim's layers.
    static bool AimsAtPlane(GameObject root, DecoratingTask shaker)
    {
        // The spawn point stands in for the ray's origin, and one matching box anywhere in the
        // template is enough.
        var from = shaker.SpawnPiecePoint!.position;
        return root.GetComponentsInChildren<BoxCollider>().Any(b =>
        {
            // The tag and the layer must both match. The layer index becomes a bit before it meets
            // the mask: layer 8 gives 1 << 8 = 256, and a zero result means the aim ignores that
            // layer.
            if (!b.gameObject.CompareTag(DecoratePieceBehavior.PlaneTag) || ((1 << b.gameObject.layer) & shaker.DecorateTargetLayer) == 0) return false;
            // Adding the local centre to the world position holds for a box that is neither
            // rotated nor scaled.
            var c = b.transform.position + b.center;
            // Half the size on either side of the centre bounds the box. With centre x 0 and size
            // 2, a spout at x 0.9 is over it, while one at exactly 1 is not, as the comparison is
            // strict. Height is compared with the object's pivot, not the box's top.
            return b.transform.position.Y < from.Y && MathF.Abs(from.X - c.X) < b.size.X / 2 && MathF.Abs(from.Z - c.Z) < b.size.Z / 2;
        });
    }

    /// <summary>
    /// Checks run from the outside in: animator, then layer index, then state name. Testing the
    /// index against the layer count first gives a readable message instead of an index error.
    /// </summary>
    static void Has(Animator? animator, int layer, string state)
    {
        Assert.True(animator != null, "no animator for " + state);
        var layers = animator!.runtimeAnimatorController!.layers;
        Assert.True(layer < layers.Count, animator.name + ": no layer " + layer);
        Assert.Contains(layers[layer].states, s => s.name == state);
    }
}
