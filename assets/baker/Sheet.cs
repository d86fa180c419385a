namespace Skarnholt.Baker;

/// <summary>
/// Drawings that share a texture. A sheet <c>Wolf</c> with an entry <c>Run</c> becomes <c>Art.Wolf.Run</c> in the
/// game's content, so a misspelt sprite fails the build.
/// </summary>
internal abstract class Sheet : Recipe
{
    private readonly Lazy<List<Entry>> drawn;

    protected Sheet() => drawn = new(() => [.. Draw()]);

    /// <summary>Drawn once, for this sheet and for any other that borrows from it. Not to be painted on.</summary>
    public List<Entry> Entries => drawn.Value;

    /// <summary>An interface of the game's content that the generated class must satisfy.</summary>
    public virtual string? Contract => null;

    public abstract IEnumerable<Entry> Draw();

    /// <summary>What its contact sheet shows.</summary>
    public virtual IEnumerable<Entry> Showcase() => Draw();

    public override void Bake(Oven oven)
    {
        var entries = Entries;
        var atlas = new Atlas(entries.SelectMany(entry => entry.Drawings).Select(drawing => drawing.Raster));
        oven.WriteFile(Name + ".png", Png.Encode(atlas.Raster));
        oven.WriteCode(Name + "Art", SheetHandles.Write(this, entries, atlas));
    }
}
