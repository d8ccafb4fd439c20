namespace KitchenDays.Game;

/// <summary>Caps the frame rate a little above 60 for scenes that want it.</summary>
public class MaxFPS : Behaviour
{
    protected override void Start() => Application.targetFrameRate = 66;
}
