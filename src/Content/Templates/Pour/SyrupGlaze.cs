namespace KitchenDays.Content;

/// <summary>
/// A thin wet film over a paintable food: it wears the food's paint mask as its colour and coverage, in a glossy
/// see-through material whose rippled normals catch the light, so syrup where it landed or was spread shines.
/// </summary>
public sealed class SyrupGlaze : Behaviour
{
    public Paintable? food;

    MeshRenderer? film;

    protected override void Start() => film = GetComponent<MeshRenderer>();

    // The mask is made when the food is first prepared for paint; the film picks it up once it exists.
    protected override void LateUpdate()
    {
        if (film == null || food == null || food.getMask is not { } mask) return;
        var m = film.material;
        if (m != null && m.mainTexture != mask) m.mainTexture = mask;
    }
}
