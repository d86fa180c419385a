namespace Skarnholt.Content;

/// <summary>
/// Surt's rounds, laid out one after the other: in each, one or more smashes to the same beat, and then a scream. The
/// first round has one smash, the second two, and every round after them three.
/// </summary>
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

    private const string ScreamEnd = "ScreamEnd";
    private const string Dying = "Dying";
    private const string Dead = "Dead";

    /// <summary>The smashes of the last round, which repeats for the rest of the fight.</summary>
    private const int MostSmashes = 3;

    private const float WindUpSeconds = 0.9f;

    /// <summary>From the signal to the blow: shorter than the lowest jump, so no jump after it is too early.</summary>
    private const float SwingSeconds = 0.65f;

    private const float ScreamPassSeconds = 0.33f;
    private const int ScreamPasses = 15;
    private const float IdlePasses = 1.6f;

    /// <summary>The heap lies for a moment before the level fades.</summary>
    private const float DyingPasses = 1.3f;

    private const int CollapseFrame = 11;

    private static readonly int[] Rounds = [.. Enumerable.Range(1, MostSmashes)];

    /// <summary>Each round's states that play the clips that a player reads him by.</summary>
    private static readonly Dictionary<string, string[]> StatesOf = new()
    {
        [Idle] = [.. Rounds.Select(round => InRound(Idle, round))],
        [WindUp] = [.. Blows().Select(blow => OfBlow(WindUp, blow))],
        [Swing] = [.. Blows().Select(blow => OfBlow(Swing, blow))],
        [Scream] = [.. Rounds.Select(round => InRound(Scream, round))],
    };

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

    /// <summary>
    /// Whether he is in a state of any round that plays <see cref="Idle"/>, <see cref="WindUp"/>, <see cref="Swing"/>
    /// or <see cref="Scream"/>.
    /// </summary>
    public static bool IsPlaying(this Animator animator, string clip) => StatesOf[clip].Any(animator.IsIn);

    /// <param name="body">What the hammer hurts past his invulnerability: there only while he screams.</param>
    /// <param name="touch">
    /// What burns by touch, and only as a touch begins: it lets go before each scream, so that whoever stays at his
    /// feet burns anew. A felled giant burns nobody.
    /// </param>
    public static AnimatorGraph Graph(AudioSource voice, SurtHearth hearth, Collider body, SceneObject touch)
    {
        var bared = new WhileInState(on => body.Enabled = on);
        var withdrawn = new WhileInState(on => touch.Active = !on);
        var graph = new AnimatorGraph();
        graph.Loop(Waiting).With(withdrawn).To(Enter, When.Trigger(BossBuilder.EnterParameterKey));
        graph.Once(Enter).With(new SurtEnter()).With(withdrawn).At(0, Anatomy.Sound(Sounds.SurtRise))
            .Drives((_, progress) => hearth.Kindle(progress)).Then(InRound(Idle, 1));

        foreach (var round in Rounds)
        {
            graph.Loop(InRound(Idle, round), Idle).After(IdlePasses, OfBlow(WindUp, (round, 1)));
            for (var smash = 1; smash <= round; smash++)
            {
                var next = smash < round ? OfBlow(WindUp, (round, smash + 1)) : InRound(ScreamStart, round);
                AddBlow(graph, hearth, (round, smash), next);
            }

            graph.Once(InRound(ScreamStart, round), ScreamStart).With(withdrawn).Then(InRound(Scream, round));
            graph.Loop(InRound(Scream, round), Scream).Lasting(ScreamPassSeconds).With(new SurtScream()).With(bared)
                .After(ScreamPasses, InRound(ScreamEnd, round));
            graph.Once(InRound(ScreamEnd, round), ScreamEnd).At(0, _ => voice.Stop())
                .At(0, Anatomy.Sound(Sounds.SurtShut)).Then(InRound(Idle, Math.Min(round + 1, MostSmashes)));
        }

        graph.FromAny(Dying, When.True(Boss.DeadParameterKey));
        graph.Once(Dying).With(withdrawn).Uninterruptible()
            .At(0, _ => voice.Stop()).At(0, Anatomy.Sound(Sounds.SurtDeath))
            .AtFrame(CollapseFrame, Anatomy.Sound(Sounds.SurtCollapse))
            .Drives((_, progress) => hearth.Glow(1 - progress)).After(DyingPasses, Dead);
        graph.Timed(Dead).With(new SurtDead()).With(withdrawn);
        return graph;
    }

    /// <summary>The wind-up, the swing and the smash of one blow.</summary>
    private static void AddBlow(AnimatorGraph graph, SurtHearth hearth, (int Round, int Smash) blow, string next)
    {
        graph.Once(OfBlow(WindUp, blow), WindUp).Lasting(WindUpSeconds).At(0, Anatomy.Sound(Sounds.SurtWindUp))
            .Drives((_, _) => hearth.Burn(Art.Surt.Embers)).Then(OfBlow(Swing, blow));
        graph.Once(OfBlow(Swing, blow), Swing).Lasting(SwingSeconds).At(0, Anatomy.Sound(Sounds.SurtSwing))
            .Drives((_, _) => hearth.Burn(Art.Surt.Flare)).Then(OfBlow(Smash, blow));
        graph.Once(OfBlow(Smash, blow), Smash).With(new SurtSmash()).At(0, Anatomy.Sound(Sounds.SurtSmash))
            .Drives((_, progress) => hearth.Erupt(progress)).Then(next);
    }

    private static IEnumerable<(int Round, int Smash)> Blows() =>
        Rounds.SelectMany(round => Enumerable.Range(1, round).Select(smash => (round, smash)));

    private static string InRound(string clip, int round) => $"{clip} {round}";

    private static string OfBlow(string clip, (int Round, int Smash) blow) => $"{clip} {blow.Round}.{blow.Smash}";
}
