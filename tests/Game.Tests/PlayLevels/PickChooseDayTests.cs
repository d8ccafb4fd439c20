/*
 * Plays four days of picking and choosing from the home screen to the ending and back, then
 * inspects the task objects to see that the player's choices had their effect. Days pairs each day
 * with its expected task names, and a CompleteTaskEvent listener collects the tasks in the order
 * they end. The checks after the loop are picked by task type, so a day without a given task
 * passes over that check. Interstitial ads are closed during the bot's play and the waits, because
 * the test drives the game by pointer.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The pick-and-choose days, each played by the bot from the home screen to the ending card and back home.</summary>
public class PickChooseDayTests
{
    public static TheoryData<string, string[]> Days => new()
    {
        { PickChooseLevels.GardenPotatoes, ["pluck the vines", "peel the potato", "boil the potato"] },
        { PickChooseLevels.PepperSteak, ["smash the garlic", "pound the steak", "choose the sauce"] },
        { PickChooseLevels.ChickenBasket, ["choose the coating", "sift the flour", "fry the chicken"] },
        { PickChooseLevels.SundaeCupcake, ["choose a case", "colour the frosting", "choose the sprinkles", "top it with ice cream"] },
    };

    static void CloseInterstitials(LoopRig rig)
    {
        var sdk = rig.Mediation;
        // Only interstitials are closed here; a screen of another format stays open.
        if (sdk.OpenScreen != null && sdk.OpenFormat == MediationAdFormat.Interstitial) sdk.Close();
    }

    [Theory]
    [MemberData(nameof(Days))]
    public void The_bot_plays_the_day_from_home_to_the_ending_and_back(string day, string[] taskNames)
    {
        using var rig = new LoopRig();
        bool Until(Func<bool> done, float seconds) => rig.host.RunUntil(() => { CloseInterstitials(rig); return done(); }, (int)(seconds * 60));
        int index = DayFromHome.Start(rig, day);
        var tasks = ModeManager.Instance!.ModeTasks.ToList();
        Assert.Equal(taskNames, tasks.Select(t => t.name));

        var bot = new PlayerBot(rig.host) { Tend = () => CloseInterstitials(rig) };
        var done = new List<ModeTask>();
        // The listener works out which task ended by taking the first completed one not yet
        // collected. It compares the task objects themselves, so two tasks sharing a name would
        // still be told apart.
        EventManager.Instance.AddListener<GameEvents.CompleteTaskEvent>(_ => done.Add(tasks.First(t => t.IsCompleted && !done.Contains(t))));
        foreach (var task in tasks)
        {
            Assert.True(bot.Play(task, 60), task.name + " could not be finished with the pointer");
            // A finished task's bar stays hidden through its end delay: no late arrival pushes it back on.
            var bar = MenuInGame.Instance!.ProgressBarObj!;
            bool barBack = false;
            // The bar is sampled on each frame of the wait, up to 180 frames, and one sighting
            // with no live task is enough to fail the next check.
            Assert.True(Until(() => { barBack |= bar.activeSelf && PlayerBot.LiveTask() == null; return done.Contains(task); }, 3), task.name + " never reported its end");
            Assert.False(barBack, task.name + ": the HUD bar came back after the task was done");
        }
        Assert.Equal(tasks, done);
        // Each task was finished by its own picks, not by a fallback for missing parts.
        foreach (var pluck in tasks.OfType<PluckVineTask>()) Assert.Equal(pluck.VinesList.Count, pluck.vineCounter);
        // The total must be above zero, or a potato with no skin pieces would pass as 0 of 0
        // peeled.
        foreach (var peel in tasks.OfType<PeelPotatoTask>()) Assert.True(peel.totalPotatoSkin > 0 && peel.potatoSkinCounter == peel.totalPotatoSkin);
        foreach (var garlic in tasks.OfType<SmashGarlicTask>()) Assert.All(garlic.Garlics, g => Assert.True(g!.IsSmashed));
        foreach (var meat in tasks.OfType<SmashMeatTask>()) Assert.Equal(meat.totalSmash, meat.smashCounter);
        foreach (var sauce in tasks.OfType<SelectPasteTask>()) Assert.NotEqual(Color.white, sauce.PasteColor);
        // The frosting must wear the very colour the picker ended on, read from the first
        // renderer's shared material.
        foreach (var colour in tasks.OfType<PickColorTask>()) Assert.Equal(colour.ColorPicker!.color, colour.MeshRenderers[0]!.sharedMaterial!.color);
        foreach (var scoop in tasks.OfType<ChooseIceCreamTask>()) Assert.Equal(1, scoop.SpawnParents[0]!.childCount);
        // The sprinkles readied during their choice show on the cupcake once the scoop step switches them on.
        foreach (var cake in ModeManager.Instance!.GetComponentsInChildren<SpawnDecorateOnCake>(true))
        {
            // The search above includes inactive objects, so a cupcake that was never switched on
            // is found and fails here instead of being skipped.
            Assert.Equal(8, cake.decorationObject.Count);
            Assert.True(cake.gameObject.activeInHierarchy);
            Assert.All(cake.decorationObject, p => Assert.True(p.activeInHierarchy));
        }
        foreach (var fryer in tasks.OfType<DrainChickenMeatTask>())
            Assert.All(fryer.Meats, m => Assert.True(m!.IsTaken, m.name + " was left in the oil"));
        // Only flouring tasks linked to a choice are checked. Single then demands exactly one
        // choosing task in the day, whose ingredient colour must reach the flour effect.
        foreach (var coat in tasks.OfType<FlouringTask>().Where(f => f.TaskSelectObjectToSpawn != null))
            Assert.Equal(tasks.OfType<TaskSelectObjectToSpawn>().Single().IngredientColor, coat.FlouringVfx!.main.startColor.colorMax);

        Assert.True(Until(() => MenuEnding.Instance != null, 10), "no ending card");
        Assert.StartsWith("Happy", ModeManager.Instance!.GetComponentInChildren<CharacterEndingHandler>()!.LastPlayedState);
        Assert.Equal(index + 1, SaveManager.Instance.GetCurrentLevelId());
        rig.Seconds(2.5f);
        // The plain 2.5 second run is not a wait through Until, so an ad that opened during it is
        // closed here before the tap on the skip button.
        CloseInterstitials(rig);
        rig.Tap(MenuEnding.Instance!.ButtonSkip!);
        Assert.True(Until(() => DayFromHome.AtHome(rig), 10), "the day did not return home");
    }
}
