namespace KitchenDays.Game;

/// <summary>Raised on the event bus whenever either sound manager changes a saved volume.</summary>
public class OnVolumeChange : IEventParameterBase
{
    public VolumeType volumeType;
}
