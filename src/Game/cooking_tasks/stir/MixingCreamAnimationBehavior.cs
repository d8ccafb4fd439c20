namespace KitchenDays.Game;

/// <summary>Swaps the cream's texture from animation events as it whips up.</summary>
public class MixingCreamAnimationBehavior : Behaviour
{
    public List<Texture2D?> ProcessTextures = new();
    public MeshRenderer? CreamMeshRenderer;

    public void SetTexture(int i)
    {
        if (i < 0 || i >= ProcessTextures.Count || CreamMeshRenderer?.material is not { } m) return;
        m.SetTexture("_BaseMap", ProcessTextures[i]);
    }
}
