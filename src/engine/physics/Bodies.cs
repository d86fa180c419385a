namespace Skarnholt.Engine;

/// <summary>All bodies, parents before their children, and the writing of their places to their objects.</summary>
internal static class Bodies
{
    private static readonly List<Body> Listed = [];

    static Bodies() => FreshStart.Register(Listed.Clear);

    public static List<Body> All => Listed;

    public static void Add(Body body) => Listed.Add(body);

    public static void ForgetDestroyed() => Listed.RemoveAll(static body => !body.IsAlive());

    public static void ShowAtTruePositions() => ShowAt(1);

    /// <summary>Puts every body that far through the last step.</summary>
    public static void ShowAt(float fraction)
    {
        // All first, or a child would take its parent's move below for a teleport.
        foreach (var body in Listed)
        {
            if (body.IsSimulated)
            {
                body.Pose.FollowPlacement();
            }
            else
            {
                body.Pose.Halt();
            }
        }

        PutParentsFirst();
        foreach (var body in Listed)
        {
            if (!body.IsSimulated)
            {
                continue;
            }

            if (body.Kind == BodyKind.Kinematic && body.Pose.IsStill)
            {
                // It rides along with its parent.
                body.Pose.FollowPlacement();
            }
            else
            {
                body.Pose.Show(fraction);
            }
        }
    }

    // An insertion sort: it is stable, and the list is nearly always in order already.
    private static void PutParentsFirst()
    {
        for (var sorted = 1; sorted < Listed.Count; sorted++)
        {
            for (var i = sorted; i > 0 && Listed[i].Pose.Depth < Listed[i - 1].Pose.Depth; i--)
            {
                (Listed[i], Listed[i - 1]) = (Listed[i - 1], Listed[i]);
            }
        }
    }
}
