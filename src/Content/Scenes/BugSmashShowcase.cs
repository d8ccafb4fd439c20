namespace KitchenDays.Content;

/// <summary>
/// Plays the bug-smash day on a timeline so screenshots can catch each moment (the frame count picks it): START at
/// 0.7 s, the first wave walking in, two bugs tapped at 3.4 s, the swatter picked and striking the nearest bug
/// from 4 s on (it stops chasing with three bugs left, though one strike often squashes a whole cluster at the
/// candy), then the black hole, the congratulation and the ending card.
/// </summary>
public sealed class BugSmashShowcase : Behaviour
{
    const int LeftForTheClock = 3;

    float started = -1, congratAt = -1;
    int taps;
    SmashObjectMoveable? tool;
    SmashBug? chased;
    Vector3 toolAt;

    protected override void LateUpdate()
    {
        var game = SmashBugGameModManager.Instance;
        if (game == null) return;
        if (started < 0)
        {
            if (Time.timeSinceLevelLoad < 0.7f || MenuSmashBugInGame.Instance == null) return;
            MenuSmashBugInGame.Instance.OnStart();
            started = Time.time;
            return;
        }
        float t = Time.time - started;
        var bugs = game.SpawnBug != null ? game.SpawnBug.BugHadSpawns.Where(b => b != null && !b.IsDead).ToList() : [];
        if (t > 3.4f && taps < 2 && bugs.Count > 0)
        {
            taps++;
            bugs[0].TakeDamage(game.DamageTouch);
        }
        if (t > 4f && tool == null && game.isPlaying)
        {
            game.PreArrangedIngredients.FirstOrDefault(g => g.IsUnlocked)?.Select();
            tool = FindObjectOfType<SmashObjectMoveable>();
            if (tool != null && tool.MoveableObj != null) toolAt = tool.MoveableObj.position;
        }
        // The last few are left to the clock, so its end can show the black hole swallowing them.
        if (tool != null && tool.canPlay && tool.MoveableObj != null && game.bugLeft > LeftForTheClock && bugs.Count > 0)
        {
            // Chase one bug (the nearest) until it is squashed, the way a player would. The tool itself follows the
            // window's pointer each frame, so the chase keeps its own position and puts the tool back there.
            var at = toolAt;
            if (chased == null || chased.IsDead) chased = bugs.OrderBy(b => Vector3.Distance(b.PathOfBug!.BugTransform!.position, at)).First();
            var target = chased.PathOfBug!.BugTransform!.position with { Y = 0 };
            toolAt = Vector3.Lerp(at, target, 0.25f);
            tool.MoveableObj.position = toolAt;
            tool.SmashAnim?.SetBool(SmashObjectMoveable.SmashParameter, Vector3.Distance(at, target) < 1.2f);
        }
        var congrat = NewIngredientCongratMenu.Instance;
        if (congrat == null || congrat.CloseButton == null) return;
        if (congratAt < 0) congratAt = Time.time;
        else if (Time.time - congratAt > 2.5f) congrat.CloseButton.onClick.Invoke();
    }
}
