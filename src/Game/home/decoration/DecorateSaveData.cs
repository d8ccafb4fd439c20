namespace KitchenDays.Game;

/// <summary>All rooms' saved progress ("room_data").</summary>
[Serializable]
public class DecorateSaveData
{
    public List<RoomData> RoomDatas = new();

    /// <summary>Whether some record of the room is unlocked.</summary>
    public bool GetUnlockDataByIds(string roomId)
    {
        foreach (var r in RoomDatas)
            if (r.roomID == roomId && r.isUnlock) return true;
        return false;
    }
}
