/*
 * Says whether a sent message must find a receiver; `default` is RequireReceiver.
 */
namespace KitchenDays.Engine;

public enum SendMessageOptions { RequireReceiver, DontRequireReceiver }
