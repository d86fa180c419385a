namespace Skarnholt.Engine;

/// <summary>Everything inside any of several closed paths, which may be concave and run either way round.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[][] paths = [];

    public PolygonCollider() => Figures = [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths
    {
        get => paths;
        init => SetPaths(value);
    }

    /// <summary>Takes a copy of the paths. One of fewer than three points encloses nothing and is left out.</summary>
    public void SetPaths(IEnumerable<IReadOnlyList<Vector2>> newPaths)
    {
        paths = [.. newPaths.Where(path => path.Count >= 3).Select(path => path.ToArray())];
        Figures = Array.ConvertAll(paths, _ => new Figure());
        NoteChange();
    }

    private protected override void PlaceFigures(Matrix3x2 toWorld)
    {
        for (var i = 0; i < paths.Length; i++)
        {
            Figures[i].Place(paths[i], toWorld, radius: 0);
        }
    }
}
