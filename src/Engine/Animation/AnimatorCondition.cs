/*
 * Names one parameter test of a transition; bool and trigger tests ignore the threshold.
 */
namespace KitchenDays.Engine;

public struct AnimatorCondition
{
    public AnimatorConditionMode mode;
    public string parameter;
    public float threshold;
}
