/*
 * Supplies the screens, menus and templates that dialog tests open through a MenuManager. Some
 * screens append their callbacks to the static ScreenLog, so a test can check the order of calls
 * across several screens; the fading and animated ones count completed closes on the instance
 * instead. Screens.Manager builds a manager and fills its dialogProtos and menuProtos with freshly
 * made templates. The animated screen is built by its own helper, from clips instead of tween
 * entries.
 */
namespace KitchenDays.Game.Tests.Dialogs;

/// <summary>Writes the manager's calls to a shared log as "Name:call".</summary>
public static class ScreenLog
{
    public static readonly List<string> entries = new();
}

public class ScreenA : SimpleMenu<ScreenA>
{
    /// <summary>
    /// Kept per instance and outside the log, so clearing the log does not reset it.
    /// </summary>
    public int starts;
    protected override void Start() => starts++;
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("A:visible");
    public override void OnBackPressed() => ScreenLog.entries.Add("A:back");
}

public class ScreenB : SimpleMenu<ScreenB>
{
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("B:visible");
    public override void OnBackPressed() => ScreenLog.entries.Add("B:back");
}

public class ScreenC : SimpleMenu<ScreenC>
{
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("C:visible");
    public override void OnBackPressed() => ScreenLog.entries.Add("C:back");
}

/// <summary>
/// Overrides only the visible callback, so a back press on this screen runs the inherited handling
/// and writes no "Top:back" entry.
/// </summary>
public class TopScreen : SimpleMenu<TopScreen>
{
    public override void OnDialogBecameVisible() => ScreenLog.entries.Add("Top:visible");
}

public class FadingScreen : SimpleMenu<FadingScreen>
{
    /// <summary>
    /// Incremented from the OnCompleteClose hook, so a test can check that the hook ran once and
    /// not twice.
    /// </summary>
    public int completedCloses;
    protected override void OnCompleteClose() => completedCloses++;
}

/// <summary>A screen no manager has a template for.</summary>
public class OrphanScreen : SimpleMenu<OrphanScreen>
{
}

public class MenuOne : Menu<MenuOne>
{
}

public class MenuTwo : Menu<MenuTwo>
{
}

/// <summary>A menu manager with templates for the test screens.</summary>
static class Screens
{
    public static MenuManager Manager()
    {
        // The log is static; without this, a test would also see entries written by earlier tests.
        ScreenLog.entries.Clear();
        var manager = new GameObject("Menus").AddComponent<MenuManager>();
        // AnimatedScreen is not in this list, so a test that needs it has to add
        // AnimatedScreens.Template() itself.
        manager.dialogProtos =
        [
            Template<ScreenA>("ScreenA", 7),
            Template<ScreenB>("ScreenB"),
            Template<ScreenC>("ScreenC"),
            Template<TopScreen>("TopScreen", configure: t => t.IsTopOverAll = true),
            FadingTemplate(),
        ];
        manager.menuProtos = [MenuTemplate<MenuOne>("MenuOne"), MenuTemplate<MenuTwo>("MenuTwo")];
        return manager;
    }

    /// <summary>
    /// The Canvas goes on before T, so it is already present when T is added. If given, configure
    /// runs last, on the template's own component; TopScreen sets IsTopOverAll that way.
    /// </summary>
    public static T Template<T>(string name, int order = 0, Action<T>? configure = null) where T : ScreenDialog, new()
    {
        var go = GameObject.CreateTemplate(name);
        go.AddComponent<Canvas>().sortingOrder = order;
        var d = go.AddComponent<T>();
        configure?.Invoke(d);
        return d;
    }

    static T MenuTemplate<T>(string name) where T : Menu, new()
    {
        var go = GameObject.CreateTemplate(name);
        go.AddComponent<Canvas>();
        return go.AddComponent<T>();
    }

    static FadingScreen FadingTemplate() => FadingTemplate<FadingScreen>();

    /// <summary>A screen whose panel fades in over 0.3 s and out over 0.5 s.</summary>
    public static T FadingTemplate<T>() where T : ScreenDialog, new()
    {
        var go = GameObject.CreateTemplate(typeof(T).Name);
        go.AddComponent<Canvas>();
        var panel = new GameObject("panel", go.transform);
        panel.AddComponent<RectTransform>();
        var group = panel.AddComponent<CanvasGroup>();
        var transition = go.AddComponent<MenuTweenTransition>();
        // The in and out entries share one CanvasGroup, and the out entry starts at the alpha
        // where the in entry ends, 1, so a close after a finished open does not jump.
        transition.alphaInObjects.Add(new MenuTweenTransition.TransitionAlphaObject { target = group, start = 0, end = 1, duration = 0.3f });
        transition.alphaOutObjects.Add(new MenuTweenTransition.TransitionAlphaObject { target = group, start = 1, end = 0, duration = 0.5f });
        return go.AddComponent<T>();
    }

    public static int Order(ScreenDialog d) => d.canvas!.sortingOrder;
}

public class AnimatedScreen : SimpleMenu<AnimatedScreen>
{
    public int completedCloses;
    protected override void OnCompleteClose() => completedCloses++;
}

static class AnimatedScreens
{
    /// <summary>A screen whose animator has a 0.3 s "Show" and a 0.8 s "Hide" that scales its panel away.</summary>
    public static AnimatedScreen Template()
    {
        var go = GameObject.CreateTemplate("AnimatedScreen");
        go.AddComponent<Canvas>();
        // The clips below address this child by the name "panel", so the two names must change
        // together.
        new GameObject("panel", go.transform).AddComponent<RectTransform>();
        var controller = new AnimatorController("Screen");
        controller.AddState("Show", AnimationClip.Create("Show", 0.3f).Scale("panel", 0, 0.5f).Scale("panel", 0.3f, 1f));
        // Show grows the panel from half to full scale. Hide starts at that full scale and reaches
        // 0 exactly at the clip's end, 0.8 s.
        controller.AddState("Hide", AnimationClip.Create("Hide", 0.8f).Scale("panel", 0, 1f).Scale("panel", 0.8f, 0f));
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
        go.AddComponent<MenuTransition>();
        return go.AddComponent<AnimatedScreen>();
    }
}
