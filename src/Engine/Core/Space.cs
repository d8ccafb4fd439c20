namespace KitchenDays.Engine;

/// <summary>Whether a rotation or move is in the transform's own axes or the world's.</summary>
public enum Space { World, Self }
