/*
 * Plays the break workshop scene for three seconds and checks the outcome: a broken bar, freed
 * cookie pieces and syrup on the pancake. Bar, pieces and pancake are looked up before the run and
 * the same references are read after it, so the assertions follow one set of objects through the
 * change.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Content;

public class BreakWorkshopContentTests
{
    [Fact]
    public void The_mallet_breaks_the_bar_the_spoon_frees_the_cookie_and_the_syrup_paints_the_pancake()
    {
        using var host = new GameHost(HostOptions.ForTests(rethrowHookExceptions: true));
        EventManager.Instance.RemoveAllListeners();
        GameContent.Register();
        SceneManager.LoadScene(BreakWorkshopScene.Name);
        host.RunFrames(2);
        var bar = EngineObject.FindObjectsOfType<CrumblingFracture>().Single(f => f.currentRefractureCount == 0);
        var pieces = EngineObject.FindObjectsOfType<UnfreezeFragment>();
        Assert.Equal(6, pieces.Length);
        Assert.All(pieces, p => Assert.True(p.isFrozen));
        var pancake = EngineObject.FindObjectOfType<Paintable>()!;

        host.RunSeconds(3);

        Assert.Equal(FractureState.Broken, bar.state);
        // Filtering by the bar's fragment root keeps the cookie's pieces out of the material
        // check.
        var fragments = EngineObject.FindObjectsOfType<MeshFilter>().Where(f => f.transform.parent == bar.fragmentRoot!.transform).ToArray();
        Assert.NotEmpty(fragments);
        // Pieces show the lighter inside on their cut faces.
        Assert.All(fragments, f => Assert.Equal(BreakWorkshopScene.ChocolateInside, f.GetComponent<MeshRenderer>()!.sharedMaterials[1]!.color));
        Assert.All(pieces, p => Assert.False(p.isFrozen));
        Assert.All(pieces, p => Assert.True(p.transform.position.Y > -0.02f, $"{p.name} fell through the counter"));
        // A texel counts as painted once its mask alpha is above zero, however faint.
        int painted = pancake.getMask!.PixelSpan.ToArray().Count(c => c.a > 0);
        Assert.True(painted > 1000, $"syrup painted {painted} texels");
    }
}
