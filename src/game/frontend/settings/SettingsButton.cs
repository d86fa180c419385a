namespace Skarnholt.Game;

/// <summary>Shows a setting and flips it. Its first set of looks is for off, and its second for on.</summary>
public class SettingsButton : ButtonRotator
{
    public required string SettingsName { get; init; }

    /// <summary>Raised when the setting has changed.</summary>
    public VoidEvent SwitchEvent { get; } = new();

    public virtual void OnClick() => Settings.ToggleSettings(SettingsName);

    public void SetOptionButton(bool enabled) => SetButton(enabled ? 1 : 0);

    protected virtual void LoadButton() => SetOptionButton(Settings.GetBoolSettings(SettingsName));

    protected virtual void SubscribeEvent() => Follow<bool>(Settings.SubscribeOnChange, SetOptionButton);

    /// <summary>The subscription outlives the button's scene, and does nothing from then on.</summary>
    protected void Follow<T>(Action<string, Action<T>> subscribe, Action<T> apply) => subscribe(SettingsName, value =>
    {
        if (this.IsAlive())
        {
            apply(value);
            SwitchEvent.Raise();
        }
    });

    protected override void WhenStarted()
    {
        LoadButton();
        SubscribeEvent();
    }
}
