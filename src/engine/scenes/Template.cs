namespace Skarnholt.Engine;

/// <summary>
/// A function that builds an object. Make copies through <see cref="Templates"/>, which holds the creation
/// callbacks back until the copy is whole and in its place.
/// </summary>
public delegate SceneObject Template();

/// <summary>The ways to make a copy of a <see cref="Template"/>.</summary>
public static class Templates
{
    public static SceneObject Spawn(this Template template) => template.Spawn(static _ => { });

    public static SceneObject Spawn(this Template template, Vector3 position) =>
        template.Spawn(copy => copy.Placement.Position = position);

    /// <summary>The copy keeps the template's placement as its local one.</summary>
    public static SceneObject Spawn(this Template template, Placement parent) =>
        template.Spawn(copy => copy.Placement.SetParent(parent, keepWorldPlacement: false));

    /// <param name="adjust">Runs before the creation callbacks.</param>
    public static SceneObject Spawn(this Template template, Action<SceneObject> adjust)
    {
        SceneObject? copy = null;
        Lifecycle.BuildAsOne(() => adjust(copy = template()));
        return copy!;
    }
}
