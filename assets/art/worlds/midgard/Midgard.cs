namespace Skarnholt.Baker;

/// <summary>The land of men at a glance, with the first level's ground and props.</summary>
internal sealed class Midgard()
    : WorldSheet<MidgardTiles, MidgardProps>(typeof(FjordBackdrop), typeof(PinewoodBackdrop), typeof(SiegeBackdrop));
