namespace Skarnholt.Content;

/// <summary>The animators of the achievement banner. They run in real time.</summary>
internal static class BannerMotions
{
    private const float StarSeconds = 1.1f;

    /// <summary>The share of <see cref="StarSeconds"/> at which a new star lands in its socket.</summary>
    private const float Landing = 0.55f;

    private static readonly Curve StarSize =
        new(new(0, 0), new(0.2f, 0), new(0.38f, 2), new(Landing, 0.85f), new(0.7f, 1.15f), new(1, 1));

    private static readonly Curve FlareSize = new(new(0, 0), new(Landing, 0), new(0.7f, 0.7f), new(1, 0.4f));

    /// <summary>Springs in from another size, swells for each further achievement, and folds flat at the end.</summary>
    public static Animator Entrance(float from)
    {
        var (spring, swell) = (Curve.Through(from, 1 + (1 - from) * 0.1f, 1), Curve.Through(1, 1.15f, 1));
        var graph = new AnimatorGraph();
        graph.Timed("Rest");
        graph.Timed("In", 0.3f).Drives((animator, t) => Resize(animator, spring.Evaluate(t)));
        graph.Timed("Multi", 0.25f).Drives((animator, t) => Resize(animator, swell.Evaluate(t)));

        // Never quite flat: letters that change rows could not be placed in a parent without height.
        graph.Timed("Out", 0.15f).Drives((animator, t) =>
            animator.Placement.LocalScale = new Vector3(1, Maths.Lerp(1, 0.01f, t), 1));
        return Triggered(graph, "In", "Multi", "Out");
    }

    /// <summary>A new star whirls up, drops into its socket and flares. An older one is simply there.</summary>
    public static Animator Star(Image gold, Image flare)
    {
        flare.Color = Inks.Gold;
        var graph = new AnimatorGraph();
        graph.Timed(AchievementShower.MissingStar).Drives((_, _) => Pose(size: 0, turns: 0, light: 0));
        graph.Timed(AchievementShower.EarnedStar).Drives((_, _) => Pose(size: 1, turns: 0, light: 0));
        graph.Timed(AchievementShower.NewStar, StarSeconds)
            .Drives((_, t) => Pose(StarSize.Evaluate(t), Math.Min(t / Landing, 1), FlareSize.Evaluate(t)));
        return Triggered(graph, AchievementShower.MissingStar, AchievementShower.EarnedStar, AchievementShower.NewStar);

        void Pose(float size, float turns, float light)
        {
            Resize(gold, size);
            Resize(flare, light);
            gold.Placement.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -turns * MathF.Tau);
        }
    }

    private static void Resize(Component part, float size) => part.Placement.LocalScale = new Vector3(size, size, 1);

    /// <summary>Each of the states is entered by the trigger of its name.</summary>
    private static Animator Triggered(AnimatorGraph graph, params string[] states)
    {
        foreach (var state in states)
        {
            graph.FromAny(state, When.Trigger(state));
        }

        return new Animator { Graph = graph, UsesRealTime = true };
    }
}
