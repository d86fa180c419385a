/*
 * Describes the scenery of each level as a sky, a list of layers and, for some, weather. Layers
 * must be listed from far to near, because Backdrop numbers their drawing order from 1 by
 * position, while Nearness alone sets how they move. BackdropLayer turns Nearness into a
 * ParalaxSpeed of 1 - Nearness and a sinking of 0.6 times Nearness, so a value changes both the
 * sideways and the upright motion. Each property makes a new Backdrop whenever it is read, so a
 * caller that needs the same instance must keep it.
 */
namespace Skarnholt.Content;

/// <summary>The backdrop of each level.</summary>
public static class Backdrops
{
    /// <summary>
    /// The shore, at 0.42, gets a ParalaxSpeed of 0.58 and a sinking of 0.252; the clouds, at 0.03,
    /// get 0.97 and 0.018 and hardly move but for the wind.
    /// </summary>
    public static Backdrop MidgardI => new(
        Art.FjordBackdrop.Sky,
        new(Art.FjordBackdrop.Clouds, Nearness: 0.03f, Drifts: true),
        new(Art.FjordBackdrop.Peaks, Nearness: 0.06f),
        new(Art.FjordBackdrop.Fjord, Nearness: 0.14f) { Loops = Art.FjordBackdrop.FjordLoops },
        new(Art.FjordBackdrop.Village, Nearness: 0.2f),
        new(Art.FjordBackdrop.Shore, Nearness: 0.42f))
    {
        // The name on the left is the backdrop's property, and the one on the right is the class
        // that holds the effects.
        Weather = Weather.Leaves,
    };

    /// <summary>
    /// No layer has Drifts set, so the picture moves only with the camera and the fireflies bring
    /// the life.
    /// </summary>
    public static Backdrop MidgardII => new(
        Art.PinewoodBackdrop.Sky,
        new(Art.PinewoodBackdrop.Ridges, Nearness: 0.04f),
        new(Art.PinewoodBackdrop.Clearing, Nearness: 0.1f),
        new(Art.PinewoodBackdrop.Stands, Nearness: 0.22f),
        new(Art.PinewoodBackdrop.Giants, Nearness: 0.42f))
    {
        Weather = Weather.Fireflies,
    };

    /// <summary>
    /// Loops are drawn at their own layer's order. Those of the keep have order 2, so the walls, at
    /// 3, and the host, at 4, cover them where they overlap.
    /// </summary>
    public static Backdrop MidgardIII => new(
        Art.SiegeBackdrop.Sky,
        new(Art.SiegeBackdrop.Pall, Nearness: 0.03f, Drifts: true),
        new(Art.SiegeBackdrop.Keep, Nearness: 0.05f) { Loops = Art.SiegeBackdrop.KeepLoops },
        new(Art.SiegeBackdrop.Walls, Nearness: 0.16f) { Loops = Art.SiegeBackdrop.WallsLoops },
        new(Art.SiegeBackdrop.Host, Nearness: 0.38f) { Loops = Art.SiegeBackdrop.HostLoops })
    {
        Weather = Weather.SiegeSparks,
    };

    /// <summary>
    /// Only the clouds drift. Their wind speed is the same as for any drifting layer and does not
    /// depend on Nearness.
    /// </summary>
    public static Backdrop MuspelheimI => new(
        Art.AshenBackdrop.Sky,
        new(Art.AshenBackdrop.Clouds, Nearness: 0.02f, Drifts: true),
        new(Art.AshenBackdrop.Cones, Nearness: 0.05f),
        new(Art.AshenBackdrop.Stairs, Nearness: 0.16f) { Loops = Art.AshenBackdrop.StairsLoops },
        new(Art.AshenBackdrop.Crags, Nearness: 0.42f))
    {
        Weather = Weather.Ash,
    };

    /// <summary>
    /// The loops must share the pivot of the picture they are given with, as each is drawn on all
    /// three panels of that layer.
    /// </summary>
    public static Backdrop MuspelheimII => new(
        Art.BlazeBackdrop.Sky,
        new(Art.BlazeBackdrop.Clouds, Nearness: 0.02f, Drifts: true),
        new(Art.BlazeBackdrop.Eruption, Nearness: 0.05f) { Loops = Art.BlazeBackdrop.EruptionLoops },
        new(Art.BlazeBackdrop.Falls, Nearness: 0.15f) { Loops = Art.BlazeBackdrop.FallsLoops },
        new(Art.BlazeBackdrop.Crags, Nearness: 0.42f))
    {
        Weather = Weather.AshAndEmbers,
    };

    /// <summary>
    /// An indoor scene without a drifting layer. The piers, at 0.45, sink by 0.27.
    /// </summary>
    public static Backdrop MuspelheimIII => new(
        Art.ForgeBackdrop.Sky,
        new(Art.ForgeBackdrop.Vaults, Nearness: 0.05f) { Loops = Art.ForgeBackdrop.VaultsLoops },
        new(Art.ForgeBackdrop.Works, Nearness: 0.14f) { Loops = Art.ForgeBackdrop.WorksLoops },
        new(Art.ForgeBackdrop.Chains, Nearness: 0.28f),
        new(Art.ForgeBackdrop.Piers, Nearness: 0.45f))
    {
        Weather = Weather.Embers,
    };

