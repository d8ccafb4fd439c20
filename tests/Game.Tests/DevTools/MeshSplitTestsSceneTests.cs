using KitchenDays.Content;
using KitchenDays.Game.Tests.Loop;

namespace KitchenDays.Game.Tests.DevTools;

/// <summary>The mesh-splitting test components in their scene: slicing with children, shattering, splitting in a trigger, splitting at presses.</summary>
public sealed class MeshSplitTestsSceneTests : IDisposable
{
    readonly LoopRig rig = new();

    public MeshSplitTestsSceneTests()
    {
        SceneManager.LoadScene(MeshSplitTestsScene.Name);
        rig.Frames(2);
        Log.enabled = true;
    }

    public void Dispose() => rig.Dispose();

    static GameObject Named(string name) => GameObject.Find(name)!;

    [Fact]
    public void Each_test_component_breaks_what_it_is_given()
    {
        var cucumber = Named("cucumber");
        var block = Named("crash block");
        var split = Named("split block");
        rig.Seconds(3);

        // Slicing: the cucumber and its band, cut by the upright plane; each half carries its half of the band.
        Assert.False(cucumber.activeSelf);
        var halves = new[] { Named("cucumber_lower"), Named("cucumber_upper") };
        Assert.All(halves, h =>
        {
            Assert.Equal(ContactTags.Cutable, h.tag);
            Assert.Equal(MeshSplitTestsScene.CutableLayer, h.layer);
            Assert.NotNull(h.GetComponent<Rigidbody>());
            Assert.Equal([ContactTags.Hammer], h.GetComponent<Game.Fracture>()!.triggerOptions.triggerAllowedTags);
            Assert.Equal(1, h.transform.childCount);
            Assert.StartsWith("cucumber band", h.transform.GetChild(0).name);
        });
        Assert.True(rig.host.capturedLog!.Contains("cucumber 1"));
        Assert.True(rig.host.capturedLog.Contains("-------------------"));

        // Shattering: the falling block is gone and its hulls fly.
        Assert.False(block.activeSelf);
        Assert.True(EngineObject.FindObjectsOfType<MeshFilter>().Count(f => f.name.StartsWith("crash block_")) >= 2);

        // Splitting in the trigger: the block is replaced by parts that carry its settings; index lists were logged.
        Assert.True(split == null, "the split block is still there");
        var parts = EngineObject.FindObjectsOfType<RavelTestMeshDestroy>().Where(p => p.name == "split block").ToList();
        Assert.True(parts.Count >= 2);
        Assert.All(parts, p =>
        {
            Assert.Equal(ContactTags.Cutable, p.tag);
            Assert.True(p.GetComponent<MeshCollider>()!.convex);
            Assert.Equal(40, p.ExplodeForce);
        });
        Assert.Contains(rig.host.capturedLog.entries, e => e.message.StartsWith("0 ") && e.message.Contains(','));
    }

    [Fact]
    public void Splitting_at_every_press_stops_once_the_parts_are_small()
    {
        int Splitters() => EngineObject.FindObjectsOfType<RavelTestDestroy>().Length;
        int presses = 0;
        rig.host.pointer!.Tap(new Vector2(100, 100));
        rig.Frames(4);
        Assert.True(Splitters() >= 1, "the first press split nothing");
        for (presses = 1; presses < 400 && Splitters() > 0; presses++)
        {
            rig.host.pointer.Tap(new Vector2(100, 100));
            rig.Frames(4);
        }
        Assert.Equal(0, Splitters());
        int pieces = EngineObject.FindObjectsOfType<MeshFilter>().Count(f => f.name == "melon");
        Assert.InRange(pieces, 4, 400);
    }
}
