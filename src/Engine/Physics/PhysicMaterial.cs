namespace KitchenDays.Engine;

/// <summary>Surface properties of a collider: friction and bounciness.</summary>
public sealed class PhysicMaterial
{
    public string name = "";
    public float dynamicFriction = 0.6f;
    public float staticFriction = 0.6f;
    /// <summary>0 = no bounce, 1 = fully elastic.</summary>
    public float bounciness;
    public PhysicMaterialCombine frictionCombine = PhysicMaterialCombine.Average;
    /// <summary>Kept for authoring; the solver settles a bounce when contact is made and always takes the larger bounciness.</summary>
    public PhysicMaterialCombine bounceCombine = PhysicMaterialCombine.Average;

    public PhysicMaterial() { }
    public PhysicMaterial(string name) { this.name = name; }

    /// <summary>Single friction value for the solver (it has one coefficient per body).</summary>
    internal float Friction => Math.Max(0f, dynamicFriction);
    internal float Bounciness => Math.Clamp(bounciness, 0f, 1f);
}
