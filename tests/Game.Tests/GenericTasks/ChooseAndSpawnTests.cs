/*
 * Covers the task in which the player picks an ingredient from a panel and a copy of it is
 * spawned: one choice, a delayed start, several choices, effects and a catalogue that is not
 * known. The shared helper builds the level with spawn points at x = -1 and x = 1 and a bowl that
 * takes the ingredient's colour. Tests run a few frames so that the panel has its cells, choose by
 * tapping a cell or by selecting the ingredient directly, and then read the task's spawned list.
 */
using KitchenDays.Game.Tests.Panels;

namespace KitchenDays.Game.Tests.GenericTasks;

public class ChooseAndSpawnTests
{
    static GameIngredient[] Catalogue(int count)
    {
        var list = Enumerable.Range(0, count).Select(i => PanelRig.Ingredient("i" + i, ItemType.NotInMainGame)).ToArray();
        // Each entry gets its own share of red, for example 0.2 for i2, so the bowl's colour tells
        // which entry was chosen.
        for (int i = 0; i < count; i++) list[i].color = new Color(0.1f * i, 0.5f, 0.9f, 1f);
        return list;
    }

    /// <summary>
    /// The catalogue is used twice: as the choices of the task and, through the last arguments, as
    /// the ingredients the rig knows. Both are needed, because a task whose choices are unknown
    /// completes without showing any. The unlocked names are open from the start; the task itself
    /// opens the first entry.
    /// </summary>
    static TaskSelectObjectToSpawn Play(PanelRig rig, GameIngredient[] catalogue, bool multi = false, float delay = 0,
        bool parent = false, params string[] unlocked) =>
        TaskScenes.Play<TaskSelectObjectToSpawn>(rig, (root, t) =>
        {
            t.IngredientData = new IngredientData { Ingredients = catalogue.ToList() };
            t.spawnPoints = [TaskScenes.Child(root, "p0", new Vector3(-1, 0, 0)).transform, TaskScenes.Child(root, "p1", new Vector3(1, 0, 0)).transform];
            if (parent) t.spawnParent = TaskScenes.Child(root, "bowl contents", new Vector3(0, 5, 0)).transform;
            var bowl = TaskScenes.Child(root, "bowl", Vector3.Zero).AddComponent<MeshRenderer>();
            bowl.sharedMaterial = new Material(Shader.Find("lit"));
            t.ChangeColorOfMeshRen = [bowl];
            t.canChoiceMultiObjects = multi;
            t.DelayStartTask = delay;
            t.SuggestTitle = "Pick one";
        }, catalogue, unlocked);

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    public void One_choice_spawns_the_ingredient_completes_and_closes_the_panel(int count, bool parent)
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(count);
        var task = Play(rig, catalogue, parent: parent, unlocked: "i2");
        var completions = TaskScenes.RecordCompletions();
        rig.host.RunFrames(2);

        // Fewer than four entries use the small panel: 3 goes to Small, while 5 and 6 go to Large.
        var panel = count < 4 ? rig.Small : rig.Large;
        Assert.True(panel.PanelParent!.activeInHierarchy);
        Assert.Equal("Pick one", panel.ChooseText!.text);
        // The first entry comes unlocked with the task.
        Assert.True(catalogue[0].IsUnlocked);
        Assert.False(PanelRig.Cells(panel).Single(c => c.Ingredient == catalogue[0]).RewardObjects[0]!.activeSelf);
        // The reward object marks a locked cell. It shows on i1, which is neither the first entry
        // nor in the unlocked list.
        Assert.True(PanelRig.Cells(panel).Single(c => c.Ingredient == catalogue[1]).RewardObjects[0]!.activeSelf);
        Assert.Equal(count, PanelRig.Cells(panel).Count);

        var cell = PanelRig.Cells(panel).Single(c => c.Ingredient == catalogue[2]);
        rig.TapCell(cell);

        var copy = Assert.Single(task.Spawned);
        // The copy lands on the first spawn point in both cases. The separate parent sits at y =
        // 5, so this also shows that it decides only who owns the copy, not where it stands.
        Assert.Equal(new Vector3(-1, 0, 0), copy.transform.position);
        Assert.Equal(parent ? "bowl contents" : "p0", copy.transform.parent!.name);
        Assert.StartsWith("i2", copy.name);
        Assert.True(copy == ModeManager.Instance!.CurrentIngredient);
        var bowl = TaskScenes.Find(rig, "bowl").GetComponent<MeshRenderer>()!;
        // The bowl takes the ingredient's red, green and blue but an alpha of 0.75, while the
        // colour kept on the task still has its alpha of 1.
        Assert.Equal(new Color(0.2f, 0.5f, 0.9f, 0.75f), bowl.material!.color);
        Assert.Equal(catalogue[2].color, task.IngredientColor);
        Assert.True(task.IsCompleted);
        Assert.True(Assert.Single(completions).IsIgnoreAds);

