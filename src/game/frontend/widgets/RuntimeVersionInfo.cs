using System.Globalization;

namespace Skarnholt.Game;

/// <summary>Shows the program's version.</summary>
public sealed class RuntimeVersionInfo : Component
{
    /// <summary>{0} stays empty, and {1} is the version.</summary>
    public string Format { get; set; } = "{0} v.{1}";

    public required Label VersionText { get; set; }

    protected override void WhenStarted() =>
        VersionText.Text = string.Format(CultureInfo.InvariantCulture, Format, "", App.Version);
}
