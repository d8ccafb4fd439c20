namespace KitchenDays.Game;

/// <summary>
/// The one background queue that writes room pictures, a file at a time, so two writes never meet on one file.
/// When a newer picture of the same file is already waiting, the older one is skipped: the newest wins. Each job's
/// callback runs on the writer thread with whether the file now holds that picture (or a newer one).
/// </summary>
public static class RoomPictureWriter
{
    /// <summary>Pause before each write, so a burst of purchases settles into one file write.</summary>
    public static int SettleMilliseconds = 100;

    sealed record Job(string Path, byte[] Bytes, Action<bool, string?> Done);

    static readonly LinkedList<Job> Queue = new();
    static bool running;

    public static void Enqueue(string path, byte[] bytes, Action<bool, string?> done)
    {
        lock (Queue)
        {
            Queue.AddLast(new Job(path, bytes, done));
            if (running) return;
            running = true;
        }
        var worker = new Thread(Drain) { IsBackground = true, Name = "room pictures" };
        worker.Start();
    }

    /// <summary>Whether the queue is idle (for tests and shutdown).</summary>
    public static bool Idle
    {
        get { lock (Queue) return !running && Queue.Count == 0; }
    }

    static void Drain()
    {
        while (true)
        {
            Job job;
            bool superseded;
            lock (Queue)
            {
                if (Queue.Count == 0) { running = false; return; }
                job = Queue.First!.Value;
                Queue.RemoveFirst();
                superseded = Queue.Any(j => j.Path == job.Path);
            }
            if (superseded) { job.Done(true, null); continue; }
            if (SettleMilliseconds > 0) Thread.Sleep(SettleMilliseconds);
            try
            {
                var dir = Path.GetDirectoryName(job.Path)!;
                SafeFile.WriteAllBytes(dir, Path.GetFileName(job.Path), job.Bytes);
                job.Done(true, null);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                job.Done(false, ex.Message);
            }
        }
    }
}
