namespace KitchenDays.Engine;

/// <summary>
/// A render target a pass names: a temporary texture known by a property id (as <c>Shader.PropertyToID("_Name")</c>
/// gives), or the camera's own colour target.
/// </summary>
public readonly record struct RenderTargetId(int id)
{
    public static readonly RenderTargetId CameraTarget = new(-1);
    /// <summary>The camera's depth as a blit source: copied into a target through a depth-copy material.</summary>
    public static readonly RenderTargetId CameraDepth = new(-2);

    public bool isCameraTarget => id == -1;

    public static implicit operator RenderTargetId(int propertyId) => new(propertyId);
}
