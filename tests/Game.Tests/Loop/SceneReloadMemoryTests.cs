/*
 * Loads the boot, home and play scenes in one host, then keeps switching between home and play to
 * prove that later visits reuse what the first visits built. The first visits set the baselines
 * for textures, meshes and template roots, and later states are compared with them. HomeTextures
 * and HomeMeshes read the objects that exist at the moment of the call, so they describe home only
 * while the home scene is loaded.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Loop;

public class SceneReloadMemoryTests
{
    [Fact]
    public void Loading_the_home_and_play_scenes_again_builds_no_new_templates_or_models()
    {
        using var host = new GameHost(HostOptions.ForTests());
        GameContent.Register();
        SceneManager.LoadScene(BootScene.Name);
        host.RunFrames(2);
        SceneManager.LoadScene(HomeScene.Name);
        host.RunFrames(3);
        var homeTextures = HomeTextures();
        // A picture that was not found would be null now and null later, and the comparison after
        // the reloads would pass without checking it.
        Assert.DoesNotContain(null, homeTextures);
        var homeMeshes = HomeMeshes();
        Assert.NotEmpty(homeMeshes);
        SceneManager.LoadScene(GamePlayScene.Name);
        host.RunFrames(3);
        // Taken only after both scenes have been loaded once, so templates built on a first visit
        // do not count as added.
        var before = host.scenes.templates._roots.ToHashSet();
        for (int round = 0; round < 3; round++)
            foreach (var scene in new[] { HomeScene.Name, GamePlayScene.Name })
            {
                SceneManager.LoadScene(scene);
                host.RunFrames(3);
            }
        var added = host.scenes.templates._roots.Where(r => !before.Contains(r)).GroupBy(r => r.name).Select(g => g.Key + " x" + g.Count());
        Assert.Empty(added);
        // Home's tile and backdrop pictures are drawn and uploaded once, not at every visit.
        SceneManager.LoadScene(HomeScene.Name);
        host.RunFrames(3);
        Assert.Equal(homeTextures, HomeTextures());
        // Nor are its models: rebuilt, they would be made, uploaded and kept alive again at every visit.
        Assert.Empty(HomeMeshes().Where(m => !homeMeshes.Contains(m)).Select(m => m.name).Distinct().Order());
        // Every scene hands out the one catalogue the level list names.
        Assert.Same(SharedContent.Food, SharedContent.Food);
        Assert.Same(SharedContent.Levels.LevelGroup[0].NeedToUnlockIngredients[0], SharedContent.Food.Get("water"));
    }

    static HashSet<Mesh> HomeMeshes()
    {
        // Compares by identity, so a rebuilt mesh counts as new even if its contents match.
        var meshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        foreach (var f in EngineObject.FindObjectsOfType<MeshFilter>())
            if (f.sharedMesh != null) meshes.Add(f.sharedMesh);
        foreach (var r in EngineObject.FindObjectsOfType<SkinnedMeshRenderer>())
            if (r.sharedMesh != null) meshes.Add(r.sharedMesh);
        return meshes;
    }

    static List<Texture?> HomeTextures() =>
        new[] { "floor", "back wall", "backdrop" }.Select(n => GameObject.Find(n)?.GetComponent<MeshRenderer>()?.sharedMaterial?.mainTexture).ToList();
}
