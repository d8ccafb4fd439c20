/*
 * Builds the level design under a test host, picks the day named by BreakLevels.ChocoPancakes and
 * inspects its template at rest: no scene is loaded and no frame runs. The one test goes through
 * the breakable bar and cookie, then the syrup pour, then the sauce spreading, checking that the
 * links between them meet at the same objects. Searches pass true so that inactive objects count
 * too, and Single makes each such lookup also a check that exactly one exists.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>What "Choco Pancakes" promises before it is played: links inside its own template, pre-broken pieces, painters on paintable food.</summary>
public class BreakDayContentTests
{
    /// <summary>
    /// False for a missing link as well as for one into another object tree. It compares with
    /// root.transform itself, so root has to be the top of its hierarchy.
    /// </summary>
    static bool Inside(GameObject root, Component? c) => c != null && c.transform.root == root.transform;

    [Fact]
    public void The_day_is_wired_inside_its_own_template_with_the_cookie_broken_ahead_and_painters_on_paintable_food()
    {
        using var host = new GameHost(HostOptions.ForTests());
        var day = GameLevels.Design(new IngredientCatalogue()).LevelGroup.Single(l => l.ModeName == BreakLevels.ChocoPancakes);
        var root = day.CustomModeProto!;

        // The bar breaks in play; the cookie was broken while the template was built and waits frozen.
        var bar = root.GetComponentsInChildren<CrumblingFracture>(true).Single();
        Assert.Equal(FractureState.Whole, bar.state);
        Assert.True(bar.separationSpeed > 0 && bar.armDelay > 0);
        Assert.NotNull(bar.fractureOptions.insideMaterial);
        Assert.NotNull(bar.GetComponent<TreatBreakFeedback>()!.crumbs);
        var cookie = root.GetComponentsInChildren<Prefracture>(true).Single();
        Assert.False(cookie.gameObject.activeSelf);
        var pieces = root.GetComponentsInChildren<UnfreezeFragment>(true);
        // The expected number comes from the cookie's own options, so changing its fragment count
        // needs no edit here.
        Assert.Equal(cookie.fractureOptions.fragmentCount, pieces.Length);
        Assert.All(pieces, p =>
        {
            Assert.True(p.isFrozen && p.separationSpeed > 0);
            Assert.Equal(RigidbodyConstraints.FreezeAll, p.GetComponent<Rigidbody>()!.constraints);
            Assert.NotNull(p.GetComponent<MeshCollider>()!.sharedMesh);
        });
        Assert.True(Inside(root, pieces[0].transform.parent!.GetComponent<TreatBreakFeedback>()));

        var pour = root.GetComponentsInChildren<PourWaterTask>(true).Single();
        var receiver = root.GetComponentsInChildren<PourWaterDetect>(true).Single();
        Assert.Same(pour, receiver.PourWaterTask);
        Assert.Same(pour, root.GetComponentsInChildren<DragBottleLiquidManager>(true).Single().dragTask);
        // The stream paints what it lands on: the receiver is the paintable pancake itself.
        var pancake = receiver.GetComponent<Paintable>()!;
        Assert.NotNull(pancake.GetComponent<MeshRenderer>());
        Assert.False(pancake.GetComponent<Collider>()!.isTrigger);
        // The syrup and its sheen both paint from the one stream.
        var painters = root.GetComponentsInChildren<ParticlesController>(true);
        Assert.Equal(2, painters.Length);
        var stream = painters[0];
        // The first painter serves as the reference, so this holds only if the second one shares
        // its particle system.
        Assert.All(painters, p => Assert.Same(stream.GetComponent<ParticleSystem>(), p.part));
        Assert.True(stream.part!.collision.enabled);
        Assert.Same(stream.part, root.GetComponentsInChildren<PourWater>(true).Single().waterEffect);

        var spread = root.GetComponentsInChildren<SpreadSauceTask>(true).Single();
        Assert.True(Inside(root, spread.spoon) && Inside(root, spread.nearEdge) && Inside(root, spread.farEdge));
        Assert.NotNull(spread.spoon!.GetComponent<CollisionPainter>());
        Assert.False(spread.spoon.GetComponent<Collider>()!.isTrigger);
        Assert.True(spread.TotalSwipe > 0 && spread.laneCount > 0);
        // The key is also the failure message, which names the sound that has no recipe.
        Assert.All(new[] { GameSounds.CrashCanySound, GameSounds.Whoosh }, k => Assert.True(KitchenSoundRecipes.ByKey.ContainsKey(k), k));
    }
}
