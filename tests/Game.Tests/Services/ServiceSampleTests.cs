/*
 * Drives the sample scenes as a player would, by pointer taps or a button's own click, and checks
 * what comes out: analytics file lines, label texts, the active scene, copied files, shop cells.
 * The service tests run on a ServicesRig, the shop test on a bare GameHost. GameContent.Register
 * comes before a board is loaded by name, and frames are run after a load or tap before the result
 * is read.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Services;

/// <summary>The framework's service samples: each analytics button's event, the anchor cycle, scene switching and the folder copy.</summary>
public sealed class ServiceSampleTests : IDisposable
{
    readonly ServicesRig rig = new();
    /// <summary>
    /// The random name keeps parallel or repeated runs apart. Only the copy test creates the
    /// folder, hence the existence check in Dispose.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "kitchendays-copy-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        rig.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    /// <summary>
    /// Taps at the component's position through the pointer, so whatever lies on top there receives
    /// it. Waits for the pointer to go idle, then runs two frames for the click to take effect.
    /// </summary>
    void Tap(Component c)
    {
        var p = c.transform.position;
        rig.Host.pointer!.Tap(new Vector2(p.X, p.Y));
        rig.Host.RunUntil(() => rig.Host.pointer!.idle, 100);
        rig.Frame(2);
    }

    /// <summary>
    /// The events are listed in the order they are written. One press of LogDouble writes three
    /// lines, the other buttons one each.
    /// </summary>
    [Theory]
    [InlineData("LogEvent", "test_event")]
    [InlineData("LogString", "test_string")]
    [InlineData("LogDouble", "test_double", "checkpoint_01", "checkpoint_13")]
    [InlineData("LogLong", "test_long")]
    [InlineData("LogMultiples", "test_multiples")]
    public void Each_analytics_button_writes_its_event_to_the_analytics_file(string button, params string[] events)
    {
        GameContent.Register();
        rig.Test.Load(ServiceSampleBoards.ServicesName);
        rig.Frame(2);
        rig.AnalyticsReady();
        var go = EngineObject.FindObjectOfType<SampleAnalytics>()!.buttons.First(b => b!.name == button)!;
        Assert.Equal(button, go.GetComponentInChildren<Text>()!.text);
        // Loading the board and readying analytics may already have written lines, so only those
        // after this count belong to the tap.
        int before = rig.Analytics.File.Lines.Count;
        Tap(go.transform);
        var written = rig.Analytics.File.Lines.Skip(before).ToList();
        Assert.Equal(events.Length, written.Count);
        for (int i = 0; i < events.Length; i++)
        {
            // This event name ends in a number of one or two digits that varies, so it is matched
            // by pattern; the closing quote rejects a third digit.
            if (events[i] == "test_event") Assert.Matches("\"event\":\"test_event\\d{1,2}\"", written[i]);
            else Assert.Contains("\"event\":\"" + events[i] + "\"", written[i]);
        }
        if (button == "LogMultiples") Assert.Contains("\"hp\":", written[0]);
    }

    [Fact]
    public void The_native_anchor_cycles_bottom_top_left_right_and_back()
    {
        GameContent.Register();
        rig.Test.Load(AdsSampleScene.BoardName);
        rig.Frame(3);
        var ads = EngineObject.FindObjectOfType<Samplead>()!;
        var label = ads.buttonNativeAnchor!.GetComponentInChildren<Text>()!;
        var seen = new List<string> { label.text };
        // Four taps after the starting label give five entries, the last equal to the first, which
        // proves that the cycle wraps.
        for (int i = 0; i < 4; i++) { Tap(ads.buttonNativeAnchor); seen.Add(label.text); }
        Assert.Equal(["N.Anchor: Bottom", "N.Anchor: Top", "N.Anchor: Left", "N.Anchor: Right", "N.Anchor: Bottom"], seen);
    }

    [Fact]
    public void The_back_button_asks_the_scene_loader_for_its_scene()
    {
        GameContent.Register();
        rig.Test.Load(FrameworkSampleScene.Name);
        // The framework scene moves on to the menu by itself within this time.
        rig.Seconds(3);
        Assert.Equal(FrameworkSampleMenuScene.Name, SceneManager.GetActiveScene().name);
        // The menu greets with a message over everything; the button is pressed through its own click.
        EngineObject.FindObjectsOfType<ButtonSwitchScene>().Single().GetComponent<Button>()!.onClick.Invoke();
        rig.Seconds(3);
        Assert.Equal(ServiceSampleBoards.ServicesName, SceneManager.GetActiveScene().name);
        // Nothing covers this board, so a real tap is used. Single also fails the test if a scene
        // holds more than one switch button.
        Tap(EngineObject.FindObjectsOfType<ButtonSwitchScene>().Single());
        rig.Seconds(3);
        Assert.Equal(FrameworkSampleMenuScene.Name, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_copy_needs_a_destination_and_a_source_and_keeps_files_already_there()
    {
        var ads = new GameObject("ads").AddComponent<Samplead>();
        rig.Frame(1);
        // Switched on ahead of the calls whose log lines are asserted.
        Log.enabled = true;
        ads.TestCopy();
        Assert.True(rig.Logs.Contains("Copy skipped: no destination folder is set"));

        ads.copyDestination = Path.Combine(folder, "out");
        // A missing source is logged as an exception and not thrown to the caller, and the
        // destination must not be created on the way.
        ads.TestCopy();
        Assert.True(rig.Logs.Contains(LogLevel.Exception, "Source directory not found: "));
        Assert.False(Directory.Exists(ads.copyDestination));

        var source = Path.Combine(folder, "in");
        Directory.CreateDirectory(Path.Combine(source, "sub"));
        File.WriteAllText(Path.Combine(source, "a.png"), "new a");
        File.WriteAllText(Path.Combine(source, "b.png"), "new b");
        File.WriteAllText(Path.Combine(source, "sub", "c.png"), "new c");
        Directory.CreateDirectory(ads.copyDestination);
        // Only a.png exists beforehand, with other content: it must stay "old a", while b.png and
        // the nested c.png are added.
        File.WriteAllText(Path.Combine(ads.copyDestination, "a.png"), "old a");
        Samplead.CopyDirectory(source, ads.copyDestination, true);
        Assert.Equal("old a", File.ReadAllText(Path.Combine(ads.copyDestination, "a.png")));
        Assert.Equal("new b", File.ReadAllText(Path.Combine(ads.copyDestination, "b.png")));
        Assert.Equal("new c", File.ReadAllText(Path.Combine(ads.copyDestination, "sub", "c.png")));
        // No partly written file may be left behind under the .part name.
        Assert.Empty(Directory.GetFiles(ads.copyDestination, "*.part", SearchOption.AllDirectories));
    }
}

/// <summary>The shop sample's page, cell and preview.</summary>
public sealed class ShopSampleTests : IDisposable
{
    readonly GameHost host = new(HostOptions.ForTests(rethrowHookExceptions: true));

    /// <summary>
    /// The event manager is shared by the whole process, so listeners left by another test are
    /// removed before this one builds its shop.
    /// </summary>
    public ShopSampleTests() => EventManager.Instance.RemoveAllListeners();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_page_makes_no_cell_for_its_empty_list_and_a_made_cell_previews_and_borders_its_item()
    {
        var grid = new GameObject("grid");
        var proto = new GameObject("cell");
        proto.AddComponent<Button>();
        var skin = proto.AddComponent<KitchenDays.Game.ShopSamples.UiItemSkin>();
        // The icons are children of the prototype, so that copying it for a cell takes them along.
        skin.iconLock = new GameObject("lock", proto.transform);
        skin.borderChoose = new GameObject("border", proto.transform);
        skin.iconSelected = new GameObject("selected", proto.transform);
        var shop = new GameObject("shop").AddComponent<KitchenDays.Game.ShopSamples.SampleShop>();
        shop.protoUiItemSkin = skin;
        shop.shopGridView = grid.transform;
        shop.buttonUnlock = new GameObject("unlock").AddComponent<Button>();
        var preview = new GameObject("preview").AddComponent<KitchenDays.Game.ShopSamples.ShopPreviewSpawner>();
        preview.gameObject.layer = 5;
        host.RunFrames(2);
        Log.enabled = true;
        // By now the shop has hidden its prototype, and its empty list has added nothing to the
        // grid.
        Assert.False(proto.activeSelf);
        Assert.Equal(0, grid.transform.childCount);
        shop.buttonUnlock.onClick.Invoke();
        Assert.True(host.capturedLog!.Contains("All item is unlocked"));

        var model = GameObject.CreateTemplate("bowl model");
        // The child gives the model a second level, so the layer check at the end covers more than
        // the model's root.
        new GameObject("rim", model.transform);
        var item = new UnlockShopItem { Key = "bowl_2", asset = model };
        var cell = shop.CreateUIShopItem(item)!;
        host.RunFrames(1);
        Assert.Same(grid.transform, cell.transform.parent);
        Assert.True(cell.iconLock!.activeSelf, "an item of no shop is locked");
        Assert.False(cell.borderChoose!.activeSelf);
        // The cell is locked, yet a click still selects it: the border appears and the preview is
        // filled.
        cell.GetComponent<Button>()!.onClick.Invoke();
        host.RunFrames(1);
        Assert.True(host.capturedLog.Contains("Click item: bowl_2"));
        Assert.True(cell.borderChoose.activeSelf);
        // One direct child is the model, with the rim nested below it. The whole tree must take
        // the spawner's layer 5, not just the top object.
        Assert.Equal(1, preview.transform.childCount);
        Assert.All(preview.GetComponentsInChildren<Transform>(), t => Assert.Equal(5, t.gameObject.layer));
    }
}
