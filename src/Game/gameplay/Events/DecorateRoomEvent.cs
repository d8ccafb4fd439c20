namespace KitchenDays.Game;

/// <summary>Payloads of the decoration scene.</summary>
public static class DecorateRoomEvent
{
    /// <summary>A decoration was bought: the room camera swings to it, then runs the completion.</summary>
    public class UnlockDecorateEvent : IEventParameterBase
    {
        public Vector3 DecoratePos;
        public Action? OnCamMoveToTargetComplete;
    }
}
