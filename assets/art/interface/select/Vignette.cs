namespace Skarnholt.Baker;

/// <summary>A level in small: an enemy and a prop on a strip of its ground, before its distant backdrop.</summary>
internal static class Vignette
{
    private const int Width = 150;
    private const int Height = 126;
    private const int Surface = Height - 20;
    private const int TallestTuft = 8;

    /// <summary>So many pixels of the backdrop, each way, make one of the picture.</summary>
    private const int Distance = 3;

    /// <summary>The top of the picture, in rows above the middle of the view.</summary>
    private const int SkyAbove = 210;

    /// <typeparam name="TBackdrop">Its entries are the layers, the farthest first, and what moves on them.</typeparam>
    /// <param name="column">The column of the backdrop that comes in the middle.</param>
    public static Raster Of<TBackdrop, TTerrain, TProps, TEnemy>(string prop, int column)
        where TBackdrop : Sheet
        where TTerrain : Terrain
        where TProps : Sheet
        where TEnemy : Sheet
    {
        var picture = Distant([.. The<TBackdrop>().Entries.SelectMany(layer => layer.AtRest)], column);
        picture.Stamp(The<TProps>().Entries.Single(entry => entry.Name == prop).Drawings[0], Width * 3 / 4, Surface);
        PaintGround(picture, The<TTerrain>());
        picture.Stamp(The<TEnemy>().Entries[0].Drawings[0], Width * 2 / 5, Surface);
        return picture;
    }

    private static T The<T>() => Recipe.All.OfType<T>().First(recipe => recipe!.GetType() == typeof(T));

    private static Raster Distant(Drawing[] layers, int column)
    {
        var view = new Raster(Width * Distance, Height * Distance);
        foreach (var (place, (layer, pivot, _)) in layers.Index())
        {
            // The sky stands still, and does not repeat.
            var left = (place == 0 ? 0 : column - Panorama.Width / 2) - view.Width / 2;
            view.Repaint((x, y, behind) =>
                layer[Noise.Wrap(left + x + (int)pivot.X, Panorama.Width), y - SkyAbove + (int)pivot.Y].Over(behind));
        }

        return new Raster(Width, Height, (x, y) => Average(view, x * Distance, y * Distance));
    }

    private static Color32 Average(Raster view, int left, int top)
    {
        var mean = view[left, top];
        for (var i = 1; i < Distance * Distance; i++)
        {
            mean = mean.Mix(view[left + i % Distance, top + i / Distance], 1f / (i + 1));
        }

        return mean;
    }

    private static void PaintGround(Raster picture, Terrain terrain)
    {
        for (var below = -TallestTuft; below < Height - Surface; below++)
        {
            var (row, inside) = (Noise.Wrap(below, Terrain.PeriodY), Math.Max(0, below + 1));
            for (var x = 0; x < Width; x++)
            {
                picture.Blend(x, Surface + below, terrain.Ground(new GroundPixel(x, row, inside, below, 0, Depth: 0)));
            }
        }
    }
}
