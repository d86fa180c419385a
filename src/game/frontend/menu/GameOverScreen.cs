namespace Skarnholt.Game;

/// <summary>A panel over the whole screen, with a picture to suit the screen's shape and one way out.</summary>
public sealed class GameOverScreen : Singleton<GameOverScreen>
{
    private Action? _backButtonAction;

    public required Image _background { get; init; }

    /// <summary>The picture for a 4:3 screen.</summary>
    public required Sprite _ipad { get; init; }

    /// <summary>The picture for every other shape.</summary>
    public required Sprite _iphone { get; init; }

    public void Show(Action? backAction)
    {
        _background.Sprite = ScreenShape.IsTablet ? _ipad : _iphone;
        var group = Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer, group.Interactable) = (1, true, true);
        _backButtonAction = backAction;
    }

    public void BackToMenu() => _backButtonAction?.Invoke();
}
