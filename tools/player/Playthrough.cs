/*
 * Plays one level from outside the game, a frame at a time. BeforeFrame settles the stage, lets a
 * Pilot act or works the screen that is up, delivers the keys and then looks for a failure; the
 * caller runs the frame after that. A Pilot lasts one life at most and is replaced when a boss
 * fight begins, while the fingers, the deaths and what a novice has seen go on from life to life.
 * End writes the Outcome, and with that BeforeFrame returns false.
 */
namespace Skarnholt.TestPlayer;

/// <summary>
/// Plays a level of the real game from the hammer panel to the win screen, with keys and the pointer only.
/// Make it on a fresh engine. Whoever owns it runs the frames, calling <see cref="BeforeFrame"/> ahead of each.
/// </summary>
public sealed class Playthrough
{
    public const double FrameSeconds = 0.01;

    /// <summary>
    /// The fifth death is still allowed; the sixth fails the playthrough.
    /// </summary>
    private const int MostDeaths = 5;
    private const int MostNoviceDeaths = 10;
    /// <summary>
    /// Counts only time in the Playing stage, summed over the lives.
    /// </summary>
    private const double MostSeconds = 600;

    /// <summary>He reads a screen for so long before he touches it.</summary>
    private const double ReadingSeconds = 1.5;

    private const double LongestScreenSeconds = 15;

    private readonly int level;
    private readonly PlayOptions options;
    private readonly Fingers fingers;
    private readonly List<Death> deaths = [];
    private readonly Witness witness = new();
    private readonly SeenGround seen = new();
    private readonly Toughness toughness = new();
    private Lay? lay;
    private Pilot? pilot;
    private BossFight? fight;
    private bool toldOfFall;
    private double stageTime;
    private double playedSeconds;
    private long lastStep;
    private int lastHitPoints;
    private (int Jumps, int Meads, int LightningKills) tally;
    private Vector2 place;
    private string? error;

    public Playthrough(int level, PlayOptions options)
    {
        (this.level, this.options) = (level, options);
        // Dividing by 1000.0 keeps the fraction: 40 ms gives 0.04, where whole numbers would give
        // 0.
        var hands = options.Novice is null ? Hands.UpTo(options.LateMilliseconds / 1000.0) : Hands.Novice;
        fingers = new Fingers(hands, options.Novice ?? options.Seed);
        // Hooked up before the level starts, so that errors from starting it count too. Only the
        // first unexpected one is kept, for Failure to report.
        Log.Written += (weight, line) =>
            error ??= weight == LogLevel.Error && !ErrorLines.IsExpected(line) ? line : null;
        Dice.Seed(options.Novice ?? options.Seed);
        if (options.StartsTheGame)
        {
            GameContent.Install();
            GameContent.StartLevel(level);
        }
    }

    public Stage Stage { get; private set; }

    /// <summary>Real time for which the screen has shown this stage.</summary>
    public double StageSeconds => Clock.RealTime - stageTime;

    /// <summary>Null until it is over.</summary>
    public Outcome? Outcome { get; private set; }

    /// <summary>Plays it without a window.</summary>
    public Outcome Run()
    {
        while (BeforeFrame())
        {
            GameLoop.RunFrame(FrameSeconds);
        }

        return Outcome!;
    }

    /// <summary>Looks at the game and works the keys. False once there is an <see cref="Outcome"/>.</summary>
    public bool BeforeFrame()
    {
        FollowStage();
        if (Stage == Stage.Playing)
        {
            Play();
        }
        else if (StageSeconds > ReadingSeconds)
        {
            WorkScreen();
        }

        // Comes after the decisions above and before the frame runs, and in every frame, even one
        // in which Play found no new step.
        fingers.Deliver();
        // Looked at last, so a failure replaces a win that WorkScreen has just recorded.
        if (Failure() is { } failure)
        {
            End(failure);
        }

        return Outcome is null;
    }

    private void FollowStage()
    {
        var now = pilot?.Warrior.IsInPlay == true ? Stage.Playing : Stages.OnScreen();
        if (now == Stage)
        {
            return;
        }

        (Stage, stageTime) = (now, Clock.RealTime);
        Trace($"stage: {now}");
        if (now == Stage.Dying)
        {
            // Blame needs the pilot's warrior, so this comes before the pilot is dropped. The
            // place is where his feet were at the last step he played.
            deaths.Add(new Death(place.X, place.Y, pilot is null ? "unseen" : witness.Blame(pilot.Warrior)));
            Trace($"dies by {deaths[^1].Cause}");
        }

        // The fingers outlive the pilot, so a held jump must be let go here. With no pilot, Play
        // boards a new one when playing resumes.
        pilot?.Abandon();
        pilot = null;
    }

    private void WorkScreen()
    {
        if (Stage == Stage.HammerPanel)
        {
            var shown = Player.Instance!.Require<HammerSelection>().currentHammerIndex;
            // Waits until the last press is through, or he would judge by an old index and tap
            // once too often. An index that never comes up ends in the time limit for screens.
            if (!fingers.IsBusyWith(Key.Right))
            {
                fingers.Tap(shown == options.Hammer ? Key.Enter : Key.Right);
            }
        }
        else if (Stage == Stage.RatingPrompt)
        {
            Fingers.Click(Find.All<Button>().First(button => button.GetInChildren<Label>()?.Text == "Later"));
        }
        else if (Stage == Stage.WinScreen)
        {
            End(failure: null);
        }
    }

