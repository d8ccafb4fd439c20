/*
 * Loads the workshop scene headless, lets it run for 3.5 seconds without input and then reads the
 * end state of its pieces. GameContent.Register has to come before the load, which finds the scene
 * by name. The checks are independent of each other but share that single run, so a change to the
 * scene's timing can affect several.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

/// <summary>The workshop sandbox, run headless: each piece does its job without a task around it.</summary>
public class WorkshopTests
{
    [Fact]
    public void The_workshop_fries_lands_sticks_paints_and_outlines()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        GameContent.Register();
        SceneManager.LoadScene(WorkshopScene.Name);
        host.RunSeconds(3.5f);

        var chicken = EngineObject.FindObjectOfType<ChickenFriedInOil>()!;
        Assert.False(chicken.canTrigger);
        Assert.True(chicken.meatProcessIndex >= 1);
        var oil = GameObject.Find("oil")!.transform.position.Y;
        // The band is relative to the oil's own height: with oil at 1.0 the chicken must rest
        // between 0.9 and 1.15.
        Assert.InRange(chicken.transform.position.Y, oil - 0.1f, oil + 0.15f);
        Assert.All(EngineObject.FindObjectsOfType<DecoratePieceBehavior>(), d =>
        {
            Assert.Equal("icing", d.transform.parent!.name);
            // A kinematic piece is no longer moved by gravity, so it stays where it stuck.
            Assert.True(d.GetComponent<Rigidbody>()!.isKinematic);
        });
        Assert.All(EngineObject.FindObjectsOfType<FruitBehavior>(), f => Assert.False(f.canSpawn));
        Assert.False(EngineObject.FindObjectOfType<ColaBottleBehavior>()!.canImpact);
        Assert.NotEqual(Palette.Milk, GameObject.Find("drink")!.GetComponent<MeshRenderer>()!.material!.color);
        Assert.True(EngineObject.FindObjectOfType<OutlineScript>()!.outlineRenderer!.enabled);
        Assert.Equal(1, GameObject.Find("effects")!.transform.childCount);
    }
}
