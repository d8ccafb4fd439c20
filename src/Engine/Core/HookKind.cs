namespace KitchenDays.Engine;

/// <summary>Which of the Enter/Stay/Exit contact or trigger callbacks to deliver.</summary>
public enum HookKind { Enter, Stay, Exit }
