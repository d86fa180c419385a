namespace Skarnholt.Content;

/// <summary>Gives the tablet on its object the look for being locked, at rest or under the pointer.</summary>
public sealed class TileHover(Func<bool> isLocked) : Component
{
    protected override void EachLateFrame() => Require<Image>().Sprite = isLocked() ? Art.Tablets.Locked
        : PointerRouting.Hovered == Owner ? Art.Tablets.Hovered
        : Art.Tablets.AtRest;
}
