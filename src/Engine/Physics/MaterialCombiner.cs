namespace KitchenDays.Engine;

/// <summary>
/// Friction of a touching pair, from both colliders' materials. Of the two combine modes the stronger one wins
/// (average, then minimum, then multiply, then maximum); no material means friction 0.6.
/// </summary>
internal static class MaterialCombiner
{
    const float DefaultFriction = 0.6f;

    public static float Friction(PhysicMaterial? a, PhysicMaterial? b) =>
        Combine(a?.Friction ?? DefaultFriction, b?.Friction ?? DefaultFriction,
            Stronger(a?.frictionCombine ?? PhysicMaterialCombine.Average, b?.frictionCombine ?? PhysicMaterialCombine.Average));

    static float Combine(float x, float y, PhysicMaterialCombine mode) => mode switch
    {
        PhysicMaterialCombine.Minimum => MathF.Min(x, y),
        PhysicMaterialCombine.Multiply => x * y,
        PhysicMaterialCombine.Maximum => MathF.Max(x, y),
        _ => (x + y) * 0.5f,
    };

    static PhysicMaterialCombine Stronger(PhysicMaterialCombine a, PhysicMaterialCombine b) => Rank(a) >= Rank(b) ? a : b;

    static int Rank(PhysicMaterialCombine m) => m switch
    {
        PhysicMaterialCombine.Minimum => 1,
        PhysicMaterialCombine.Multiply => 2,
        PhysicMaterialCombine.Maximum => 3,
        _ => 0,
    };
}
