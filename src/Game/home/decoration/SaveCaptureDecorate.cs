using System.Collections;

namespace KitchenDays.Game;

/// <summary>
/// Writes and reads room pictures. The PNG is encoded on the main thread; the write goes to the background picture
/// queue, whose answer comes back through <see cref="ThreadDispatcher"/> and gives the purchases' tickets back,
/// whether the write worked or failed.
/// </summary>
public class SaveCaptureDecorate : SingletonMono<SaveCaptureDecorate>
{
    public void SaveTexture(Texture2D texture, string roomId, int[] tickets)
    {
        StartCoroutine(Save(texture, roomId, tickets));
    }

    IEnumerator Save(Texture2D texture, string roomId, int[] tickets)
    {
        yield return new WaitForEndOfFrame();
        string path;
        byte[] bytes;
        try
        {
            path = RoomPictures.PathOf(roomId);
            bytes = texture.EncodeToPNG();
        }
        catch (UnauthorizedAccessException ex)
        {
            Log.Error("Room picture of \"" + roomId + "\" refused: " + ex.Message, this);
            ReleaseAll(tickets);
            yield break;
        }
        for (int i = 0; i < 10; i++) yield return null;
        RoomPictureWriter.Enqueue(path, bytes, (ok, error) => ThreadDispatcher.Post(() =>
        {
            if (!ok) Log.Error("Room picture " + Path.GetFileName(path) + " could not be written: " + error);
            ReleaseAll(tickets);
        }));
    }

    static void ReleaseAll(int[] tickets)
    {
        var manager = DecorateRoomManager.Instance;
        if (manager == null) return;
        foreach (var t in tickets) manager.Pictures.Release(t);
    }

    /// <summary>The room's picture as a sprite, or null (the room's editor icon shows).</summary>
    public Sprite? LoadTexture(RoomData roomData)
    {
        var texture = RoomPictures.Load(roomData.roomID);
        return texture == null ? null : Sprite.Create(texture, new Rect(0, 0, RoomPictures.Size, RoomPictures.Size), Vector2.Zero, 100);
    }
}
