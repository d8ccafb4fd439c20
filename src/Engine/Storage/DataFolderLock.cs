namespace KitchenDays.Engine;

/// <summary>
/// One running copy of the game per data folder: an exclusive lock on a file inside it, held for the life of the
/// process (the system drops it when the process ends, however it ends). Two copies on one folder would each flush
/// their own view of the store over the other's.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    readonly FileStream _file;

    DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the folder's lock. False with <paramref name="held"/> null when another process holds it; true with a
    /// null lock when the folder cannot be used at all (the game then runs with settings in memory, as before).
    /// </summary>
    public static bool TryTake(string folder, out DataFolderLock? held)
    {
        held = null;
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
        try
        {
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            held = new DataFolderLock(file);
            return true;
        }
        catch (UnauthorizedAccessException) { return true; }
        catch (IOException) { return false; }
    }

    public void Dispose() => _file.Dispose();
}
