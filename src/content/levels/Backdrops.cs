namespace Skarnholt.Content;

/// <summary>The backdrop of each level.</summary>
public static class Backdrops
{
    public static Backdrop MidgardI => new(
        Art.FjordBackdrop.Sky,
        new(Art.FjordBackdrop.Clouds, Nearness: 0.03f, Drifts: true),
        new(Art.FjordBackdrop.Peaks, Nearness: 0.06f),
        new(Art.FjordBackdrop.Fjord, Nearness: 0.14f),
        new(Art.FjordBackdrop.Village, Nearness: 0.2f),
        new(Art.FjordBackdrop.Shore, Nearness: 0.42f))
    {
        Weather = Weather.Leaves,
    };

    public static Backdrop NiflheimI => new(
        Art.RootsBackdrop.Sky,
        new(Art.RootsBackdrop.Aurora, Nearness: 0.015f, Drifts: true),
        new(Art.RootsBackdrop.Tree, Nearness: 0.03f),
        new(Art.RootsBackdrop.Glacier, Nearness: 0.12f),
        new(Art.RootsBackdrop.Arches, Nearness: 0.26f),
        new(Art.RootsBackdrop.Woods, Nearness: 0.44f));
}
