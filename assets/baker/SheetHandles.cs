/*
 * Generates the C# source that gives each entry of a sheet a typed property. Write fills in the
 * class, Member picks the property's type by the entry's form, and Numbers lists where each
 * drawing lies. The atlas must be built from the same drawings, as CornerOf fails for a picture it
 * doesn't hold. Sheet and entry names become identifiers, so they must be valid and distinct.
 */
namespace Skarnholt.Baker;

/// <summary>Writes the class through which the game's content names a sheet's sprites.</summary>
internal static class SheetHandles
{
    public static string Write(Sheet sheet, IEnumerable<Entry> entries, Atlas atlas) => $$"""
        public static partial class Art
        {
            public static {{sheet.Name}}Art {{sheet.Name}} => field ??= new();
        }

        public sealed partial class {{sheet.Name}}Art{{(sheet.Contract is null ? "" : " : " + sheet.Contract)}}
        {
            private static readonly Texture Atlas =
                Baked.Texture("{{sheet.Name}}.png", {{atlas.Raster.Width}}, {{atlas.Raster.Height}});

        {{string.Join("\n", entries.Select(entry => "    public " + Member(entry, atlas)))}}
        }

        """;

    private static string Member(Entry entry, Atlas atlas)
    {
        var numbers = string.Join(", ", entry.Drawings.Select(drawing => Numbers(drawing, atlas)));
        var sprites = $"Baked.Sprites(Atlas, \"{entry.Name}\", [{numbers}])";
        return entry.Kind switch
        {
            Entry.Form.Still => $"Sprite {entry.Name} {{ get; }} = {sprites}[0];",
            Entry.Form.List => $"Sprite[] {entry.Name} {{ get; }} = {sprites};",
            Entry.Form.Clips => $"Flipbook[] {entry.Name} {{ get; }} = "
                + $"Baked.Clips({sprites}, {entry.ClipLength}, {entry.FramesPerSecond}f);",
            _ => $"Flipbook {entry.Name} {{ get; }} = new({sprites}, {entry.FramesPerSecond}f);",
        };
    }

    private static string Numbers(Drawing drawing, Atlas atlas)
    {
        var (x, y) = atlas.CornerOf(drawing.Raster);
        var (width, height) = (drawing.Raster.Width, drawing.Raster.Height);
        // Seven numbers for each drawing, in an order that the generated call relies on. The pivot
        // is turned to count from the bottom: a height of 20 and a pivot 18 down give 2, while the
        // corner still counts from the top.
        return $"{x}, {y}, {width}, {height}, {drawing.Pivot.X}f, {height - drawing.Pivot.Y}f, {drawing.Border}";
    }
}
