namespace Skarnholt.Game;

/// <summary>Hides a sprite that is only there for whoever lays out the scene.</summary>
public sealed class HideSpriteDuringPlay : Component
{
    protected override void WhenCreated() => Require<SpriteRenderer>().Enabled = false;
}
