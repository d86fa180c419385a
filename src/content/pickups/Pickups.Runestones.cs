/*
 * Builds the standing stones, all through one recipe that the given Runestone component steers:
 * useOld picks the colour of the light, and Default leaves out the burst and sound on activation.
 * An animator graph then drives the picture, and switches the glow on when the stone kindles.
 */
namespace Skarnholt.Content;

public static partial class Pickups
{
    private const float StoneMiddle = 0.8f;

    // Taller than a double jump, so that nobody leaps over a checkpoint.
    private const float StoneReach = 7;

    /// <summary>Where the level begins: an old, weathered stone that burns gold.</summary>
    public static SceneObject StartStone() => Stone(new() { Default = true, useOld = true });

    /// <summary>A checkpoint, whose runes kindle blue.</summary>
    public static SceneObject Runestone() => Stone(new());

    private static SceneObject Stone(Runestone rules)
    {
        var stone = new SceneObject("Runestone") { Tag = "Runestone", Layer = GameLayers.PlayerTriggers };
        // The offset puts the box's foot on the ground: its centre is at -0.5 + 3.5 = 3, so it
        // spans -0.5 to 6.5.
        stone.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(1.2f, StoneReach),
            Offset = new Vector2(0, GroundLevel + StoneReach / 2),
        });
        stone.Add(rules);

        var light = rules.useOld ? Effects.MeadGold : Effects.RuneBlue;
        var glow = AddGlow(stone, light with { A = 0.6f }, size: 1.4f, StoneMiddle).Owner;
        // Dark until a startup state of the graph switches it on.
        glow.Active = false;
        Effects.Hang(glow, "Runes", Effects.RisingRunes(rate: 3, new Vector2(1.8f)));
        stone.Add(new Animator { Graph = StoneGraph(glow), ClipSet = StoneClips(), Target = AddPicture(stone) });
        if (!rules.Default)
        {
            rules.OnActivate.Add(Effects.Kindling(stone, light, StoneMiddle).Play);
            rules.OnActivate.Add(Sounds.Runestone.Play);
        }

        return stone;
    }

    /// <summary>
    /// Both kinds of stone share this graph. "Old" leads out of Idle into a branch of its own,
    /// which never rejoins the other. Neither lit state has a way out, so a kindled stone stays
    /// lit.
    /// </summary>
    private static AnimatorGraph StoneGraph(SceneObject glow)
    {
        var graph = new AnimatorGraph();
        graph.Loop("Idle").At(0, _ => glow.Active = false)
            .To("OldIdle", When.True("Old"))
            .To("Startup", When.Trigger("Startup"));
        graph.Once("Startup").At(0, _ => glow.Active = true).Then("Lit");
        graph.Loop("Lit");
        graph.Loop("OldIdle").To("OldStartup", When.Trigger("Startup"));
        graph.Once("OldStartup").At(0, _ => glow.Active = true).Then("OldLit");
        graph.Loop("OldLit");
        return graph;
    }

    /// <summary>
    /// The keys must match the graph's state names, so rename a state in both places.
    /// </summary>
    private static ClipSet StoneClips() => new()
    {
        ["Idle"] = Art.StandingStone.Dark,
        ["Startup"] = Art.StandingStone.Kindle,
        ["Lit"] = Art.StandingStone.Lit,
        ["OldIdle"] = Art.StandingStone.OldDark,
        ["OldStartup"] = Art.StandingStone.OldKindle,
        ["OldLit"] = Art.StandingStone.OldLit,
    };
}
