namespace KitchenDays.Content;

/// <summary>
/// Stations built on the generic task kinds: choosing an ingredient from the HUD's panels (it drops into the bowl),
/// a timed wait and the new-ingredient congratulation.
/// </summary>
public static class ChoiceStations
{
    /// <summary>Pick one ingredient of <paramref name="list"/>; the choice appears in a big bowl.</summary>
    public static TaskSelectObjectToSpawn Choose(ModeBuilder m, string name, string title, IngredientData list)
    {
        var s = m.Station(name + " station", out var view);
        SkinSpots.Bowl(s, "bowl", 0.5f, 0.26f, new Vector3(0, 0, 0.05f));
        var spawn = Set.Empty(s, "spawn point", new Vector3(0, 0.2f, 0.05f));
        return ChooseInto(m, s, view, name, title, list, spawn.transform);
    }

    /// <summary>A pick from the HUD's panel on a station already built; the choice appears at <paramref name="spawn"/>.</summary>
    public static TaskSelectObjectToSpawn ChooseInto(ModeBuilder m, Transform station, MovingCamera view, string name, string title, IngredientData list, Transform spawn) =>
        m.Task<TaskSelectObjectToSpawn>(station, name, view, null, t =>
        {
            t.SuggestTitle = title;
            t.IngredientData = list;
            t.spawnParent = spawn;
            t.spawnPoints = [spawn];
            t.isUseProcessMenu = false;
        });

    /// <summary>A pot that simmers by itself for <paramref name="seconds"/>; the steam says it is working.</summary>
    public static TimeTask Simmer(ModeBuilder m, string name, float seconds)
    {
        var s = m.Station(name + " station", out var view);
        Set.Prop(s, "pot", GestureStations.Bowl(0.45f, 0.4f), new Vector3(0, 0, 0.05f), Materials.Lit(Palette.Steel, 0.8f), Materials.Lit(Palette.Tomato, 0.4f));
        var steam = Set.Stream(s, "steam", new Vector3(0, 0.45f, 0.05f), Color.white.WithAlpha(0.6f), 12);
        steam.gameObject.SetActive(false);
        var task = m.Task<TimeTask>(s, name, view, null, t => t.TimeCompleteTask = seconds);
        task.NeedActiveObjectsWhenStartTask.Add(steam.gameObject);
        task.NeedInactiveObjectsWhenEndTask.Add(steam.gameObject);
        return task;
    }

    /// <summary>The congratulation for <paramref name="ingredient"/>, new today.</summary>
    public static CongratNewIngredientTask Congratulate(ModeBuilder m, GameIngredient ingredient)
    {
        var s = m.Station("new ingredient", out var view);
        return m.Task<CongratNewIngredientTask>(s, "meet the " + ingredient.name, view, null, t =>
        {
            t.CongratIngredient = ingredient.Proto;
            t.isUseProcessMenu = false;
            t.TimeWaitToChangeCam = 0.5f;
        });
    }
}
