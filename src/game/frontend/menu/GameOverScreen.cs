namespace Skarnholt.Game;

/// <summary>A panel over the whole screen, with a picture to suit the screen's shape and one way out.</summary>
public sealed class GameOverScreen : Singleton<GameOverScreen>
{
    private const float NarrowAspect = 4f / 3;
    private const float Tolerance = 0.001f;

    private Action? _backButtonAction;

    public required Image _background { get; init; }

    /// <summary>The picture for a 4:3 screen.</summary>
    public required Sprite _ipad { get; init; }

    /// <summary>The picture for every other shape.</summary>
    public required Sprite _iphone { get; init; }

    public void Show(Action? backAction)
    {
        _background.Sprite = Math.Abs(Camera.Main!.Aspect - NarrowAspect) < Tolerance ? _ipad : _iphone;
        var group = Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer, group.Interactable) = (1, true, true);
        _backButtonAction = backAction;
    }

    public void BackToMenu() => _backButtonAction?.Invoke();
}
