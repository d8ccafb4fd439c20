using System.Numerics;

namespace KitchenDays.Engine;

/// <summary>
/// Handed to a registered scene's build function. Objects made while it runs (with this builder or with
/// <c>new GameObject</c>) belong to the new scene and stay dormant until the whole scene is built; then every Awake and
/// OnEnable runs, then every Start.
/// </summary>
public sealed class SceneBuilder
{
    internal SceneBuilder(Scene scene) => this.scene = scene;

    public Scene scene { get; }

    /// <summary>A new object at the root of the scene, or under <paramref name="parent"/>.</summary>
    public GameObject Create(string name, Transform? parent = null) =>
        parent is null ? new GameObject(name, scene, null) : new GameObject(name, parent);

    /// <summary>A new object with one component added, returned for setting its fields.</summary>
    public T Create<T>(string name, Transform? parent = null) where T : Component, new() => Create(name, parent).AddComponent<T>();

    /// <summary>A copy of a template in the scene being built.</summary>
    public T Instantiate<T>(T template, Transform? parent = null) where T : EngineObject =>
        EngineObject.Instantiate(template, parent, false);

    public T Instantiate<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        EngineObject.Instantiate(template, position, rotation, parent);
}
