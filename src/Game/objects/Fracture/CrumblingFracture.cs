namespace KitchenDays.Game;

/// <summary>
/// The game's breakable food: most breaks (8 draws in 10) make fragments that crumble into sand after a few hammer
/// hits; the rest stay plain pieces.
/// </summary>
public class CrumblingFracture : Fracture
{
    public const float SandPieceSize = 0.25f;
    public const int SandPieceCount = 3;
    public const int SandHealth = 3;

    /// <summary>The sand grain a crumbling fragment leaves behind (none: the fragment just goes).</summary>
    public GameObject? miniPieceProto;
    public Color sandColor = Color.white;

    /// <summary>True when a draw of 0..9 gives sand: 0 to 7.</summary>
    public static bool DrawGivesSand(int draw) => draw <= 7;

    protected override void PrepareTemplate(GameObject template)
    {
        if (!DrawGivesSand(random.Range(0, 10))) return;
        var sand = template.AddComponent<PieceIntoSand>();
        sand.miniPieceSize = SandPieceSize;
        sand.numberOfMiniPiece = SandPieceCount;
        sand.health = SandHealth;
        sand.miniPieceProto = miniPieceProto;
        sand.sandColor = sandColor;
    }

    protected override void CopyInto(Fracture copy)
    {
        var crumbling = (CrumblingFracture)copy;
        crumbling.miniPieceProto = miniPieceProto;
        crumbling.sandColor = sandColor;
    }
}
