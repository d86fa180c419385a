/*
 * Lists the menu texts as English and Swedish pairs, for the chapter map, the achievements and the
 * high scores, and opens the phrasebook's list.
 */
namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>
    /// "Continue..." is a text apart from the "Continue" in InLevels, and each has its own Swedish.
    /// </summary>
    private static (string, string)[] Menus =>
    [
        ("Play", "Spela"),
        ("Level stars", "Banstjärnor"),

        ("Chapters", "Kapitel"),
        ("Map", "Karta"),
        ("Start", "Börja"),
        ("Continue...", "Fortsätt..."),
        ("Completed!", "Avklarad!"),
        ("Locked", "Låst"),
        ("Stars", "Stjärnor"),
        ("Close", "Stäng"),

        ("Achievements", "Bragder"),

        ("High scores", "Topplista"),
        ("Best times", "Bästa tider"),
        ("Only a run without a death is timed.", "Tid tas bara om du klarar dig utan att dö."),
        ("No time yet.\nReach the goal without dying.", "Ingen tid ännu.\nNå målet utan att dö."),
    ];
}
