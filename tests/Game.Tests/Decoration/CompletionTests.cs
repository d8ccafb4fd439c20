/*
 * Checks the reward for buying a room's last decoration: when it is offered, how much each answer
 * pays, and what a restart in the middle keeps. FourOfFiveBought seeds a save one purchase short,
 * and Finish buys the fifth item and waits until the dialog is up. The theory then runs one answer
 * from Answers and compares memory with the settings file. The restart test runs two rigs in turn
 * over one folder, so the second sees just what the first had saved.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.Decoration;

public class CompletionTests
{
    const string Nook = "room_kitchen_nook", Living = "room_living_room";
    const int Reward = DecorationRooms.CompletionReward;

    /// <summary>
    /// The record is written through the before hook, after the host exists and before the scene
    /// loads, because the manager reads it on opening. Ids 1 to 4 of five are bought and the reward
    /// is untaken, so buying id 5 completes the room.
    /// </summary>
    static DecorationRig FourOfFiveBought(string? folder = null) => new(folder, coins: 1000, before: () => Settings.SetString(DecorateRoomManager.RoomDataKey,
        "{\"RoomDatas\":[{\"UnlockedDecorateObjs\":[1,2,3,4],\"roomID\":\"" + Nook + "\",\"isUnlock\":true,\"isTakeReward\":false,\"levelUnlock\":0}]}"));

    /// <summary>Buys the last decoration and plays the reveal: the completion dialog is up.</summary>
    static void Finish(DecorationRig rig)
    {
        rig.Open();
        rig.OpenRoom(Nook);
        rig.Buy(5);
        rig.loop.Seconds(DecorateRoom.RevealDelay + 0.5f);
        Assert.NotNull(UnlockAllDecorateMenu.Instance);
    }

    /// <summary>
    /// Each lambda looks the dialog up when it runs, since no dialog exists while the rows are
    /// built. The double-tap rows keep the button in a variable so that the second tap hits the
    /// same button.
    /// </summary>
    public static TheoryData<string, Action<DecorationRig, RecordingAds>, int, bool> Answers => new()
    {
        // how the player answers, coins paid, reward marked taken
        { "Claim", (r, _) => r.loop.Tap(UnlockAllDecorateMenu.Instance!.ClaimButton!), Reward, true },
        { "Claim tapped twice", (r, _) => { var b = UnlockAllDecorateMenu.Instance!.ClaimButton!; r.loop.Tap(b); r.loop.Tap(b); }, Reward, true },
        { "ad watched", (r, ads) => { r.loop.Tap(UnlockAllDecorateMenu.Instance!.WatchAdsButton!); ads.GrantHeld(); }, Reward * 3, true },
        { "ad tapped twice, both answered", (r, ads) => { var b = UnlockAllDecorateMenu.Instance!.WatchAdsButton!; r.loop.Tap(b); r.loop.Tap(b); ads.GrantHeld(); }, Reward * 3, true },
        { "ad pending, then Claim, then the ad answers", (r, ads) =>
            {
                // The claim comes while the ad is still unanswered, and the late ad answer must
                // add nothing: paid stays at Reward, not four times that.
                r.loop.Tap(UnlockAllDecorateMenu.Instance!.WatchAdsButton!);
                r.loop.Tap(UnlockAllDecorateMenu.Instance!.ClaimButton!);
                r.loop.Seconds(3);
                ads.GrantHeld();
            }, Reward, true },
        { "Cancel", (r, ads) => { r.loop.Tap(UnlockAllDecorateMenu.Instance!.CancelButton!); r.loop.Seconds(1); ads.GrantHeld(); }, 0, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_completion_reward_pays_once_and_is_marked_in_the_same_flush(string _, Action<DecorationRig, RecordingAds> answer, int paid, bool taken)
    {
        using var rig = FourOfFiveBought();
        var ads = rig.ads;
        // Holding the ad answers lets a row choose the moment of the grant through GrantHeld.
        ads.holdRewards = true;
        Finish(rig);
        // The next room is already open before the player answers, so the chain doesn't depend on
        // the reward.
        Assert.True(rig.Record(Living)!.isUnlock);
        Assert.Equal(2, Settings.GetInt(DecorateRoomManager.CurrentRoomIndexKey));
        // Read after the fifth purchase, so the difference below is the reward alone.
        int before = rig.Coins;

        answer(rig, ads);
        rig.loop.Frames(1);
        Assert.Equal(before + paid, rig.Coins);
        Assert.Equal(taken, rig.Record(Nook)!.isTakeReward);
        var onDisk = rig.OnDisk();
        Assert.Equal((before + paid).ToString(), onDisk[CurrencySystem.GetTypeKeyPref(0)]);
        Assert.Contains("\"isTakeReward\":" + (taken ? "true" : "false"), onDisk[DecorateRoomManager.RoomDataKey]);
        rig.loop.Seconds(3);
        Assert.Null(UnlockAllDecorateMenu.Instance);

        // Reopening a finished room shows every decoration and its list hidden, and asks nothing again.
        Assert.True(rig.WaitPictures());
        // Back is refused while a picture is pending, hence the wait above.
        rig.loop.Tap(UnlockRoomMenu.Instance!.BackButton!);
        rig.OpenRoom(Nook);
        Assert.Null(UnlockAllDecorateMenu.Instance);
        Assert.False(UnlockRoomMenu.Instance!.PanelList!.activeSelf);
        Assert.All(rig.Manager.currentRoom!.DecorateList, d => Assert.True(d.Decorate!.activeSelf));
    }

    [Fact]
    public void Killed_during_the_reveal_the_next_room_opens_on_the_next_visit_and_the_reward_is_offered_again()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kd-decor-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var rig = FourOfFiveBought(folder))
            {
                rig.Open();
                rig.OpenRoom(Nook);
                rig.Buy(5);
                // Half a second is shorter than the reveal, so neither the dialog nor the next
                // room's record exists when the rig is disposed.
                rig.loop.Seconds(0.5f);
                Assert.Null(UnlockAllDecorateMenu.Instance);
                Assert.Null(rig.Record(Living));
            }
            // No coins are passed, so the saved balance stands. Opening the scene must now notice
            // the finished room and move the chain on.
            using (var rig = new DecorationRig(folder))
            {
                rig.Open();
                Assert.True(rig.Record(Living)!.isUnlock);
                Assert.Equal(2, Settings.GetInt(DecorateRoomManager.CurrentRoomIndexKey));
                Assert.Equal("100%", rig.Cell(Nook).progressText!.text);
                Assert.False(rig.Cell(Living).LockObjects[0].activeSelf);
                int before = rig.Coins;
                rig.OpenRoom(Nook);
                // The untaken reward brings the dialog up on entering the room, with no new
                // purchase.
                Assert.NotNull(UnlockAllDecorateMenu.Instance);
                rig.loop.Tap(UnlockAllDecorateMenu.Instance!.ClaimButton!);
                Assert.Equal(before + Reward, rig.Coins);
                Assert.False(rig.Manager.IsRewardPending(Nook));
            }
        }
        finally
        {
            // A rig that was given its folder leaves it in place, so the test deletes it after
            // both rigs are gone.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
