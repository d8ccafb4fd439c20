namespace KitchenDays.Game.Tests.Progress;

/// <summary>Level progress is only as safe as the store under it: a crash or a damaged file must not cost flushed progress.</summary>
public sealed class SavedProgressDurabilityTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();

    public SavedProgressDurabilityTests()
    {
        host.Scene("Home", s => s.Object("floor"));
        host.Load("Home");
    }

    public void Dispose() => host.Dispose();

    private string StoreFile => Path.Combine(host.DataFolder, SettingsStore.FileName);

    /// <summary>What a new launch would read right now, without the running game quitting first.</summary>
    private SettingsStore ReadAfterCrash() => new(host.DataFolder);

    [Fact]
    public void Progress_is_on_disk_at_the_end_of_the_frame_without_a_quit()
    {
        SaveManager.Instance.IncreaseLevelId(20);
        SaveManager.Instance.SetRandomLevelWhenMax(4);
        host.Frame();

        var relaunch = ReadAfterCrash();
        Assert.Equal(1, relaunch.GetInt("current_level_id"));
        Assert.Equal(2, relaunch.GetInt("current_level_text_id"));
        Assert.Equal(4, relaunch.GetInt("current_out__max_level_id"));
    }

    [Fact]
    public void A_damaged_store_falls_back_to_the_previous_flush_and_is_kept_aside()
    {
        SaveManager.Instance.IncreaseLevelId(20);
        host.Frame();
        SaveManager.Instance.IncreaseLevelId(20);
        host.Frame();
        File.WriteAllText(StoreFile, "{ \"format\": 1, \"entries\": [ { \"k\": ");

        var relaunch = ReadAfterCrash();
        Assert.Equal("backup", relaunch.loadedFrom);
        Assert.Equal(1, relaunch.GetInt("current_level_id"));
        Assert.Single(Directory.GetFiles(host.DataFolder, SettingsStore.FileName + ".corrupt-*"));
    }

    [Fact]
    public void A_crash_in_the_middle_of_a_flush_leaves_the_last_whole_progress()
    {
        SaveManager.Instance.IncreaseLevelId(20);
        host.Frame();

        host.Host.settings.flushStage = stage =>
        {
            if (stage == "written") throw new IOException("power cut");
        };
        SaveManager.Instance.IncreaseLevelId(20);
        host.Frame();
        Assert.Equal(1, ReadAfterCrash().GetInt("current_level_id"));

        // Once the disk works again, the progress still waiting in memory is written.
        host.Host.settings.flushStage = null;
        host.Frame();
        Assert.Equal(2, ReadAfterCrash().GetInt("current_level_id"));
    }
}
