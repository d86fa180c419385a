/*
 * Builds the achievement board once and leaves the running of it to an AchievementShower on the
 * canvas. Build makes the parts, hands them to the shower, then ties the trimmings, the stars and
 * the fireworks to what the shower is announcing. Title and description each have a printer with a
 * fixed pool of letters, which LetterRows spaces and shrinks to fit.
 */
namespace Skarnholt.Content;

/// <summary>
/// The board that announces achievements. It hangs from the top edge, clear of the action and of the win screen's
/// table, over every other canvas, and never takes the pointer.
/// </summary>
internal static class AchievementBanner
{
    private const int OverAllScreens = 100;
    private const int Width = 388;
    private const int Height = 66;
    private const int EmblemSize = 48;
    /// <summary>
    /// 388 - 48 - 40 = 300. Centred 28 right of the middle, the text runs from -122 to 178, clear
    /// of the emblem, which ends at -135.
    /// </summary>
    private const int TextWidth = Width - EmblemSize - 40;
    private const int TextMiddle = EmblemSize / 2 + 4;
    private const int LongestTitle = 44;
    private const int LongestDescription = 100;
    private const int DescriptionWrap = 34;
    private const float DescriptionScale = 0.7f;

    public static bool IsUp => AchievementShower.Instance is { showing: true };

    public static void Build()
    {
        var canvas = new SceneObject("Achievement banner").Add(new Canvas { Order = OverAllScreens }).Owner;
        var banner = canvas.Group("Banner", Spot.Top(0, -Height / 2).Sized(Width, Height));
        // This sets the banner's own place and scale in each late frame, so the entrances sit on
        // the emblem and the printers instead.
        banner.Add<ClearOfGauges>();
        var board = banner.Board(Art.Boards.Iron, Spot.Whole);
        var trimmings = banner.Group("Trimmings", Spot.Whole);
        var emblemSpot = Spot.Left(EmblemSize / 2 + 11);
        var halo = trimmings.Picture(Art.Trophies.Halo, emblemSpot);
        (halo.Color, halo.Placement.LocalScale) = (Inks.Gold, new Vector3(0.7f));
        var emblem = banner.Group("Emblem", emblemSpot.Sized(EmblemSize, EmblemSize));
        emblem.Add(BannerMotions.Entrance(from: 2.2f));
        var stars = banner.Group("Stars", Spot.Bottom(TextMiddle, -9));

        var shower = canvas.Add(new AchievementShower
        {
            charToSpriteDictionary = GoldFont.Letters,
            bgr = board.Require<Image>(),
            emblem = emblem.Add(new Image { IsPointerTarget = false }),
            AchievementGetPrinter = Printer(banner, height: 15, LongestTitle, wrapAfter: LongestTitle, scale: 1),
            DescriptionPrinter = Printer(banner, height: -9, LongestDescription, DescriptionWrap, DescriptionScale),
            starSymbols = [Star(stars, -30), Star(stars, 0), Star(stars, 30)],
            inceptionAudio = Voice(canvas, Sounds.BannerWhoosh),
            glitterAudio = Voice(canvas, Sounds.Glitter),
            fireWorkAudio = Voice(canvas, Sounds.FireworkSmall),
            fireworkSmall = Sounds.FireworkSmall,
            fireworkMedium = Sounds.FireworkMedium,
            fireworkLarge = Sounds.FireworkLarge,
        });
        trimmings.ShowWhile(() => shower.Announced is not null).FadesIn();
        stars.ShowWhile(() => shower.Announced is { isStarAchievement: true });
        shower.OnAnnounce.Add(shower.emblem!.UseNativeSize);
        // The amount is read when OnAnnounce is raised, so Announced must be set by then.
        shower.OnAnnounce.Add(() => shower.StartRoutine(Fireworks.Salute(shower.Announced!.fireworkAmount)));
    }

    private static AudioSource Voice(SceneObject parent, AudioClip clip) =>
        parent.AddChild(clip.Name).Add(new AudioSource { Clip = clip });

    /// <summary>
    /// The animator sits on the socket but resizes only the flare and the gold star, so the empty
    /// socket stays as it is behind them.
    /// </summary>
    private static Animator Star(SceneObject parent, float x)
    {
        var socket = parent.Picture(Art.Trophies.EmptyStar, Spot.Center(x));
        var flare = parent.Picture(Art.Trophies.Halo, Spot.Center(x));
        return socket.Owner.Add(BannerMotions.Star(parent.Picture(Art.Trophies.Star, Spot.Center(x)), flare));
    }

    private static LetterPrinter Printer(SceneObject banner, float height, int poolSize, int wrapAfter, float scale)
    {
        var printer = banner.Group("Printer", Spot.Center(TextMiddle, height));
        printer.Add(BannerMotions.Entrance(from: 0.4f));
        for (var i = 0; i < poolSize; i++)
        {
            // LetterRows moves and scales the holder and finds the letter as its first child, so
            // both levels are needed.
            var letter = printer.Group("Holder", Spot.Center()).Group("Letter", Spot.Center());
            letter.Add(new Image { IsPointerTarget = false });
            letter.Add(new Letter { strength = 1.2f });
        }

        // LetterRows takes each child of a row for a holder, so nothing else may go in them.
        var (upper, lower) = (printer.Group("Row one", Spot.Center()), printer.Group("Row two", Spot.Center()));
        // The given scale holds unless the wider row outgrows the room: a title 400 wide shrinks
        // to 300 / 400 = 0.75.
        printer.Add(new LetterRows(upper, lower, TextWidth, scale));
        return printer.Add(new LetterPrinter
        {
            start = printer.Group("Start", Spot.Center()).Require<UiRect>(),
            UseRows = true,
            WrapToNewRow = true,
            lettersBeforeWrap = wrapAfter,
            rowOne = upper,
            rowTwo = lower,
        });
    }
}
