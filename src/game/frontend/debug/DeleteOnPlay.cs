namespace Skarnholt.Game;

/// <summary>Marks an object as an aid to laying out a scene, which is gone once the scene plays.</summary>
public sealed class DeleteOnPlay : Component
{
    protected override void WhenCreated() => Owner.Destroy();
}
