namespace Skarnholt.Baker;

/// <summary>The hammer on a red shield, as a file of its own for the window's frame.</summary>
internal sealed class WindowIcon : Recipe
{
    private const int Size = 96;

    public override void Bake(Oven oven)
    {
        var icon = new Raster(Size, Size);
        var pen = new Pen(icon, new Vector2(Size / 2));
        pen.Part(Shape.Disc(0, 0, 46), Palette.Gold, Finish.Metal);
        pen.Part(Shape.Disc(0, 0, 41), Palette.Red);
        using (pen.At(0, -12))
        {
            GreatHammer.Paint(pen, haft: 48);
        }

        oven.WriteFile(Name + ".png", Png.Encode(icon));
    }
}
