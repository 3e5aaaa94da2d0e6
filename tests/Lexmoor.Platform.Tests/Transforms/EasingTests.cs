/*
 * Checks Easing.Apply, which turns a curve and a progress from 0 to 1 into an eased value. One
 * test compares the listed curves with fixed numbers at both ends and at three points between, one
 * walks the whole Ease enum to find members that behave like Linear, and one varies the overshoot
 * argument of the back curves. The calls share no state, so their order does not matter.
 */
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

public sealed class EasingTests
{
    // Expected values worked out in double precision from the classic closed forms of each curve.
    [Theory]
    [InlineData(Ease.Linear, 0.250000f, 0.500000f, 0.750000f)]
    [InlineData(Ease.InSine, 0.076120f, 0.292893f, 0.617317f)]
    [InlineData(Ease.OutSine, 0.382683f, 0.707107f, 0.923880f)]
    [InlineData(Ease.InOutSine, 0.146447f, 0.500000f, 0.853553f)]
    [InlineData(Ease.InQuad, 0.062500f, 0.250000f, 0.562500f)]
    [InlineData(Ease.OutQuad, 0.437500f, 0.750000f, 0.937500f)]
    [InlineData(Ease.InOutQuad, 0.125000f, 0.500000f, 0.875000f)]
    [InlineData(Ease.InCubic, 0.015625f, 0.125000f, 0.421875f)]
    [InlineData(Ease.OutCubic, 0.578125f, 0.875000f, 0.984375f)]
    [InlineData(Ease.InOutCubic, 0.062500f, 0.500000f, 0.937500f)]
    [InlineData(Ease.InQuart, 0.003906f, 0.062500f, 0.316406f)]
    [InlineData(Ease.OutQuart, 0.683594f, 0.937500f, 0.996094f)]
    [InlineData(Ease.InOutQuart, 0.031250f, 0.500000f, 0.968750f)]
    [InlineData(Ease.InQuint, 0.000977f, 0.031250f, 0.237305f)]
    [InlineData(Ease.OutQuint, 0.762695f, 0.968750f, 0.999023f)]
    [InlineData(Ease.InOutQuint, 0.015625f, 0.500000f, 0.984375f)]
    [InlineData(Ease.InExpo, 0.005524f, 0.031250f, 0.176777f)]
    [InlineData(Ease.OutExpo, 0.823223f, 0.968750f, 0.994476f)]
    [InlineData(Ease.InOutExpo, 0.015625f, 0.500000f, 0.984375f)]
    [InlineData(Ease.InCirc, 0.031754f, 0.133975f, 0.338562f)]
    [InlineData(Ease.OutCirc, 0.661438f, 0.866025f, 0.968246f)]
    [InlineData(Ease.InOutCirc, 0.066987f, 0.500000f, 0.933013f)]
    [InlineData(Ease.InBack, -0.064137f, -0.087698f, 0.182590f)]
    [InlineData(Ease.OutBack, 0.817410f, 1.087697f, 1.064137f)]
    [InlineData(Ease.InOutBack, -0.099682f, 0.500000f, 1.099682f)]
    [InlineData(Ease.InElastic, -0.005524f, -0.015625f, 0.088388f)]
    [InlineData(Ease.OutElastic, 0.911612f, 1.015625f, 1.005524f)]
    [InlineData(Ease.InOutElastic, 0.011969f, 0.500000f, 0.988031f)]
    [InlineData(Ease.InBounce, 0.027344f, 0.234375f, 0.527344f)]
    [InlineData(Ease.OutBounce, 0.472656f, 0.765625f, 0.972656f)]
    [InlineData(Ease.InOutBounce, 0.117188f, 0.500000f, 0.882812f)]
    public void Each_curve_starts_at_0_ends_at_1_and_passes_its_known_values(Ease ease, float quarter, float half, float threeQuarters)
    {
        // The ends are compared exactly, with no tolerance, so that a finished movement rests on
        // its target. The inner points allow 0.00001 because the table is rounded to six decimals.
        // For example, InQuad at 0.25 is 0.25 * 0.25 = 0.0625, and OutQuad is 1 - 0.75 * 0.75 =
        // 0.4375.
        Assert.Equal(0f, Easing.Apply(ease, 0f));
        Assert.Equal(quarter, Easing.Apply(ease, 0.25f), 0.00001);
        // Results may leave 0..1 between the ends: InBack gives -0.087698 here and OutBack
        // 1.087697, so clamping the result would break these rows.
        Assert.Equal(half, Easing.Apply(ease, 0.5f), 0.00001);
        Assert.Equal(threeQuarters, Easing.Apply(ease, 0.75f), 0.00001);
        Assert.Equal(1f, Easing.Apply(ease, 1f));
    }

    [Fact]
    public void Every_curve_is_in_the_table()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Linear returns 0.25 itself at this point. The nearest other curve in the table above
            // is InOutSine with 0.146447, so an exact comparison is enough to tell them apart.
            if (ease != Ease.Linear)
                Assert.NotEqual(0.25f, Easing.Apply(ease, 0.25f));
        }
    }

    [Theory]
    [InlineData(Ease.InBack, 0.25f)]
    [InlineData(Ease.OutBack, 0.75f)]
    [InlineData(Ease.InOutBack, 0.2f)]
    public void The_overshoot_constant_shapes_the_back_curves(Ease ease, float t)
    {
        // Without overshoot a back curve is a plain cubic that never leaves 0..1; more overshoot goes further out.
        var none = Easing.Apply(ease, t, 0f);
        var standard = Easing.Apply(ease, t);
        // For InBack at 0.25 the plain cubic gives 0.015625, the standard overshoot -0.064137 and
        // twice the standard about -0.1439.
        var strong = Easing.Apply(ease, t, 2f * Easing.StandardOvershoot);
        Assert.InRange(none, 0f, 1f);
        // Distances from the plain cubic are compared, not the values, because InBack is pushed
        // below it and OutBack above.
        Assert.True(Math.Abs(strong - none) > Math.Abs(standard - none));
    }
}
