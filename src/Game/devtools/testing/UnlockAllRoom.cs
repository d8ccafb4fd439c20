/*
 * Passes rooms to the room manager, which both overloads look up at call time, warning and
 * stopping if there is none. The list form skips empty slots; the id form hands its text straight
 * on.
 */
namespace KitchenDays.Game;

/// <summary>Unlocks the listed decoration rooms, or one room by its id.</summary>
public class UnlockAllRoom : Behaviour
{
    public List<DecorateRoom?> Rooms = new();

    public void Unlock()
    {
        var manager = DecorateRoomManager.Instance;
        if (manager == null) { Log.Warning("UnlockAllRoom: no room manager"); return; }
        foreach (var room in Rooms)
            if (room != null) manager.UnlockRoom(room);
    }

    public void Unlock(string id)
    {
        var manager = DecorateRoomManager.Instance;
        if (manager == null) { Log.Warning("UnlockAllRoom: no room manager"); return; }
        manager.UnlockRoom(id);
    }
}
