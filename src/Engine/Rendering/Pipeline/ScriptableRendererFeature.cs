namespace KitchenDays.Engine;

/// <summary>
/// A plug-in of the render pipeline: built once (<see cref="Create"/>) when the pipeline first draws with it, then
/// asked every camera frame to queue its passes. Listed by the pipeline asset, never called by game code.
/// </summary>
public abstract class ScriptableRendererFeature
{
    public string name = "";
    public bool isActive = true;
    internal bool created;

    public abstract void Create();

    public abstract void AddRenderPasses(ScriptableRenderer renderer, in CameraData camera);
}
