using System.Buffers.Binary;

namespace KitchenDays.Game;

/// <summary>
/// Where room pictures live: "rooms/&lt;safe id&gt;.png" inside the data folder. The safe name keeps letters, digits,
/// '-' and '_' of the id, turns anything else into '_' and adds a short hash of the whole id, so an id with
/// separators or ".." stays inside the folder and two ids never share a file.
/// </summary>
public static class RoomPictures
{
    public const string Folder = "rooms";
    public const int Size = 256;

    /// <summary>Files above this are not read at all.</summary>
    public const int MaxFileBytes = 1 << 20;

    public static string SafeName(string roomId) => SafeFile.SafeName(roomId);

    public static string RelativePath(string roomId) => Path.Combine(Folder, SafeName(roomId) + ".png");

    public static string PathOf(string roomId) => SafeFile.Resolve(Application.persistentDataPath, RelativePath(roomId));

    /// <summary>
    /// The picture of a room, or null (logged) when the file is missing, too big, not a PNG of exactly
    /// <see cref="Size"/>×<see cref="Size"/>, or does not decode. The size is read from the header before decoding.
    /// </summary>
    public static Texture2D? Load(string roomId)
    {
        string path;
        try { path = PathOf(roomId); }
        catch (UnauthorizedAccessException) { return null; }
        var info = new FileInfo(path);
        if (!info.Exists) return null;
        if (info.Length > MaxFileBytes)
        {
            Log.Warning("Room picture " + info.Name + " is " + info.Length + " bytes; ignored");
            return null;
        }
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (IOException ex)
        {
            Log.Warning("Room picture " + info.Name + " could not be read: " + ex.Message);
            return null;
        }
        if (!HeaderSize(bytes, out int w, out int h) || w != Size || h != Size)
        {
            Log.Warning("Room picture " + info.Name + " is not a " + Size + "x" + Size + " PNG; ignored");
            return null;
        }
        var texture = new Texture2D(Size, Size, TextureFormat.RGB24, false);
        if (!texture.LoadImage(bytes) || texture.width != Size || texture.height != Size)
        {
            Log.Warning("Room picture " + info.Name + " does not decode; ignored");
            return null;
        }
        return texture;
    }

    /// <summary>Width and height from a PNG's IHDR chunk.</summary>
    static bool HeaderSize(byte[] b, out int width, out int height)
    {
        width = height = 0;
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (b.Length < 24 || !b.AsSpan(0, 8).SequenceEqual(signature)) return false;
        if (b[12] != 'I' || b[13] != 'H' || b[14] != 'D' || b[15] != 'R') return false;
        width = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(16, 4));
        height = BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(20, 4));
        return true;
    }
}
