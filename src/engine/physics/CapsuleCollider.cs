namespace Skarnholt.Engine;

/// <summary>A rectangle around the offset with round ends, upright or lying by its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = new(0.5f, 1);

    private protected override void PlaceFigures(Matrix3x2 toWorld)
    {
        var half = Vector2.Abs(Size) * StretchOf(toWorld) / 2;
        var radius = Math.Min(half.X, half.Y);
        var toEnd = toWorld.X.Direction() * (half.X - radius) + toWorld.Y.Direction() * (half.Y - radius);
        Figures[0].Place([-toEnd, toEnd], Matrix3x2.CreateTranslation(toWorld.Translation), radius);
    }
}
