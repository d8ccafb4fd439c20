/*
 * Follows a decoration purchase from the tap to the picture on disk, including the ways the
 * picture can fail. A purchase is recorded and paid at once, while its picture is finished later;
 * until then CanBackAndCanUnlock is false and the Back and Home buttons do nothing. Most tests
 * therefore buy, check the saved state, call WaitPictures and only then leave the room. The last
 * two tests cover how a room id becomes a file name inside the rooms folder.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Decoration;

public class PurchaseTests
{
    const string Nook = "room_kitchen_nook";

    /// <summary>
    /// The first item costs 100. With 1000 coins it is paid for and 900 remain; with 50 it is
    /// offered for an ad and the 50 stay.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 900)]
    [InlineData(50, true, 50)]
    public void A_purchase_records_pays_swings_the_camera_and_holds_Back_and_Home_until_its_picture_is_written(int coins, bool byAd, int coinsAfter)
    {
        using var rig = new DecorationRig(coins: coins);
        rig.Open();
        rig.OpenRoom(Nook);
        Assert.True(rig.BuyCell(1).ShowsAd == byAd);
        var rig3d = GameObject.Find("camera rig")!.transform;
        rig.loop.Seconds(0.5f);
        // Sampled before the purchase and compared while the picture is still pending, so the
        // camera must already have moved by then.
        var before = rig3d.rotation;

        rig.Buy(1);
        Assert.Equal([1], rig.Record(Nook)!.UnlockedDecorateObjs);
        Assert.Equal(coinsAfter, rig.Coins);
        Assert.Equal(byAd ? 1 : 0, rig.ads.Count("reward"));
        // On disk together: the coins and the decoration went out in one flush.
        var onDisk = rig.OnDisk();
        Assert.Contains("\"UnlockedDecorateObjs\":[1]", onDisk[DecorateRoomManager.RoomDataKey]);
        Assert.Equal(coinsAfter.ToString(), onDisk[CurrencySystem.GetTypeKeyPref(0)]);
        Assert.False(rig.Manager.CanBackAndCanUnlock);

        // Both taps must be ignored: the room menu stays up and the scene doesn't change.
        rig.loop.Tap(UnlockRoomMenu.Instance!.BackButton!);
        rig.loop.Tap(UnlockRoomMenu.Instance!.HomeButton!);
        Assert.NotNull(UnlockRoomMenu.Instance);
        Assert.Equal(DecorationScene.Name, rig.loop.Scene);
        Assert.NotEqual(before, rig3d.rotation);

        Assert.True(rig.WaitPictures());
        Assert.True(rig.Record(Nook)!.UnlockedDecorateObjs.Count == 1);
        var path = rig.PicturePath(Nook);
        Assert.StartsWith(Path.Combine(rig.folder, "rooms") + Path.DirectorySeparatorChar, path);
        // The starting size doesn't matter, as loading the file resizes the texture; the 256 by
        // 256 below comes from the file.
        var picture = new Texture2D(2, 2);
        Assert.True(picture.LoadImage(File.ReadAllBytes(path)));
        Assert.Equal((256, 256), (picture.width, picture.height));
        // Neither path may exist: each is what joining folder and name without a separator would
        // give.
        Assert.False(File.Exists(Path.Combine(rig.folder, "rooms") + ".png") || File.Exists(rig.folder + Nook + ".png"));
        Assert.True(rig.Manager.currentRoom!.GetDecorateObject(1)!.Decorate!.activeSelf);

        rig.loop.Tap(UnlockRoomMenu.Instance!.BackButton!);
        Assert.Null(UnlockRoomMenu.Instance);
        Assert.NotNull(RoomSelectMenu.Instance);
        // Leaving the room also clears the manager's current room.
        Assert.Null(rig.Manager.currentRoom);
    }

    [Fact]
    public void Two_quick_purchases_both_count_and_Back_waits_for_both_pictures()
    {
        using var rig = new DecorationRig(coins: 1000);
        rig.Open();
        rig.OpenRoom(Nook);
        rig.Buy(1);
        rig.Buy(2);
        Assert.Equal([1, 2], rig.Record(Nook)!.UnlockedDecorateObjs);
        // Each purchase holds its own pending entry, so one finished picture isn't enough to
        // release Back.
        Assert.Equal(2, rig.Manager.Pictures.Count);
        // The items cost 100 and 150, so 1000 becomes 750.
        Assert.Equal(750, rig.Coins);
        Assert.True(rig.WaitPictures());
        Assert.True(File.Exists(rig.PicturePath(Nook)));
        Assert.True(rig.Manager.currentRoom!.GetDecorateObject(2)!.Decorate!.activeSelf);
        rig.loop.Tap(UnlockRoomMenu.Instance!.HomeButton!);
        rig.loop.Seconds(3);
        Assert.Equal(HomeScene.Name, rig.loop.Scene);
    }

    [Fact]
    public void An_unknown_decoration_id_records_nothing_and_holds_nothing_back()
    {
        using var rig = new DecorationRig(coins: 1000);
        rig.Open();
        rig.OpenRoom(Nook);
        // The event is raised directly because no cell in the list carries id 99.
        EventManager.Instance.TriggerEvent(new DecorateRoomEvent.ClickUnlockButtonEvent { decorateIndex = 99 });
        Assert.Empty(rig.Manager.GetRoomById(Nook)!.UnlockedDecorateObjs);
        // The unknown id must be turned down before a picture is reserved, or Back would stay held
        // with nothing to release it.
        Assert.True(rig.Manager.CanBackAndCanUnlock);
        Assert.Contains(rig.Logged(LogLevel.Warning), m => m.Contains("no decoration 99"));
        rig.loop.Tap(UnlockRoomMenu.Instance!.BackButton!);
        Assert.NotNull(RoomSelectMenu.Instance);
    }

    /// <summary>
    /// Each row gives a way to break the picture and a piece of the log message it must cause. In
    /// the first, a plain file named rooms takes the place of the folder, so nothing can be written
    /// beneath it.
    /// </summary>
    public static TheoryData<string, Action<DecorationRig>, string> Failures => new()
    {
        { "an unwritable folder", r => File.WriteAllText(Path.Combine(r.folder, "rooms"), "a file where the folder should be"), "could not be written" },
        { "no picture view", r => DecorateCameraCapture.Instance!.targetCameraPos = null, "No picture view" },
        { "no picture taker at all", r =>
            {
                // With the picture taker gone nothing can answer the pending entry, so just the
                // time limit ends it. It is shortened to fit inside the wait.
                EngineObject.DestroyImmediate(DecorateCameraCapture.Instance!.gameObject);
                r.Manager.Pictures.Limit = 0.3f;
            }, "still pending" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_picture_that_cannot_be_taken_or_written_is_logged_and_lets_Back_work_again(string _, Action<DecorationRig> breakIt, string logged)
    {
        using var rig = new DecorationRig(coins: 1000);
        rig.Open();
        rig.OpenRoom(Nook);
        // Done after the room is open, since two of the rows reach into the live capture object.
        breakIt(rig);
        rig.Buy(1);
        Assert.True(rig.WaitPictures());
        Assert.Contains(rig.host.capturedLog!.entries, e => e.message.Contains(logged));
        // The purchase stands even though its picture failed.
        Assert.Equal([1], rig.Record(Nook)!.UnlockedDecorateObjs);
        rig.loop.Tap(UnlockRoomMenu.Instance!.BackButton!);
        Assert.NotNull(RoomSelectMenu.Instance);
    }

    [Fact]
    public void A_room_id_with_separators_is_pictured_inside_the_rooms_folder()
    {
        using var rig = new DecorationRig(coins: 1000);
        rig.Open();
        // The ticket is taken by hand, as a purchase would do, so that WaitPictures has something
        // to wait for.
        int ticket = rig.Manager.Pictures.Take();
        DecorateCameraCapture.Instance!.Capture("../../escape", ticket);
        Assert.True(rig.WaitPictures());
        var files = Directory.GetFiles(rig.folder, "*.png", SearchOption.AllDirectories);
        var file = Assert.Single(files);
        Assert.Equal(Path.Combine(rig.folder, "rooms"), Path.GetDirectoryName(file));
        // The six characters of "../../" each become an underscore.
        Assert.StartsWith("______escape-", Path.GetFileName(file));
        // The folder above the rig's is where the raw id would lead from inside rooms.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(rig.folder)!, "escape*"));
    }

    [Theory]
    [InlineData("room_kitchen_nook", "room_kitchen_nook")]
    [InlineData("../up", "___up")]
    [InlineData("a/b", "a_b")]
    [InlineData("", "")]
    public void Safe_picture_names_keep_plain_characters_and_stay_distinct(string id, string stem)
    {
        var name = RoomPictures.SafeName(id);
        // The name is the cleaned stem, a dash and eight lowercase hex digits; an empty id leaves
        // just the dash and digits.
        Assert.Matches("^" + System.Text.RegularExpressions.Regex.Escape(stem) + "-[0-9a-f]{8}$", name);
        Assert.NotEqual(RoomPictures.SafeName(id + "x"), name);
        // Both ids have the stem a_b, so the digits must tell them apart.
        Assert.NotEqual(RoomPictures.SafeName("a_b"), RoomPictures.SafeName("a/b"));
    }
}
