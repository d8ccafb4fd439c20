/*
 * Checks the easing curves through EaseFunctions.Evaluate, which maps a time from 0 to 1 to a
 * progress value. One test covers the whole enum for end points and finite values, one compares
 * known points, and two look at curves that rise above 1. The curves are sampled in small steps
 * where a peak or a bad value could hide between the ends.
 */
namespace KitchenDays.Engine.Tests.Tweening;

public class EaseFunctionsTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so a new ease is covered without touching the test.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 4);
        // Adding 0.01 repeatedly gathers rounding error and may not land on 1 exactly, which is
        // why the ends are checked separately above.
        for (float t = 0f; t <= 1f; t += 0.01f)
            Assert.True(float.IsFinite(EaseFunctions.Evaluate(ease, t)), $"{ease} at {t}");
    }

    /// <summary>
    /// Unset has to behave like OutQuad. Two worked values: InExpo at 0.5 is 2^(10 * 0.5 - 10) =
    /// 0.03125, and OutBounce at 1 / 2.75 is the first touch, 7.5625 / 2.75^2 = 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Known_points_of_the_curves(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutBack)]
    public void Overshooting_eases_pass_beyond_one(Ease ease)
    {
        float max = 0f;
        for (float t = 0f; t <= 1f; t += 0.005f) max = MathF.Max(max, EaseFunctions.Evaluate(ease, t));
        // The limit is 1.01 and not 1, so rounding near the end cannot pass for an overshoot.
        Assert.True(max > 1.01f, $"{ease} peaked at {max}");
    }

    [Fact]
    public void Back_overshoot_setting_changes_how_far_it_goes()
    {
        // Highest sampled value of OutBack for the overshoot setting s.
        float Peak(float s)
        {
            float m = 0f;
            for (float t = 0f; t <= 1f; t += 0.005f) m = MathF.Max(m, EaseFunctions.Evaluate(Ease.OutBack, t, s));
            return m;
        }
        Assert.True(Peak(3f) > Peak(1f));
        Assert.Equal(1f, Peak(0f), 3); // no overshoot at all
    }
}
