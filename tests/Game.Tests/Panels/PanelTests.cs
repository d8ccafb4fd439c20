/*
 * Drives the ingredient panels of the running HUD and checks what a player would see: which panel
 * opens, its title, cell order, locks, new labels, tutorial finger and hiding. A test builds a
 * PanelRig, starts a waiting level with a catalogue, runs two frames, then shows a list through
 * the HUD and reads the cells back. Saved settings and the shared EventManager link the HUD to the
 * checks, so the rig comes first, and frames are run wherever a result needs time to settle.
 */
namespace KitchenDays.Game.Tests.Panels;

public class PanelTests
{
    /// <summary>A level whose one task never ends, so the HUD stays up while the test drives the panels.</summary>
    static LevelData Waiting() => PanelRig.Level((root, tasks) => Levels.LevelRig.Task<ModeTask>(root, tasks, "wait"));

    /// <summary>
    /// Keys run from i0 to i(count - 1), so Catalogue(3) gives i0, i1, i2. Each call makes new
    /// ingredients; a test that checks unlock state must hold on to the array it passed to Start.
    /// </summary>
    static GameIngredient[] Catalogue(int count, ItemType type = ItemType.NotInMainGame) =>
        Enumerable.Range(0, count).Select(i => PanelRig.Ingredient("i" + i, type)).ToArray();

    /// <summary>
    /// The rows sit on both sides of the limit: 3 is the last count for the small panel and 4 the
    /// first for the large one.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    public void The_hud_uses_the_small_panel_up_to_three_and_the_large_one_beyond(int count, bool large)
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(count);
        rig.Start(Waiting(), catalogue);
        rig.host.RunFrames(2);

        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.Hud.ChangeTitleOfIngredientPanel("Pick a sauce");
        rig.host.RunFrames(1);

