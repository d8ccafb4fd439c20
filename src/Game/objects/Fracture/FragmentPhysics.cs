namespace KitchenDays.Game;

/// <summary>The physics a fragment template takes from its model: collider material and trigger flag, body settings.</summary>
static class FragmentPhysics
{
    /// <summary>
    /// Copies the model's collider and body settings; a model without them breaks with defaults and a warning
    /// rather than an exception. <paramref name="copyMotion"/> carries the model's velocities into its pieces.
    /// </summary>
    public static void CopyFrom(Component model, MeshCollider collider, Rigidbody body, bool copyMotion)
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
}
