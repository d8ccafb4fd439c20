namespace KitchenDays.Engine;

/// <summary>A component whose material colours clips can animate (found on the object at the track's path).</summary>
public interface IAnimatedColorTarget
{
    Color GetAnimatedColor(string property);
    void SetAnimatedColor(string property, Color color);
}
