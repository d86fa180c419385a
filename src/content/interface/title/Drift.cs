namespace Skarnholt.Content;

/// <summary>Moves a widget steadily through a field round its anchor, whose opposite edges meet.</summary>
public sealed class Drift(Vector2 velocity, Vector2 field) : Component
{
    private const float SwayLength = 24;

    private Vector2 place;

    /// <summary>How far it rises and sinks on its way.</summary>
    public float Sway { get; init; }

    protected override void WhenCreated() => place = Require<UiRect>().AnchoredPosition;

    protected override void EachLateFrame()
    {
        place += velocity * Clock.RealDelta;
        place -= Vector2.Round(place / field) * field;
        Require<UiRect>().AnchoredPosition = place + new Vector2(0, Sway * MathF.Sin(place.X / SwayLength));
    }
}
