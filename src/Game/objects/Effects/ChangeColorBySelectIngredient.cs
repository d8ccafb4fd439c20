/*
 * Start subscribes OnSelect to the ingredient choice, and each choice then recolours both renderer
 * lists through Paint and the particles through LiquidTint. Empty renderer slots are logged and
 * skipped, so the rest still get the colour.
 */
namespace KitchenDays.Game;

/// <summary>Paints models and particles in the colour of the ingredient the player chooses.</summary>
public class ChangeColorBySelectIngredient : BaseBehaviour
{
    public List<MeshRenderer?> MeshRenderers = new();
    public List<SkinnedMeshRenderer?> SkinMeshRenderers = new();
    public List<ParticleSystem?> Particles = new();
    public Material? particleMat;
    public float StaticAlpha = 1;

    protected override void Start()
    {
        EventManager.Instance.AddListener<IngredientEvents.OnSelectIngredient>(OnSelect, ref OnEntityDestroy);
    }

    void OnSelect(IngredientEvents.OnSelectIngredient e)
    {
        if (e.Ingredient == null) return;
        var c = e.Ingredient.color;
        // A StaticAlpha of zero or less keeps the ingredient's own alpha; the default 1 makes the
        // colour opaque.
        if (StaticAlpha > 0) c.a = StaticAlpha;
        foreach (var r in MeshRenderers) Paint(r, c, "OnMixColorEvent null  in MeshRenderers");
        foreach (var r in SkinMeshRenderers) Paint(r, c, "OnMixColorEvent null in SkinMeshRenderers");
        LiquidTint.Apply(Particles, particleMat, c, _ => Log.Error("OnMixColorEvent null in Particles"));
    }

    static void Paint(Renderer? r, Color c, string missing)
    {
        if (r == null)
        {
            Log.Error(missing);
            return;
        }
        // Reading material gives this renderer its own instance, so other objects sharing the
        // material keep their colour.
        var m = r.material;
        if (m == null) return;
        m.color = c;
        m.SetColor("_BaseColor", c);
    }
}
