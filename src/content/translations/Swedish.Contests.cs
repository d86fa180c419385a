namespace Skarnholt.Content;

public static partial class Swedish
{
    /// <summary>The contest's screen, the form that sends a time in, and the verdicts on a run.</summary>
    private static (string, string)[] Contests =>
    [
        ("Speed contest", "Kapplöpning"),
        ("until", "till"),
        ("First day", "Första dag"),
        ("Last day", "Sista dag"),
        ("The rules", "Reglerna"),
        ("Slay every enemy, and do not die.\nSend in your time from the goal.\nThe swiftest win.",
            "Fäll varje fiende, och dö inte.\nSkicka in din tid från målet.\nDe snabbaste vinner."),
        ("Rewarded places", "Belönade platser"),
        ("First prize", "Första pris"),
        ("Second prize", "Andra pris"),
        ("Third prize", "Tredje pris"),
        ("No second place reward", "Inget andrapris"),
        ("No third place reward", "Inget tredjepris"),
        ("Take part", "Var med"),

        ("First Ashore", "Först i land"),
        ("Outrun the Wolves", "Spring från vargarna"),
        ("Storm the Gate", "Storma porten"),
        ("Up the Ashen Stair", "Uppför Asktrappan"),
        ("Over the Embers", "Över glöden"),
        ("Quench the Forge", "Släck ässjan"),
        ("Race the Frost", "I kapp med frosten"),

        ("Send in your time", "Skicka in din tid"),
        ("Type your e-mail address, so that we can reach you if you win.\nIt is sent along with your time.",
            "Skriv din e-postadress, så att vi kan nå dig om du vinner.\nDen skickas tillsammans med din tid."),
        ("The address is not complete yet.", "Adressen är inte fullständig än."),
        ("Send", "Skicka"),
        ("The raven is on its way...", "Korpen är på väg..."),
        ("Your time did not get through. Try again.", "Din tid kom inte fram. Försök igen."),
        ("Your time is in!", "Din tid är inskickad!"),
        ("Beat it, and you may send another.", "Slå den, så får du skicka en ny."),
        ("Done", "Klar"),

        ("Contest", "Tävling"),
        ("A new best time!", "Ny bästa tid!"),
        ("Send it in", "Skicka in"),
        ("Enemies were left alive. Slay them all to take part.", "Fiender lever än. Fäll dem alla för att vara med."),
        ("This run did not beat the time that you sent in.", "Loppet slog inte tiden som du har skickat in."),
        ("You fell on the way. Only a run without a death counts.", "Du föll på vägen. Bara lopp utan död räknas."),
    ];
}
