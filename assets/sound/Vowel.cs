namespace Skarnholt.Baker;

/// <summary>The shape of a mouth, as its three resonances in hertz.</summary>
internal readonly record struct Vowel(Vector3 Formants)
{
    public static Vowel Ah => new(new Vector3(730, 1150, 2500));

    public static Vowel Eh => new(new Vector3(560, 1800, 2550));

    public static Vowel Ee => new(new Vector3(330, 2250, 3000));

    public static Vowel Oh => new(new Vector3(500, 850, 2450));

    public static Vowel Oo => new(new Vector3(320, 750, 2300));

    public static Vowel Uh => new(new Vector3(600, 1200, 2400));
}
