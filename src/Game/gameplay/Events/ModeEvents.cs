namespace KitchenDays.Game;

public static class ModeEvents
{
    /// <summary>The face mask lies on the face.</summary>
    public class OnMaskPlaceOnFace : IEventParameterBase
    {
    }
}
