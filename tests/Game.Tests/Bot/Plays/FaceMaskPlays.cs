namespace KitchenDays.Game.Tests.Bot;

/// <summary>
/// The face-mask tasks: wait for the machine to stop shaking, then press anywhere; wait for the mask to set, then
/// press on the mask and drag down.
/// </summary>
sealed class FaceMaskPlays : ITaskPlay
{
    public bool TryQueue(GameHost host, ScriptedPointer pointer, ModeTask task)
    {
        float w = host.screenWidth, h = host.screenHeight;
        switch (task)
        {
            case ShowMaskTask { showMask: { canClick: true } }:
                pointer.Tap(new Vector2(w / 2, h * 0.45f));
                return true;
            case ShowMaskTask:
                pointer.Wait(5);
                return true;
            case TaskTakeOfMask { takeOfMask: { isEnable: true, canControl: true } mask }:
                var cam = Camera.main!;
                var at = cam.WorldToScreenPoint(mask.transform.position);
                var from = new Vector2(at.X, at.Y);
                pointer.Path([from, from - new Vector2(0, h * 0.12f), from - new Vector2(0, h * 0.2f)], 30);
                return true;
            case TaskTakeOfMask:
                pointer.Wait(5);
                return true;
            default:
                return false;
        }
    }
}
