namespace Skarnholt.Engine;

/// <summary>
/// A shape that blocks bodies or, as a trigger, notices what overlaps it. It belongs to the nearest
/// <see cref="Engine.Body"/> on its object or above; without one it is static, though its placement may move it.
/// </summary>
public abstract class Collider : Component
{
    private Rect bounds;

    private protected Collider() { }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Shifts the shape, in the object's own space.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>None stands for <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material { get; set => Change(ref field, value); }

    /// <summary>Whether a <see cref="OneWayPlatform"/> on the same object acts on this collider.</summary>
    public bool UsedByEffector { get; set => Change(ref field, value); }

    public Body? Body => GetInParents<Body>();

    /// <summary>The box around the shape in the world.</summary>
    public Rect Bounds
    {
        get
        {
            ColliderIndex.CatchUp();
            return bounds;
        }
    }

    /// <summary>The box as of the last <see cref="ColliderIndex.CatchUp"/>, which this does not call.</summary>
    internal Rect LastBounds => bounds;

    /// <summary>The shape in the world, as of the last <see cref="ColliderIndex.CatchUp"/>.</summary>
    internal Figure[] Figures { get; private protected set; } = [new()];

    /// <summary>Tells colliders apart by age. One that is switched off gets a new one: its contacts are over.</summary>
    internal int Serial { get; private set; }

    /// <summary>Its entry in the <see cref="ColliderIndex"/>.</summary>
    internal int? IndexEntry { get; set; }

    /// <summary>The layer on which the <see cref="ColliderIndex"/> counts it as a trigger, if it does.</summary>
    internal int? TriggerLayer { get; set; }

    internal bool IsInWorld => this.IsAlive() && Enabled && Owner.IsActiveInScene && Figures.Length > 0;

    internal bool IsSolid => IsInWorld && !IsTrigger;

    internal OneWayPlatform? Platform =>
        UsedByEffector && Get<OneWayPlatform>() is { Enabled: true } platform ? platform : null;

    internal LayerMask LayersMet =>
        new(Physics.LayersMetBy(Owner.Layer).Bits & (Platform?.Mask ?? LayerMask.Everything).Bits);

    internal override void WhenAttached()
    {
        Serial = ColliderIndex.NextSerial();
        Owner.Changed += NoteChange;
        NoteChange();
    }

    /// <summary>Brings <see cref="Figures"/> up to date and returns the box around them.</summary>
    internal Rect FollowPlacement()
    {
        ref readonly var m = ref Placement.ToWorld;
        var toWorld = Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        PlaceFigures(toWorld);

        bounds = Figures.Length > 0 ? Figures[0].Bounds : Rect.Around(toWorld.Translation, Vector2.Zero);
        foreach (var figure in Figures)
        {
            var part = figure.Bounds;
            bounds = Rect.Between(Vector2.Min(bounds.Min, part.Min), Vector2.Max(bounds.Max, part.Max));
        }

        return bounds;
    }

    internal bool Overlaps(Figure other)
    {
        foreach (var figure in Figures)
        {
            if (figure.Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    internal bool Overlaps(Collider other)
    {
        foreach (var figure in other.Figures)
        {
            if (Overlaps(figure))
            {
                return true;
            }
        }

        return false;
    }

    protected internal sealed override void WhenCreated() => NoteChange();

    protected internal sealed override void WhenEnabled() => NoteChange();

    protected internal sealed override void WhenDisabled()
    {
        Serial = ColliderIndex.NextSerial();
        NoteChange();
    }

    protected internal sealed override void WhenDestroyed()
    {
        Owner.Changed -= NoteChange;
        NoteChange();
    }

    /// <summary>How much the transform stretches each of the shape's own axes.</summary>
    private protected static Vector2 StretchOf(Matrix3x2 toWorld) => new(toWorld.X.Length(), toWorld.Y.Length());

    private protected abstract void PlaceFigures(Matrix3x2 toWorld);

    private protected void Change<T>(ref T part, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(part, value))
        {
            part = value;
            NoteChange();
        }
    }

    private protected void NoteChange() => ColliderIndex.NoteChange(this);
}
