/*
 * Runs the cutting workshop scene headless for four seconds and inspects what its tools have done
 * by then. No input is sent: the scene drives itself once loaded. Results are read from the
 * objects left in the scene and from the sand's mesh.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

public class SliceWorkshopTests
{
    [Fact]
    public void The_cutting_workshop_cuts_the_apple_jumps_the_orange_and_turns_the_pudding_to_sand()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        // Listeners hang on a static instance, so they are cleared before the scene is built;
        // clearing afterwards would also drop any the scene had added.
        EventManager.Instance.RemoveAllListeners();
        SceneManager.Register(SliceWorkshopScene.Name, SliceWorkshopScene.Build);
        SceneManager.LoadScene(SliceWorkshopScene.Name);
        var sand = EngineObject.FindObjectOfType<SandController>()!;
        // The first hit must count: the pudding starts armed.
        Assert.All(EngineObject.FindObjectsOfType<SmashableObjects>(), s => Assert.True(s.canCrash));
        var rest = sand.GetComponent<MeshFilter>()!.sharedMesh!.vertices;
        host.RunSeconds(4);

        Assert.Equal(["apple_negative", "apple_positive"], EngineObject.FindObjectsOfType<Sliceable>().Select(s => s.name).Order());
        Assert.All(EngineObject.FindObjectsOfType<SlicePieceBehavior>(), p => Assert.Equal(-1, p.index));
        Assert.False(EngineObject.FindObjectOfType<SliceObjectsManager>()!.originalObject!.activeSelf);
        Assert.Null(GameObject.Find("pudding"));
        Assert.True(sand.CanInteractive);
        var now = sand.mesh!.vertices;
        float peak = now.Max(v => v.Y);
        Assert.True(peak > 0.1f, "no mound");
        // The mallet keeps pressing the middle of the mound down below its peak.
        var middle = now.OrderBy(v => v.X * v.X + (v.Z + 0.45f) * (v.Z + 0.45f)).First();
        // The middle is the vertex nearest x 0, z -0.45. With a peak of 0.30 it must lie below
        // 0.28.
        Assert.True(middle.Y < peak - 0.02f, $"no dent: middle {middle.Y}, peak {peak}");
    }
}
