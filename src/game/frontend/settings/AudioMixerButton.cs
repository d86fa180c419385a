namespace Skarnholt.Game;

/// <summary>The button of the music or the sound, which also mutes that group of the mixer.</summary>
public sealed class AudioMixerButton : SettingsButton
{
    protected override void SubscribeEvent() => Follow<bool>(Settings.SubscribeOnChange, enabled =>
    {
        SetOptionButton(enabled);
        AudioController.ChangeGroupMute(SettingsName, enabled);
    });
}
