namespace Skarnholt.Baker;

/// <summary>The world of the dead on one contact sheet.</summary>
internal sealed class Helheim() : WorldSheet<HelheimTiles, HelheimProps>(
    typeof(CorpseShoreBackdrop), typeof(SerpentHallBackdrop), typeof(FeastHallBackdrop));
