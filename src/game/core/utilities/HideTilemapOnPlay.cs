namespace Skarnholt.Game;

/// <summary>Hides a tile map of markers, which the game reads but the player must not see.</summary>
public sealed class HideTilemapOnPlay : Component
{
    protected override void WhenCreated() => Require<Renderer>().Enabled = false;
}
