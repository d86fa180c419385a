/*
 * Builds the map on its chart: first the roads, then a stop for each level, then the way on to
 * Niflheim. Level ids count from 1 and Stops from 0, so level n stands at Stops[n - 1] and its
 * road leads to Stops[n]. Road colours, numbers, padlocks and the onward button are settled from
 * the unlocked count while Build runs. Shields and the continue button both enter a level through
 * Start. The manager gets the shields, labels and stars in the order of the levels.
 */
namespace Skarnholt.Content;

/// <summary>The parchment map of the pre-built levels: a shield for each, on the road to Niflheim.</summary>
internal static class LevelMap
{
    private const float StepLength = 10;

    /// <summary>How far a leg of the road swings aside.</summary>
    private const float Bend = 12;

    /// <summary>From the map's middle, beside their landmarks: each level by id, then Niflheim.</summary>
    private static readonly Vector2[] Stops =
        [new(-176, -56), new(-160, 78), new(-52, 6), new(66, -78), new(182, -40), new(98, 66), new(208, 112)];

    /// <summary>
    /// The last stop is Niflheim and no level, so seven stops make six levels.
    /// </summary>
    private static int LevelCount => Stops.Length - 1;

    private static int Unlocked => LevelSelectManager.UnlockedCount;

    public static void Build(SceneObject screen)
    {
        var chart = screen.Picture(Art.WorldMap.Chart, Spot.Center(0, -2)).Owner;
        chart.Add(new Pop { From = 0.85f, PlaysWhenShown = true });
        chart.Text("Midgard", TextStyle.Heading, Spot.Center(-160, 154).Sized(120, 24));
        chart.Text("Muspelheim", TextStyle.Heading, Spot.Center(152, -154).Sized(120, 24));

        // The catalogue has to begin with the ids 1 to 6 in order, because the stops are found by
        // id but Continue finds a level by its place in this list.
        var levels = Catalogue.Levels.Take(LevelCount).ToList();
        levels.ForEach(level => RoadFrom(chart, level.LevelID));
        var stops = levels.ConvertAll(level => Stop(chart, level));
        var onward = chart.TextButton("Niflheim", SpotOf(LevelCount), width: 116, OnToNiflheim);
        // With six levels, Niflheim opens when the count reaches 7.
        onward.Interactable = Unlocked > LevelCount;
        onward.Owner.Add(new ShowsItIsLocked(() => !onward.Interactable, onward.Owner));
        chart.ContinueButton(Continue);
        chart.BackButton(screen, GameState.LevelSelect, returnTo: GameState.ChapterSelect);

        // Not on the screen itself, which it has to wake.
        screen.Parent!.Add(new LevelSelectManager
        {
            LevelSelect = screen,
            levels = stops.ConvertAll(stop => stop.Shield),
            levelCompleteTexts = stops.ConvertAll(stop => stop.Done),
            starIconsUnderLevels = [.. stops.SelectMany(stop => stop.Stars)],
            ClearedStar = Art.Tablets.Star,
            notClearedStar = Art.Tablets.EmptyStar,
        });

        void Continue()
        {
            if (onward.Interactable)
            {
                OnToNiflheim();
            }
            else if (Unlocked >= 1)
            {
                // The count is also the id of the furthest open level: 4 unlocked gives levels[3],
                // whose id is 4. The check for at least 1 keeps the index from becoming -1. Min
                // keeps it inside the list if the count has risen to 7 since the onward button was
                // set.
                Start(levels[Math.Min(Unlocked, LevelCount) - 1]);
            }
        }

        void OnToNiflheim()
        {
            screen.Active = false;
            GameConfig.SetState(GameState.ChapterSelect);
            // Niflheim is known by its first level, whose id lies beyond the map's six. Each tile
            // that is looked at must have its chapter by now. If none fits, the player is left at
            // the chapter list.
            Find.All<ChapterUIElement>().Find(tile => tile.CurrentChapter!.Levels[0].LevelID > LevelCount)?.Open();
        }
    }

    private static Spot SpotOf(int stop) => Spot.Center(Stops[stop].X, Stops[stop].Y);

    private static void Start(Level level)
    {
        // Loading comes last, so that the state, the chosen chapter, the forgotten run and the
        // cleared score are all in place before the level begins.
        GameConfig.SetState(GameState.Game);
        Catalogue.ChapterOf(level).Select(level);
        LevelRun.Forget();
        UISceneSwitcher.ResetScore();
        LevelSelectManager.LoadLevel(level.LevelName);
    }

    /// <summary>
    /// With 3 unlocked, levels 1 to 3 show their numbers and star buttons, and 3, the newest, also
    /// has a shimmering picture behind its shield. Levels 4 to 6 show padlocks, and their star
    /// buttons are switched off.
    /// </summary>
    private static (Image Shield, Label Done, List<Image> Stars) Stop(SceneObject chart, Level level)
    {
        var spot = SpotOf(level.LevelID - 1);
        var isOpen = level.LevelID <= Unlocked;
        if (level.LevelID == Unlocked)
        {
            chart.Picture(Art.Buttons.Ready, spot).Owner.Add<Shimmer>();
        }

        var face = chart.ButtonFace(level.LevelName, Art.Buttons.Round, spot.Sized(50, 52));
        face.Button.Does(() => Start(level));
        face.Button.Owner.Add<NewLevelUIElement>();
        if (isOpen)
        {
            face.Owner.Text($"{level.LevelID}", TextStyle.Title, Spot.Whole.Moved(0, 1));
        }
        else
        {
            // The shield takes no clicks while it is locked, so its padlock takes them.
            var padlock = face.Owner.Picture(Art.Tablets.Padlock, Spot.Center(0, 1));
            padlock.IsPointerTarget = true;
            var shield = face.Button.Require<Image>();
            padlock.Owner.Add(new ShowsItIsLocked(() => !shield.IsPointerTarget, padlock.Owner));
        }

        var done = chart.Text("Completed!", TextStyle.Note, spot.Moved(0, 22).Sized(90, 14));
        // Present but transparent until its colour is changed. The manager receives it among the
        // levelCompleteTexts.
        done.Color = Color.Clear;
        var (button, stars) = chart.Stars(spot.Moved(0, -54), () => level);
        button.Owner.Active = isOpen;
        chart.Text(level.LevelSubName, TextStyle.Body, spot.Moved(0, -33).Sized(120, 14));
        return (face.Button.Require<Image>(), done, stars);
    }

    /// <summary>Footsteps to the next stop, red once they have been walked.</summary>
    private static void RoadFrom(SceneObject chart, int levelId)
    {
        var (from, to) = (Stops[levelId - 1], Stops[levelId]);
        // A road counts as walked once the level at its far end is open: with 3 unlocked, those
        // from 1 and 2.
        var step = levelId < Unlocked ? Art.WorldMap.Step : Art.WorldMap.UntroddenStep;
        // The first leg is about 135 long, which gives 13 steps and 12 footprints, since the loop
        // leaves out both ends, where the stops stand.
        var steps = (int)(Vector2.Distance(from, to) / StepLength);
        var aside = Vector2.Normalize(to - from).Turned(90) * Bend;
        for (var i = 1; i < steps; i++)
        {
            var way = (float)i / steps;
            // A full sine wave across the leg makes an S: 12 units to one side at a quarter of the
            // way, none at the middle, 12 to the other side at three quarters. Both ends stay on
            // their stops.
            var point = Vector2.Round(Vector2.Lerp(from, to, way) + aside * MathF.Sin(way * MathF.Tau));
            chart.Picture(step, Spot.Center(point.X, point.Y));
        }
    }
}
