/*
 * Draws one colour at start and puts it on whichever mesh renderer, skinned renderer and particle
 * systems are set, so that they all match.
 */
namespace KitchenDays.Game;

/// <summary>Gives a model (and its particles) one colour drawn from a list when it starts.</summary>
public class RandomColorForMesh : Behaviour
{
    public MeshRenderer? MeshRenderer;
    public SkinnedMeshRenderer? SkinnedMeshRenderer;
    public List<ParticleSystem?> ParticleColors = new();
    public List<Color> RandomColors = new();

    protected override void Start() => TestColor();

    public void TestColor()
    {
        // An empty list leaves the model's own colours in place and avoids indexing into nothing;
        // with three colours the index runs from 0 to 2.
        if (RandomColors.Count == 0) return;
        var c = RandomColors[GameRandom.Shared.Range(0, RandomColors.Count)];
        if (MeshRenderer != null && MeshRenderer.material != null) MeshRenderer.material.color = c;
        if (SkinnedMeshRenderer != null && SkinnedMeshRenderer.material != null) SkinnedMeshRenderer.material.color = c;
        foreach (var ps in ParticleColors)
            if (ps != null) ps.main.startColor = c;
    }
}
