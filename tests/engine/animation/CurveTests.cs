/*
 * Checks curves against values that can be worked out by hand: a parabola, a peak between two keys
 * and a moved key.
 */
namespace Skarnholt.Engine.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(9f, 4f)]
    public void KeysOnAParabolaGiveThatParabola(float time, float value) =>
        Assert.Equal(value, new Curve(new(2, 4, Slope: 4), new(0, 0)).Evaluate(time), 0.0001f);

    [Fact]
    public void TheLargestValueIsFoundWhereASlopeCarriesTheCurveAboveItsKeys()
    {
        // The cubic through these keys is 4t³ - 9t² + 6t, which reaches 1.25 at 0.5.
        var overshooting = new Curve(new(0, 0, Slope: 6), new(1, 1));
        var peak = Enumerable.Range(0, 1001).Max(i => overshooting.Evaluate(i / 1000f));

        Assert.Equal(1, Curve.Through(0.2f, 1, 0.5f).Largest);
        Assert.Equal(peak, overshooting.Largest, 0.001f);
        Assert.True(peak > 1.2f);
    }

    [Fact]
    public void MovingAKeyLeavesTheSharedCurveAlone()
    {
        var shared = Curve.Through(0, 1, 0);

        var own = shared.WithKeyMoved(1, 0.2f);

        // The middle key moves from 0.5 to 0.2 and keeps its value of 1.
        Assert.Equal((1, 1), (own.Evaluate(0.2f), shared.Evaluate(0.5f)));
    }
}
