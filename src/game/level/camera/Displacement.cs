namespace Skarnholt.Game;

/// <summary>
/// One shake's share of an object's position. It is added to whatever else moves the object, so shakes can overlap
/// each other and the camera's travel, and each takes back just what it gave.
/// </summary>
internal sealed class Displacement(Placement placement, bool inLocalSpace)
{
    private Vector3 applied;

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            var local = value.WithZ(0);
            if (!inLocalSpace && placement.Parent is { } parent)
            {
                local = Vector3.Transform(local, Quaternion.Inverse(parent.Rotation)) / parent.Scale;
            }

            placement.LocalPosition += local - applied;
            applied = local;
        }
    }
}
