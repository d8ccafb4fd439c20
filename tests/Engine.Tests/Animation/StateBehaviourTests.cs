/*
 * Checks when StateMachineBehaviour hooks run as an Animator moves between states inside a running
 * host. Rig builds a two-state controller whose behaviours write to Journal, and host frames then
 * drive the animator. Journal keeps its lines and counts in static fields that Rig replaces, so a
 * test must call Rig first, run frames, and read the journal last.
 */
namespace KitchenDays.Engine.Tests.Animation;

public class StateBehaviourTests
{
    /// <summary>
    /// One shared list for all instances makes the order between states visible; id tells which
    /// state wrote a line.
    /// </summary>
    sealed class Journal : StateMachineBehaviour
    {
        public static List<string> lines = new();
        public string id = "";
        public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => lines.Add($"{id}:enter");
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
        {
            if (lines.Count == 0 || lines[^1] != $"{id}:update") lines.Add($"{id}:update"); // one line per run of steps
            // Counts every call, including those the collapsed lines leave out, so the number of
            // steps can still be checked.
            updates[id] = updates.GetValueOrDefault(id) + 1;
        }
        public static Dictionary<string, int> updates = new();
        public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => lines.Add($"{id}:exit");
    }

    sealed class Faulty : StateMachineBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => throw new InvalidOperationException("broken hook");
    }

    static (GameHost host, Animator animator, AnimatorController c) Rig()
    {
        var host = new GameHost(HostOptions.ForTests());
        var c = new AnimatorController("Menu").AddTrigger("Again");
        var show = c.AddState("Show", AnimationClip.Create("Show", 0.5f));
        // The fade is 0.25 s in seconds, not a share of the clip, so Show is stepped for about 0.5
        // + 0.25 s.
        show.AddTransition("Idle").ExitTime(1f).FixedDuration(0.25f);
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1f)).Loop();
        idle.AddTransition("Idle").If("Again");
        show.AddStateMachineBehaviour<Journal>().id = "show";
        idle.AddStateMachineBehaviour<Journal>().id = "idle";
        var go = new GameObject("Popup");
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        // Enter hooks run in the host's frames, not when the controller is assigned, so clearing
        // here loses nothing.
        Journal.lines = new();
        Journal.updates = new();
        return (host, animator, c);
    }

    [Fact]
    public void Entry_steps_and_exit_follow_the_states_through_a_fade_and_a_self_restart()
    {
        var (host, animator, _) = Rig();
        using var _h = host;
        host.RunFrames(60); // Show plays 0.5 s, fades 0.25 s into Idle, Idle plays on
        // In a fade the new state enters when the fade begins and the old one exits when it ends,
        // so idle:enter comes before show:exit.
        Assert.Equal(new[] { "show:enter", "idle:enter", "show:exit" }, Journal.lines.Where(l => !l.EndsWith(":update")).ToArray());
        int entered = Journal.lines.IndexOf("idle:enter"), exited = Journal.lines.IndexOf("show:exit");
        Assert.Contains("show:update", Journal.lines.Skip(entered).Take(exited - entered)); // the fading state still steps
        Assert.Equal("idle:update", Journal.lines[^1]);
        Assert.InRange(Journal.updates["show"], 40, 46); // about 0.75 s of steps at 60 a second

        Journal.lines.Clear();
        animator.SetTrigger("Again");
        host.RunFrames(2);
        // A restart without a fade has the other order: the state exits first, then enters again.
        Assert.Equal(new[] { "idle:exit", "idle:enter", "idle:update" }, Journal.lines);
    }

    [Fact]
    public void A_throwing_behaviour_is_logged_and_the_others_still_hear_the_state()
    {
        var (host, animator, c) = Rig();
        using var _h = host;
        // Placed ahead of Show's Journal, so the exception comes first and would silence Journal
        // if it stopped the loop over behaviours.
        c.layers[0].FindState("Show")!.behaviours.Insert(0, new Faulty());
        host.RunFrames(2);
        Assert.True(host.capturedLog!.Contains(LogLevel.Exception, "broken hook"));
        Assert.Equal(new[] { "show:enter", "show:update" }, Journal.lines);
    }

    [Fact]
    public void A_controller_without_behaviours_plays_as_before()
    {
        var host = new GameHost(HostOptions.ForTests());
        using var _h = host;
        var c = new AnimatorController();
        c.AddState("Show", AnimationClip.Create("Show", 0.5f));
        var animator = new GameObject("A").AddComponent<Animator>();
        animator.runtimeAnimatorController = c;
        host.RunFrames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Show"));
    }
}
