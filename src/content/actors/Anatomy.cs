namespace Skarnholt.Content;

/// <summary>The pieces that the warrior and his enemies are both put together from.</summary>
internal static class Anatomy
{
    // The ground ray starts just above the soles and ends a little below them.
    private const float RayLift = 0.1f;
    private const float RayLength = 0.25f;

    public static SceneObject AddChild(this SceneObject parent, string name, float height)
    {
        var child = parent.AddChild(name);
        child.Placement.LocalPosition = new Vector3(0, height, 0);
        return child;
    }

    /// <summary>Adds a child with a trigger box, for a component that wants to hear who comes in.</summary>
    public static SceneObject AddZone(this SceneObject parent, string name, int layer, Vector2 size, float middle = 0)
    {
        var zone = parent.AddChild(name, middle);
        zone.Layer = layer;
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        return zone;
    }

    /// <param name="feet">The height of the soles, from the root.</param>
    public static GroundCheck AddGroundCheck(this SceneObject root, float feet) => root.Add(new GroundCheck
    {
        offset = new Vector3(0, feet + RayLift, 0),
        radius = RayLength,
        layerMask = GameLayers.Footing,
        careAboutSlopes = true,
        slopeMask = LayerMask.Of(GameLayers.Slope),
    });

    public static void Plays(this Listeners happening, AudioSource voice, AudioClip clip) =>
        happening.Add(() => voice.PlayOnce(clip), voice);

    /// <summary>An animation event that plays the clip on the helper of the animated object's parent.</summary>
    public static Action<Animator> Sound(AudioClip clip) => animator =>
    {
        var helper = animator.GetInParents<AudioAnimationHelper>()!;
        helper.SetMyClip(clip);
        helper.PlayMyClip();
    };
}
