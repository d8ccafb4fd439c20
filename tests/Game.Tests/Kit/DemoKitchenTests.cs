/*
 * Loads the demo kitchen scene through its registered name and checks that it can be drawn: a main
 * camera, a directional light, complete meshes and materials, the food in view and a sky. The
 * scene must be registered by GameContent before it is loaded, and a few frames run before the
 * render registry is read.
 */
using KitchenDays.Content;

namespace KitchenDays.Game.Tests.Kit;

public class DemoKitchenTests
{
    [Fact]
    public void The_demo_kitchen_builds_with_a_main_camera_a_sun_and_fully_dressed_renderers()
    {
        using var host = new GameHost(HostOptions.ForTests());
        GameContent.Register();
        Assert.Contains(DemoKitchenScene.Name, GameContent.sceneNames);
        SceneManager.LoadScene(DemoKitchenScene.Name);
        host.RunFrames(5);

        var cam = Camera.main;
        Assert.True(cam != null, "a camera tagged MainCamera");
        var reg = host.GetSystem<RenderRegistry>();
        Assert.Contains(reg.lights, l => l.type == LightType.Directional);
        var meshes = reg.renderers.OfType<MeshRenderer>().ToList();
        Assert.True(meshes.Count >= 8);
        foreach (var r in meshes)
        {
            var mesh = r.drawnMesh;
            Assert.True(mesh != null && mesh.vertexCount > 0, $"{r.name} has a mesh");
            // A submesh without a material of its own could not be drawn properly, so there must
            // be at least as many materials as submeshes.
            Assert.True(r.materialCount >= mesh!.subMeshCount, $"{r.name} has a material for each of its {mesh.subMeshCount} submeshes");
        }
        // The food sits in front of the camera, inside its view.
        foreach (var food in new[] { "tomato", "cheese", "bread", "plate", "knife" })
        {
            var go = GameObject.Find(food);
            Assert.True(go != null, food);
            var p = cam!.WorldToViewportPoint(go!.transform.position);
            // In viewport coordinates the visible area runs from 0 to 1 on X and Y, and a positive
            // Z means in front of the camera. Only the object's position is tested, not its whole
            // outline.
            Assert.True(p.Z > 0 && p.X is > 0 and < 1 && p.Y is > 0 and < 1, $"{food} is in view at {p}");
        }
        Assert.NotNull(RenderSettings.skybox);
        Assert.True(RenderSettings.skybox!.HasProperty(MaterialPropertyNames.Rotation));
    }
}
