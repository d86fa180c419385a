namespace Tesselvane;

/// <summary>The settings that every collider block of one tile layer is given.</summary>
internal sealed record ColliderInfo(int layer, string tag, PhysicsMaterial? material, bool isTrigger)
{
    public static readonly ColliderInfo Standard = new(layer: 0, "Untagged", material: null, isTrigger: false);

    public void ApplyTo(PolygonCollider collider)
    {
        collider.Owner.Layer = layer;
        collider.Owner.Tag = tag;
        collider.Material = material;
        collider.IsTrigger = isTrigger;
    }
}
