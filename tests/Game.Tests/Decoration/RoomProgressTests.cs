/*
 * Checks how saved room progress is read, repaired, shown and written back. Tests plant settings
 * or picture files before calling Open, because the manager and the room list read them while the
 * scene is built. R and Data produce the save text, both as input and as the exact output expected
 * afterwards. The remaining tests look at the room list, at purchases in a room opened by level,
 * and at the two tutorial hints.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Decoration;

public class RoomProgressTests
{
    const string Nook = "room_kitchen_nook", Living = "room_living_room", Patio = "room_garden_patio", Bedroom = "room_bedroom";

    /// <summary>
    /// The field order and the lack of spaces matter, because the expected text is compared
    /// character by character with what the manager writes.
    /// </summary>
    static string R(string id, string ids, bool unlock, bool reward = false, int level = 0) =>
        "{\"UnlockedDecorateObjs\":[" + ids + "],\"roomID\":\"" + id + "\",\"isUnlock\":" + (unlock ? "true" : "false") +
        ",\"isTakeReward\":" + (reward ? "true" : "false") + ",\"levelUnlock\":" + level + "}";

    static string Data(params string[] records) => "{\"RoomDatas\":[" + string.Join(",", records) + "]}";

    /// <summary>
    /// An empty saved text or index means that the key is not set at all. The third row cuts the
    /// save off inside a second record: "]}" occurs once, at the end, and is replaced by the start
    /// of another record. The whole record before the cut is kept, the broken one is dropped, and
    /// the raw text goes to a separate key. Index 99 becomes 4, the number of rooms in the list.
    /// </summary>
    public static TheoryData<string, string, string, int, bool> SavedValues => new()
    {
        // saved "room_data", saved index, expected "room_data" after the visit, expected index, raw text kept aside
        { "", "", Data(R(Nook, "", true)), 1, false },
        { Data(R(Nook, "1,2", true)) + "", "1", Data(R(Nook, "1,2", true)), 1, false },
        { Data(R(Nook, "1,2", true)).Replace("]}", ",{\"UnlockedDecorateObjs\":[3"), "1", Data(R(Nook, "1,2", true)), 1, true },
        { "not json at all", "1", Data(R(Nook, "", true)), 1, true },
        { "{\"RoomDatas\":null}", "1", Data(R(Nook, "", true)), 1, false },
        { "{\"RoomDatas\":[{\"UnlockedDecorateObjs\":null,\"roomID\":\"" + Nook + "\",\"isUnlock\":true}]}", "1", Data(R(Nook, "", true)), 1, false },
        // two records of one room merge: ids unioned in order, flags OR'ed
        { Data(R(Nook, "1,2", true), R(Nook, "2,3", false, reward: true)), "1", Data(R(Nook, "1,2,3", true, reward: true)), 1, false },
        // repeats counted once, unknown ids and rooms content no longer has are kept and written back
        { Data(R(Nook, "1,1,77", true), R("old_room", "4", true, level: 7)), "2", Data(R(Nook, "1,77", true), R("old_room", "4", true, level: 7)), 2, false },
        // the index is repaired from below and clamped from above
        { Data(R(Nook, "", true)), "-3", Data(R(Nook, "", true)), 1, false },
        { Data(R(Nook, "", true)), "99", Data(R(Nook, "", true)), 4, false },
        // finished room 1 but quit before the chain moved: the next room opens on load
        { Data(R(Nook, "1,2,3,4,5", true)), "1", Data(R(Nook, "1,2,3,4,5", true), R(Living, "", true)), 2, false },
        // the chain unlocks the first room still locked by record, here the level-opened patio's existing record
        { Data(R(Nook, "1,2,3,4,5", true), R(Living, "1,2,3,4,5,6", true), R(Patio, "2", false)), "2",
            Data(R(Nook, "1,2,3,4,5", true), R(Living, "1,2,3,4,5,6", true), R(Patio, "2", true)), 3, false },
    };

    [Theory]
    [MemberData(nameof(SavedValues))]
    public void Saved_progress_is_read_tolerantly_repaired_and_written_back(string saved, string index, string expected, int expectedIndex, bool keptAside)
    {
        using var rig = new DecorationRig(before: () =>
        {
            if (saved.Length > 0) Settings.SetString(DecorateRoomManager.RoomDataKey, saved);
            if (index.Length > 0) Settings.SetInt(DecorateRoomManager.CurrentRoomIndexKey, int.Parse(index));
        });
        rig.Open();
        // Opening the scene is enough to cause the repair and the write; no purchase is made.
        Assert.Equal(expected, Settings.GetString(DecorateRoomManager.RoomDataKey));
        Assert.Equal(expectedIndex, Settings.GetInt(DecorateRoomManager.CurrentRoomIndexKey));
        Assert.Equal(keptAside, Settings.HasKey("room_data_unreadable"));
        if (keptAside)
        {
            // The unreadable text must be kept unchanged, so the player's data isn't lost when the
            // repaired save replaces it.
            Assert.Equal(saved, Settings.GetString("room_data_unreadable"));
            Assert.Contains(rig.Logged(LogLevel.Error), m => m.Contains("room_data"));
        }
    }

    /// <summary>
    /// At level 3 the first room alone is open. At level 4 the patio opens too and moves ahead of
    /// the living room, while the locked rooms keep their order.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { Nook, Living, Patio, Bedroom }, new[] { true, false, false, false })]
    [InlineData(4, new[] { Nook, Patio, Living, Bedroom }, new[] { true, true, false, false })]
    public void The_list_shows_unlocked_rooms_first_numbered_from_one(int level, string[] order, bool[] unlocked)
    {
        using var rig = new DecorationRig(level: level);
        rig.Open();
        var cells = rig.Cells;
        Assert.Equal(order, cells.Select(c => c.room!.roomData.roomID));
        // The numbers follow the position on screen, not the room, so the patio is number 2 at
        // level 4 and number 3 at level 3.
        Assert.Equal(["1", "2", "3", "4"], cells.Select(c => c.indexText!.text));
        Assert.Equal(unlocked, cells.Select(c => !c.LockObjects[0].activeSelf));
        // A room open by level has no record until its first purchase.
        Assert.Null(rig.Record(Patio));
    }

    [Fact]
    public void A_room_open_by_level_gets_a_locked_record_with_its_first_purchase_and_a_locked_room_refuses_the_tap()
    {
        using var rig = new DecorationRig(level: 4, coins: 1000);
        rig.Open();
        // The locked room leaves the selection menu up, so the next line can still pick another
        // room from it.
        rig.loop.Tap(rig.Cell(Living));
        Assert.NotNull(RoomSelectMenu.Instance);
        rig.OpenRoom(Patio);
        rig.Buy(1);
        var record = rig.Record(Patio)!;
        Assert.Equal([1], record.UnlockedDecorateObjs);
        // Being open by level isn't stored in the record. The flag stays false, which lets the
        // chain still find this room as locked and unlock it later.
        Assert.False(record.isUnlock);
        // The patio's first item costs 200.
        Assert.Equal(800, rig.Coins);
    }

    /// <summary>
    /// The living room has six decorations. Three of them give 50%, the unknown id 99 adds nothing
    /// to the count, and five give 83.3, shown as 83%.
    /// </summary>
    [Theory]
    [InlineData("3,4,5", 50, "50%")]
    [InlineData("1,2,3,99", 50, "50%")]
    [InlineData("1,2,4,5,6", 83, "83%")]
    public void A_cell_shows_the_truncated_share_bought_and_the_picture_only_once_something_is_bought(string ids, int percent, string text)
    {
        using var rig = new DecorationRig(before: () => Settings.SetString(DecorateRoomManager.RoomDataKey, Data(R(Nook, "", true), R(Living, ids, true))));
        // The rig has created its host but no scene yet, so the files are in place before the
        // cells look for them.
        Directory.CreateDirectory(Path.Combine(rig.folder, RoomPictures.Folder));
        var picture = new Texture2D(RoomPictures.Size, RoomPictures.Size, TextureFormat.RGB24, false);
        File.WriteAllBytes(rig.PicturePath(Living), picture.EncodeToPNG());
        // The first room gets a picture file as well, although nothing is bought there; its cell
        // must still show the editor icon.
        File.WriteAllBytes(rig.PicturePath(Nook), picture.EncodeToPNG());
        rig.Open();
        var living = rig.Cell(Living);
        Assert.Equal(text, living.progressText!.text);
        // Compared to two decimals, since 5 / 6 is 0.833 while the row says 83.
        Assert.Equal(percent / 100f, living.progressBar!.fillAmount, 2);
        Assert.True(living.OnProgressIcon!.activeSelf);
        Assert.NotSame(living.room!.IconSprite, living.Icon!.sprite);
        var nook = rig.Cell(Nook);
        Assert.Equal("0%", nook.progressText!.text);
        Assert.Same(nook.room!.IconSprite, nook.Icon!.sprite);
    }

    /// <summary>
    /// The width also selects the kind of file: above zero a real PNG of that size, zero some bytes
    /// that are no image, and -1 a valid PNG padded past the size limit.
    /// </summary>
    [Theory]
    [InlineData("too small", 128, 128, false)]
    [InlineData("exact", 256, 256, true)]
    [InlineData("not a png", 0, 0, false)]
    [InlineData("oversized file", -1, 0, false)]
    public void Only_a_256_picture_replaces_the_editor_icon(string _, int w, int h, bool shown)
    {
        // One purchase is recorded because a cell with nothing bought ignores its picture, which
        // would hide what is tested here.
        using var rig = new DecorationRig(before: () => Settings.SetString(DecorateRoomManager.RoomDataKey, Data(R(Nook, "1", true))));
        Directory.CreateDirectory(Path.Combine(rig.folder, RoomPictures.Folder));
        var bytes = w > 0 ? new Texture2D(w, h, TextureFormat.RGB24, false).EncodeToPNG() : "garbage"u8.ToArray();
        // A right-sized header in front of more than the reader accepts: never decoded.
        if (w < 0) bytes = [.. new Texture2D(256, 256, TextureFormat.RGB24, false).EncodeToPNG(), .. new byte[RoomPictures.MaxFileBytes]];
        File.WriteAllBytes(rig.PicturePath(Nook), bytes);
        rig.Open();
        var cell = rig.Cell(Nook);
        // The cell falls back to the very same icon object when the picture is refused, so
        // identity tells the two apart.
        Assert.Equal(shown, !ReferenceEquals(cell.room!.IconSprite, cell.Icon!.sprite));
        if (!shown) Assert.Contains(rig.Logged(LogLevel.Warning), m => m.Contains("Room picture"));
    }

    [Fact]
    public void A_room_without_decorations_counts_as_finished_and_reopening_a_room_lists_its_cells_once()
    {
        using var rig = new DecorationRig(coins: 1000);
        var empty = new GameObject("empty room").AddComponent<DecorateRoom>();
        // With no decorations there is nothing to divide by, so the share is defined as full. A
        // null record is accepted too.
        Assert.Equal(1f, DecorateRoomManager.Progress(empty, null));
        Assert.True(DecorateRoomManager.IsComplete(empty, null));

        rig.Open();
        rig.OpenRoom(Nook);
        var room = rig.Manager.currentRoom!;
        // Opening the room has already filled the list. A second call must replace those five
        // cells, or the count below would be ten.
        UnlockRoomMenu.Instance!.InitUi(room.DecorateList, false);
        rig.loop.Frames(2);
        Assert.Equal(5, UnlockRoomMenu.Instance!.ListDecorateParent!.GetComponentsInChildren<UiItemUnlockDecorate>().Length);
    }

    [Fact]
    public void The_first_visit_points_at_a_room_then_at_a_decoration_and_each_hint_ends_with_its_tap()
    {
        using var rig = new DecorationRig(coins: 1000);
        rig.Open();
        var choose = RoomSelectMenu.Instance!.TutorialChooseHouse!;
        // Checked in the hierarchy, because a hint under a hidden parent would not be visible to
        // the player.
        Assert.True(choose.TutorialObject!.activeInHierarchy);
        rig.OpenRoom(Nook);
        // Entering the room completes the first hint, and the second one takes over in the room
        // menu.
        Assert.True(TutorialManager.Instance.IsTutorialComplete(TutorialType.ChooseDecorationRoom));
        var upgrade = UnlockRoomMenu.Instance!.TutorialUpgradeItem!;
        Assert.True(upgrade.TutorialObject!.activeInHierarchy);
        rig.Buy(1);
        // The hint object itself must be switched off, not merely hidden through a parent.
        Assert.False(upgrade.TutorialObject!.activeSelf);
        Assert.True(TutorialManager.Instance.IsTutorialComplete(TutorialType.UpgradeDecorationRoomItem));
    }
}