        var used = large ? rig.Large : rig.Small;
        var other = large ? rig.Small : rig.Large;
        Assert.True(used.gameObject.activeInHierarchy);
        Assert.True(used.PanelParent!.activeSelf);
        Assert.False(other.gameObject.activeSelf);
        Assert.Equal(count, PanelRig.Cells(used).Count);
        // The scroll view holds the cells and nothing else, so a leftover or template child would
        // break this count.
        Assert.Equal(count, used.ScrollView!.childCount);
        Assert.Equal("Pick a sauce", used.ChooseText!.text);
        // The title goes to both panels, including the one that is switched off.
        Assert.Equal("Pick a sauce", other.ChooseText!.text);
        // The row scrolls back to its start, its height kept.
        Assert.Equal(new Vector2(0, 40), used.ScrollView.GetComponent<RectTransform>()!.anchoredPosition);
    }

    /// <summary>
    /// Null and the empty string are both ignored, leaving the title the panel already had.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_title_keeps_the_panel_title(string? title)
    {
        using var rig = new PanelRig();
        rig.Start(Waiting(), Catalogue(2));
        rig.host.RunFrames(2);
        rig.Hud.ChangeTitleOfIngredientPanel(title);
        Assert.Equal("Choose", rig.Small.ChooseText!.text);
    }

    [Fact]
    public void Showing_a_panel_again_replaces_its_cells()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(6);
        rig.Start(Waiting(), catalogue);
        rig.host.RunFrames(2);
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.host.RunFrames(1);
        // Four is still above the small panel's limit, so the same large panel is refilled. If the
        // first six cells stayed, it would hold ten.
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.Take(4).ToList());
        rig.host.RunFrames(1);
        Assert.Equal(4, rig.Large.ScrollView!.childCount);
        Assert.Equal(["i0", "i1", "i2", "i3"], PanelRig.Keys(rig.Large));
    }

    /// <summary>
    /// With the switch off, unlocked ingredients come first and each group keeps its list order:
    /// l1,u1,l2,u2 becomes u1,u2,l1,l2. With it on, the list order is kept as given.
    /// </summary>
    [Theory]
    [InlineData(false, "u1,u2,l1,l2")]
    [InlineData(true, "l1,u1,l2,u2")]
    public void The_remote_switch_chooses_the_custom_order(bool custom, string expected)
    {
        using var rig = new PanelRig();
        GameIngredient[] catalogue = [PanelRig.Ingredient("l1"), PanelRig.Ingredient("u1"), PanelRig.Ingredient("l2"), PanelRig.Ingredient("u2")];
        // The keys after the catalogue are the ingredients unlocked from the start; the l ones
        // stay locked.
        rig.Start(Waiting(), catalogue, "u1", "u2");
        if (custom) rig.EnableCustomSort();
        rig.host.RunFrames(2);

        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        Assert.Equal(expected, string.Join(",", PanelRig.Keys(rig.Large)));
    }

    public static TheoryData<string, bool, bool, bool, bool> Taps => new()
    {
        // name, unlocked at first, the ad rewards, then: selected, unlocked
        { "unlocked cell selects at once", true, true, true, true },
        { "locked cell with a rewarded ad unlocks and selects", false, true, true, true },
        { "locked cell whose ad does not reward stays locked", false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void Tapping_a_cell_selects_or_unlocks_it(string name, bool unlocked, bool rewards, bool selected, bool nowUnlocked)
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(3);
        // Only i0 changes between the rows; i1 and i2 are unlocked in all of them, so the tapped
        // cell alone decides the outcome.
        rig.Start(Waiting(), catalogue, unlocked ? new[] { "i0", "i1", "i2" } : new[] { "i1", "i2" });
        // Disabled ads play the part of the rewarded case: the tap on a locked cell is then
        // expected to unlock it, and otherwise to leave it locked.
        rig.ads.IsDisableAds = rewards;
        rig.host.RunFrames(2);
        var chosen = new List<string>();
        int unlockEvents = 0;
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(e => chosen.Add(e.Ingredient!.Key));
        EventManager.Instance.AddListener<IngredientEvents.OnTemporaryUnlockSuccess>(_ => unlockEvents++);
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.host.RunFrames(1);
        var cell = PanelRig.Cells(rig.Small).Single(c => c.Ingredient!.Key == "i0");
        Assert.Equal(!unlocked, cell.RewardObjects[0]!.activeSelf);

        rig.TapCell(cell);

        // Comparing two booleans covers both outcomes: when no selection is expected, the list
        // must not be exactly i0. The row's name is the failure message.
        Assert.True(selected == (chosen.SequenceEqual(["i0"])), name);
        Assert.Equal(nowUnlocked, catalogue[0].IsUnlocked);
        // The unlock must reach the saved settings as well as the object in memory. The quotes
        // make the search match the whole key.
        Assert.Equal(nowUnlocked, Settings.GetString(IngredientManager.KeyName).Contains("\"i0\""));
        // Only an unlock earned by this tap counts as temporary and raises the event. A cell that
        // was open from the start gives false and zero events, even in the row where the ad would
        // reward.
        Assert.Equal(!unlocked && rewards, cell.isTemporaryUnlocked);
        Assert.Equal(!unlocked && rewards ? 1 : 0, unlockEvents);
        Assert.Equal(selected, cell.SelectBorder!.activeSelf);
        Assert.All(PanelRig.Cells(rig.Small).Where(c => c != cell), c => Assert.False(c.SelectBorder!.activeSelf));
        if (!unlocked && rewards)
        {
            Assert.False(cell.RewardObjectsNeedDisableWhenWatched[0]!.activeSelf);
            // A second tap selects without another ad.
            rig.TapCell(cell);
            Assert.Equal(["i0", "i0"], chosen);
        }
    }

    [Fact]
    public void A_rewarded_unlock_is_kept_for_later_levels()
    {
        // Both rigs use this folder, which is how the second one finds what the first one saved.
        var folder = Directory.CreateTempSubdirectory("panels").FullName;
        try
        {
            // The inner scope disposes the first rig before the second is built, as a restart of
            // the game would.
            using (var rig = new PanelRig(folder))
            {
                var catalogue = Catalogue(3);
                rig.Start(Waiting(), catalogue);
                rig.host.RunFrames(2);
                rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
                PanelRig.Cells(rig.Small)[1].OnClick();
                rig.host.RunFrames(2);
            }
            using (var again = new PanelRig(folder))
            {
                // These are new ingredient objects and Start gets no unlocked keys, so i1 can only
                // be open because the saved unlock was read back.
                var catalogue = Catalogue(3);
                again.Start(Waiting(), catalogue);
                again.host.RunFrames(2);
                Assert.Equal([false, true, false], catalogue.Select(g => g.IsUnlocked));
                again.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
                Assert.False(PanelRig.Cells(again.Small)[1].RewardObjects[0]!.activeSelf);
            }
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_new_ingredient_is_marked_in_one_panel_only()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(3);
        // The label is set before the level starts, so the first showing finds it.
        catalogue[2].SetNewLabel();
        rig.Start(Waiting(), catalogue, "i0", "i1", "i2");
        rig.host.RunFrames(2);

        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        Assert.Equal([false, false, true], PanelRig.Cells(rig.Small).Select(c => c.LabelNew!.activeSelf));
        PanelRig.Cells(rig.Small)[2].OnClick();
        Assert.False(PanelRig.Cells(rig.Small)[2].LabelNew!.activeSelf);

        // The second showing builds the cells from the same ingredients, which proves the mark is
        // gone from the ingredient and not just hidden on the old cell.
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        Assert.All(PanelRig.Cells(rig.Small), c => Assert.False(c.LabelNew!.activeSelf));
    }

    /// <summary>
    /// Three item types each have their own tutorial; NotInMainGame has none, so null stands for no
    /// finger at all.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Liquid, "ChooseLiquidObject")]
    [InlineData(ItemType.Slice, "ChooseSliceObject")]
    [InlineData(ItemType.Crush, "ChooseCrushObject")]
    [InlineData(ItemType.NotInMainGame, null)]
    public void The_first_cell_shows_the_finger_of_its_kind_once_per_install(ItemType type, string? tutorial)
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(2, type);
        rig.Start(Waiting(), catalogue, "i0", "i1");
        rig.host.RunFrames(2);

        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        var cells = PanelRig.Cells(rig.Small);
        Assert.Equal(tutorial != null, cells[0].TutorialFinger!.activeSelf);
        Assert.False(cells[1].TutorialFinger!.activeSelf);
        if (tutorial == null) return;
        // Showing the finger already stores its tutorial as complete, with no tap needed. That
        // flag keeps it away when the panel is shown again below.
        Assert.Equal(1, Settings.GetInt("complete_tutorial_" + tutorial));

        // The finger goes when a rewarded unlock succeeds anywhere.
        EventManager.Instance.TriggerEvent(new IngredientEvents.OnTemporaryUnlockSuccess());
        Assert.False(cells[0].TutorialFinger!.activeSelf);

        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        Assert.False(PanelRig.Cells(rig.Small)[0].TutorialFinger!.activeSelf);
    }

    [Fact]
    public void Hiding_plays_the_closing_animation_and_takes_one_second()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(2);
        rig.Start(Waiting(), catalogue);
        rig.host.RunFrames(2);
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.host.RunFrames(1);

        EventManager.Instance.TriggerEvent(new IngredientEvents.OnCompleteSelectIngredient());
        rig.host.RunFrames(2);
        Assert.True(rig.Small.PanelParentAnim!.GetCurrentAnimatorStateInfo(0).IsName(UIPanelIngredient.HideAnimState));
        // The two checks bracket the one second delay: after about 0.9 seconds the parent is still
        // on, and after about 1.1 it is off.
        rig.host.RunSeconds(0.9f);
        Assert.True(rig.Small.PanelParent!.activeSelf);
        rig.host.RunSeconds(0.2f);
        Assert.False(rig.Small.PanelParent.activeSelf);
    }

    [Fact]
    public void Showing_the_panel_again_cancels_a_pending_hide()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(2);
        rig.Start(Waiting(), catalogue);
        rig.host.RunFrames(2);
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.host.RunFrames(1);

        // The hide is due one second from here. The panel is shown again at 0.5 seconds and the
        // test runs on to 2.5, well past the moment a hide left pending would have switched it
        // off.
        rig.Small.SetActive(false);
        rig.host.RunSeconds(0.5f);
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.host.RunSeconds(2f);
        Assert.True(rig.Small.PanelParent!.activeSelf);
        Assert.Equal(2, PanelRig.Cells(rig.Small).Count);
    }

    [Fact]
    public void Switching_the_panels_off_removes_their_cells()
    {
        using var rig = new PanelRig();
        var catalogue = Catalogue(5);
        rig.Start(Waiting(), catalogue);
        rig.host.RunFrames(2);
        rig.Hud.ShowListPreArrangedIngredinent(catalogue.ToList());
        rig.host.RunFrames(1);

        // Unlike the animated hide, this switches the panel objects themselves off and empties the
        // row, all within one frame.
        rig.Hud.SetActivePanelIngredient(false);
        rig.host.RunFrames(1);
        Assert.False(rig.Large.gameObject.activeSelf);
        Assert.False(rig.Small.gameObject.activeSelf);
        Assert.Equal(0, rig.Large.ScrollView!.childCount);
    }
}
