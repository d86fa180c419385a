/*
 * Checks how a buffer's length in milliseconds grows, either a step at a time when it runs dry or
 * at once under processor pressure, and how that pressure is read from the system's report.
 */
namespace Skarnholt.Desktop.Tests;

public sealed class CushionTests
{
    [Fact]
    public void EachDrySpellWidensTheBufferUntilItsMost()
    {
        var cushion = new Cushion();
        var sizes = new List<(bool, int)>();
        for (var spell = 0; spell < 4; spell++)
        {
            // The tuple is filled from left to right, so the length is read after RanDry has
            // acted, and the flag tells whether it grew.
            sizes.Add((cushion.RanDry(), cushion.Milliseconds));
        }

        Assert.Equal([(true, 150), (true, 300), (false, 300), (false, 300)], sizes);
    }

    [Fact]
    public void AMachineWithEveryCoreBusyWidensTheBufferAtOnceAndForGood()
    {
        var cushion = new Cushion();
        var sizes = new List<(bool, int)>();
        foreach (var pressure in (double?[])[null, 0.4, 9.9, 30.7, 0.2])
        {
            // A pressure of 9.9 leaves the 60 milliseconds alone and 30.7 goes straight to 300,
            // which the calm 0.2 afterwards does not undo.
            sizes.Add((cushion.Weigh(pressure), cushion.Milliseconds));
        }

        Assert.Equal([(false, 60), (false, 60), (false, 60), (true, 300), (false, 300)], sizes);
    }

    /// <summary>
    /// Only avg10 of the "some" line counts. Without a number there the answer is null, which is
    /// not the same as a pressure of 0.
    /// </summary>
    [Theory]
    [InlineData("some avg10=30.69 avg60=30.19 avg300=27.73 total=5656076183\n"
        + "full avg10=0.00 avg60=0.00 avg300=0.00 total=0\n", 30.69)]
    [InlineData("some avg10=0.00 avg60=0.00 avg300=0.00 total=0", 0.0)]
    [InlineData("some avg10=12.5", 12.5)]
    [InlineData("full avg10=5.00 avg60=0.00", null)]
    [InlineData("some avg10=lots avg60=0.00", null)]
    [InlineData("", null)]
    public void ThePressureIsReadFromTheSystemsReport(string report, double? percent) =>
        Assert.Equal(percent, CpuPressure.Parse(report));
}
