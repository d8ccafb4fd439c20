/*
 * Checks the order in which a panel shows its ingredients, with and without the custom sort. Parse
 * turns a short text into ingredients, IngredientPanelOrder.Arrange sorts them, and the resulting
 * keys are joined again and compared with the expected text.
 */
namespace KitchenDays.Game.Tests.Panels;

public class PanelOrderTests
{
    // Each entry is key:flags, flags from U (unlocked, else locked), N (new), E (epic).
    static List<GameIngredient> Parse(string list) => list.Split(',').Select(entry =>
    {
        var parts = entry.Split(':');
        var g = PanelRig.Ingredient(parts[0], isNew: parts[1].Contains('N'), epic: parts[1].Contains('E'));
        // Only U is looked for: L just makes the entry readable, and any entry without U is
        // locked.
        g.IsUnlocked = parts[1].Contains('U');
        return g;
    }).ToList();

    /// <summary>
    /// With custom sort, n:UN,l1:L,u:U,l2:L puts the new n first, then takes locked and unlocked in
    /// turn: l1, u, l2.
    /// </summary>
    [Theory]
    [InlineData("three keep the task's order", "l:L,u:U,un:UN", false, "l,u,un")]
    [InlineData("three keep the task's order, custom too", "l:L,u:U,un:UN", true, "l,u,un")]
    [InlineData("unlocked new, then unlocked, then locked", "l:L,u:U,un:UN,l2:L", false, "un,u,l,l2")]
    [InlineData("unlocked before new", "nl:LN,u:U,un:UN,l:L", false, "un,u,nl,l")]
    [InlineData("epic breaks ties, then the task's order", "a:U,b:UE,c:U,d:L,e:LE", false, "b,a,c,e,d")]
    [InlineData("custom: new, then locked and unlocked in turn", "n:UN,l1:L,u:U,l2:L", true, "n,l1,u,l2")]
    [InlineData("custom: new ones epic first, locked or not", "n1:UN,n2:LNE,u1:U,u2:U,l1:L", true, "n2,n1,l1,u1,u2")]
    [InlineData("custom: the longer group's rest at the end", "u1:U,u2:U,u3:U,l1:L", true, "l1,u1,u2,u3")]
    [InlineData("custom: epic first inside each group", "l1:L,l2:LE,u1:U,u2:UE", true, "l2,u2,l1,u1")]
    public void Panels_order_their_ingredients(string name, string given, bool custom, string expected)
    {
        using var host = new GameHost(HostOptions.ForTests());
        var order = IngredientPanelOrder.Arrange(Parse(given), custom);
        // Assert.True is used so that a failure can name the case and the order received.
        Assert.True(expected == string.Join(",", order.Select(g => g.Key)), name + ": " + string.Join(",", order.Select(g => g.Key)));
    }
}