    /// <summary>
    /// With no Weather set, Backgrounds holds the sky alone. The aurora has the smallest Nearness
    /// here, 0.015, so nearly all its motion comes from the wind.
    /// </summary>
    public static Backdrop NiflheimI => new(
        Art.RootsBackdrop.Sky,
        new(Art.RootsBackdrop.Aurora, Nearness: 0.015f, Drifts: true),
        new(Art.RootsBackdrop.Tree, Nearness: 0.03f),
        new(Art.RootsBackdrop.Glacier, Nearness: 0.12f) { Loops = Art.RootsBackdrop.GlacierLoops },
        new(Art.RootsBackdrop.Spurs, Nearness: 0.26f),
        new(Art.RootsBackdrop.Woods, Nearness: 0.44f));

    // The ladder runs off the top of its picture, which a nearer layer would sink into view on this tall level.
    public static Backdrop NiflheimII => new(
        Art.CitadelBackdrop.Sky,
        new(Art.CitadelBackdrop.Wisps, Nearness: 0.02f, Drifts: true),
        new(Art.CitadelBackdrop.Peaks, Nearness: 0.04f),
        new(Art.CitadelBackdrop.Citadel, Nearness: 0.08f),
        new(Art.CitadelBackdrop.Ladder, Nearness: 0.11f),
        new(Art.CitadelBackdrop.Billows, Nearness: 0.3f));

    /// <summary>
    /// The nearest layer stops at 0.25, which gives a sinking of only 0.15. It has neither weather,
    /// loops nor drift.
    /// </summary>
    public static Backdrop NiflheimIII => new(
        Art.GnawedBackdrop.Sky,
        new(Art.GnawedBackdrop.Thicket, Nearness: 0.04f),
        new(Art.GnawedBackdrop.Taproot, Nearness: 0.09f),
        new(Art.GnawedBackdrop.Bones, Nearness: 0.18f),
        new(Art.GnawedBackdrop.Tendrils, Nearness: 0.25f));

    /// <summary>
    /// The mist is fifth in the list, so it drifts in front of the ship and its loops but behind
    /// the strand.
    /// </summary>
    public static Backdrop HelheimI => new(
        Art.CorpseShoreBackdrop.Sky,
        new(Art.CorpseShoreBackdrop.Clouds, Nearness: 0.02f, Drifts: true),
        new(Art.CorpseShoreBackdrop.Peaks, Nearness: 0.05f),
        new(Art.CorpseShoreBackdrop.Bridge, Nearness: 0.1f),
        new(Art.CorpseShoreBackdrop.Ship, Nearness: 0.17f) { Loops = Art.CorpseShoreBackdrop.ShipLoops },
        new(Art.CorpseShoreBackdrop.Mist, Nearness: 0.26f, Drifts: true),
        new(Art.CorpseShoreBackdrop.Strand, Nearness: 0.42f))
    {
        Weather = Weather.Wisps,
    };

    /// <summary>
    /// The mist passes between the aisle and the pillars. The roof, at 0.5, is nearest and covers
    /// the others where they meet.
    /// </summary>
    public static Backdrop HelheimII => new(
        Art.SerpentHallBackdrop.Sky,
        new(Art.SerpentHallBackdrop.FarAisle, Nearness: 0.08f),
        new(Art.SerpentHallBackdrop.Aisle, Nearness: 0.2f) { Loops = Art.SerpentHallBackdrop.AisleLoops },
        new(Art.SerpentHallBackdrop.Mist, Nearness: 0.28f, Drifts: true),
        new(Art.SerpentHallBackdrop.Pillars, Nearness: 0.4f),
        new(Art.SerpentHallBackdrop.Roof, Nearness: 0.5f))
    {
        Weather = Weather.Drips,
    };

    /// <summary>
    /// The mist drifts over the table and its loops, while the posts and drapes stay in front of
    /// it.
    /// </summary>
    public static Backdrop HelheimIII => new(
        Art.FeastHallBackdrop.Sky,
        new(Art.FeastHallBackdrop.Windows, Nearness: 0.08f),
        new(Art.FeastHallBackdrop.Table, Nearness: 0.18f) { Loops = Art.FeastHallBackdrop.TableLoops },
        new(Art.FeastHallBackdrop.Mist, Nearness: 0.26f, Drifts: true),
        new(Art.FeastHallBackdrop.Posts, Nearness: 0.38f) { Loops = Art.FeastHallBackdrop.PostsLoops },
        new(Art.FeastHallBackdrop.Drapes, Nearness: 0.5f))
    {
        // Shared with HelheimI, so a change to this effect shows in both levels.
        Weather = Weather.Wisps,
    };
}
