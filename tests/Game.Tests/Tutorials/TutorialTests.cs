/*
 * Covers tutorials that run once per install and the moving hand that points at things to tap.
 * Completion is a settings key per tutorial type, so the tests check it through TutorialManager
 * and by starting a second host on the same data folder. Build and Hand register a small scene,
 * load it and return the objects under test. Tutorials end through events on the shared
 * EventManager, so the tests trigger those directly.
 */
namespace KitchenDays.Game.Tests.Tutorials;

public class TutorialTests
{
    [Theory]
    [InlineData(TutorialType.ChooseCrushObject, 1)]
    [InlineData(TutorialType.ChooseSliceObject, 0)]
    [InlineData(TutorialType.ChooseDecorationRoom, 7)]
    public void A_tutorial_is_complete_once_its_key_exists_whatever_it_holds(TutorialType type, int stored)
    {
        using var host = TestHost.Create();
        Assert.False(TutorialManager.Instance.IsTutorialComplete(type));
        // Rows store 1, 0 and 7 to show that only the key's existence counts: even a stored 0
        // marks the tutorial complete.
        Settings.SetInt(TutorialManager.KeyOf(type), stored);
        Assert.True(TutorialManager.Instance.IsTutorialComplete(type));
        Assert.EndsWith(type.ToString(), TutorialManager.KeyOf(type));
    }

    /// <summary>
    /// Holds the scene objects a test needs to inspect. The fields are null until the scene
    /// callback in Build fills them.
    /// </summary>
    sealed class Screen
    {
        public GameUITutorial tutorial = null!;
        public Button button = null!;
        public GameObject overlay = null!, other = null!;
    }

    static Screen Build(TestHost host)
    {
        var screen = new Screen();
        host.Scene("TutorialTest", s =>
        {
            screen.button = s.Add<Button>("upgrade");
            screen.other = s.Object("room list");
            screen.overlay = s.Object("overlay");
            // Starts hidden, so that finding it active later proves StartTutorial showed it.
            screen.overlay.SetActive(false);
            screen.tutorial = s.Add<TutorialUpgradeRoomItem>("tutorial");
            screen.tutorial.TutorialType = TutorialType.UpgradeDecorationRoomItem;
            screen.tutorial.TutorialObject = screen.overlay;
            // The null entries stand for empty slots in both lists; disabling and restoring must
            // step over them without throwing.
            screen.tutorial.DisableRequireButtons = [screen.button, null!];
            screen.tutorial.DisableRequireObjects = [screen.other, null!];
        });
        host.Load("TutorialTest");
        return screen;
    }

    [Fact]
    public void A_tutorial_runs_once_per_install_and_survives_a_restart()
    {
        // The unique name keeps runs from seeing each other's saved keys, while both hosts below
        // share this one folder.
        var folder = Path.Combine(Path.GetTempPath(), "kd-tutorial-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var host = TestHost.Create(folder))
            {
                var screen = Build(host);
                screen.tutorial.StartTutorial();
                Assert.True(screen.overlay.activeSelf);
                Assert.False(screen.button.enabled);
                Assert.False(screen.other.activeSelf);

                // This event completes the tutorial: the overlay hides, the button and the object
                // come back, and the key is saved for the next start.
                EventManager.Instance.TriggerEvent(new GameEvents.OnClickUpgradeRoomItem());
                Assert.False(screen.overlay.activeSelf);
                Assert.True(screen.button.enabled);
                Assert.True(screen.other.activeSelf);
                host.Frame();
            }
            // A second host on the same folder acts as the restart. It opens only after the first
            // is disposed, and StartTutorial must now leave the freshly built scene untouched.
            using (var host = TestHost.Create(folder))
            {
                var screen = Build(host);
                screen.tutorial.StartTutorial();
                Assert.False(screen.overlay.activeSelf);
                Assert.True(screen.button.enabled);
                Assert.True(screen.other.activeSelf);
            }
        }
        finally
        {
            // Both hosts are disposed by the end of their using blocks, so the folder is no longer
            // in use by them here.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Builds a menu with two hands: one sweeps sideways from x 200 to 800 at y 500, the other
    /// upwards from y 300 to 900 at x 500.
    /// </summary>
    static TutorialMenu Hand(TestHost host, bool disableByClick)
    {
        TutorialMenu menu = null!;
        host.Scene("HandTest", s =>
        {
            var root = s.Object("tutorial");
            // Inactive until the menu's fields are assigned, since becoming active starts the
            // sweep and needs the hands and their end points.
            root.SetActive(false);
            var hand = new GameObject("hand", root.transform);
            hand.AddComponent<Image>();
            var a = new GameObject("a", root.transform);
            a.transform.position = new Vector3(200, 500, 0);
            var b = new GameObject("b", root.transform);
            b.transform.position = new Vector3(800, 500, 0);
            var handY = new GameObject("hand y", root.transform);
            handY.AddComponent<Image>();
            var c = new GameObject("c", root.transform);
            c.transform.position = new Vector3(500, 300, 0);
            var d = new GameObject("d", root.transform);
            d.transform.position = new Vector3(500, 900, 0);
            menu = root.AddComponent<TutorialMenu>();
            menu.handTutorial = hand.transform;
            menu.firstPos = a.transform;
            menu.secondPos = b.transform;
            menu.handTutorialByYDir = handY.transform;
            menu.firstPosY = c.transform;
            menu.secondPosY = d.transform;
            menu.speed = 1;
            menu.DisableByClick = disableByClick;
            root.SetActive(true);
        });
        host.Load("HandTest");
        return menu;
    }

    [Fact]
    public void The_hand_sweeps_again_and_again_and_restarts_from_its_first_point_when_shown_again()
    {
        using var host = TestHost.Create();
        var menu = Hand(host, disableByClick: false);
        var hand = menu.handTutorial!;
        host.Frame(30);
        // The range leaves out both ends, 200 and 800, so the hand has to be on its way and not
        // resting at either point.
        Assert.InRange(hand.position.X, 250, 750);
        Assert.InRange(menu.handTutorialByYDir!.position.Y, 350, 850); // the up-down hand sweeps from its first show too
        host.Frame(60);
        Assert.InRange(hand.position.X, 200, 760); // looped back near the start
        host.Frame(30);
        menu.gameObject.SetActive(false);
        menu.gameObject.SetActive(true);
        // Read without running a frame, so showing the menu must itself put the hand back at its
        // first point. The last argument is the precision, one decimal place.
        Assert.Equal(200, hand.position.X, 1);
        // With tapping disabled, a long run must not hide the menu by itself.
        host.Frame(200);
        Assert.True(menu.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_tap_hides_the_hand_only_when_asked_and_the_level_end_always_does(bool disableByClick, bool hiddenByTap)
    {
        using var host = TestHost.Create();
        var menu = Hand(host, disableByClick);
        host.Frame(2);
        host.Host.pointer!.Tap(new Vector2(540, 960));
        host.Frame(5);
        Assert.Equal(!hiddenByTap, menu.gameObject.activeSelf);
        // The tap may have hidden the menu, so it is shown again to let the level end be tested in
        // both cases. The event hides it at once, with no frame in between.
        menu.gameObject.SetActive(true);
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());
        Assert.False(menu.gameObject.activeSelf);
    }
}
