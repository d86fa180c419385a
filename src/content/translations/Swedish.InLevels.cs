/*
 * Pairs the English texts shown during a level with their Swedish: the choice of hammer, the hints
 * in the fights, the pause menu, the result and the request for a rating. The phrasebook in the
 * same class spreads this list in after Options and before Extras. The English stands first in
 * each pair, the Swedish second, and a line break in one half has its match in the other.
 */
namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>
    /// Builds a new array at each read; the phrasebook's initializer reads it once. Fenrir, Surt
    /// and Hel are spelt alike in both languages and still have pairs of their own. The keys C, V
    /// and Z are written into the sentences, so a change of key has to be made in both halves.
    /// </summary>
    private static (string, string)[] InLevels =>
    [
        ("Choose your hammer", "Välj din hammare"),
        ("Thunderer", "Tordön"),
        ("The all-rounder.\nFlies true and hits hard.", "Duger till allt.\nFlyger rakt och slår hårt."),
        ("Fenrir", "Fenrir"),
        ("Fast and far,\nbut its bite is light.", "Snabb och når långt,\nmen bettet är lätt."),
        ("Surt", "Surt"),
        ("Slow, short\nand heavy as a mountain.", "Långsam, når kort\noch är tung som ett berg."),
        ("Nidhogg", "Nidhögg"),
        ("Returns to your hand\nin a wide spiral.", "Vänder åter till din hand\ni en vid spiral."),
        ("The King", "Kungen"),
        ("No hammer can hurt him", "Ingen hammare biter på honom"),
        ("Slay his men to gain power", "Fäll hans män och samla kraft"),
        ("Call the lightning! (C)", "Kalla på blixten! (C)"),
        ("Call the rush! (V)", "Kalla på stormningen! (V)"),
        ("Hel", "Hel"),
        ("To battle!", "Till strid!"),
        ("You run by yourself. Z turns you around.", "Du springer av dig själv. Vänd med Z."),

        ("No hammer bites on his stone", "Ingen hammare biter på hans sten"),
        ("Get ready to jump...", "Gör dig redo att hoppa..."),
        ("Jump!", "Hoppa!"),
        ("Strike while he screams!", "Slå till medan han vrålar!"),
        ("Jump his fire, or change ledges!", "Hoppa över elden, eller byt avsats!"),
        ("Throw from the floor, by his coils", "Kasta från golvet, vid hans slingor"),

        ("Paused", "Paus"),
        ("Resume", "Fortsätt"),
        ("Restart", "Börja om"),
        ("Quit", "Avsluta"),

        ("Victory!", "Seger!"),
        ("Level", "Bana"),
        ("Your score", "Dina poäng"),
        ("You", "Du"),
        ("New\nrecord!", "Nytt\nrekord!"),
        ("Continue", "Gå vidare"),

        ("Sing our praises", "Sjung vårt lov"),
        ("Are you enjoying Skarnholt?", "Gillar du Skarnholt?"),
        ("A rating helps other warriors find the way here.", "Ett betyg hjälper andra krigare att hitta hit."),
        ("Rate it", "Ge betyg"),
        ("Later", "Senare"),
        ("No thanks", "Nej tack"),

        ("Keep clear of the grave-light", "Akta dig för gravljuset"),
        ("Slay the dead to break her ward", "Fäll de döda så brister hennes värn"),
        ("Strike her now!", "Slå henne nu!"),
    ];
}
