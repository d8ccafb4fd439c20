namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// The bug-smash day as a player plays it: START, taps on the bugs walking in (at their screen points, above the
/// tool panel), then a tool picked from the panel and dragged with the button held onto one bug after another, and
/// the congratulation closed at the end. With <see cref="KillsBeforeWaiting"/> set, the player stops after that many
/// kills by tapping and lets the clock end the game.
/// </summary>
sealed class BugSmashPlay : ITaskPlay
{
    /// <summary>Bugs the player taps to death before picking a tool.</summary>
    public const int TapKills = 3;

    /// <summary>When set, the player stops after this many tap kills and waits for the clock (the clock-end variant).</summary>
    public static int? KillsBeforeWaiting { get; set; }

    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        if (task is not TaskCompleteSmashBug) return false;
        var game = SmashBugGameModManager.Instance;
        var hud = MenuSmashBugInGame.Instance;
        var congrat = NewIngredientCongratMenu.Instance;
        if (congrat != null && congrat.CloseButton != null && congrat.CloseButton.isActiveAndEnabled)
        {
            pointer.Tap(UiPoint(congrat.CloseButton));
            pointer.Wait(20);
            return true;
        }
        if (game == null || hud == null || !game.isPlaying)
        {
            if (game != null && hud != null && !game.IsEnded && hud.StartButton != null && hud.StartButton.isActiveAndEnabled)
                pointer.Tap(UiPoint(hud.StartButton));
            else pointer.Wait(10);
            return true;
        }
        var bugs = Targets(host, game);
        int tapped = game.TotalBug - game.bugLeft + bugs.dying;
        if (KillsBeforeWaiting is int stop && tapped >= stop)
        {
            pointer.Wait(10);
            return true;
        }
        if (!game.isSpawnWeapon)
        {
            if (tapped < TapKills || KillsBeforeWaiting != null)
            {
                if (bugs.visible.Count > 0) pointer.Tap(bugs.visible[0].screen);
                else pointer.Wait(6);
                return true;
            }
            var cell = EngineObject.FindObjectsOfType<UIItemIngredient>()
                .FirstOrDefault(c => c.isActiveAndEnabled && c.Ingredient != null && c.Ingredient.IsUnlocked);
            if (cell != null) pointer.Tap(UiPoint(cell));
            else pointer.Wait(6);
            return true;
        }
        if (bugs.visible.Count == 0)
        {
            pointer.Wait(6);
            return true;
        }
        // Drag the tool onto the bug with the button held, and keep pressing until the strike lands.
        var from = pointer.position;
        var to = bugs.visible[0].screen;
        pointer.Path([from, to, to], 50);
        return true;
    }

    static Vector2 UiPoint(Component c) => new(c.transform.position.X, c.transform.position.Y);

    /// <summary>Live bugs whose screen point lies on the lawn above the tool panel, nearest to the pointer first.</summary>
    static (List<(SmashBug bug, Vector2 screen)> visible, int dying) Targets(GameHost host, SmashBugGameModManager game)
    {
        var cam = Camera.main;
        var visible = new List<(SmashBug, Vector2)>();
        int dying = 0;
        if (cam == null || game.SpawnBug == null) return (visible, 0);
        float w = host.screenWidth, h = host.screenHeight;
        foreach (var bug in game.SpawnBug.BugHadSpawns)
        {
            if (bug == null) continue;
            if (bug.IsDead)
            {
                dying++;
                continue;
            }
            var body = bug.PathOfBug?.BugTransform;
            if (body == null) continue;
            var p = cam.WorldToScreenPoint(body.position + new Vector3(0, 0.3f, 0));
            if (p.Z <= 0 || p.X < w * 0.06f || p.X > w * 0.94f || p.Y < h * 0.42f || p.Y > h * 0.85f) continue;
            visible.Add((bug, new Vector2(p.X, p.Y)));
        }
        var pointer = host.pointer!.position;
        visible.Sort((a, b) => Vector2.Distance(a.Item2, pointer).CompareTo(Vector2.Distance(b.Item2, pointer)));
        return (visible, dying);
    }
}
