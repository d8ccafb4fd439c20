/*
 * Averages a weighted colour list into MixingColor as the task is started, then, on its start
 * event, tweens the renderers' materials from white to that average through SetColor. The average
 * has to be ready before Tint runs, because the tween takes MixingColor as its end value when it
 * is created.
 */
namespace KitchenDays.Game;

/// <summary>
/// Tints a mixture from white to a soft version of the level's mixing colour (the colour twice among eight whites)
/// and completes at once while the tint runs on.
/// </summary>
public class MixColorTask : ModeTask
{
    public const int DriverShare = 2, WhiteShare = 8;
    public const float TintTime = 1f;

    public List<MeshRenderer?> MeshRenderers = new();
    public List<SkinnedMeshRenderer?> SkinMeshRenderers = new();
    public float StaticAlpha = 1f;
    public List<Color> mixutureColors = new();
    public Color MixingColor = Color.white;

    public override void StartTask()
    {
        base.StartTask();
        mixutureColors.Clear();
        // With no ModeManager the share is white too, so the mixture simply stays white.
        AddColor(ModeManager.Instance?.MixingColor ?? Color.white, DriverShare);
        AddColor(Color.white, WhiteShare);
        CombineColors(mixutureColors);
        OnStart += Tint;
    }

    void Tint()
    {
        var tint = Color.white;
        DOTween.To(() => tint, c =>
        {
            tint = c;
            SetColor(c);
        }, MixingColor, TintTime).SetTarget(this);
        CompleteTask();
    }

    public void AddColor(Color color, int amount)
    {
        for (int i = 0; i < amount; i++) mixutureColors.Add(color);
    }

    public void CombineColors(List<Color> colors)
    {
        if (colors.Count == 0) return;
        // Alpha starts at zero like the other channels; starting at 1 would turn ten opaque
        // colours into an average alpha of 1.1.
        var sum = new Color(0, 0, 0, 0);
        foreach (var c in colors) sum += c;
        // A plain mean per channel: two reds (1, 0, 0) among eight whites give (1, 0.8, 0.8).
        MixingColor = sum * (1f / colors.Count);
    }

    public void SetColor(Color c)
    {
        // A positive StaticAlpha replaces the colour's alpha; at zero or below the colour keeps
        // its own.
        var shown = new Color(c.r, c.g, c.b, StaticAlpha > 0 ? StaticAlpha : c.a);
        foreach (var r in MeshRenderers) Paint(r?.material, shown);
        foreach (var r in SkinMeshRenderers) Paint(r?.material, shown);
    }

    static void Paint(Material? m, Color c)
    {
        if (m == null) return;
        m.color = c;
        m.SetColor("_BaseColor", c);
    }
}
