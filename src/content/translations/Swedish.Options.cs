/*
 * Pairs English with Swedish for the settings, the choice of keys, the song list and the credits.
 * The phrasebook takes these pairs in right after Menus. Each pair stands alone, so its place in
 * the list only groups it with the texts of the same screen.
 */
namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>
    /// The Swedish sentence about the keys calls the jump Hoppa, the same word that the pair for
    /// Jump gives, so the two must change together. It is joined from two strings with +, which
    /// makes one text with a single line break, as in the English.
    /// </summary>
    private static (string, string)[] Options =>
    [
        ("Settings", "Inställningar"),
        ("Music", "Musik"),
        ("Sound", "Ljud"),
        ("Left hand", "Vänsterhänt"),
        ("Language", "Språk"),
        ("On", "På"),
        ("Off", "Av"),
        ("Controls", "Styrning"),
        ("Turn", "Vänd"),
        ("Throw", "Kasta"),
        ("Lightning", "Blixt"),
        ("Rush", "Storma"),
        ("Jump", "Hoppa"),
        ("Press a key or click its shield. Esc pauses.\nHold Jump to leap higher, and press it again in mid-air.",
            "Tryck på en tangent eller klicka på dess sköld. Esc pausar.\n"
            + "Håll in Hoppa för att nå högre, och tryck igen i luften."),

        ("Songs", "Låtar"),
        ("The music is off. Switch it on in the settings.", "Musiken är av. Slå på den i inställningarna."),
        ("Click a song to hear it.", "Klicka på en låt för att höra den."),
        ("Click it again to stop.", "Klicka på den igen för att stoppa."),

        ("Credits", "Medverkande"),
        ("A saga in four worlds", "En saga i fyra världar"),
        ("Made by Brightkeel for the band Skarnholt", "Gjort av Brightkeel för bandet Skarnholt"),
        ("The band", "Bandet"),
        ("Music and saga", "Musik och saga"),
        ("The studio", "Studion"),
        ("Design, code, art, lettering and sound", "Design, kod, bild, typsnitt och ljud"),
        ("The songs", "Låtarna"),
        ("We stand on", "Vi bygger på"),
        ("The runtime", "Körmiljön"),
        ("Window, drawing and speakers", "Fönster, grafik och högtalare"),
        ("Bodies and collisions", "Kroppar och kollisioner"),
        ("Packing the levels", "Packning av banorna"),
        ("Baking the art", "Framställning av bilderna"),
        ("The command line", "Kommandoraden"),
        ("Tests", "Tester"),
        ("Our thanks", "Vårt tack"),
        ("To you, warrior", "Till dig, krigare"),
        ("May your mead never run dry", "Må ditt mjöd aldrig sina"),
    ];
}
