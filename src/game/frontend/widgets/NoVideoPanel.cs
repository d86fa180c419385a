namespace Skarnholt.Game;

/// <summary>A picture that counts some seconds down, in real time, and then calls back.</summary>
public sealed class NoVideoPanel : Component
{
    private Action? _onDisableCallback;

    public required Image _background { get; init; }

    /// <summary>Its fill is the share of the time that is left.</summary>
    public required Image _clock { get; init; }

    public required Label _time { get; init; }

    /// <summary>In seconds.</summary>
    public required int _timeToClose { get; init; }

    /// <summary>The pictures for a 4:3 screen.</summary>
    public required IReadOnlyList<Sprite> resIpad { get; init; }

    /// <summary>The pictures for any other screen.</summary>
    public required IReadOnlyList<Sprite> resPhone { get; init; }

    /// <summary>Comes before <see cref="Show"/>. Closing the panel is up to the callback.</summary>
    public void Setup(Action callback)
    {
        _onDisableCallback = callback;
        var pictures = ScreenShape.IsTablet ? resIpad : resPhone;
        _background.Sprite = pictures[Dice.Integer(0, pictures.Count)];
    }

    public void Show() => Owner.Active = true;

    protected override void WhenEnabled() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        for (var _remainingTime = _timeToClose; _remainingTime > 0;)
        {
            yield return Wait.RealSeconds(1);
            _remainingTime--;
            _clock.Fill = (float)_remainingTime / _timeToClose;
            _time.Text = $"{_remainingTime}";
        }

        _onDisableCallback?.Invoke();
    }
}
