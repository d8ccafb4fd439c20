using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace KitchenDays.Engine;

/// <summary>
/// Files the game writes (pictures, logs, records) under the data folder: written to a temp file, flushed to disk,
/// then swapped in, so a crash leaves the old file or the new one, never half of one. Paths are checked to stay
/// inside the data folder; anything else is refused with an <see cref="UnauthorizedAccessException"/>.
/// Several writers of one path (threads, or a second process) each write their own temp file, and writers inside this
/// process take turns per path, so the last whole file wins and none fails.
/// </summary>
public static class SafeFile
{
    static readonly ConcurrentDictionary<string, object> s_pathGates = new(StringComparer.Ordinal);
    static long s_tempCount;

    /// <summary>
    /// A file name made from any id: letters, digits, '-' and '_' are kept, anything else becomes '_', and a short hash
    /// of the whole id is added, so an id with separators or ".." stays one name and two ids never share a file.
    /// </summary>
    public static string SafeName(string? id)
    {
        id ??= "";
        var sb = new StringBuilder(id.Length + 9);
        foreach (char c in id)
            sb.Append(char.IsAsciiLetterOrDigit(c) || c == '-' || c == '_' ? c : '_');
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        sb.Append('-').Append(Convert.ToHexStringLower(hash, 0, 4));
        return sb.ToString();
    }

    /// <summary>Temp files of <paramref name="path"/> that a write left behind (a crash between writing and swapping).</summary>
    public static string[] LeftoverTemps(string path)
    {
        var dir = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(dir) || !Directory.Exists(dir)) return [];
        var name = Path.GetFileName(path);
        return Directory.GetFiles(dir, name + ".*.tmp").Concat(Directory.GetFiles(dir, name + ".tmp")).ToArray();
    }
    /// <summary>The full path of <paramref name="name"/> inside <paramref name="root"/>; refuses paths that leave it.</summary>
    public static string Resolve(string root, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (name.IndexOf('\0') >= 0) throw new UnauthorizedAccessException("A file name must not contain NUL");
        var fullRoot = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        var full = Path.GetFullPath(Path.IsPathRooted(name) ? name : Path.Combine(fullRoot, name));
        if (!full.StartsWith(fullRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new UnauthorizedAccessException($"'{name}' is outside the data folder");
        return full;
    }

    /// <summary>The data folder of the running host.</summary>
    public static string root => Application.persistentDataPath;

    public static void WriteAllBytes(string name, ReadOnlySpan<byte> data) => WriteAllBytes(root, name, data);

    public static void WriteAllBytes(string root, string name, ReadOnlySpan<byte> data)
    {
        var path = Resolve(root, name);
        WriteAtomically(path, data);
    }

    public static void WriteAllText(string name, string text) =>
        WriteAllBytes(name, System.Text.Encoding.UTF8.GetBytes(text));

    public static void WriteAllText(string root, string name, string text) =>
        WriteAllBytes(root, name, System.Text.Encoding.UTF8.GetBytes(text));

    public static byte[]? ReadAllBytes(string name) => ReadAllBytes(root, name);

    /// <summary>The file's bytes, or null when it does not exist.</summary>
    public static byte[]? ReadAllBytes(string root, string name)
    {
        var path = Resolve(root, name);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public static string? ReadAllText(string name)
    {
        var b = ReadAllBytes(name);
        return b is null ? null : System.Text.Encoding.UTF8.GetString(b);
    }

    public static bool Exists(string name) => File.Exists(Resolve(root, name));
    public static bool Exists(string root, string name) => File.Exists(Resolve(root, name));

    public static void Delete(string name) => Delete(root, name);

    public static void Delete(string root, string name)
    {
        var path = Resolve(root, name);
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>
    /// Temp file in the same folder, flushed to disk, then moved over the target (old copy kept as
    /// <paramref name="backupPath"/> if given). The temp name is this write's own, so concurrent writers never share it.
    /// </summary>
    internal static void WriteAtomically(string path, ReadOnlySpan<byte> data, string? backupPath = null, Action<string>? stage = null)
    {
        var dir = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(dir);
        var gate = s_pathGates.GetOrAdd(Path.GetFullPath(path), _ => new object());
        lock (gate)
        {
            var tmp = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref s_tempCount)}.tmp";
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
            {
                fs.Write(data);
                fs.Flush(flushToDisk: true);
            }
            stage?.Invoke("written");
            try { Swap(tmp, path, backupPath); }
            catch
            {
                TryDelete(tmp);
                throw;
            }
            stage?.Invoke("replaced");
        }
    }

    // Another process may create or replace the target between the check and the swap: a missing target found by
    // the replace falls back to a plain move, which overwrites whatever is there by then.
    static void Swap(string tmp, string path, string? backupPath)
    {
        if (backupPath is not null && File.Exists(path))
        {
            try
            {
                File.Replace(tmp, path, backupPath, ignoreMetadataErrors: true);
                return;
            }
            catch (FileNotFoundException) when (File.Exists(tmp) && !File.Exists(path)) { }
        }
        File.Move(tmp, path, overwrite: true);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
