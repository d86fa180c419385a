namespace Skarnholt.Baker;

/// <summary>The land of ice at a glance.</summary>
internal sealed class Niflheim()
    : WorldSheet<NiflheimTiles, NiflheimProps>(typeof(RootsBackdrop), typeof(CitadelBackdrop), typeof(GnawedBackdrop));
