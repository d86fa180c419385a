namespace Skarnholt.Game;

/// <summary>Rides the lower end of a bar's filled part. Its parent lies at the bar's top left corner.</summary>
public sealed class SetPositionFromImageFill : Component
{
    public required Image Bar { get; init; }

    protected override void EachFrame() =>
        Placement.LocalPosition = new Vector3(Bar.Fill * Bar.Rect.Size.X, -Bar.Rect.Size.Y, 0);
}
