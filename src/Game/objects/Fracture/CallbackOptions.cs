namespace KitchenDays.Game;

/// <summary>What a break tells the level: the hit (instigator, model, point) and the finished break.</summary>
public sealed class CallbackOptions
{
    public Action<Collider?, GameObject, Vector3>? onFracture;
    public Action? onCompleted;

    public void CallOnFracture(Collider? instigator, GameObject fracturedObject, Vector3 point) =>
        onFracture?.Invoke(instigator, fracturedObject, point);
}
