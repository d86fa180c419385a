namespace Skarnholt.Content;

/// <summary>What lies behind a level: a sky that stays with the camera, and layers that scroll past it.</summary>
/// <param name="layers">From far to near.</param>
public sealed class Backdrop(Sprite sky, params BackdropLayer[] layers)
{
    private const float SkyDistance = 20;

    private static readonly Material Solid = new("Sky", blend: Blend.Opaque);

    /// <summary>What drifts through the air in front of the level. Snow is the level manager's to bring.</summary>
    public Template? Weather { get; init; }

    /// <summary>To be hung under the camera.</summary>
    public IReadOnlyList<Template> Backgrounds => Weather is null ? [BuildSky] : [BuildSky, Weather];

    public IReadOnlyList<Template> ParallaxPrefabs =>
        [.. layers.Select<BackdropLayer, Template>((layer, index) => () => layer.Build(order: index + 1))];

    private SceneObject BuildSky()
    {
        var root = new SceneObject("Sky");
        root.Placement.LocalPosition = new Vector3(0, 0, SkyDistance);
        root.Add(new SpriteRenderer { Sprite = sky, SortingLayer = Planes.Backdrop, Material = Solid });
        return root;
    }
}
