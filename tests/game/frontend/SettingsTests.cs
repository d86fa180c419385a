/*
 * Tests settings kept in the preferences, the callbacks told of their changes, and the control
 * layout that swaps sides. Values go in through Preferences or Settings and are read back through
 * the other, which shows what is really stored and what is only a default.
 */
namespace Skarnholt.Game.Tests;

public sealed class SettingsTests : EngineTest
{
    [Fact]
    public void DefaultsAreNotStoredAndOnlyAStoredOneReadsAsOn()
    {
        // A stored 2 reads as off, so not every value other than zero means on.
        Preferences.SetInt("Music", 2);
        Assert.Equal((false, true), (Settings.GetBoolSettings("Music"), Settings.GetBoolSettings("Sound")));
        Assert.Equal("English", Settings.GetStringSettings("Lang"));
        Assert.False(Preferences.HasKey("Sound") || Preferences.HasKey("Lang"));
    }

    [Fact]
    public void AChangeIsStoredAndToldToTheLastSubscriberOnly()
    {
        List<string> told = [];
        Settings.SubscribeOnChange("Sound", (bool on) => told.Add($"first {on}"));
        Settings.SubscribeOnChange("Sound", (bool on) => told.Add($"second {on}"));
        Settings.SubscribeOnChange("Lang", (string language) => told.Add(language));
        // Lang is a text setting, so this callback is neither called nor takes the place of the
        // text one, though it came last.
        Settings.SubscribeOnChange("Lang", (bool _) => told.Add("not a flag"));
        Settings.ToggleSettings("Sound");
        Settings.ChangeStringSettings("Lang", "Svenska");
        Assert.Equal(["second False", "Svenska"], told);
        // The fallback of 1 proves that the 0 is really stored.
        Assert.Equal((0, "Svenska"), (Preferences.GetInt("Sound", 1), Preferences.GetString("Lang")));
    }

    [Fact]
    public void TheLeftHandedLayoutSwapsSidesWithoutMirroringTheControls()
    {
        var panel = new SceneObject("Controls");
        var control = panel.AddChild("Jump").Placement;
        control.LocalPosition = new(5, 0, 0);
        panel.Add<PlayerUISwitcher>();
        RunFrames();
        // The position changes sign but the scale does not; a panel merely flipped by -1 would
        // turn both negative and mirror the picture.
        Assert.Equal((-5, 1), (control.Position.X, control.Scale.X));
    }
}
