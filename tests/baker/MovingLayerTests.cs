namespace Skarnholt.Baker.Tests;

public sealed class MovingLayerTests
{
    private const int Frames = 4;

    private static readonly Color32 Behind = new(20, 160, 40);
    private static readonly Color32 Ground = new(90, 80, 70);
    private static readonly Color32 Flame = new(250, 150, 40);

    [Fact]
    public void TheStillLayerUnderItsClipsShowsEveryPhaseAsPainted()
    {
        var entries = MovingLayer.Entries("Test", Frames, 10, Paint);

        Assert.Equal(("Test", "TestLoops"), (entries[0].Name, entries[1].Name));
        Assert.Equal(2, entries[1].Drawings.Length / Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            var pieces = entries[1].Drawings.Where((_, index) => index % Frames == frame);
            var shown = Seen([entries[0].Drawings[0], .. pieces]);
            Assert.Equal(Seen([Paint((float)frame / Frames).Finished()]).Pixels, shown.Pixels);
        }
    }

    [Fact]
    public void ALayerThatPaintsTheSameAtEveryPhaseIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => MovingLayer.Entries("Test", Frames, 10, _ => Paint(0)));

    /// <summary>
    /// A flame that flickers over a translucent glow and the clear air, across the layer's seam, and a stripe that
    /// slides over the ground behind a post. Haze then tints all of it.
    /// </summary>
    private static Panorama Paint(float phase)
    {
        var layer = new Panorama();
        layer.Repaint(300, Panorama.Bottom, (_, _, _) => Ground);
        for (var y = 188; y < 212; y++)
        {
            for (var x = 1008; x < 1032; x++)
            {
                layer[x, y] = Flame.Faded(0.3f);
            }
        }

        var (flicker, slide) = ((int)(phase * 12), (int)(phase * 20));
        for (var y = 196 - flicker; y < 206; y++)
        {
            layer[1018 + flicker, y] = layer[1019 + flicker, y] = Flame;
        }

        for (var x = 100 + slide; x < 108 + slide; x++)
        {
            layer[x, 320] = layer[x, 321] = Palette.Ink;
        }

        layer[110, 320] = layer[110, 321] = Palette.White;
        layer.Repaint(Panorama.Top, Panorama.Bottom, (_, _, under) => under.Mix(Behind, 0.25f) with { A = under.A });
        return layer;
    }

    /// <summary>What the game shows of drawings that share a pivot: each on three panels side by side.</summary>
    private static Raster Seen(Drawing[] drawings)
    {
        var view = new Raster(Panorama.Width, 1200, (_, _) => Behind);
        foreach (var drawing in drawings)
        {
            foreach (var panel in (ReadOnlySpan<int>)[-1, 0, 1])
            {
                view.Stamp(drawing, Panorama.Width / 2 + panel * Panorama.Width, 600);
            }
        }

        return view;
    }
}
