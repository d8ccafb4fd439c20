namespace KitchenDays.Game;

/// <summary>
/// Darkens a model to a silhouette (the shop's preview of a locked item). It writes each renderer's own material
/// instance, so other copies of the same skin keep their colours.
/// </summary>
public class ChangeObjectToShadow : BaseBehaviour
{
    public List<MeshRenderer> MeshRenderers = new();
    public List<SkinnedMeshRenderer> SkinnedMeshRenderers = new();

    public void ToDarkColor()
    {
        foreach (var r in MeshRenderers)
            if (r != null) Darken(r);
        foreach (var r in SkinnedMeshRenderers)
            if (r != null) Darken(r);
    }

    static void Darken(Renderer renderer)
    {
        foreach (var material in renderer.materials)
        {
            if (material == null) continue;
            material.color = Color.black;
            material.SetColor("_BaseColor", Color.black);
        }
    }
}
