/*
 * Values for the wrapMode field of Texture, which starts as Clamp.
 */
namespace KitchenDays.Engine;

public enum TextureWrapMode { Repeat, Clamp, Mirror }
