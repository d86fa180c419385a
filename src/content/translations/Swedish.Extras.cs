namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>The title's greetings, and the debug panel.</summary>
    private static (string, string)[] Extras =>
    [
        ("Glad Yule!", "God jul!"),
        ("Hail, and welcome back!", "Hell dig, och välkommen åter!"),

        ("Debug", "Felsök"),
        ("Reset preferences", "Nollställ sparat"),
        ("Reset achievements", "Nollställ bragder"),
        ("Complete chapter", "Klara kapitlet"),
        ("Unlock levels", "Lås upp banor"),
        ("Fly", "Flyg"),
        ("Cheat score", "Fuska poäng"),
    ];
}
