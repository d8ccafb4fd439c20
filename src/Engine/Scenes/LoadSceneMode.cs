/*
 * Selects whether activating a load first unloads the loaded scenes (Single) or keeps them
 * (Additive).
 */
namespace KitchenDays.Engine;

public enum LoadSceneMode { Single, Additive }
