namespace Skarnholt.Baker;

/// <summary>The four hammers, each with its grip at the origin and its head up.</summary>
internal static class Hammer
{
    /// <summary>From the grip to the point about which a thrown hammer spins.</summary>
    public const float Balance = 11;

    public static readonly Ramp Pelt = new(0x4a5068, 0x9098b0, 0xe0e6f0);
    public static readonly Ramp Scale = new(0x1c4a48, 0x348468, 0x78cc88);

    private static readonly Ramp Basalt = new(0x281c28, 0x483440, 0x785458);

    /// <summary>Smith's steel with a thunder rune.</summary>
    public static void Base(Pen pen)
    {
        Haft(pen, Palette.Wood, Palette.Gold);
        pen.Part("M-9 -21 L-4 -19.5 L0 -21 L4 -19.5 L9 -21 V-9 L4 -11 H-4 L-9 -9 Z", Palette.Steel);
        pen.Inlay(Shape.Box(-4, -19, 8, 7.5f), Palette.Iron);
        pen.Line("M1 -18.5 L-1.5 -15.5 H1.5 L-1 -12.5", Palette.Rune.Mid, 1.2f);
    }

    /// <summary>A silver wolf's head, jaws first.</summary>
    public static void Fenrir(Pen pen)
    {
        Haft(pen, Palette.Iron, Pelt);
        pen.Part("M0 -13 L10 -11 L9 -8.5 L-1 -9 Z", Pelt.Far);
        pen.Part(
            "M-10 -11 L-7 -14 L-11 -17 L-6 -19 L-6 -25 L-1 -20.5 L4 -19 L12 -17 V-14 H3 L0 -10 Z", Pelt, Finish.Metal);
        pen.Line("M9.5 -13.5 V-12.5 M6 -13.5 V-12.5", Palette.White, 1.2f);
        pen.Dots(0, -18, "00", Pigment.Hex(0xff4030));
    }

    /// <summary>A lump of basalt, still molten inside.</summary>
    public static void Surt(Pen pen)
    {
        Haft(pen, Palette.Iron, Palette.Fire);
        pen.Part("M-11 -15 L-8 -21 L-3 -22 L0 -26 L3 -22 L8 -21 L11 -15 L8 -9 H-8 Z", Basalt, Finish.Rough);
        pen.Line("M-8 -17 L-4 -14 L0 -16 L4 -13 L8 -16 M0 -16 V-21 M-4 -14 L-5 -11", Palette.Fire.Mid, 1.3f);
        pen.Part(Shape.Disc(0, -15.5f, 2.6f), Palette.Fire, Finish.Glow);
    }

    /// <summary>A dragon's fang and scales on a haft of bone.</summary>
    public static void Nidhogg(Pen pen)
    {
        Haft(pen, Palette.Bone, Scale);
        pen.Part("M-3 -20 Q-12 -21 -14 -9 Q-9 -14 -3 -12 Z", Palette.Bone);
        pen.Part("M-4 -21 L-1 -24 L1 -21 L4 -23 L5 -20 L10 -21 V-10 L3 -11.5 L-4 -10 Z", Scale, Finish.Mail);
        pen.Inlay(Shape.Box(8, -22, 3, 14), Palette.Ice);
        pen.Part(Shape.Oval(1.5f, -16, 2.4f, 2.4f), Palette.Ghost, Finish.Glow);
    }

    private static void Haft(Pen pen, Ramp shaft, Ramp pommel)
    {
        pen.Part(Shape.Box(-1.3f, -12, 2.6f, 18), shaft, Finish.Flat);
        pen.Part(Shape.Disc(0, 6, 2), pommel);
    }
}
