/*
 * Shows the menu under a clock fixed at noon of a given day, and checks that the greeting appears
 * on the first and last day of Yule but not on the days just outside.
 */
using System.Globalization;
using Skarnholt.Game;

namespace Skarnholt.Content.Tests;

public sealed class GreetingTests : EngineTest
{
    [Theory]
    [InlineData("2027-12-19", false)]
    [InlineData("2027-12-20", true)]
    [InlineData("2028-01-06", true)]
    [InlineData("2028-01-07", false)]
    public void YuleLastsOverTheNewYear(string day, bool isGreeted)
    {
        Clock.Calendar = new Noon(day);
        GameContent.Install();
        Scenes.Load(LevelManager.MenuSceneIndex);
        RunFrames(3);

        Assert.Equal(isGreeted, Find.All<Label>().Exists(label => label.Text == "Merry Yule!"));
    }

    private sealed class Noon(string day) : TimeProvider
    {
        /// <summary>
        /// With UTC as local time, the day is the same on any machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() =>
            DateTimeOffset.Parse($"{day}T12:00Z", CultureInfo.InvariantCulture);
    }
}
