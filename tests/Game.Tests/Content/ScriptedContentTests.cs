/*
 * Checks the tea party day, whose scripted tasks move food without the player. References lists a
 * task's object links by reflection, and the test demands that each one is set, unless its field
 * name is in Optional, and lies under the day's own root. It also holds the hop tasks to the
 * delays that their early completion calls for.
 */
using System.Collections;
using System.Reflection;
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The days whose kitchen moves food by itself: every scripted step has what it moves, inside its own template.</summary>
public class ScriptedContentTests
{
    /// <summary>
    /// Tasks are matched against this list by exact type, so a subclass of a listed kind does not
    /// count as scripted unless it is added.
    /// </summary>
    static readonly Type[] Scripted =
    [
        typeof(AutoMoveObjectTask), typeof(AutoRemoveObject), typeof(MoveObjectByRbTask), typeof(AutoRotateTask), typeof(AutoJumpTask),
        typeof(JumpToByInputTask), typeof(MultiAutoJumpTask), typeof(ObjectAutoJumpToTarget), typeof(SetParrentTask),
    ];

    // References a step can do without; everything else must be set.
    static readonly HashSet<string> Optional = ["StartMoveSound", "ShowPoint", "ParentPoint", "NeedToTurnOfAnimWhenSetParent", "StartTaskEvent", "Referrence", "NewParent", "MoveableObject"];

    /// <summary>
    /// Takes the public instance fields declared below ModeTask whose type is a component, a
    /// GameObject or a generic list. A list gives one entry per element, so an empty list gives
    /// none, while a null list gives a single null that the test treats as unset.
    /// </summary>
    static IEnumerable<(string field, object? value)> References(ModeTask task) =>
        task.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.DeclaringType != typeof(ModeTask) && f.DeclaringType!.IsSubclassOf(typeof(ModeTask)))
            .Where(f => typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(GameObject)
                || (typeof(IList).IsAssignableFrom(f.FieldType) && f.FieldType.IsGenericType))
            .SelectMany(f => f.GetValue(task) is IList list and not null && f.FieldType.IsGenericType
                ? list.Cast<object?>().Select(v => (f.Name, v))
                : [(f.Name, f.GetValue(task))]);

    [Fact]
    public void The_tea_party_plays_every_scripted_kind_with_links_into_its_own_template_and_two_played_steps()
    {
        var design = GameLevels.Design(new IngredientCatalogue());
        var day = design.LevelGroup.Single(l => l.ModeName == TeaPartyLevels.TeaPartyDay);
        var root = day.CustomModeProto!;
        var tasks = root.GetComponent<ModeManager>()!.ModeTasks;
        // Equal compares in order, so both sides are sorted by name; Distinct lets a kind occur
        // several times in the chain.
        Assert.Equal(Scripted.OrderBy(t => t.Name), tasks.Select(t => t.GetType()).Where(Scripted.Contains).Distinct().OrderBy(t => t.Name));
        Assert.Equal(2, tasks.Count(t => t.isBigTask));
        Assert.All(tasks.Where(t => Scripted.Contains(t.GetType())), t => Assert.False(t.isBigTask, t.name + " is scripted, not a step the player plays"));

        foreach (var task in tasks.Where(t => Scripted.Contains(t.GetType())))
            foreach (var (field, value) in References(task))
            {
                // Optional is matched by field name alone, so a name listed there may be null in
                // any scripted task that has such a field.
                if (value == null)
                {
                    Assert.True(Optional.Contains(field), task.name + "." + field + " is not set");
                    continue;
                }
                var go = value as GameObject ?? (value as Component)?.gameObject;
                // List elements that are neither a GameObject nor a component, such as numbers,
                // end up null here and have no root to compare.
                if (go == null) continue;
                Assert.True(go.transform.root == root.transform, task.name + "." + field + " points outside its template: " + go.name);
            }

        // A piece hop completes before its start delay: it shows no camera point of its own and waits no delay.
        var hop = tasks.OfType<ObjectAutoJumpToTarget>().Single();
        Assert.Equal(0, hop.DelayStartTask);
        Assert.Empty(hop.NeedActiveObjectsWhenStartTask);
        // Row hops complete at once; the end delay gives them their time.
        var row = tasks.OfType<MultiAutoJumpTask>().Single();
        // The first hop has no gap before it and the last needs its full time. With four objects,
        // a gap of 0.2 and a JumpSpeed of 0.5, the end delay must be at least 0.2 * 3 + 0.5 = 1.1.
        Assert.True(row.DelayEndTask >= row.delayBetweenJump * (row.ObjectNeedToJumps.Count - 1) + row.JumpSpeed);
    }
}
