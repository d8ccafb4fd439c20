/*
 * Three texture filtering modes numbered from 0, so the default is Point.
 */
namespace KitchenDays.Engine;

public enum FilterMode { Point, Bilinear, Trilinear }
