namespace KitchenDays.Game;

/// <summary>Payloads of the level flow, the food physics and the decoration tutorials.</summary>
public static class GameEvents
{
    public enum ObjectsTypes
    {
        Crashable = 0,
        Smashable = 1,
    }

    /// <summary>Every accepted task completion, before the next task starts.</summary>
    public class CompleteTaskEvent : IEventParameterBase
    {
        public bool IsBigTask;
        public bool IsLastTask;
        public bool IsCompleteImmediatelyTask;
        public bool IsIgnoreAds;
    }

    /// <summary>Once per level, when its last task completes (or the mini game ends).</summary>
    public class FinishLevelEvent : IEventParameterBase
    {
    }

    /// <summary>The ending sequence starts.</summary>
    public class OnAllTaskComplete : IEventParameterBase
    {
    }

    /// <summary>The ending menu shows up.</summary>
    public class OnMenuEndingShowup : IEventParameterBase
    {
    }

    public class MixColorOfMixture : IEventParameterBase
    {
        public Color MixedColor;
    }

    /// <summary>Freeze the food bodies.</summary>
    public class SetFoodKinematicEvent : IEventParameterBase
    {
    }

    /// <summary>One hammer contact on a crashable object.</summary>
    public class CrashEvent : IEventParameterBase
    {
    }

    public class CrashMiniPieceEvent : IEventParameterBase
    {
        public ObjectsTypes type;
        public Vector3 pos;
    }

    public class OnClickUpgradeRoomItem : IEventParameterBase
    {
    }

    public class OnClickChooseDecorationRoom : IEventParameterBase
    {
    }
}
