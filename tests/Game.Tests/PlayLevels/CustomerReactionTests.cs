/*
 * Checks that the customer in the real gameplay scene plays the animation matching the ending
 * record. The test loads the scene, stores an EffectScore in GameEndingScoreManager, then raises
 * OnAllTaskComplete, which makes the customer's CharacterEndingHandler react. The record has to be
 * in place before the event.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.PlayLevels;

/// <summary>The customer of a real mode template reacting to every kind of ending record.</summary>
public class CustomerReactionTests
{
    /// <summary>
    /// Only Normal is tried with two scores: 8 gives Happy01 and -3 gives Sad01. The other types
    /// use a score of 1, and the type picks the state.
    /// </summary>
    public static TheoryData<EndingType, float, string> Endings => new()
    {
        { EndingType.Normal, 8, "Happy01" },
        { EndingType.Normal, -3, "Sad01" },
        { EndingType.Cold, 1, "Frozen" },
        { EndingType.Vomit, 1, "Vomit" },
        { EndingType.Fire, 1, "FireBlast" },
        { EndingType.Death, 1, "Tomb" },
        { EndingType.Toilet, 1, "RunFailToilet" },
        { EndingType.Lightning, 1, "HitByLightning" },
        { EndingType.Ink, 1, "TurnToInkFish" },
        { EndingType.Flash, 1, "TheFlash" },
        { EndingType.Hulk, 1, "Flexing" },
        { EndingType.Magical, 1, "Magical" },
        { EndingType.OhMyHead, 1, "OhMyHead" },
        { EndingType.Spider, 1, "EatenBySpider" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_customer_plays_the_reaction_of_the_ending_record(EndingType type, float score, string state)
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        // Clearing must come before the scene loads; afterwards it would also remove the listeners
        // the scene has just added.
        EventManager.Instance.RemoveAllListeners();
        SceneManager.Register(GamePlayScene.Name, GamePlayScene.Build);
        SceneManager.LoadScene(GamePlayScene.Name);
        host.RunFrames(3);
        var customer = LevelSpawner.Instance!.CurrentMode!.GetComponentInChildren<CharacterEndingHandler>()!;
        GameEndingScoreManager.Instance!.CurrentEffectScore = new EffectScore { Type = type, Score = score };
        EventManager.Instance.TriggerEvent(new GameEvents.OnAllTaskComplete());
        host.RunSeconds(0.5f);
        Assert.Equal(state, customer.LastPlayedState);
        // The handler's own note of the state is not enough; the animator must really be in it on
        // layer 0.
        Assert.True(customer.Animator!.GetCurrentAnimatorStateInfo(0).IsName(state));
        // Clip events found their receivers: no warning about a missing method.
        Assert.DoesNotContain(host.capturedLog!.Of(LogLevel.Warning), e => e.message.Contains("Animat"));
    }
}
