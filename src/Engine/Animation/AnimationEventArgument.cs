/*
 * Names which parameter field of an AnimationEvent is passed to its receiver.
 */
namespace KitchenDays.Engine;

public enum AnimationEventArgument
{
    None,
    String,
    Int,
    Float,
}
