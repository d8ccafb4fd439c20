/*
 * Applies the same checks to many of the game's event payload classes and follows one task event
 * through the bus. Payloads collects the classes by reflection from the types in Holders and feeds
 * them to both theories, so a new nested payload is covered without a new test.
 */
using System.Reflection;

namespace KitchenDays.Game.Tests.Events;

public sealed class GamePayloadTests : IDisposable
{
    private readonly TestHost host = TestHost.Create();

    public GamePayloadTests() => EventManager.Instance.RemoveAllListeners();

    public void Dispose()
    {
        EventManager.Instance.RemoveAllListeners();
        host.Dispose();
    }

    /// <summary>
    /// A holder type missing from this array has its payloads left out of both theories without any
    /// failure.
    /// </summary>
    private static readonly Type[] Holders =
        { typeof(GameEvents), typeof(IngredientEvents), typeof(ModeEvents), typeof(EventsNeedToTrack), typeof(BonusCoinInGame) };

    public static TheoryData<Type> Payloads()
    {
        var data = new TheoryData<Type>();
        // GetNestedTypes returns public nested types only.
        foreach (var t in Holders.SelectMany(h => h.GetNestedTypes()).Where(t => typeof(IEventParameterBase).IsAssignableFrom(t)))
            data.Add(t);
        // Not nested in a holder, so the search above cannot find it.
        data.Add(typeof(OnCoinFlyingToTargetComplete));
        return data;
    }

    [Theory]
    [MemberData(nameof(Payloads))]
    public void A_fresh_payload_is_a_plain_record_with_empty_fields(Type payload)
    {
        var instance = Activator.CreateInstance(payload)!;
        Assert.Empty(payload.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly));
        // Non-public fields are included so that a hidden one fails the IsPublic check instead of
        // being missed.
        foreach (var field in payload.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            Assert.True(field.IsPublic, payload.Name + "." + field.Name);
            var value = field.GetValue(instance);
            // Empty means the type's default: 0 for an int, false for a bool, null for a
            // reference. A field initialised to an empty list would therefore fail.
            var empty = field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null;
            Assert.Equal(empty, value);
        }
    }

    [Theory]
    [MemberData(nameof(Payloads))]
    public void A_payload_nobody_hears_is_dropped_silently(Type payload)
    {
        EventManager.Instance.TriggerEvent((IEventParameterBase)Activator.CreateInstance(payload)!);
        Assert.Empty(host.Logs.entries);
    }

    [Fact]
    public void Last_task_event_reaches_a_listener_added_twice_once_with_its_flags()
    {
        var heard = new List<GameEvents.CompleteTaskEvent>();
        BaseEventManager.EventDelegate<GameEvents.CompleteTaskEvent> listener = heard.Add;
        EventManager.Instance.AddListener(listener);
        EventManager.Instance.AddListener(listener);

        EventManager.Instance.TriggerEvent(new GameEvents.CompleteTaskEvent { IsBigTask = true, IsLastTask = true });
        // A different payload class, raised to show that it does not add a second entry to heard.
        EventManager.Instance.TriggerEvent(new GameEvents.FinishLevelEvent());

        var e = Assert.Single(heard);
        Assert.True(e.IsLastTask);
        Assert.True(e.IsBigTask);
        Assert.False(e.IsIgnoreAds);
    }
}
