/*
 * Wires a board of test buttons to analytics calls. Start asks ActionFor for a handler by object
 * name, and that handler looks up the analytics object only when it is clicked, so a click sends
 * nothing while there is no controller. Numbers in the events are drawn anew on each click from
 * the shared random source.
 */
namespace KitchenDays.Game;

/// <summary>
/// The analytics sample: each listed button is labelled with its object's name and sends the sample event that name
/// stands for; any other name does nothing.
/// </summary>
public class SampleAnalytics : Behaviour
{
    public const string SamplePhrase = "hello analytics ";
    public const string SampleName = "hero ";

    public List<GameObject?> buttons = new();

    protected override void Start()
    {
        foreach (var go in buttons)
        {
            if (go == null) continue;
            var label = go.GetComponentInChildren<Text>(true);
            if (label != null) label.text = go.name;
            // The name is read once here, so renaming the object later changes neither its label
            // nor its event.
            go.GetComponent<Button>()?.onClick.AddListener(ActionFor(go.name));
        }
    }

    /// <summary>
    /// Matching is exact and case-sensitive: "LogEvent" gets a handler, "logevent" falls to the
    /// empty one.
    /// </summary>
    public static Action ActionFor(string name) => name switch
    {
        "LogEvent" => () => Analytics?.LogEvent("test_event" + Next(0, 100)),
        "LogString" => () => Analytics?.LogEvent("test_string", SamplePhrase + Next(0, 100)),
        "LogDouble" => () =>
        {
            Analytics?.LogEvent("test_double", 1000 + GameRandom.Shared.Value * 1000.0);
            // These two go through the controller's own method, for levels 1 and 13, not through
            // the analytics object used above.
            GameAnalyticsController.Instance?.LogLevelPlay(1);
            GameAnalyticsController.Instance?.LogLevelPlay(13);
        },
        "LogLong" => () => Analytics?.LogEvent("test_long", (long)Next(1000, 2000)),
        "LogMultiples" => () => Analytics?.LogEvent("test_multiples", new Dictionary<string, object>
        {
            ["hp"] = Next(0, 100),
            ["name"] = SampleName + Next(0, 100),
            ["damage"] = 1000 + GameRandom.Shared.Value * 2000.0,
        }),
        _ => () => { },
    };

    static BaseAnalytics? Analytics => GameAnalyticsController.Instance?._analytics;

    static int Next(int min, int maxExclusive) => GameRandom.Shared.Range(min, maxExclusive);
}
