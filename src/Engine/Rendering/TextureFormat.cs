namespace KitchenDays.Engine;

/// <summary>Pixel layouts a texture can be created with; all are stored as 8-bit RGBA, the format decides what is saved.</summary>
public enum TextureFormat { RGBA32, ARGB32, RGB24, Alpha8 }
