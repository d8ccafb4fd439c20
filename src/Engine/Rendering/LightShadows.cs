/*
 * Shadow choices for a Light; the zero default is None, but Light starts at Soft.
 */
namespace KitchenDays.Engine;

public enum LightShadows { None, Hard, Soft }