        // The task completes at the tap, but the panel is given a little over a second to close.
        rig.host.RunSeconds(1.1f);
        Assert.False(panel.PanelParent.activeSelf);
    }

    [Fact]
    public void The_panel_shows_at_once_but_choices_count_only_once_live()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(3);
        var task = Play(rig, catalogue, delay: 1);
        rig.host.RunFrames(2);
        Assert.True(rig.Small.PanelParent!.activeInHierarchy);

        // The cell can be tapped during the one-second delay, since the panel is already up, but
        // the task is not live and ignores it.
        rig.TapCell(PanelRig.Cells(rig.Small)[0]);
        Assert.Empty(task.Spawned);
        Assert.False(task.IsCompleted);

        rig.host.RunSeconds(1);
        rig.TapCell(PanelRig.Cells(rig.Small)[0]);
        // One copy and not two: the early tap was dropped, not stored until the task went live.
        Assert.Single(task.Spawned);
        Assert.True(task.IsCompleted);
    }

    public static TheoryData<string, int, bool, bool> MultiChoices => new()
    {
        // name, choices, then the complete button, completed
        { "the third choice of the default three completes", 3, false, true },
        { "two choices are not enough", 2, false, false },
        { "the complete button after one choice completes", 1, true, true },
        { "the complete button with none chosen does nothing", 0, true, false },
    };

    [Theory]
    [MemberData(nameof(MultiChoices))]
    public void Multiple_choice_completes_by_score_or_by_the_complete_button(string name, int choices, bool button, bool completed)
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(2);
        // The taps below alternate between both cells, so i1 must be unlocked too; i0 is opened by
        // the task.
        var task = Play(rig, catalogue, multi: true, unlocked: "i1");
        rig.host.RunFrames(2);
        Assert.Equal(3f, task.totalObjectSpawn);
        // Shown by the test so that it can be tapped even before any choice. The last assert then
        // checks that completing hides it and that an unfinished task leaves it up.
        rig.Hud.ShowCompleteButton();

        // Three choices tap cells 0, 1 and 0, so choosing the same ingredient again counts as
        // another choice.
        for (int i = 0; i < choices; i++) rig.TapCell(PanelRig.Cells(rig.Small)[i % 2]);
        if (button)
        {
            rig.host.pointer!.Tap(PanelRig.ScreenPoint(rig.Hud.CompleteButton!.gameObject));
            rig.host.RunFrames(3);
        }

        Assert.True(completed == task.IsCompleted, name);
        Assert.Equal(choices, task.Spawned.Count);
        Assert.Equal(choices, task.numberOfMultiplierChoice);
        // Spawn points wrap: 0, 1, 0.
        Assert.Equal(new[] { -1f, 1f, -1f }.Take(choices), task.Spawned.Select(s => s.transform.position.X));
        Assert.Equal(completed, !rig.Hud.CompleteButton!.gameObject.activeSelf);
    }

    [Fact]
    public void Spawn_points_wrap_round()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(2);
        var task = Play(rig, catalogue, multi: true);
        // Raised from the default of three, which would complete the task before the fourth spawn.
        task.totalObjectSpawn = 10;
        rig.host.RunFrames(2);
        // Selecting the ingredient directly skips the panel. Taking the same one four times shows
        // that the spawn point follows the count of choices and not the ingredient.
        for (int i = 0; i < 4; i++) catalogue[0].Select();
        Assert.Equal([-1f, 1f, -1f, 1f], task.Spawned.Select(s => s.transform.position.X));
    }

    [Fact]
    public void Spawn_effects_the_ingredient_carries_go_once_under_each_effect_parent()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(1);
        // The effects sit on the ingredient's own template. The first kind goes under both parents
        // of the moving list and the static kind under its single parent, so one choice makes
        // three effect objects.
        var effects = catalogue[0].Proto.AddComponent<VfxTransfer>();
        effects.vfx = GameObject.CreateTemplate("splash");
        effects.vfxStatic = GameObject.CreateTemplate("puddle");
        var task = TaskScenes.Play<TaskSelectObjectToSpawn>(rig, (root, t) =>
        {
            t.IngredientData = new IngredientData { Ingredients = catalogue.ToList() };
            t.SpawnVfxParents = [TaskScenes.Child(root, "fx a", new Vector3(5, 0, 0)).transform, TaskScenes.Child(root, "fx b", new Vector3(6, 0, 0)).transform];
            t.SpawnVfxStaticParents = [TaskScenes.Child(root, "fx c", new Vector3(7, 0, 0)).transform];
        }, catalogue);
        rig.host.RunFrames(2);
        catalogue[0].Select();

        Assert.Equal("splash(Clone)", TaskScenes.Find(rig, "fx a").transform.GetChild(0).name);
        Assert.Equal(new Vector3(6, 0, 0), TaskScenes.Find(rig, "fx b").transform.GetChild(0).position);
        Assert.Equal("puddle(Clone)", TaskScenes.Find(rig, "fx c").transform.GetChild(0).name);
        Assert.All(new[] { "fx a", "fx b", "fx c" }, p => Assert.Equal(1, TaskScenes.Find(rig, p).transform.childCount));
    }

    [Fact]
    public void A_choice_with_nothing_the_catalogue_knows_lets_the_level_go_on()
    {
        using var rig = new PanelRig();
        var unknown = Catalogue(2);
        // No catalogue is passed to the rig here, so it knows none of these choices. With nothing
        // to tap the player could never finish, so the task has to complete by itself.
        var task = TaskScenes.Play<TaskSelectObjectToSpawn>(rig, (_, t) => t.IngredientData = new IngredientData { Ingredients = unknown.ToList() });
        rig.host.RunFrames(3);
        Assert.True(task.IsCompleted);
        Assert.Empty(task.Spawned);
    }
}
