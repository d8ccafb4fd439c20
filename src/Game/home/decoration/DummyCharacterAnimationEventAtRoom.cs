namespace KitchenDays.Game;

/// <summary>Gives a character's play-scene animation events a receiver in the decoration scene, where they do nothing.</summary>
public class DummyCharacterAnimationEventAtRoom : BaseBehaviour
{
    public void CaptureScreenShot() { }

    public void ZoomCamera(float value) { }
}
