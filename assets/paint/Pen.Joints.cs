namespace Skarnholt.Baker;

// Each method here changes the pen until its result is disposed: using (pen.At(3, -8, angle: 20)) { ... }
internal sealed partial class Pen
{
    private Grip grip = new(Matrix3x2.CreateTranslation(origin), IsFar: false, Piece: null);

    /// <summary>If set, only what is drawn inside <see cref="Piece"/> of this name shows.</summary>
    public string? OnlyPiece { get; set; }

    /// <summary>The names given to <see cref="Piece"/> so far.</summary>
    public List<string> Pieces { get; } = [];

    private bool IsLifted => OnlyPiece is not null && grip.Piece != OnlyPiece;

    // A joint between two pixels would redraw its part a little differently in every frame.
    private Matrix3x2 Snapped => grip.Transform with { Translation = Vector2.Round(grip.Transform.Translation) };

    /// <summary>Moves to a joint and turns there.</summary>
    public Restore At(float x, float y, float angle = 0) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(x, y));

    public Restore At(Vector2 joint, float angle = 0) => At(joint.X, joint.Y, angle);

    public Restore Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    /// <summary>Paints in the darker tones of the body's far side.</summary>
    public Restore Far() => Gripped(grip with { IsFar = true });

    /// <summary>Paints in full tones again, for what the far hand holds out into the light.</summary>
    public Restore Near() => Gripped(grip with { IsFar = false });

    /// <summary>Marks what flies off as one when the body bursts.</summary>
    public Restore Piece(string name)
    {
        if (!Pieces.Contains(name))
        {
            Pieces.Add(name);
        }

        return Gripped(grip with { Piece = name });
    }

    private Ramp Toned(Ramp ramp) => grip.IsFar ? ramp.Far : ramp;

    private Restore Transformed(Matrix3x2 local) => Gripped(grip with { Transform = local * grip.Transform });

    private Restore Gripped(Grip next)
    {
        var before = grip;
        grip = next;
        return new Restore(() => grip = before);
    }

    public readonly struct Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    private readonly record struct Grip(Matrix3x2 Transform, bool IsFar, string? Piece);
}
