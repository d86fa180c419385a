namespace Tesselvane;

/// <summary>One pooled screen sprite. It shows one cell after another as the camera scrolls.</summary>
internal sealed class SpriteCached
{
    private const float HalfTurn = 180;

    public readonly SpriteRenderer spriteRenderer;
    public readonly Placement transform;

    /// <summary>1 on each flipped axis, else 0.</summary>
    private Vector2 flippedAxes;

    public SpriteCached(string name, SceneObject? parent = null)
    {
        spriteRenderer = new SceneObject(name, parent).Add<SpriteRenderer>();
        transform = spriteRenderer.Placement;
    }

    public bool enabled
    {
        get => spriteRenderer.Enabled;
        set
        {
            if (value != spriteRenderer.Enabled)
            {
                spriteRenderer.Enabled = value;
            }
        }
    }

    /// <summary>The cell's place. Only <see cref="PlaceAt"/> sets it, so flip shifts never add up.</summary>
    public Vector3 storedPosition { get; private set; }

    public void PlaceAt(Vector3 position) => transform.LocalPosition = storedPosition = position;

    /// <summary>Turns and flips the present picture, keeping it on its cell.</summary>
    public void Pose(float rotation, bool flipX, bool flipY)
    {
        var angles = new Vector3(flipY ? HalfTurn : 0, flipX ? HalfTurn : 0, rotation);
        transform.LocalRotation = angles == Vector3.Zero ? Quaternion.Identity : Rotations.FromAngles(angles);
        flippedAxes = new Vector2(flipX ? 1 : 0, flipY ? 1 : 0);
        SetSpriteFlipPos();
    }

    /// <summary>Swaps the picture alone, keeping it on its cell.</summary>
    public void ShowFrame(Sprite frame)
    {
        spriteRenderer.Sprite = frame;
        SetSpriteFlipPos();
    }

    /// <summary>A flip mirrors the picture about its pivot, which moves it unless the pivot is central.</summary>
    private void SetSpriteFlipPos()
    {
        var shift = 2 * (spriteRenderer.Sprite?.Bounds.Center ?? Vector2.Zero);
        transform.LocalPosition = storedPosition + (shift * flippedAxes).WithZ(0);
    }
}
