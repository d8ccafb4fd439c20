namespace KitchenDays.Engine;

/// <summary>
/// Files the game writes (pictures, logs, records) under the data folder: written to a temp file, flushed to disk,
/// then swapped in, so a crash leaves the old file or the new one, never half of one. Paths are checked to stay
/// inside the data folder; anything else is refused with an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class SafeFile
{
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

    /// <summary>Temp file in the same folder, flushed to disk, then moved over the target (old copy kept as <paramref name="backupPath"/> if given).</summary>
    internal static void WriteAtomically(string path, ReadOnlySpan<byte> data, string? backupPath = null, Action<string>? stage = null)
    {
        var dir = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough))
        {
            fs.Write(data);
            fs.Flush(flushToDisk: true);
        }
        stage?.Invoke("written");
        if (File.Exists(path))
        {
            if (backupPath is not null) File.Replace(tmp, path, backupPath, ignoreMetadataErrors: true);
            else File.Move(tmp, path, overwrite: true);
        }
        else File.Move(tmp, path);
        stage?.Invoke("replaced");
    }
}
