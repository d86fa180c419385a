namespace Skarnholt.Content;

public static partial class Effects
{
    /// <summary>The trail of a flying hammer. It flows whenever the returned object is active.</summary>
    public static SceneObject HammerTrail(SceneObject hammer, HammerLook look)
    {
        var streak = Hang(hammer, "Trail", new()
        {
            Sprites = [Art.Motes.Glow],
            PlaysAtOnce = true,
            Rate = 110,
            Material = Material.Additive,
            StartLifetime = 0.3f,
            StartSize = 2.6f,
            ColorOverLife = Gradient.Through(look.Light with { A = 0.7f }, look.Light with { A = 0.25f }),
            SizeOverLife = Curve.Through(1, 0.2f),
        });
        var shed = look.Shed();
        (shed.PlaysAtOnce, shed.Area, shed.StartSpeed) = (true, new Vector2(0.6f), (0, 1));
        (shed.StartLifetime, shed.ColorOverLife) = ((0.25f, 0.45f), FadeOut);
        Hang(streak.Owner, "Shed", shed);
        foreach (var system in new[] { streak, shed })
        {
            (system.SortingLayer, system.Order) = (Planes.Actors, -1);
        }

        return streak.Owner;
    }

    /// <summary>Emit a dozen or so where the hammer strikes.</summary>
    public static ParticleSystem HammerSparks(SceneObject hammer, HammerLook look) =>
        Hang(hammer, "Sparks", Sparks(look.Light, burst: 0));

    /// <summary>Shows the wolf's spirit, which should not spin, for the hammer while "Out" is set.</summary>
    public static Animator FenrirAnimator(SceneObject hammer)
    {
        var graph = new AnimatorGraph();
        graph.Loop("Hammer").To("Wolf", When.True("Out"));
        graph.Loop("Wolf").To("Hammer", When.False("Out"));
        var clips = new ClipSet { ["Hammer"] = new([Art.Hammers.Fenrir], 1), ["Wolf"] = Art.Hammers.FenrirLoose };
        return hammer.Add(new Animator { Graph = graph, ClipSet = clips });
    }
}
