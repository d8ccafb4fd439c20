/*
 * Plays the whole route from a working day to a finished room and back home, then restarts over
 * the same folder to see what was kept. The journey test depends on its order: the day's pay funds
 * the purchases, the purchases complete the room, and the second rig reads what the first one
 * saved. A separate theory checks which completed tutorials let an interstitial appear when a room
 * is entered.
 */
using KitchenDays.Content;
using KitchenDays.Game.Tests.Bot;

namespace KitchenDays.Game.Tests.Decoration;

public class DecorationJourneyTests
{
    const string Nook = "room_kitchen_nook", Living = "room_living_room";

    [Fact]
    public void From_day_four_home_into_the_rooms_finish_the_first_one_and_everything_survives_a_restart()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kd-journey-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var rig = new DecorationRig(folder, level: 3, coins: 475, before: () => Settings.SetInt(SaveManager.CurrentLevelTextIdKey, 4)))
            {
                var loop = rig.loop;
                // A day that unlocked the cat, earlier on.
                new GameObject("cat").AddComponent<UnlockAnimal>();
                // The component needs frames to run before the scene changes; its effect is
                // checked after the restart, when the cat must be active in the room.
                loop.Frames(2);

                // Day 4, played by the bot, ends at home with its coins.
                SceneManager.LoadScene(GamePlayScene.Name);
                Assert.True(rig.host.RunUntil(() => ModeManager.Instance != null, 600));
                Assert.True(new PlayerBot(rig.host).PlayLevel(), "the bot could not finish day 4");
                Assert.True(rig.host.RunUntil(() => MenuEnding.Instance != null, 600));
                loop.Seconds(2.5f);
                loop.Tap(MenuEnding.Instance!.ButtonSkip!);
                Assert.True(rig.host.RunUntil(() => loop.Scene == HomeScene.Name && MenuHome.Instance != null, 1200));
                // The day adds 125 to the starting 475.
                Assert.Equal(600, rig.Coins);

                loop.Tap(MenuHome.Instance!.ButtonDecoration!);
                Assert.True(rig.host.RunUntil(() => loop.Scene == DecorationScene.Name && RoomSelectMenu.Instance != null, 1200));
                rig.OpenRoom(Nook);
                // The first three items cost 450 together, taking 600 coins down to 150. Items 4
                // and 5 are then offered for an ad and leave the balance alone.
                foreach (var id in new[] { 1, 2, 3, 4, 5 })
                {
                    // Read before buying, because the offer depends on the balance at that moment.
                    bool byAd = rig.BuyCell(id).ShowsAd;
                    Assert.Equal(id >= 4, byAd);
                    rig.Buy(id);
                    // Waiting here also plays the reveal, so after the fifth pass the completion
                    // dialog is already up.
                    Assert.True(rig.WaitPictures(), "picture of purchase " + id + " never written");
                }
                Assert.Equal(150, rig.Coins);
                Assert.NotNull(UnlockAllDecorateMenu.Instance);
                loop.Tap(UnlockAllDecorateMenu.Instance!.WatchAdsButton!);
                // Ads are not held in this rig, so the tripled reward arrives with the tap: 150 +
                // 3 * 250 = 900.
                Assert.Equal(150 + 3 * DecorationRooms.CompletionReward, rig.Coins);
                loop.Seconds(3);
                Assert.Null(UnlockAllDecorateMenu.Instance);
                Assert.True(rig.Record(Living)!.isUnlock);

                loop.Tap(UnlockRoomMenu.Instance!.BackButton!);
                var nook = rig.Cell(Nook);
                Assert.Equal("100%", nook.progressText!.text);
                Assert.True(nook.CompleteIcon!.activeSelf);
                // A width of 256 together with a sprite other than the room's own icon shows that
                // the cell uses the written picture.
                Assert.Equal(256, nook.Icon!.sprite!.texture.width);
                Assert.NotSame(nook.room!.IconSprite, nook.Icon.sprite);
                Assert.False(rig.Cell(Living).LockObjects[0].activeSelf);
                loop.Tap(RoomSelectMenu.Instance!.BackButton!);
                Assert.True(rig.host.RunUntil(() => loop.Scene == HomeScene.Name, 1200));
            }

            // Coins are left out so that the saved 900 is what gets read; passing a value would
            // overwrite it.
            using (var rig = new DecorationRig(folder, level: 4))
            {
                rig.Open();
                Assert.Equal([1, 2, 3, 4, 5], rig.Record(Nook)!.UnlockedDecorateObjs);
                Assert.True(rig.Record(Nook)!.isTakeReward);
                Assert.Equal(900, rig.Coins);
                Assert.True(File.Exists(rig.PicturePath(Nook)));
                Assert.NotSame(rig.Cell(Nook).room!.IconSprite, rig.Cell(Nook).Icon!.sprite);
                rig.OpenRoom(Nook);
                // The reward was marked taken, so entering the finished room must not offer it
                // again.
                Assert.Null(UnlockAllDecorateMenu.Instance);
                var cat = rig.Manager.currentRoom!.GetComponentInChildren<SpawnAnimalByIds>()!.Animals.First(a => a.name == RoomAnimals.Cat);
                Assert.True(cat.activeSelf);
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// With two tutorials done, entering the room shows no interstitial; adding
    /// UpgradeDecorationRoomItem gives exactly one.
    /// </summary>
    [Theory]
    [InlineData(new[] { TutorialType.ClickDecorationMode, TutorialType.ChooseDecorationRoom }, 0)]
    [InlineData(new[] { TutorialType.ClickDecorationMode, TutorialType.ChooseDecorationRoom, TutorialType.UpgradeDecorationRoomItem }, 1)]
    public void Decoration_interstitials_wait_for_the_three_decoration_tutorials(TutorialType[] done, int interstitials)
    {
        // The tutorials are marked before the scene is built, so its menus see them as complete
        // from the start.
        using var rig = new DecorationRig(coins: 1000, before: () =>
        {
            foreach (var t in done) TutorialManager.Instance.SetCompleteTutorial(t);
        });
        rig.Open();
        rig.OpenRoom(Nook);
        Assert.Equal(interstitials, rig.ads.Count("inter"));
    }
}
