/*
 * Builds a character whose animator has an idle and three waving states, and checks that the waves
 * play in order and start over after the third.
 */
namespace KitchenDays.Game.Tests.Menus;

public class HomeCharacterTests
{
    [Fact]
    public void The_idle_waves_through_the_three_waving_states_in_turn()
    {
        using var host = TestHost.Create();
        HomeCharacterAnimator character = null!;
        host.Scene("CharacterTest", s =>
        {
            var c = new AnimatorController("Home");
            c.AddState("Idle", AnimationClip.Create("Idle", 1));
            for (int i = 1; i <= 3; i++) c.AddState("Waving0" + i, AnimationClip.Create("Waving0" + i, 1));
            var go = s.Object("cook");
            go.AddComponent<Animator>().runtimeAnimatorController = c;
            character = go.AddComponent<HomeCharacterAnimator>();
        });
        host.Load("CharacterTest");
        var seen = new List<string>();
        for (int turn = 0; turn < 4; turn++)
        {
            // The first wave starts by itself once the component is loaded; later ones need this
            // call.
            if (turn > 0) character.PlayIdleAnim();
            host.Frame(40);
            var state = character.animator!.GetCurrentAnimatorStateInfo(0);
            // First throws when no name matches, so a character still in Idle fails here.
            seen.Add(new[] { "Waving01", "Waving02", "Waving03" }.First(state.IsName));
        }
        Assert.Equal(["Waving01", "Waving02", "Waving03", "Waving01"], seen);
    }
}
