/*
 * Carries components from construction to destruction through static queues and lists, which
 * FreshStart clears. New components enter through Introduce, alone or gathered by BuildAsOne, and
 * are created and then switched on. Switching on queues a first start through StartLater; once
 * started, a component is put by Enlist into the list of each phase it overrides. Run drains the
 * due starts and then calls one phase's list. DestroyLater only queues, and CarryOutDestruction
 * does the work.
 */
namespace Skarnholt.Engine;

/// <summary>The queues behind the component callbacks: what is to be created, started, run and destroyed.</summary>
internal static class Lifecycle
{
    private static readonly PhaseList[] Phases =
    [
        new(Phase.Step, nameof(Component.EachStep), static component => component.EachStep()),
        new(Phase.Frame, nameof(Component.EachFrame), static component => component.EachFrame()),
        new(Phase.Animation, nameof(Component.Animate), static component => component.Animate()),
        new(Phase.LateFrame, nameof(Component.EachLateFrame), static component => component.EachLateFrame()),
    ];

    /// <summary>The phases whose callbacks each kind of component overrides.</summary>
    private static readonly Dictionary<Type, Phase> OverriddenPhases = [];

    private static readonly Queue<Component> DueStarts = [];
    private static readonly Queue<IDestroyable> Doomed = [];
    private static List<Component>? underConstruction;

    static Lifecycle() => FreshStart.Register(() =>
    {
        Array.ForEach(Phases, list => list.Clear());
        DueStarts.Clear();
        Doomed.Clear();
        underConstruction = null;
    });

    /// <summary>Holds creation callbacks back until the outermost builder has returned.</summary>
    public static void BuildAsOne(Action build)
    {
        // A nested build adds to the outermost list, and its components wake with that one.
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var components = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared even when the build throws, and before waking, so a component introduced by
            // a creation callback goes straight through instead of joining a list that is being
            // walked.
            underConstruction = null;
        }

        components.ForEach(static component => component.MarkBuilt());
        Wake(components);
    }

    public static void Introduce(Component component)
    {
        if (underConstruction is not null)
        {
            underConstruction.Add(component);
            return;
        }

        component.MarkBuilt();
        component.CreateIfDue();
        component.FollowSwitches();
    }

    /// <summary>All are created before any is enabled, so that an enable callback finds its neighbours ready.</summary>
    public static void Wake(List<Component> components)
    {
        components.ForEach(static component => component.CreateIfDue());
        components.ForEach(static component => component.FollowSwitches());
    }

    public static void StartLater(Component component) => DueStarts.Enqueue(component);

    public static void RunDueStarts()
    {
        // A start queued by a start callback runs in this same drain. StartIfDue skips a component
        // switched off since, which FollowSwitches queues again when it is back on.
        while (DueStarts.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public static void Enlist(Component component)
    {
        // A component switched off and on before its list dropped it is still listed, and adding
        // it again would call it twice. Overriding Step and LateFrame (9) while listed in Step (1)
        // leaves 8.
        var missing = component.OverriddenPhases & ~component.ListedIn;
        for (var i = 0; missing != Phase.None && i < Phases.Length; i++)
        {
            if ((missing & Phases[i].Phase) != 0)
            {
                Phases[i].Add(component);
            }
        }
    }

    public static Phase OverriddenPhasesOf(Type type)
    {
        if (!OverriddenPhases.TryGetValue(type, out var phases))
        {
            phases = Phases.Where(list => list.IsOverriddenBy(type))
                .Aggregate(Phase.None, static (all, list) => all | list.Phase);
            OverriddenPhases[type] = phases;
        }

        return phases;
    }

    public static void Run(Phase phase)
    {
        RunDueStarts();
        foreach (var list in Phases)
        {
            if (list.Phase == phase)
            {
                list.Run();
            }
        }
    }

    public static void DestroyLater(IDestroyable thing) => Doomed.Enqueue(thing);

    public static void CarryOutDestruction()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        // Whatever a destroy callback dooms goes in this same drain.
        while (Doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.DestroyNow();
                component.Owner.Detach(component);
            }
            else
            {
                ((SceneObject)thing).DestroyNow();
            }
        }

        Scenes.ForgetDestroyed();
    }
}
