namespace KitchenDays.Game;

/// <summary>The saved progress of one room: the bought decorations in purchase order and its unlock and reward flags.</summary>
[Serializable]
public class RoomData
{
    // Fields, not properties: the saved JSON keeps exactly this member order.
    public List<int> UnlockedDecorateObjs = new();
    public string roomID = "";
    public bool isUnlock;
    public bool isTakeReward;
    public int levelUnlock;

    public RoomData() { }

    public RoomData(string id)
    {
        roomID = id;
        isUnlock = false;
        UnlockedDecorateObjs = new List<int>();
    }
}
