/*
 * Checks that the scripted player can finish small levels assembled in code. Each row of the
 * theory data carries a factory that adds one task to a mode; the theory starts a level on that
 * mode, finds the task under the running mode and hands it to the bot's Play. The second test puts
 * three tasks in one mode and lets PlayLevel pick whichever is live. Each test owns its rig, and
 * the level must start and run a few frames before the bot is used.
 */
using KitchenDays.Game.Tests.Levels;

namespace KitchenDays.Game.Tests.Bot;

public class PlayerBotTests
{
    public static TheoryData<string, Func<GameObject, List<ModeTask>, ModeTask>> Kinds => new()
    {
        { "tap", (r, l) => Gesture(r, l, TouchInput.Click) },
        { "swipe right", (r, l) => Gesture(r, l, TouchInput.SwipeRight) },
        { "swipe left", (r, l) => Gesture(r, l, TouchInput.SwipeLeft) },
        { "swipe up", (r, l) => Gesture(r, l, TouchInput.SwipeUp) },
        { "swipe down", (r, l) => Gesture(r, l, TouchInput.SwipeDown) },
        { "hold", (r, l) => Gesture(r, l, TouchInput.Hold, 1.5f) },
        { "circular", (r, l) => Gesture(r, l, TouchInput.Circular) },
        { "up-down", (r, l) => Gesture(r, l, TouchInput.UpDown) },
        { "rolling pin", (r, l) => LevelRig.Task<StretchDoughTask>(r, l, "roll", t => { t.touchInput = TouchInput.UpDown; t.TotalProcess = 0; }) },
        { "kneading", (r, l) => LevelRig.Task<DoughPizzaTask>(r, l, "knead", t => { t.touchInput = TouchInput.UpDown; t.TotalProcess = 0; t.LiftPower = 0.2f; }) },
        { "pumpkin carving", (r, l) => LevelRig.Task<CuttingPumpkinTask>(r, l, "carve", t => { t.touchInput = TouchInput.UpDown; t.TotalProcess = 0; }) },
        { "meat cutting", (r, l) => LevelRig.Task<CuttingMeatTask>(r, l, "cut", t => { t.touchInput = TouchInput.UpDown; t.TotalProcess = 0; MeatRow(t); }) },
        { "timed", (r, l) => LevelRig.Task<TimeTask>(r, l, "wait", t => t.TimeCompleteTask = 2) },
    };

    // The plain gesture kind completes on its own only when marked so; subclasses complete from their own step.
    static ModeTask Gesture(GameObject root, List<ModeTask> tasks, TouchInput input, float amount = 0.5f) =>
        LevelRig.Task<TaskModeByInput>(root, tasks, input.ToString(), t =>
        {
            t.touchInput = input;
            // For a hold this also sets the length of the bot's press: 1.5 gives (int)(1.5 * 60) +
            // 20 = 110 frames.
            t.TotalProcess = amount;
            t.IsCompleteImmediatelyTask = true;
        });

    /// <summary>
    /// Gives the task a knife and three pieces in a row, at local x 0, 0.3 and 0.6.
    /// </summary>
    static void MeatRow(CuttingMeatTask t)
    {
        t.KnifeTransform = new GameObject("knife", t.transform).transform;
        for (int i = 0; i < 3; i++)
        {
            var piece = new GameObject("meat " + i, t.transform);
            piece.transform.localPosition = new Vector3(i * 0.3f, 0, 0);
            var body = piece.AddComponent<Rigidbody>();
            // Kinematic bodies ignore gravity, so the pieces keep their places in the row.
            body.isKinematic = true;
            t.Meats.Add(body);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_bot_completes_each_task_kind_with_the_pointer(string name, Func<GameObject, List<ModeTask>, ModeTask> add)
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode(name, (root, tasks) => add(root, tasks));
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);
        var task = rig.spawner.CurrentMode!.GetComponentInChildren<ModeTask>()!;

        // Play allows 40 * 60 = 2400 frames for the task to go live, then as many again to play
        // it; it also returns true if the ending opens first.
        Assert.True(new PlayerBot(rig.host).Play(task), name + " was not completed");
    }

    [Fact]
    public void The_bot_plays_a_chain_of_kinds_to_the_ending()
    {
        using var rig = new LevelRig();
        var mode = LevelRig.Mode("chain", (root, tasks) =>
        {
            Gesture(root, tasks, TouchInput.Click).isBigTask = true;
            Gesture(root, tasks, TouchInput.SwipeUp).DelayStartTask = 0.5f;
            LevelRig.Task<TimeTask>(root, tasks, "rest", t => t.TimeCompleteTask = 1);
        });
        rig.Start(new LevelData { ModeType = ModeType.None, CustomModeProto = mode });
        rig.host.RunFrames(3);

        Assert.True(new PlayerBot(rig.host).PlayLevel());
        // PlayLevel can return as soon as the last task completes, before the ending exists, so up
        // to 600 more frames are allowed for it.
        Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 600));
    }
}
