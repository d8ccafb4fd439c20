/*
 * Tests the line of customers at a restaurant table, driven by two saved values: the index of the
 * front customer and a flag that a day was finished. Table seeds those values, builds a scene with
 * a row of places and an exit, and returns the manager, whose start fills the places. At a home
 * table a set flag moves the index on at once and then plays a walk. Tests run the host for a set
 * time and check positions, settings and order, often across a Restart on the same folder.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Home;

/// <summary>The customer queue at a restaurant table: who stands where, the advance after a finished day, odd saved values.</summary>
public class RestaurantQueueTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "kd-queue-" + Guid.NewGuid().ToString("N"));
    GameHost host;

    public RestaurantQueueTests() => host = new GameHost(HostOptions.ForTests(dataFolder: folder));

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    void Restart()
    {
        host.RunFrames(1); // the end-of-frame flush: what a quit keeps
        host.Dispose();
        host = new GameHost(HostOptions.ForTests(dataFolder: folder));
    }

    static List<RestaurentCustomerAnimationBehavior> Templates(int count) => QueueCustomers.Templates().Take(count).ToList();

    /// <summary>
    /// The seeding callback runs before the scene loads, because the queue is built from the saved
    /// index at start. Places stand one unit apart from z = 2, front first, with the exit to the
    /// side at x = 3.
    /// </summary>
    RestaurentHomeManager Table(int places = 4, int templates = 4, bool home = true, Action? saved = null)
    {
        saved?.Invoke();
        SceneManager.Register("Table", s =>
        {
            var queue = s.Create("Queue");
            var controller = queue.AddComponent<RestaurentHomeCharacterController>();
            controller.CustomerProtos = Templates(templates);
            for (int i = 0; i < places; i++)
            {
                var place = s.Create("place " + i, queue.transform);
                place.transform.position = new Vector3(0, 0, 2 + i);
                controller.CustomersInScene.Add(place.transform);
            }
            var exit = s.Create("MoveOutPos");
            exit.transform.position = new Vector3(3, 0, 2);
            controller.MoveOutPos = exit.transform;
            var manager = s.Create<RestaurentHomeManager>("RestaurentHomeManager");
            manager.CharController = controller;
            manager.IsHomeTable = home;
        });
        SceneManager.LoadScene("Table");
        return RestaurentHomeManager.Instance!;
    }

    /// <summary>
    /// Strips the clone suffix and the common prefix, leaving short names such as "mia,leo" from
    /// front to back.
    /// </summary>
    static string Queue(RestaurentHomeManager table) =>
        string.Join(",", table.CharController!.RestaurentCustomerAnimationBehaviors.Select(c => c.name.Replace("(Clone)", "").Replace("customer_", "")));

    static int Index => Settings.GetInt("customer_index");
    static int Flag => Settings.GetInt("can_receive_new_customer");

    // templates, places, saved "customer_index", who stands at the places front first
    [Theory]
    [InlineData(3, 4, 2, "ivy,mia,leo,ivy")]
    [InlineData(4, 4, 0, "mia,leo,ivy,sam")]
    [InlineData(4, 4, -1, "sam,mia,leo,ivy")]  // a negative index wraps instead of picking a missing template
    [InlineData(4, 4, 9, "leo,ivy,sam,mia")]   // past the end wraps too
    [InlineData(1, 2, 5, "mia,mia")]
    public void The_places_hold_the_templates_from_the_saved_index_on(int templates, int places, int saved, string queue)
    {
        // Place p holds template (saved + p) modulo the number of templates. With 4 templates, 9
        // starts at 1, which is leo, and -1 starts at 3, which is sam; with 3 templates and 4
        // places the first customer appears again at the end.
        var table = Table(places, templates, saved: () => Settings.SetInt("customer_index", saved));
        Assert.Equal(queue, Queue(table));
        Assert.Same(table.CharController!.RestaurentCustomerAnimationBehaviors[0], table.CurrentCustomer);
        Assert.True(table.CurrentCustomer!.CharacterEndingHandler!.enabled);
        // Only the front customer may have its ending handler on; those waiting behind keep it
        // off.
        Assert.All(table.CharController.RestaurentCustomerAnimationBehaviors.Skip(1), c => Assert.False(c.CharacterEndingHandler!.enabled));
    }

    [Fact]
    public void After_a_finished_day_the_front_customer_walks_out_and_the_next_becomes_current()
    {
        // Index 3 is the last of four templates, so the advance also has to wrap to 0.
        var table = Table(saved: () => { Settings.SetInt("customer_index", 3); Settings.SetInt("can_receive_new_customer", 1); });
        var controller = table.CharController!;
        var customers = controller.RestaurentCustomerAnimationBehaviors.ToList();
        // Index and flag change in the same frame, before the walk.
        Assert.Equal(0, Index);
        Assert.Equal(0, Flag);
        // Nobody is current while the walk is pending, so callers must cope with null until it
        // ends.
        Assert.Null(table.CurrentCustomer);
        // Still inside the first second, so the front place has not moved from z = 2.
        host.RunSeconds(0.9f);
        Assert.Equal(new Vector3(0, 0, 2), controller.CustomersInScene[0].position);
        // Now 2.2 seconds in all, enough for the walk to be over.
        host.RunSeconds(1.3f);
        Assert.True(controller.advanced);
        Assert.Same(customers[1], controller.CurrentCustomer);
        Assert.True(Vector3.Distance(controller.MoveOutPos!.position, customers[0].transform.position) < 0.01f);
        // Each place behind the front has moved up by one: place 1 went from z = 3 to z = 2. Place
        // 0 is left out because its customer has left for the exit.
        for (int i = 1; i < 4; i++)
            Assert.True(Vector3.Distance(new Vector3(0, 0, 1 + i), controller.CustomersInScene[i].position) < 0.01f);
        // The list keeps its order: the places moved.
        Assert.Equal(customers, controller.RestaurentCustomerAnimationBehaviors);

        Restart();
        table = Table();
        Assert.Equal("mia,leo,ivy,sam", Queue(table)); // advanced once; the next start does not advance again
        // Longer than the earlier walk took, so a second advance would have shown in the index by
        // now.
        host.RunSeconds(3);
        Assert.Equal(0, Index);
    }

    [Fact]
    public void A_quit_inside_the_first_second_keeps_exactly_one_advance()
    {
        Table(saved: () => { Settings.SetInt("customer_index", 1); Settings.SetInt("can_receive_new_customer", 1); });
        // Stops before the walk begins. The index went from 1 to 2 and the flag to 0 in the same
        // frame, so the restart finds the advance done and does not repeat it.
        host.RunSeconds(0.5f);
        Restart();
        Assert.Equal(2, Index);
        Assert.Equal(0, Flag);
        var table = Table();
        Assert.Equal("ivy,sam,mia,leo", Queue(table));
        Assert.NotNull(table.CurrentCustomer);
    }

    [Fact]
    public void A_level_table_never_consumes_the_flag_and_serves_its_front_customer()
    {
        // The flag is set as after a finished day, but a table that is not the home table must
        // leave it for the home one to use.
        var table = Table(home: false, saved: () => { Settings.SetInt("customer_index", 2); Settings.SetInt("can_receive_new_customer", 1); });
        host.RunSeconds(3);
        Assert.Equal(1, Flag);
        Assert.Equal(2, Index);
        Assert.Equal("ivy", table.CurrentCustomer!.name.Replace("(Clone)", "").Replace("customer_", ""));
        table.SetInGame();
        Assert.True(table.CurrentCustomer.isInGame);
        Assert.True(table.CurrentCustomer.Anim!.GetBool("IsInGame"));
    }

    [Fact]
    public void A_table_with_one_place_advances_the_index_without_a_walk()
    {
        var table = Table(places: 1, saved: () => Settings.SetInt("can_receive_new_customer", 1));
        host.RunSeconds(3);
        Assert.Equal(1, Index);
        // With nobody behind to step up, the customer at the only place stays current even though
        // the index has moved on to 1.
        Assert.Same(table.CharController!.RestaurentCustomerAnimationBehaviors[0], table.CharController.CurrentCustomer);
        // The predicate accepts everything, so any logged error fails the test.
        Assert.DoesNotContain(host.capturedLog!.Of(LogLevel.Error), e => true);
    }

    [Theory]
    [InlineData(1, "1,2,3,4,1")]
    [InlineData(3, "3,4,1,2,3")]
    [InlineData(0, "1,2,3,4,1")]  // outside 1..4 names no state: start at 1
    [InlineData(7, "1,2,3,4,1")]
    public void The_home_idles_take_turns_across_customers_and_launches(int saved, string turns)
    {
        var table = Table(saved: () => Settings.SetInt("idle_anim_index", saved));
        var played = new List<int>();
        // The saved turn is the next idle's number, so the one just played is the turn before it.
        static int Last() => Settings.GetInt("idle_anim_index") == 1 ? 4 : Settings.GetInt("idle_anim_index") - 1;
        // For a saved 3, loading the table plays 3 and saves 4, so the turn before it is 3. The
        // later steps play 4, 1, 2 and 3, with 4 followed by 1, which gives "3,4,1,2,3".
        played.Add(Last());
        var front = table.CurrentCustomer!;
        front.IdleAtHome(); // again on the same customer: restarts the one cycle, never a second one
        played.Add(Last());
        // Long enough for one more turn to fall due. A second cycle left running by the repeated
        // call would take a turn too, and the sequence would skip a number.
        host.RunSeconds(15.2f);
        played.Add(Last());
        Restart();
        table = Table();
        played.Add(Last());
        // Making another customer current goes on from the saved turn instead of starting again at
        // 1.
        table.CharController!.SetCurrentCustomer(1);
        played.Add(Last());
        Assert.Equal(turns, string.Join(",", played));
    }
}
