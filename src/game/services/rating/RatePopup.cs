namespace Skarnholt.Game;

/// <summary>Asks for a rating after a level, until the player has gone to the store or refused.</summary>
public sealed class RatePopup : Component
{
    private const string RatedKey = "GameRated";
    private const string AppleStoreHost = "apps.apple.com";

    /// <summary>The game's identifier in the Android store.</summary>
    public string GoogleLink { get; set; } = "";

    /// <summary>The game's identifier in the iOS store.</summary>
    public string AppleLink { get; set; } = "";

    public VoidEvent OnNo { get; } = new();

    public VoidEvent OnYes { get; } = new();

    public VoidEvent OnLater { get; } = new();

    public Action? OnClose { get; private set; }

    /// <param name="onClose">Runs when the prompt closes, or at once if it is not to be shown.</param>
    public void Show(Action? onClose)
    {
        if (Preferences.GetInt(RatedKey) != 0)
        {
            onClose?.Invoke();
            return;
        }

        OnClose = onClose;
        ShowUI();
    }

    public void ShowUI() => SetShown(true);

    public void HideUI()
    {
        SetShown(false);
        OnClose?.Invoke();
    }

    public void ClickYes() => OnYes.Raise();

    public void ClickNo() => OnNo.Raise();

    public void ClickLater() => OnLater.Raise();

    public void OpenShop()
    {
        NeverAskAgain();
        OpenGooglePlay();
        HideUI();
    }

    public void OnCloseClick()
    {
        NeverAskAgain();
        HideUI();
    }

    public void OnLaterClick() => HideUI();

    public void OpenGooglePlay() => App.OpenUrl("market://details?id=" + GoogleLink);

    public void OpenItunes() => App.OpenUrl($"itms://{AppleStoreHost}/app/apple-store/{AppleLink}?mt=8");

    private static void NeverAskAgain()
    {
        Preferences.SetInt(RatedKey, 1);
        Preferences.Save();
    }

    private void SetShown(bool shown)
    {
        var group = Require<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksPointer) = (shown ? 1 : 0, shown, shown);
    }
}
