namespace KitchenDays.Game;

/// <summary>Payloads of the decoration scene.</summary>
public static class DecorateRoomEvent
{
    /// <summary>A room cell was chosen: the manager opens the room, the room list hides.</summary>
    public class OnSelectRoom : IEventParameterBase
    {
        public DecorateRoom? room;
    }

    /// <summary>A buy cell was paid for: the opened room runs the purchase.</summary>
    public class ClickUnlockButtonEvent : IEventParameterBase
    {
        public int decorateIndex;
    }

    /// <summary>A decoration was bought: the room camera swings to it, then runs the completion.</summary>
    public class UnlockDecorateEvent : IEventParameterBase
    {
        public Vector3 DecoratePos;
        public Action? OnCamMoveToTargetComplete;
    }

    /// <summary>
    /// A bought decoration has been revealed: the room's picture is taken. The room and the purchase's pending-picture
    /// ticket travel with it, so the picture lands under the right room and releases the right wait.
    /// </summary>
    public class UnlockDecorateCompleteEvent : IEventParameterBase
    {
        public string roomID = "";
        public int pictureTicket;
    }

    /// <summary>The opened room's last decoration was revealed: the chain unlocks the next room.</summary>
    public class UnlockAllDecorateEvent : IEventParameterBase
    {
    }
}
