namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>The title's greetings, the ending, and the debug panel.</summary>
    private static (string, string)[] Extras =>
    [
        ("Merry Yule!", "God jul!"),
        ("Hail, and welcome back!", "Hell, välkommen åter!"),

        ("The saga is sung", "Sagan är sjungen"),
        ("Hel's table is broken, her benches are bare.\nThrough flame and through frost flew the hammer.\n"
            + "Bright burns the bridge, and the mead is poured.\n"
            + "Skarnholt shall sing of you till the sun is swallowed.",
            "Hels bord är brutet, bänkarna står tomma.\nGenom flammor och frost flög hammaren.\n"
            + "Bron brinner blank, och mjödet är skänkt.\nSkarnholt ska sjunga om dig tills solen slukas."),

        ("Debug", "Felsök"),
        ("Reset preferences", "Nollställ sparat"),
        ("Reset achievements", "Nollställ bragder"),
        ("Complete chapter", "Klara kapitlet"),
        ("Unlock levels", "Lås upp banor"),
        ("Fly", "Flyg"),
        ("Cheat score", "Fuska poäng"),
    ];
}
