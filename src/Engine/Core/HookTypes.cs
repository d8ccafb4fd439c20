namespace KitchenDays.Engine;

/// <summary>What a physics contact callback receives; its members live with the physics code.</summary>
public partial class Collision { }

/// <summary>Base of every collider; its members live with the physics code.</summary>
public abstract partial class Collider : Component { }
