namespace Skarnholt.Baker;

/// <summary>Scenery that maps place. Each prop is painted standing on the origin.</summary>
internal abstract class PropSheet : Sheet
{
    /// <summary>The world's air. A little of it over every prop keeps scenery behind the actors.</summary>
    protected abstract Color32 Haze { get; }

    protected Entry Prop(string name, int reach, Action<Pen> paint) => Entry.Still(name, Hazed(reach, paint));

    protected Entry Moving(string name, int reach, Action<Pen, float> paint) =>
        Entry.Loop(name, frames: 8, framesPerSecond: 10, phase => Hazed(reach, pen => paint(pen, phase)));

    private Drawing Hazed(int reach, Action<Pen> paint)
    {
        var drawing = Pen.Draw(reach, paint);
        drawing.Raster.Repaint((_, _, color) =>
            color.Mix(Haze, color == Palette.Ink ? 0.3f : 0.14f) with { A = color.A });
        return drawing;
    }
}
