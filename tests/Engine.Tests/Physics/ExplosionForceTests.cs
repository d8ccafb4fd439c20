namespace KitchenDays.Engine.Tests;

public class ExplosionForceTests
{
    // Force 100, radius 10, centre at the origin, body along +x.
    [Theory]
    [InlineData(0.0f, 100f)]   // at the centre: full strength (pushed up, there is no other way)
    [InlineData(5.0f, 50f)]    // half way: half strength
    [InlineData(9.99f, 0.1f)]  // at the edge: almost nothing
    [InlineData(10f, 0f)]      // on the radius: nothing
    [InlineData(25f, 0f)]      // beyond: nothing
    public void FallsOffLinearlyToTheRadius(float distance, float expected)
    {
        var f = ExplosionForce.At(new Vector3(distance, 0, 0), 100f, Vector3.Zero, 10f, 0f);
        Assert.Equal(expected, f.Length(), 2);
        if (expected > 0 && distance > 0) Assert.True(f.X > 0 && MathF.Abs(f.Y) < 1e-4f, $"direction {f}");
        if (distance == 0) Assert.True(f.Y > 0, $"direction {f}");
    }

    [Fact]
    public void UpwardsModifierLiftsBodiesBesideTheCentre()
    {
        var flat = ExplosionForce.At(new Vector3(3, 0, 0), 10f, Vector3.Zero, 0f, 0f);
        var lifted = ExplosionForce.At(new Vector3(3, 0, 0), 10f, Vector3.Zero, 0f, 2f);
        Assert.Equal(0f, flat.Y, 4);
        Assert.True(lifted.Y > 0f);
        Assert.Equal(10f, lifted.Length(), 3); // radius 0: no falloff
    }
}
