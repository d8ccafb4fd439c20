/*
 * Checks helpers that extend transforms and game objects: removing children, setting layers,
 * searching parents and switching objects on or off. Each test builds a small hierarchy in a
 * headless host and inspects it afterwards.
 */
namespace KitchenDays.Game.Tests.UIHelpers;

public class ExtensionsTests
{
    [Fact]
    public void Children_go_at_the_end_of_the_frame_or_at_once()
    {
        using var host = ScreenKit.Host();
        var a = new GameObject("a");
        for (int i = 0; i < 3; i++) new GameObject("child" + i, a.transform);
        a.transform.RemoveAllChilds();
        // Removal is deferred: the children are still counted until the tick ends the frame. The
        // editor variant below removes them immediately.
        Assert.Equal(3, a.transform.childCount);
        host.Tick();
        Assert.Equal(0, a.transform.childCount);

        var b = new GameObject("b");
        for (int i = 0; i < 3; i++) new GameObject("child" + i, b.transform);
        b.transform.RemoveAllChildsEditor();
        Assert.Equal(0, b.transform.childCount);
    }

    [Fact]
    public void Layers_and_parent_search_cover_the_whole_tree()
    {
        using var host = ScreenKit.Host();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        var canvas = root.AddComponent<Canvas>();

        root.SetLayerRecursively(5);
        Assert.Equal(5, leaf.layer);
        Assert.Same(canvas, GameUltilities.Instance.GetComponentOnParent<Canvas>(leaf));
        Assert.Null(GameUltilities.Instance.GetComponentOnParent<Button>(leaf));

        GameObject? none = null;
        // An extension method can be called on a null reference, so this must return quietly
        // instead of throwing.
        none.SetActiveExtend(false);
        leaf.SetActiveExtend(false);
        Assert.False(leaf.activeSelf);
    }
}
