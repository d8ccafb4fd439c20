/*
 * Tests that settings survive a process being killed in the middle of a write. Several workers run
 * side by side, each with its own folder; a worker repeatedly starts a child process that flushes
 * in a loop, kills it after a short random delay and opens the store it left. The store must be
 * readable, hold at least the last value reported as flushed, and have no file set aside as
 * corrupt.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace KitchenDays.Engine.Tests.Core;

/// <summary>Kills a process that flushes the store without pause, at random moments, and reads what it left.</summary>
public class SettingsCrashTests
{
    const int Workers = 6, KillsPerWorker = 40;

    [Fact]
    public void Killing_a_flushing_process_never_leaves_an_unreadable_store_nor_loses_a_flushed_value()
    {
        var failures = new ConcurrentQueue<string>();
        int kills = 0;
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            var dir = Path.Combine(Path.GetTempPath(), $"kd-crash-{Guid.NewGuid():N}");
            Directory.CreateDirectory(dir);
            // Seeding with the worker number repeats the same delays on each run, though process
            // timing still varies.
            var random = new Random(worker);
            try
            {
                int flushed = 0;
                for (int i = 0; i < KillsPerWorker && failures.IsEmpty; i++)
                {
                    // Keeps the highest value reported so far, so a later kill cannot hide the
                    // loss of a value flushed in an earlier round.
                    flushed = Math.Max(flushed, KillWhileFlushing(dir, random.Next(0, 25)));
                    Interlocked.Increment(ref kills);
                    var read = new SettingsStore(dir);
                    if (read.loadedFrom == "empty") failures.Enqueue($"worker {worker} kill {i}: store unreadable");
                    // A higher counter is fine: a flush may reach the disk after the last report
                    // was read.
                    if (read.GetInt("counter") < flushed) failures.Enqueue($"worker {worker} kill {i}: {read.GetInt("counter")} < flushed {flushed}");
                    if (Directory.GetFiles(dir, "*.corrupt-*").Length > 0) failures.Enqueue($"worker {worker} kill {i}: a file was damaged");
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
        });
        Assert.Empty(failures);
        // Workers stop early once a failure is queued, so the full 6 * 40 = 240 confirms that no
        // round was skipped.
        Assert.Equal(Workers * KillsPerWorker, kills);
    }

    /// <summary>Starts the flush loop, kills it <paramref name="delayMs"/> after its first flush; returns the last value it reported on disk.</summary>
    static int KillWhileFlushing(string dir, int delayMs)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        psi.ArgumentList.Add("exec");
        psi.ArgumentList.Add(typeof(Program).Assembly.Location);
        psi.ArgumentList.Add("flush-loop");
        psi.ArgumentList.Add(dir);
        using var p = Process.Start(psi)!;
        int last = 0;
        var first = new ManualResetEventSlim();
        // Runs on another thread, hence the Volatile access. TryParse ignores lines that are not
        // numbers and the null that marks the end of the output.
        p.OutputDataReceived += (_, e) =>
        {
            if (int.TryParse(e.Data, out var n)) { Volatile.Write(ref last, n); first.Set(); }
        };
        p.BeginOutputReadLine();
        if (!first.Wait(TimeSpan.FromSeconds(30))) { p.Kill(); throw new TimeoutException("the flush loop never flushed"); }
        Thread.Sleep(delayMs);
        // Only what was reported before the kill counts as flushed.
        int reported = Volatile.Read(ref last);
        p.Kill();
        // The child must be gone before the caller opens the folder, or it could still be writing
        // there.
        p.WaitForExit();
        return reported;
    }
}