    private void Play()
    {
        pilot ??= Board();
        // Holds once a life at most: the agenda from BoardFor has a tactic, the one from Board has
        // none.
        if (fight is { HasBegun: true } && pilot.Agenda.Tactic is null)
        {
            pilot.Abandon();
            pilot = BoardFor(fight, pilot.Warrior);
        }

        playedSeconds += Clock.Delta;
        if (fight is { IsWon: true } && !toldOfFall)
        {
            toldOfFall = true;
            Trace($"has felled {fight.Title}");
        }

        // The added hundredth of a step makes up for rounding: a quotient of 2.9999 gives 3, not
        // 2. Several frames may fall within one step, and he acts only in the first of them.
        var step = (long)Math.Floor(Clock.Time / Clock.Step + 0.01);
        if (step == lastStep)
        {
            return;
        }

        (lastStep, place) = (step, pilot.Warrior.Feet);
        pilot.Act();
        witness.Watch(pilot.Warrior);
        if (pilot.Warrior.Health.CurrentHP < lastHitPoints)
        {
            Trace($"is hurt: {pilot.Warrior.Health.CurrentHP} hit points left");
        }

        // Left standing after the last step played, since TraceStars reports it.
        lastHitPoints = pilot.Warrior.Health.CurrentHP;

        // The game has cleared these by the time of the win screen.
        var counts = AchievementManager.INSTANCE!.Counters;
        tally = (counts.Jumps.ThisLevel, counts.Meads.ThisLevel, counts.LightningKills.ThisLevel);
    }

    /// <summary>
    /// Relies on the Playing stage, which Stages gives only once a weapon is selected. The whole
    /// lay is worked out once and kept for later lives, as are a novice's seen ground and
    /// toughness.
    /// </summary>
    private Pilot Board()
    {
        var player = Player.Instance!;
        var warrior = new WarriorView(player, player.Require<HammerSelection>().selectedWeapon!);
        (place, fight) = (warrior.Feet, Find.First<BossFight>());
        (IKnowledge World, List<Vector2> Route) known = options.Novice is null
            ? (new WholeLevel(lay ??= WholeLay(warrior)), Route.Of(level))
            : (new Eyesight(seen, toughness, warrior, fingers.Lucks, isArena: false), []);
        var (world, route) = known;
        var agenda = new Agenda(world, warrior, route, Finish.Level, options.Hunts, Trace);
        return new Pilot(world, warrior, agenda, fingers, options.UsesPowers, Trace);
    }

    // The gate has shut behind him, so the ways are worked out anew.
    private Pilot BoardFor(BossFight begun, WarriorView warrior)
    {
        // Neither the arena's lay nor its seen ground goes into the fields, so the next life
        // starts again from those of the whole level. Toughness carries over.
        Trace($"enters the arena of {begun.Title}");
        (IKnowledge World, Tactic Tactic) known = options.Novice is null
            ? (new WholeLevel(WholeLay(warrior)), Tactic.For(begun))
            : (new Eyesight(new SeenGround(), toughness, warrior, fingers.Lucks, isArena: true), Tactic.Seen(begun));
        var (arena, tactic) = known;
        var agenda = new Agenda(arena, warrior, [], tactic, seeksEnemies: true, Trace);
        return new Pilot(arena, warrior, agenda, fingers, options.UsesPowers, Trace);
    }

    private Lay WholeLay(WarriorView warrior) => new(Survey.OfLevel(LevelManager.Instance!), warrior, fingers.Lucks);

    /// <summary>
    /// Null means play on. The first case that holds is the one reported, so a logged error hides
    /// the others.
    /// </summary>
    private string? Failure() =>
        error is not null ? $"at {place.Told()}: {error}"
        : deaths.Count > (options.Novice is null ? MostDeaths : MostNoviceDeaths)
            ? $"by dying at {string.Join(", ", deaths.Select(death => death.Place.Told()))}"
        : pilot?.Agenda.IsStuck == true ? $"at {place.Told()}: {pilot.World.Lay.WhyNoWayOn()}"
        : playedSeconds > MostSeconds ? $"at {place.Told()}: out of time"
        : Stage != Stage.Playing && StageSeconds > LongestScreenSeconds ? $"at {place.Told()}: no way past {Stage}"
        : null;

    private void End(string? failure)
    {
        List<string> left =
        [
            .. Find.All<EnemyDeath>()
                .Where(enemy => !enemy.dead)
                .Select(enemy => $"{enemy.Owner.Name} at {enemy.Placement.Position2D.Told()}"),
            .. Find.All<BossFight>().Where(boss => !boss.IsWon).Select(boss => boss.Title),
        ];
        left.ForEach(enemy => Trace($"left alive: {enemy}"));
        var score = Find.First<PlayerScore>()?.CurrentScore ?? 0;
        var stars = Find.All<Achievement>().FindAll(each => each.isStarAchievement && (int)each.Level == level);
        TraceStars(stars);
        Outcome = new Outcome(
            level, playedSeconds, score, deaths, left, stars.ConvertAll(star => star.completed), failure, fight?.IsWon);
    }

    private void TraceStars(List<Achievement> stars)
    {
        stars.ForEach(star => Trace($"star {(star.completed ? "earned" : "missed")}: {star.description}"));
        Trace($"stars judged on: health={lastHitPoints} jumps={tally.Jumps} mead={tally.Meads} "
            + $"lightning kills={tally.LightningKills}");
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the system's language.
    /// </summary>
    private void Trace(string line) =>
        options.Trace?.Invoke(FormattableString.Invariant($"{playedSeconds,7:0.00} {place.Told()} {line}"));
}
