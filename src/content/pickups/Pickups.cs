/*
 * Builds the mead barrel as a scene object with a trigger box, a glow, glints and a looping
 * picture. The picture and glow helpers are shared with the runestones, so a change to their
 * layer, order or height shows on those too.
 */
namespace Skarnholt.Content;

/// <summary>What the warrior gains by touching it. Each root is half a unit above the ground.</summary>
public static partial class Pickups
{
    private const float GroundLevel = -0.5f;
    private const float MeadBob = 0.08f;

    /// <summary>A barrel that heals a hurt warrior. It bobs and glints, so that it is not taken for scenery.</summary>
    public static SceneObject Mead()
    {
        var mead = new SceneObject("Mead") { Layer = GameLayers.PlayerTriggers };
        // One unit tall about the root, so it reaches from the ground at -0.5 up to 0.5.
        mead.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.9f, 1) });
        mead.Add<Barrel>();
        AddGlow(mead, Effects.MeadGold with { A = 0.5f }, size: 0.7f, height: 0);
        Effects.Hang(mead, "Glints", Effects.Twinkles(Effects.MeadGold, rate: 4, new Vector2(1.2f)), height: 0.2f);

        var graph = new AnimatorGraph();
        graph.Loop("Foam");
        var clips = new ClipSet { ["Foam"] = Art.MeadPickup.Barrel };
        var picture = AddPicture(mead);
        // Lifted by the bob's own strength, to -0.42, so that a swing of 0.08 downwards ends at
        // the ground and not in it.
        picture.Placement.LocalPosition += Vector3.UnitY * MeadBob;
        picture.Owner.Add(new Bobbing { sineSpeed = 3, sineStrength = MeadBob });
        mead.Add(new Animator { Graph = graph, ClipSet = clips, Target = picture });
        return mead;
    }

    private static SpriteRenderer AddPicture(SceneObject pickup)
    {
        var picture = pickup.AddChild("Picture");
        picture.Placement.LocalPosition = new Vector3(0, GroundLevel, 0);
        // One above the glow's order in the same layer, so the picture is drawn over its halo.
        return picture.Add(new SpriteRenderer { SortingLayer = Planes.Props, Order = 11 });
    }

    /// <summary>
    /// The height counts from the pickup's root, not from the ground.
    /// </summary>
    private static SpriteRenderer AddGlow(SceneObject pickup, Color color, float size, float height)
    {
        var glow = pickup.AddChild("Glow");
        (glow.Placement.LocalPosition, glow.Placement.LocalScale) = (new Vector3(0, height, 0), new Vector3(size));
        return glow.Add(new SpriteRenderer
        {
            Sprite = Art.Motes.Halo,
            Color = color,
            Material = Material.Additive,
            SortingLayer = Planes.Props,
            Order = 10,
        });
    }
}
