namespace Skarnholt.Baker;

/// <summary>
/// The achievements' emblems, each named after its motif. Feats are medallions, and stars the shields of their world.
/// Bronze, silver and gold rank a feat, or tell the first, second and third level of a world.
/// </summary>
internal sealed class Emblems : Sheet
{
    /// <summary>All are left untrimmed, so that one rectangle shows any of them.</summary>
    private const int Size = 40;

    public override IEnumerable<Entry> Draw() =>
    [
        .. On(Field.Medallion, Motifs.Bronze,
            Motifs.Bell, Motifs.Tree, Motifs.Horn, Motifs.Goat, Motifs.Bolt, Motifs.Runestone, Motifs.Compass,
            Motifs.Skull, Motifs.Ham, Motifs.Feather, Motifs.Wolf, Motifs.Axe),
        .. On(Field.Medallion, Palette.Steel,
            Motifs.Lyre, Motifs.Horseshoe, Motifs.Wing, Motifs.Hammer, Motifs.Cloud, Motifs.Boot, Motifs.Apple,
            Motifs.Pan, Motifs.Club, Motifs.Spade, Motifs.Raven, Motifs.Crown),
        .. On(Field.Medallion, Palette.Gold,
            Motifs.Chest, Motifs.Mistletoe, Motifs.Hall, Motifs.Eye, Motifs.Antlers, Motifs.Scroll),

        .. On(Field.Midgard, Motifs.Bronze, Motifs.Longship, Motifs.Boar, Motifs.Coins),
        .. On(Field.Midgard, Palette.Steel, Motifs.Paw, Motifs.Moon, Motifs.Fang),
        .. On(Field.Midgard, Palette.Gold, Motifs.Bow, Motifs.Tower, Motifs.Key),

        .. On(Field.Muspelheim, Motifs.Bronze, Motifs.Imp, Motifs.Stairs, Motifs.Tankard),
        .. On(Field.Muspelheim, Palette.Steel, Motifs.Flame, Motifs.Volcano, Motifs.Bone),
        .. On(Field.Muspelheim, Palette.Gold, Motifs.Anvil, Motifs.Tongs, Motifs.Sword),

        .. On(Field.Niflheim, Motifs.Bronze, Motifs.Well, Motifs.Gem, Motifs.Snowflake),
        .. On(Field.Niflheim, Palette.Steel, Motifs.Mountain, Motifs.Ladder, Motifs.Icicles),
        .. On(Field.Niflheim, Palette.Gold, Motifs.Serpent, Motifs.Acorn, Motifs.Ring),

        .. On(Field.Helheim, Motifs.Bronze, Motifs.Anchor, Motifs.Shell, Motifs.Fishbone),
        .. On(Field.Helheim, Palette.Steel, Motifs.Heart, Motifs.Hourglass, Motifs.Candle),
        .. On(Field.Helheim, Palette.Gold, Motifs.Mask, Motifs.Cauldron, Motifs.Goblet),
    ];

    private static IEnumerable<Entry> On(Field field, Ramp metal, params Action<Pen>[] motifs) => motifs.Select(motif =>
    {
        var raster = new Raster(Size, Size);
        var pen = new Pen(raster, new Vector2(Size / 2));
        field.Paint(pen, metal);
        motif(pen);
        return Entry.Still(motif.Method.Name, Drawing.Centered(raster));
    });
}
