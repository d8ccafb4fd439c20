/*
 * Gives each hook its own bit, so HookTable can combine overrides with OR and Lifecycle can test
 * one with AND; Awake and Update together are 1 + 32 = 33.
 */
namespace KitchenDays.Engine;

/// <summary>The lifecycle hooks a component type overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    OnDisable = 1 << 2,
    OnDestroy = 1 << 3,
    Start = 1 << 4,
    Update = 1 << 5,
    LateUpdate = 1 << 6,
    FixedUpdate = 1 << 7,
    ApplicationPause = 1 << 8,
    ApplicationFocus = 1 << 9,
    ApplicationQuit = 1 << 10,
    CollisionEnter = 1 << 11,
    CollisionStay = 1 << 12,
    CollisionExit = 1 << 13,
    TriggerEnter = 1 << 14,
    TriggerStay = 1 << 15,
    TriggerExit = 1 << 16,
    ParticleCollision = 1 << 17,
}
