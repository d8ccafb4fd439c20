/*
 * Tells OnVolumeChange listeners which of the two saved volumes was set.
 */
namespace KitchenDays.Game;

public enum VolumeType
{
    Sound = 0,
    Music = 1,
}
