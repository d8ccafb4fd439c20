namespace KitchenDays.Engine;

/// <summary>A custom drawing pass a renderer feature queues for a camera; it records its steps into a command buffer.</summary>
public abstract class ScriptableRenderPass
{
    public RenderPassEvent renderPassEvent = RenderPassEvent.AfterRenderingOpaques;

    /// <summary>Before <see cref="Execute"/>: allocate the pass's temporary targets.</summary>
    public virtual void OnCameraSetup(CommandBuffer cmd, in CameraData camera) { }

    public abstract void Execute(CommandBuffer cmd, in CameraData camera);

    /// <summary>After the camera's frame: release what <see cref="OnCameraSetup"/> allocated.</summary>
    public virtual void OnCameraCleanup(CommandBuffer cmd) { }
}
