namespace KitchenDays.Game;

/// <summary>The platform's vibration: set up once, then one short pop per call.</summary>
public interface IHapticsPlugin
{
    void Init();
    void Pop();
}
