/*
 * Takes the days listed in Days from the level design and checks each task by its kind: targets
 * can be picked, tools are set up to strike, and references stay inside the day's template.
 * Pickable and Strikes hold the rules that several kinds share, while the switch holds the rest.
 * After the switch, the ingredients a task offers are matched against the catalogue the design was
 * built from. The kinds met on the way are gathered in seen, and the last assertion uses it to
 * prove that the switch arms were exercised.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The pick-and-choose days: what the tasks pick can be picked, the tools can strike, and every choice has something to show.</summary>
public class PickChooseContentTests
{
    static readonly string[] Days = [PickChooseLevels.GardenPotatoes, PickChooseLevels.PepperSteak, PickChooseLevels.ChickenBasket, PickChooseLevels.SundaeCupcake];

    /// <summary>
    /// The collider may sit on a child, even an inactive one, and the tag is read from the
    /// collider's object, not from the target. Tagging a parent whose collider is on a child
    /// therefore fails. Only the first collider found is examined.
    /// </summary>
    static void Pickable(ModeTask task, Component? target)
    {
        Assert.True(target != null, task.name + ": a target is missing");
        var collider = target!.GetComponentInChildren<Collider>(true);
        Assert.True(collider != null && collider.enabled, task.name + ": " + target.name + " has no collider to pick");
        Assert.True(collider!.CompareTag(Target3DObjectTask.TargetTag), task.name + ": " + target.name + " is not tagged for picking");
    }

    /// <summary>
    /// An empty tool list fails at once, because the loop would otherwise approve a task that has
    /// nothing to strike with. The layer rule reaches down through inactive children as well, so a
    /// new child part of a tool must be put on ToolLayer too.
    /// </summary>
    static void Strikes(ModeTask task, List<SmashMeatToolBehavior?> tools)
    {
        Assert.NotEmpty(tools);
        foreach (var tool in tools)
        {
            Assert.True(tool != null && tool.SmashToolAnim != null, task.name + ": a tool or its animator is missing");
            // A tool moved by a tween reports its contacts only with a body, and must not stand in the pick ray.
            Assert.True(tool!.GetComponent<Rigidbody>() is { isKinematic: true }, task.name + ": " + tool.name + " needs a kinematic body");
            Assert.True(tool.GetComponent<Collider>()!.CompareTag(ContactTags.Hammer), task.name + ": " + tool.name + " is not a hammer");
            Assert.All(tool.GetComponentsInChildren<Transform>(true), t => Assert.Equal(PickStations.ToolLayer, t.gameObject.layer));
        }
    }

    [Fact]
    public void Every_pick_and_choice_of_the_days_is_wired_inside_its_own_template()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        var food = new IngredientCatalogue();
        // The design below is built from this same catalogue, so an ingredient offered by a task
        // can be looked up in this set.
        var known = food.Groups().SelectMany(g => g.Ingredients).ToHashSet();
        var levels = GameLevels.Design(food).LevelGroup;
        var seen = new HashSet<Type>();
        foreach (var day in Days)
        {
            var template = levels.Single(l => l.ModeName == day).CustomModeProto!;
            // Null counts as outside, so the checks using it reject a missing reference as well as
            // one into another day's template.
            bool Inside(Component? c) => c != null && c.transform.root == template.transform;
            foreach (var task in template.GetComponent<ModeManager>()!.ModeTasks)
            {
                seen.Add(task!.GetType());
                switch (task)
                {
                    case PeelPotatoTask peel:
                        Assert.NotEmpty(peel.PotatoSkins);
                        // A skin must also be among the objects the task activates at its start,
                        // besides being pickable.
                        Assert.All(peel.PotatoSkins, s => { Pickable(peel, s); Assert.Contains(s!.gameObject, peel.NeedActiveObjectsWhenStartTask); });
                        Assert.True(peel.YMove > 0 && Inside(peel.TutorialParent) && Inside(peel.MoveableObjectByMousePos));
                        break;
                    case PluckVineTask pluck:
                        Assert.NotEmpty(pluck.VinesList);
                        Assert.All(pluck.VinesList, v => Pickable(pluck, v));
                        Assert.True(Inside(pluck.Spoon) && Inside(pluck.PotatoRoot));
                        break;
                    case SmashGarlicTask garlic:
                        Assert.NotEmpty(garlic.Garlics);
                        Assert.All(garlic.Garlics, g => { Pickable(garlic, g); Assert.True(g!.GarlicRb != null && g.GetComponent<Collider>()!.isTrigger); });
                        // At least two positions are required; a single one fails even if it lies
                        // in the template.
                        Assert.True(garlic.MovePos.Count > 1 && garlic.MovePos.All(Inside));
                        Strikes(garlic, garlic.MeatToolSmasher);
                        break;
                    case SmashMeatTask meat:
                        Strikes(meat, meat.MeatToolSmasher);
                        Assert.True(meat.totalSmash > 0 && Inside(meat.WaterAnim) && Inside(meat.SmashTrackParent) && meat.SmashTrack != null);
                        Assert.NotNull(meat.SoundHit);
                        break;
                    case DrainChickenMeatTask fryer:
                        // The fryer's limit must be reachable: a limit of 4 with 3 entries in
                        // Meats fails, and so does a limit of zero.
                        Assert.True(fryer.Meats.Count >= fryer.MaxMeatInFryer && fryer.MaxMeatInFryer > 0);
                        Assert.All(fryer.Meats, m => { Pickable(fryer, m); Assert.True(m!.Meats.Count >= 3); });
                        Assert.True(Inside(fryer.JumpToPos) && Inside(fryer.SurfacePos) && Inside(fryer.BoilAnim));
                        Assert.Contains(template.GetComponentsInChildren<Collider>(true), c => c.isTrigger && c.CompareTag(ChickenFriedInOil.OilTag));
                        break;
                    // The guard lets a flouring task without a linked pick go by unchecked. Where
                    // the link is set, it must lead to a pick in the same template.
                    case FlouringTask sift when sift.TaskSelectObjectToSpawn != null:
                        Assert.True(Inside(sift.TaskSelectObjectToSpawn), "the flour takes its colour from a pick of another day");
                        break;
                    case SelectPasteTask paste:
                        Assert.All(paste.IngredientData!.Ingredients, p => Assert.NotNull(p.Proto.GetComponent<VfxTransfer>()?.vfx));
                        Assert.True(paste.ChangeColorOfMeshRen.Count > 0 && paste.SpawnVfxParents.All(Inside));
                        break;
                    case ChooseCupCakeHolderTask holder:
                        Assert.All(holder.HolderCakes, h => Assert.NotNull(h!.Texture));
                        Assert.All(holder.CupCakeHolderMeshs, r => Assert.True(Inside(r)));
                        break;
                    case PickColorTask colour:
                        Assert.True(Inside(colour.ColorPicker) && Inside(colour.CompleteButton) && colour.MeshRenderers.Count > 0);
                        break;
                    case ChooseIceCreamTask scoop:
                        Assert.True(scoop.SpawnParents.Count > 0 && scoop.SpawnParents.All(Inside));
                        break;
                }
                // Brings the different ways of holding choices into one list of ingredients. Kinds
                // that offer none yield an empty list, which the assertion after it accepts, so
                // this does not prove that a choice has entries.
                var offered = task switch
                {
                    SelectPasteTask p => p.IngredientData!.Ingredients,
                    ChooseIceCreamTask i => i.IngredientData!.Ingredients,
                    ChooseCupCakeHolderTask h => h.HolderCakes.Select(x => x!).ToList(),
                    TaskSelectObjectToSpawn s => s.IngredientData!.Ingredients,
                    _ => [],
                };
                Assert.All(offered, o => Assert.Contains(o, known));
            }
            // Sprinkles readied on the cake come from pieces the sprinkle ingredients carry.
            foreach (var cake in template.GetComponentsInChildren<SpawnDecorateOnCake>(true))
            {
                Assert.True(cake.SpawnPoints.Count > 0 && cake.NumberPiece > 0);
                // Single requires exactly one such picker in a template that has a cake to
                // decorate; none or two would throw, as it would be unclear whose pieces the cake
                // receives.
                var sprinkles = template.GetComponentsInChildren<TaskSelectObjectToSpawn>(true).Single();
                Assert.All(sprinkles.IngredientData!.Ingredients, s => Assert.NotNull(s.IngredientPieceProto));
            }
        }
        // Superset takes the required kinds first and the kinds met second. A day may hold further
        // kinds, but if one of these disappears from the days its switch arm would no longer run,
        // and this assertion fails instead of letting that pass.
        Assert.Superset(new HashSet<Type>
        {
            typeof(PeelPotatoTask), typeof(PluckVineTask), typeof(SmashGarlicTask), typeof(SmashMeatTask), typeof(DrainChickenMeatTask),
            typeof(ChooseIceCreamTask), typeof(ChooseCupCakeHolderTask), typeof(SelectPasteTask), typeof(PickColorTask),
        }, seen);
    }
}
