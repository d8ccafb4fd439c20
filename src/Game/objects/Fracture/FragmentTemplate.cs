namespace KitchenDays.Game;

/// <summary>
/// The template a model's pieces are copied from, built outside every scene: the model's tag, its material outside
/// and the inside material on cut faces, a convex mesh collider and a body taking the model's settings.
/// </summary>
static class FragmentTemplate
{
    public static (GameObject template, Rigidbody body) Build(Component model, string name, Material? insideMaterial, bool copyMotion)
    {
        var template = GameObject.CreateTemplate(name);
        template.tag = model.gameObject.tag;
        // Pieces stay where their model was for rays and the collision matrix (a hammer still finds them).
        template.layer = model.gameObject.layer;
        template.AddComponent<MeshFilter>();
        var outer = model.GetComponent<Renderer>()?.sharedMaterial;
        template.AddComponent<MeshRenderer>().sharedMaterials = [outer, insideMaterial ?? outer];
        var collider = template.AddComponent<MeshCollider>();
        collider.convex = true;
        var body = template.AddComponent<Rigidbody>();
        CopyPhysics(model, collider, body, copyMotion);
        return (template, body);
    }

    /// <summary>
    /// Copies the model's collider and body settings; a model without them breaks with defaults and a warning
    /// rather than an exception. <paramref name="copyMotion"/> carries the model's velocities into its pieces.
    /// </summary>
    static void CopyPhysics(Component model, MeshCollider collider, Rigidbody body, bool copyMotion)
    {
        var modelCollider = model.GetComponent<Collider>();
        var modelBody = model.GetComponent<Rigidbody>();
        if (modelCollider == null || modelBody == null)
            Log.Warning($"'{model.name}' has no {(modelCollider == null ? "collider" : "rigid body")}; its fragments use default physics", model);
        if (modelCollider != null)
        {
            collider.sharedMaterial = modelCollider.sharedMaterial;
            collider.isTrigger = modelCollider.isTrigger;
        }
        if (modelBody == null) return;
        if (copyMotion)
        {
            body.velocity = modelBody.velocity;
            body.angularVelocity = modelBody.angularVelocity;
        }
        body.drag = modelBody.drag;
        body.angularDrag = modelBody.angularDrag;
        body.useGravity = modelBody.useGravity;
    }

    /// <summary>The holder of a model's pieces: a sibling of the model at its world pose, scale one.</summary>
    public static GameObject Root(Component model, string suffix)
    {
        var name = model.gameObject.name + suffix;
        var parent = model.transform.parent;
        var root = parent != null ? new GameObject(name, parent)
            : model.gameObject.isTemplate ? GameObject.CreateTemplate(name) : new GameObject(name);
        root.transform.SetPositionAndRotation(model.transform.position, model.transform.rotation);
        root.transform.localScale = Vector3.One;
        return root;
    }
}
