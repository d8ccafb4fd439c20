/*
 * Checks `UiEvent` as a listener list and as part of objects that get copied. The first class
 * covers calling order, changes made while a call is running, duplicates and removal. The second
 * instantiates templates and separates two kinds of listener: persistent ones, bound to a
 * component and method name, are carried over and pointed at the copy's own component, while
 * delegates added in code are left behind. A last test applies the same ownership rule to layout
 * padding.
 */
namespace KitchenDays.Engine.Tests.UI;

public class UiEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_changes_during_a_call_wait_for_the_next()
    {
        var e = new UiEvent();
        var log = new List<string>();
        void X() => log.Add("x");
        void Y() => log.Add("y");
        void Late() => log.Add("late");
        e.AddListener(X);
        // Changes the list while it is being run: Y, removed here, is still called this time, and
        // Late is not called yet.
        e.AddListener(() => { log.Add("adder"); e.AddListener(Late); e.RemoveListener(Y); });
        e.AddListener(Y);

        e.Invoke();
        Assert.Equal(["x", "adder", "y"], log);

        log.Clear();
        // Drops Late as well, so the next log holds only what is added below.
        e.RemoveAllListeners();
        e.AddListener(X); e.AddListener(X);
        e.Invoke();
        Assert.Equal(["x", "x"], log);
        // X was added twice, and one removal takes out both entries.
        e.RemoveListener(X);
        Assert.Equal(0, e.listenerCount);
    }

    [Fact]
    public void Typed_event_passes_the_value()
    {
        var e = new UiEvent<int>();
        var seen = new List<int>();
        e.AddListener(seen.Add);
        e.Invoke(3);
        // This `seen.Add` is a new delegate object, but delegates with the same target and method
        // are equal, so it matches the one added earlier.
        e.RemoveListener(seen.Add);
        e.Invoke(4);
        Assert.Equal([3], seen);
    }
}

public class UiEventCopyTests
{
    sealed class Counter : Behaviour
    {
        public int hits;
        public string last = "";
        public void Hit() => hits++;
        public void Say(string word) => last = word;
    }

    [Fact]
    public void Copies_of_a_template_keep_bound_calls_on_their_own_objects_and_no_code_listeners()
    {
        using var host = UiKit.Host();
        var template = GameObject.CreateTemplate("dialog");
        template.AddComponent<Canvas>();
        var counter = template.AddComponent<Counter>();
        var button = UiKit.Control<Button>(template.transform, "ok", 100, 100, 200, 200);
        // The target is the template's own counter. A copy that kept this reference would raise
        // the template's count, which the check on `counter.hits` would catch.
        button.onClick.AddPersistentListener(counter, nameof(Counter.Hit));
        button.onClick.AddPersistentListener(counter, nameof(Counter.Say), "yes");
        int codeCalls = 0;
        button.onClick.AddListener(() => codeCalls++);

        var first = EngineObject.Instantiate(template);
        var second = EngineObject.Instantiate(template);
        var firstButton = first.GetComponentInChildren<Button>()!;
        var secondButton = second.GetComponentInChildren<Button>()!;
        int secondCalls = 0;
        secondButton.onClick.AddListener(() => secondCalls++);

        // Presses one copy directly, without pointer or frames, so a change in the other copy or
        // the template could only come from shared listeners.
        firstButton.Press();

        Assert.Equal(1, first.GetComponent<Counter>()!.hits);
        Assert.Equal("yes", first.GetComponent<Counter>()!.last);
        Assert.Equal(0, second.GetComponent<Counter>()!.hits);
        Assert.Equal(0, counter.hits);
        Assert.Equal(0, codeCalls);
        Assert.Equal(0, secondCalls);
        // The two bound calls did run, so this count covers listeners added in code only.
        Assert.Equal(0, firstButton.onClick.listenerCount);
    }

    [Fact]
    public void Layout_padding_is_owned_by_each_copy()
    {
        using var host = UiKit.Host();
        var template = GameObject.CreateTemplate("row");
        template.AddComponent<RectTransform>();
        template.AddComponent<HorizontalLayoutGroup>().padding = new RectOffset(1, 2, 3, 4);
        var copy = EngineObject.Instantiate(template);
        // Edits the padding object in place; if the copy shared it, the template's left value
        // would become 50 as well.
        copy.GetComponent<HorizontalLayoutGroup>()!.padding.left = 50;
        Assert.Equal(1, template.GetComponent<HorizontalLayoutGroup>()!.padding.left);
    }
}
