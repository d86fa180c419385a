namespace Skarnholt.TestPlayer;

/// <summary>
/// Knows what a new player can know: what the level's camera shows now, and the ground that it has shown. Of what
/// moves he knows only what is in view, where it is and how it goes just then. Beyond the right edge of what he has
/// seen lies the way on, as far as he can tell.
/// </summary>
internal sealed class Eyesight : IKnowledge
{
    /// <summary>He plans over the ground so far behind him, and no farther.</summary>
    private const float Behind = 24;

    /// <summary>Once he has gone back so near the beginning of the lay, it begins farther back.</summary>
    private const float LeastBehind = 12;

    /// <summary>He knows the ground under his feet, however near the view's edge he stands.</summary>
    private const float Underfoot = 1;

    /// <summary>The lay is worked out anew once the seen has reached so much farther.</summary>
    private const float LeastNews = 1;

    /// <summary>And at most this often, in seconds, however much more there is.</summary>
    private const double LeastSecondsBetweenLays = 0.2;

    private readonly SeenGround ground;
    private readonly Toughness toughness;
    private readonly WarriorView warrior;
    private readonly (Luck Short, Luck Far) lucks;
    private readonly bool isArena;
    private readonly List<Barrel> mead = [];
    private (int Changes, float Right, float From, double Time) laid;
    private Lay? lay;

    /// <param name="ground">What he remembers of the ground, from lives before this one.</param>
    /// <param name="toughness">What he has learned of his enemies, in this life and those before.</param>
    /// <param name="lucks">How early and how late the keys of a move may come.</param>
    /// <param name="isArena">In an arena there is no way on.</param>
    public Eyesight(
        SeenGround ground, Toughness toughness, WarriorView warrior, (Luck Short, Luck Far) lucks, bool isArena)
    {
        (this.ground, this.toughness, this.warrior, this.lucks, this.isArena) =
            (ground, toughness, warrior, lucks, isArena);
        Look();
    }

    public Lay Lay => lay ?? throw new InvalidOperationException("The camera shows no ground");

    /// <summary>The world's rectangle that the level's camera shows just now.</summary>
    public Rect View { get; private set; }

    public IEnumerable<EnemyDeath> Enemies => Find.All<EnemyDeath>().Where(enemy => Sees(enemy.Require<CharacterHP>()));

    public IEnumerable<Barrel> Mead => mead;

    public int News => ground.Changes;

    /// <summary>What the camera of a level shows of the world's plane.</summary>
    public static Rect ViewOf(CameraFollow follow)
    {
        var lens = follow.GetInChildren<Camera>()!;
        var half = new Vector2(lens.OrthographicSize * lens.Aspect, lens.OrthographicSize);
        return Rect.Around(lens.Placement.Position2D, half * 2);
    }

    public void Look()
    {
        View = ViewOf(CameraFollow.Instance!);
        var reach = Rect.Between(Vector2.Min(View.Min, warrior.Feet - new Vector2(0, Underfoot)), View.Max);
        var shown = Physics.OverlapCircle(reach.Center, reach.Size.Length() / 2, LayerMask.Everything)
            .FindAll(collider => collider.Bounds.Overlaps(reach));
        ground.Take(reach, shown.SelectMany(Survey.ShapesOf));
        mead.AddRange(Find.All<Barrel>().Where(barrel => View.Contains(barrel.Placement.Position2D)).Except(mead));
        toughness.Watch(Sees);

        var isNews = ground.Changes != laid.Changes || ground.Right > laid.Right + LeastNews
            || warrior.Feet.X < laid.From + LeastBehind;
        if ((isNews && Clock.Time >= laid.Time + LeastSecondsBetweenLays) || lay is null)
        {
            LayOut();
        }
    }

    public Surroundings Around(Vector2 feet) => new(feet, View);

    public bool Sees(CharacterHP enemy) => Surroundings.BodyOf(enemy).Overlaps(View);

    public bool Fells(Throw hit) => toughness.Fells(hit.Enemy);

    public void Threw(Throw hit, double due) => toughness.Threw(hit.Enemy, due);

    private void LayOut()
    {
        var from = warrior.Feet.X - Behind;
        var laidOut = LaidFrom(from);
        if (laidOut is { HasWayOut: false } && !isArena && ground.Left < from)
        {
            // Seeing no way on near him, he thinks back over all the ground that he has seen.
            from = ground.Left;
            laidOut = LaidFrom(from) ?? laidOut;
        }

        laid = (ground.Changes, ground.Right, from, Clock.Time);

        // On the way he is nowhere, as in the instant of a fall; the last lay serves until the next.
        lay = laidOut is { Ways.Count: > 1 } || lay is null ? laidOut : lay;
    }

    private Lay? LaidFrom(float x) => ground.From(x, hasFrontier: !isArena, warrior.Physique) is { } terrain
        ? new Lay(terrain, warrior, lucks, isArena ? null : ground.Right)
        : null;
}
