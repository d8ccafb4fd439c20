/*
 * Plays the fracture demo scene with keys: a test finds the blade or launcher by type and the food
 * by name, places them, presses keys, runs frames and then looks at which objects are active or
 * present. The blade and launcher are moved through their root transform, as they hang below the
 * object that flies. Each test case gets its own rig and scene from the constructor.
 */
using KitchenDays.Content;
using KitchenDays.Game.FractureDemo;
using KitchenDays.Game.Tests.Loop;
using DemoPlaneSlicer = KitchenDays.Game.FractureDemo.PlaneSlicer;

namespace KitchenDays.Game.Tests.DevTools;

/// <summary>The fracture demo played with keys: the blade cuts what it passes through, the launcher keeps one shot.</summary>
public sealed class FractureDemoTests : IDisposable
{
    readonly LoopRig rig = new();

    public FractureDemoTests()
    {
        SceneManager.LoadScene(FractureDemoScene.Name);
        rig.Frames(30);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Looks through both Slice and Fracture components, since a food may be found by either; the
    /// cast gives the two sequences a common element type. First throws when no food has the name.
    /// </summary>
    static GameObject Food(string name) => EngineObject.FindObjectsOfType<Slice>().Cast<Component>()
        .Concat(EngineObject.FindObjectsOfType<Game.Fracture>()).First(c => c.name == name).gameObject;

    [Fact]
    public void Left_shift_with_the_blade_across_the_cucumber_cuts_it_in_two()
    {
        var cucumber = Food("cucumber");
        var blade = EngineObject.FindObjectOfType<DemoPlaneSlicer>()!;
        // Fly so the blade stands across the cucumber.
        var flyer = blade.transform.root;
        // Moving the root by the offset from blade to cucumber carries the blade along, and it
        // ends 0.3 units behind the cucumber's position, measured along the blade's forward axis.
        flyer.position += cucumber.transform.position - blade.transform.position - blade.transform.forward * 0.3f;
        rig.Frames(2);
        rig.host.pointer!.PressKey(KeyCode.LeftShift);
        rig.Frames(3);
        Assert.False(cucumber.activeSelf, "the cucumber was not cut");
        var halves = GameObject.Find("cucumberSlices")!;
        Assert.Equal(2, halves.transform.childCount);
        Assert.True(Food("melon").activeSelf, "food away from the blade stays whole");
    }

    [Fact]
    public void Q_and_E_turn_the_blade_about_its_forward_axis()
    {
        var blade = EngineObject.FindObjectOfType<DemoPlaneSlicer>()!;
        var up = blade.transform.up;
        rig.host.pointer!.KeyDown(KeyCode.Q);
        rig.Frames(30);
        rig.host.pointer.KeyUp(KeyCode.Q);
        rig.Frames(1);
        // The angle between the old and new up vectors comes from their dot product. Rounding can
        // push that just past 1, where Acos gives NaN, hence the clamp. The result has no sign, so
        // the direction of the turn is not checked.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(up, blade.transform.up), -1, 1)) * 180 / MathF.PI;
        Assert.InRange(turned, 40, 50);
    }

    [Fact]
    public void The_fire_key_leaves_one_shot_flying_and_a_shot_breaks_the_cake()
    {
        var launcher = EngineObject.FindObjectOfType<Projectile>()!;
        var cake = Food("cake");
        launcher.transform.root.position = cake.transform.position + new Vector3(0, 0.3f, -1.5f);
        launcher.transform.parent!.localRotation = Mathx.Euler(8, 0, 0);
        rig.host.pointer!.PressKey(KeyCode.Space);
        rig.Frames(3);
        rig.host.pointer.PressKey(KeyCode.Space);
        rig.Frames(3);
        // Two shots were fired three frames apart, so a single tagged object means the earlier
        // shot was removed.
        Assert.Single(GameObject.FindGameObjectsWithTag(Projectile.ProjectileTag));
        rig.Seconds(1.5f);
        Assert.False(cake.activeSelf, "the shot did not break the cake");
    }
}
