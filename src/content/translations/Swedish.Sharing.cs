namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>The share panel, and the thanks for a rating that has no store to go to.</summary>
    private static (string, string)[] Sharing =>
    [
        ("Share", "Dela"),
        ("Spread the word", "Sprid ordet"),
        (ShareController.Invitation, "Hämta mobilspelet Skarnholt här: "),
        ("(The game has no download page yet.)", "(Spelet har ingen nedladdningssida än.)"),
        ("The picture is saved as", "Bilden är sparad som"),
        ("No picture could be saved.", "Ingen bild kunde sparas."),
        ("The folder could not be opened. The picture is saved as", "Mappen kunde inte öppnas. Bilden är sparad som"),
        ("Copy text", "Kopiera text"),
        ("Copied. Paste it wherever you like.", "Kopierat. Klistra in det var du vill."),
        ("Open folder", "Öppna mapp"),

        ("Thank you!", "Tack!"),
        ("Skarnholt is in no store yet.\nUntil it is, tell a friend of your deeds.",
            "Skarnholt finns inte i någon butik än.\nBerätta så länge om dina dåd för en vän."),
    ];
}
