namespace KitchenDays.Game;

/// <summary>Level tracking payloads, heard on the persistent half of the bus.</summary>
public static class EventsNeedToTrack
{
    public class OnStartLevel : IEventParameterBase
    {
        /// <summary>Saved level index + 1.</summary>
        public int LevelNumber;
    }

    public class OnFinishLevel : IEventParameterBase
    {
        /// <summary>Saved level index + 1, before the advance.</summary>
        public int LevelNumber;
    }

    /// <summary>First visit of the home scene; nothing raises it (the home manager logs the visit directly).</summary>
    public class OnFirstTimeGoHome : IEventParameterBase { }

    /// <summary>First level played; nothing raises it.</summary>
    public class OnFirstTimeInGame : IEventParameterBase { }
}
