namespace Skarnholt.Baker;

/// <summary>The land of fire at a glance.</summary>
internal sealed class Muspelheim()
    : WorldSheet<MuspelheimTiles, MuspelheimProps>(typeof(AshenBackdrop), typeof(BlazeBackdrop), typeof(ForgeBackdrop));
