using KitchenDays.Engine.Raylib;

namespace KitchenDays.Engine.Tests.Rendering;

public class FrustumTestTests
{
    [Theory]
    [InlineData(0, 0, 5, 0.1f, true)]        // straight ahead
    [InlineData(0, 0, -5, 1f, false)]        // behind
    [InlineData(0, 0, -0.5f, 1f, true)]      // behind but big enough to reach past the near plane
    [InlineData(0, 0, 2000, 1f, false)]      // beyond far
    [InlineData(10, 0, 5, 0.5f, false)]      // far to the right
    [InlineData(3.2f, 0, 5, 0.5f, true)]     // just past the right edge, its radius pokes in
    [InlineData(0, 4, 5, 0.5f, false)]       // above the top edge
    [InlineData(0, 2.8f, 5, 0.5f, true)]     // at the top edge
    public void Spheres_outside_the_view_are_left_out(float x, float y, float z, float r, bool expected)
    {
        // 60 degrees vertical, square view: edges at |x| = |y| = z * tan(30°) ≈ 2.89 at z = 5.
        Assert.Equal(expected, FrustumTest.SphereInView(new Vector3(x, y, z), r, 60, 1, 0.3f, 1000));
    }
}
