/*
 * Light kinds; the zero default is Spot, so Light sets Directional explicitly.
 */
namespace KitchenDays.Engine;

public enum LightType { Spot, Directional, Point }
