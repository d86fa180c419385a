namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>The form on which a contest time is sent in.</summary>
    private static (string, string)[] Submission =>
    [
        ("Send in your time", "Skicka in din tid"),
        ("Type your e-mail address, so that we can reach you if you win.\nIt is sent along with your time.",
            "Skriv din e-postadress, så att vi kan nå dig om du vinner.\nDen skickas tillsammans med din tid."),
        ("Send", "Skicka"),
        ("The raven is on its way...", "Korpen är på väg..."),
        ("Your time did not get through. Try again.", "Din tid kom inte fram. Försök igen."),
        ("Your time is in!", "Din tid är inskickad!"),
        ("Beat it, and you may send another.", "Slå den, så får du skicka en ny."),
        ("Done", "Klar"),
    ];
}
