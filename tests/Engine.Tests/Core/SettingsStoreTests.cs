/*
 * Covers the settings store and the file helper beneath it, using real files in a temporary folder
 * made for each test. The store tests write through one SettingsStore or GameHost, damage or
 * interrupt the files, and then open a new store on the same folder to see what a restart would
 * read. Failures are injected through the flushStage hook, which is called during a flush and may
 * throw. SafeFileTests does the same for path checks and whole-file replacement.
 */
using System.Text;

namespace KitchenDays.Engine.Tests.Core;

public class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps tests that run at the same time out of each other's files.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "kd-settings-" + Guid.NewGuid().ToString("N"));
    string Main => Path.Combine(dir, SettingsStore.FileName);

    public SettingsStoreTests() => Directory.CreateDirectory(dir);
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    /// <summary>
    /// Opens a store on whatever the folder already holds, changes it and requires the flush to
    /// succeed. Calling it twice therefore leaves the first state in the backup and the second in
    /// the main file.
    /// </summary>
    SettingsStore Saved(Action<SettingsStore> write)
    {
        var s = new SettingsStore(dir);
        write(s);
        Assert.True(s.Flush());
        return s;
    }

    [Fact]
    public void Values_round_trip_by_type_and_wrong_types_give_the_default()
    {
        Saved(s =>
        {
            s.SetInt("coins", 125);
            s.SetFloat("music_volume", 0.35f);
            // The text is itself JSON with quotes and a line break, so it comes back intact only
            // if it is escaped properly. NaN and infinity are here because JSON has no number for
            // them.
            s.SetString("room_data", "{\"a\":[1,2]}\n\"quoted\"");
            s.SetFloat("weird", float.NaN);
            s.SetFloat("huge", float.PositiveInfinity);
        });
        var r = new SettingsStore(dir);
        Assert.Equal(125, r.GetInt("coins"));
        Assert.Equal(0.35f, r.GetFloat("music_volume"));
        Assert.Equal("{\"a\":[1,2]}\n\"quoted\"", r.GetString("room_data"));
        Assert.True(float.IsNaN(r.GetFloat("weird")));
        Assert.Equal(float.PositiveInfinity, r.GetFloat("huge"));
        // The key exists but holds a float, so GetInt gives the caller's default of 7 and does not
        // convert. The next line checks the same the other way round.
        Assert.Equal(7, r.GetInt("music_volume", 7));
        Assert.Equal(-1f, r.GetFloat("coins", -1f));
        Assert.Equal("none", r.GetString("missing", "none"));
        Assert.False(r.HasKey("missing"));
    }

    [Fact]
    public void A_flush_killed_before_the_replace_leaves_the_old_file_readable()
    {
        Saved(s => s.SetInt("level", 3));
        var s2 = new SettingsStore(dir);
        s2.SetInt("level", 4);
        // The hook throws once the new content is written but before it replaces the main file.
        // Flush turns the exception into false.
        s2.flushStage = stage => { if (stage == "written") throw new IOException("power cut"); };
        Assert.False(s2.Flush());
        // The interrupted flush leaves its temporary file behind, and opening the next store
        // clears it away.
        Assert.Single(SafeFile.LeftoverTemps(Main));
        var after = new SettingsStore(dir);
        Assert.Equal(3, after.GetInt("level"));
        Assert.Empty(SafeFile.LeftoverTemps(Main));
    }

    /// <summary>
    /// The cases include a document cut off in the middle of an entry and one that is valid JSON
    /// but has an array where an object is expected, so parsing without an error is not enough to
    /// be accepted.
    /// </summary>
    public static TheoryData<string> Garbage => new() { "", "{\"format\":1,\"entries\":[{\"k\":\"level\",\"t\":\"int\",\"v\":", "\0\0\0\0", "[]" };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void A_corrupt_file_falls_back_to_the_backup_and_is_kept_aside(string garbage)
    {
        Saved(s => s.SetInt("level", 1));
        Saved(s => s.SetInt("level", 2));   // the file holding 1 is now the backup
        File.WriteAllText(Main, garbage);
        var s = new SettingsStore(dir);
        Assert.Equal("backup", s.loadedFrom);
        Assert.Equal(1, s.GetInt("level"));
        // Exactly one copy is set aside: the bad main file, not the backup.
        Assert.Single(Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*"));
        // The next write must not destroy the good backup with the bad file.
        Assert.True(s.Flush());
        Assert.Equal(1, new SettingsStore(dir).GetInt("level"));
    }

    /// <summary>
    /// Two sound entries with no surrounding brackets. The text },{ occurs once, at the seam
    /// between them, and that is where the test inserts the damaged entry.
    /// </summary>
    const string Good = "{\"k\":\"level\",\"t\":\"int\",\"v\":7},{\"k\":\"name\",\"t\":\"string\",\"v\":\"Mia\"}";

    public static TheoryData<string, string, bool> DamagedEntries => new()
    {
        // kind of damage, the damaged entry written between the good ones, whether a raw copy is kept aside
        { "wrong-typed value", "{\"k\":\"coins\",\"t\":\"int\",\"v\":\"lots\"}", true },
        { "integer out of range", "{\"k\":\"coins\",\"t\":\"int\",\"v\":3000000000}", true },
        { "fraction in an integer", "{\"k\":\"coins\",\"t\":\"int\",\"v\":1.5}", true },
        { "unknown type tag", "{\"k\":\"coins\",\"t\":\"long\",\"v\":5}", true },
        { "entry without its value", "{\"k\":\"coins\",\"t\":\"int\"}", true },
        { "entry without a key", "{\"t\":\"int\",\"v\":5}", true },
        { "entry that is not an object", "42", true },
        { "float that is a bool", "{\"k\":\"coins\",\"t\":\"float\",\"v\":true}", true },
        { "float text that is not a number", "{\"k\":\"coins\",\"t\":\"float\",\"v\":\"many\"}", true },
        { "text that is not valid UTF-16", "{\"k\":\"coins\",\"t\":\"string\",\"v\":\"\\ud800\"}", true },
        { "byte-order mark only", "BOM", false },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void A_damaged_entry_costs_only_itself(string kind, string damaged, bool keptAside)
    {
        // BOM is a marker for the test and is not written as an entry; that case puts the three
        // bytes EF BB BF in front of a sound document.
        var entries = damaged == "BOM" ? Good : Good.Replace("},{", "}," + damaged + ",{");
        var text = "{\"format\":1,\"entries\":[" + entries + "]}";
        var bytes = Encoding.UTF8.GetBytes(text);
        if (damaged == "BOM") bytes = [0xEF, 0xBB, 0xBF, .. bytes];
        File.WriteAllBytes(Main, bytes);

        var s = new SettingsStore(dir);
        // The main file must still be the source: falling back to the backup, or to nothing, would
        // lose the good entries too.
        Assert.True(s.loadedFrom == "file", kind);
        Assert.Equal(7, s.GetInt("level"));
        Assert.Equal("Mia", s.GetString("name"));
        // The damaged entry counts as absent, so the caller's default comes back. The sound
        // entries on either side show that reading went on past it.
        Assert.Equal(-1, s.GetInt("coins", -1));
        var aside = Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*");
        Assert.Equal(keptAside ? 1 : 0, aside.Length);
        // The copy must match the damaged file byte for byte, so nothing is lost when the main
        // file is rewritten.
        if (keptAside) Assert.Equal(bytes, File.ReadAllBytes(aside[0]));

        // Written back clean: the next start reads everything and keeps nothing more aside.
        Assert.True(s.Flush());
        var again = new SettingsStore(dir);
        Assert.Equal(7, again.GetInt("level"));
        // Compares with the earlier count, not with zero, because the first copy stays where it
        // is.
        Assert.Equal(aside.Length, Directory.GetFiles(dir, SettingsStore.FileName + ".corrupt-*").Length);
    }

    [Fact]
    public void When_both_files_are_bad_they_are_moved_aside_and_never_overwritten()
    {
        File.WriteAllText(Main, "not json");
        File.WriteAllText(Main + ".bak", "also not json");
        var s = new SettingsStore(dir);
        Assert.Equal("empty", s.loadedFrom);
        // Sorted because the order of GetFiles is not something to rely on.
        var aside = Directory.GetFiles(dir, "*.corrupt-*").Select(File.ReadAllText).OrderBy(x => x).ToArray();
        Assert.Equal(["also not json", "not json"], aside);
        s.SetInt("fresh", 1);
        Assert.True(s.Flush());
        // The flush writes a new main file and leaves both copies in place.
        Assert.Equal(2, Directory.GetFiles(dir, "*.corrupt-*").Length);
    }

    [Fact]
    public void A_failing_disk_is_logged_once_retried_later_and_the_values_are_kept()
    {
        using var host = new GameHost(HostOptions.ForTests(dataFolder: Path.Combine(dir, "d")));
        int attempts = 0;
        bool broken = true;
        // Counts each attempt that reaches the written stage, whether or not it then fails, so
        // attempts shows how often the host tries.
        host.settings.flushStage = stage => { if (stage == "written") { attempts++; if (broken) throw new IOException("disk full"); } };
        Settings.SetInt("coins", 10);
        host.RunFrames(30);
        Assert.Equal(2, attempts);   // the next frame tries once more, then a second passes between tries
        Assert.Single(host.capturedLog!.Of(LogLevel.Error));
        Assert.True(host.settings.dirty);
        broken = false;
        // Together with the first 30 frames this makes 70, just over a second, so the wait between
        // tries runs out once. That third attempt succeeds and leaves nothing to write, which is
        // why the count stops at 3.
        host.RunFrames(40);
        Assert.Equal(3, attempts);
        Assert.False(host.settings.dirty);
        Assert.Equal(10, new SettingsStore(Path.Combine(dir, "d")).GetInt("coins"));
    }

    [Fact]
    public void Write_failures_reach_standard_error_once_per_kind_even_with_the_log_off()
    {
        using var host = new GameHost(HostOptions.ForTests(dataFolder: Path.Combine(dir, "d")));
        var stderr = new StringWriter();
        host.settings.errorOutput = stderr;
        Exception failure = new IOException("disk full");
        // The lambda reads the variable at each call, so assigning failure further down changes
        // what the next flush throws.
        host.settings.flushStage = stage => { if (stage == "written") throw failure; };
        Log.enabled = false;
        // Each round stores a different number, since setting an equal value would not make the
        // store dirty again. The three disk errors yield one line and the later access error a
        // second one, hence the 2 below.
        for (int i = 0; i < 3; i++) { Settings.SetInt("coins", i); Assert.False(host.settings.Flush()); }
        failure = new UnauthorizedAccessException("read-only folder");
        Settings.SetInt("coins", 9);
        Assert.False(host.settings.Flush());
        Assert.Equal(2, stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Contains("disk full", stderr.ToString());
        Assert.Contains("read-only folder", stderr.ToString());
        Assert.True(host.settings.dirty); // still retried
    }

    [Fact]
    public void Flush_writes_only_when_dirty_and_delete_marks_dirty()
    {
        var s = Saved(x => x.SetInt("a", 1));
        var stamp = File.GetLastWriteTimeUtc(Main);
        Assert.False(s.dirty);
        // Storing the value already held is no change and must not cause a write.
        s.SetInt("a", 1);
        Assert.False(s.dirty);
        s.DeleteKey("a");
        Assert.True(s.dirty);
        s.Flush();
        Assert.False(new SettingsStore(dir).HasKey("a"));
    }

    [Fact]
    public void Host_flushes_at_end_of_frame_and_a_new_host_reads_it_back()
    {
        var folder = Path.Combine(dir, "data");
        using (var host = new GameHost(HostOptions.ForTests(dataFolder: folder)))
        {
            Settings.SetInt("current_level_id", 5);
            host.Tick();
            // Checked before the host is disposed, so it is the end of the frame that saved the
            // value and not the shutdown.
            Assert.False(host.settings.dirty);
        }
        // Settings is static and here answers from the host just created. The first host is
        // disposed before this one opens the same folder.
        using (var again = new GameHost(HostOptions.ForTests(dataFolder: folder)))
            Assert.Equal(5, Settings.GetInt("current_level_id"));
    }
}

/// <summary>
/// Tests the rules SafeFile keeps: a name may not lead out of the data folder, and a write replaces
/// the whole file or leaves it alone, even with several writers.
/// </summary>
public class SafeFileTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "kd-safe-" + Guid.NewGuid().ToString("N"));
    public SafeFileTests() => Directory.CreateDirectory(dir);
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    /// <summary>
    /// The second name enters a subfolder before climbing out, so looking only at how a name begins
    /// would miss it. The others climb directly, are absolute, or contain a NUL character.
    /// </summary>
    [Theory]
    [InlineData("../escape.png")]
    [InlineData("rooms/../../escape.png")]
    [InlineData("/etc/passwd")]
    [InlineData("a\0b")]
    public void Names_leaving_the_data_folder_are_refused(string name)
    {
        Assert.Throws<UnauthorizedAccessException>(() => SafeFile.WriteAllBytes(dir, name, [1, 2, 3]));
    }

    [Fact]
    public void A_sibling_folder_sharing_the_prefix_is_outside()
    {
        // No separator is added, so for a folder ending in kd-safe-ab the path ends in
        // kd-safe-abroom1.png. It begins with the folder's text yet lies beside it, so a plain
        // prefix comparison would accept it.
        Assert.Throws<UnauthorizedAccessException>(() => SafeFile.Resolve(dir, dir + "room1.png"));
    }

    [Fact]
    public void Writes_replace_whole_files_in_subfolders()
    {
        // The rooms folder does not exist yet; the write has to create it.
        SafeFile.WriteAllBytes(dir, "rooms/room1.png", Encoding.UTF8.GetBytes("old"));
        SafeFile.WriteAllBytes(dir, "rooms/room1.png", Encoding.UTF8.GetBytes("new!"));
        Assert.Equal("new!", Encoding.UTF8.GetString(SafeFile.ReadAllBytes(dir, "rooms/room1.png")!));
        Assert.Empty(SafeFile.LeftoverTemps(Path.Combine(dir, "rooms/room1.png")));
        // A missing file reads as null and does not throw.
        Assert.Null(SafeFile.ReadAllBytes(dir, "missing.png"));
    }

    // Two writers used to share one temp name, and the second first-time move failed once the first had created
    // the file: whichever write lands last must be a whole file, and no writer may fail.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Concurrent_writers_of_one_path_all_succeed_and_leave_one_whole_file(bool existsBefore, bool withBackup)
    {
        var path = Path.Combine(dir, "rooms", "shared.png");
        if (existsBefore) SafeFile.WriteAllBytes(dir, "rooms/shared.png", Encoding.UTF8.GetBytes("first"));
        const int writers = 12;
        // Each writer has its own letter and its own length, 2000 to 2011 bytes, so a file that is
        // cut short or mixed from two writers matches none of them.
        var contents = Enumerable.Range(0, writers).Select(i => Encoding.UTF8.GetBytes(new string((char)('a' + i), 2000 + i))).ToArray();
        // Holds the threads until all twelve are ready, so that their writes really overlap.
        using var start = new Barrier(writers);
        var errors = new System.Collections.Concurrent.ConcurrentBag<Exception>();
        var threads = Enumerable.Range(0, writers).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            try
            {
                for (int n = 0; n < 5; n++)
                    SafeFile.WriteAtomically(path, contents[i], withBackup ? path + ".bak" : null);
            }
            catch (Exception e) { errors.Add(e); }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Empty(errors);
        var final = File.ReadAllBytes(path);
        Assert.Contains(contents, c => c.AsSpan().SequenceEqual(final));
        Assert.Empty(SafeFile.LeftoverTemps(path));
    }
}
