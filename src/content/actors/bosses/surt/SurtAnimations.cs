namespace Skarnholt.Content;

/// <summary>Surt's round: one or more smashes, always to the same beat, and then a scream.</summary>
internal static class SurtAnimations
{
    public const string Waiting = "Waiting";
    public const string Enter = "Enter";
    public const string Idle = "Idle";
    public const string WindUp = "WindUp";
    public const string Swing = "Swing";
    public const string Smash = "Smash";
    public const string ScreamStart = "ScreamStart";
    public const string Scream = "Scream";

    /// <summary>True while another smash is due before the scream.</summary>
    public const string SmashAgainKey = "SmashAgain";

    private const string ScreamEnd = "ScreamEnd";
    private const string Dying = "Dying";
    private const string Dead = "Dead";

    private const float WindUpSeconds = 0.9f;

    /// <summary>From the signal to the blow: shorter than the lowest jump, so no jump after it is too early.</summary>
    private const float SwingSeconds = 0.65f;

    private const float ScreamPassSeconds = 0.33f;
    private const int ScreamPasses = 10;
    private const float IdlePasses = 1.6f;

    /// <summary>The heap lies for a moment before the level fades.</summary>
    private const float DyingPasses = 1.3f;

    private const int CollapseFrame = 11;

    public static ClipSet Clips => new()
    {
        [Waiting] = Art.Surt.Embers,
        [Enter] = Art.Surt.Enter,
        [Idle] = Art.Surt.Idle,
        [WindUp] = Art.Surt.WindUp,
        [Swing] = Art.Surt.Swing,
        [Smash] = Art.Surt.Smash,
        [ScreamStart] = Art.Surt.ScreamStart,
        [Scream] = Art.Surt.Scream,
        [ScreamEnd] = Art.Surt.ScreamEnd,
        [Dying] = Art.Surt.Death,
    };

    public static AnimatorGraph Graph(AudioSource voice, SurtHearth hearth)
    {
        var graph = new AnimatorGraph();
        graph.Loop(Waiting).To(Enter, When.Trigger(BossBuilder.EnterParameterKey));
        graph.Once(Enter).With(new SurtEnter()).At(0, Anatomy.Sound(Sounds.SurtRise))
            .Drives((_, progress) => hearth.Kindle(progress)).Then(Idle);
        graph.Loop(Idle).After(IdlePasses, WindUp);

        graph.Once(WindUp).Lasting(WindUpSeconds).At(0, Anatomy.Sound(Sounds.SurtWindUp))
            .Drives((_, _) => hearth.Burn(Art.Surt.Embers)).Then(Swing);
        graph.Once(Swing).Lasting(SwingSeconds).At(0, Anatomy.Sound(Sounds.SurtSwing))
            .Drives((_, _) => hearth.Burn(Art.Surt.Flare)).Then(Smash);
        graph.Once(Smash).With(new SurtSmash()).At(0, Anatomy.Sound(Sounds.SurtSmash))
            .Drives((_, progress) => hearth.Erupt(progress))
            .Then(WindUp, When.True(SmashAgainKey)).Then(ScreamStart);

        graph.Once(ScreamStart).Then(Scream);
        graph.Loop(Scream).Lasting(ScreamPassSeconds).With(new SurtScream()).After(ScreamPasses, ScreamEnd);
        graph.Once(ScreamEnd).At(0, _ => voice.Stop()).At(0, Anatomy.Sound(Sounds.SurtShut)).Then(Idle);

        graph.FromAny(Dying, When.True(Boss.DeadParameterKey));
        graph.Once(Dying).Uninterruptible().At(0, _ => voice.Stop()).At(0, Anatomy.Sound(Sounds.SurtDeath))
            .AtFrame(CollapseFrame, Anatomy.Sound(Sounds.SurtCollapse))
            .Drives((_, progress) => hearth.Glow(1 - progress)).After(DyingPasses, Dead);
        graph.Timed(Dead).With(new SurtDead());
        return graph;
    }
}
