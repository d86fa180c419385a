namespace Skarnholt.Content;

/// <summary>The invisible things that a map places.</summary>
public static class Triggers
{
    private const int DeadlyDamage = 500;

    /// <summary>Far beyond the highest jump, and down to below the map.</summary>
    private const float GoalHeight = 200;

    /// <summary>Carries an enemy over a gap of three cells, or up a step of two.</summary>
    private static readonly Vector2 Leap = new(5, 9.5f);

    public static SceneObject Goal() =>
        Zone("Goal", GameLayers.PlayerTriggers, new Vector2(1, GoalHeight), new WinZone());

    public static SceneObject Turn() => Turning(AITurnTrigger.Directions.All);

    public static SceneObject TurnFromLeft() => Turning(AITurnTrigger.Directions.Left);

    public static SceneObject TurnFromRight() => Turning(AITurnTrigger.Directions.Right);

    /// <summary>For enemies that run to the left, at the warrior. A cell's "jumpForceX" can say otherwise.</summary>
    public static SceneObject Jump() => Zone(
        "Jump", GameLayers.EnemyTriggers, Vector2.One, new AIJumpTrigger { jumpForceX = -Leap.X, jumpForceY = Leap.Y });

    /// <summary>Raises every draugr with the same "Key" when the warrior crosses its column.</summary>
    public static SceneObject Ambush() =>
        Zone("Ambush", GameLayers.PlayerTriggers, new Vector2(1, GoalHeight), new StartTrigger());

    /// <summary>One cell of deadly liquid. Only its lower half kills, so that a toe in the water is forgiven.</summary>
    public static SceneObject Drowning()
    {
        var liquid = Deadly("Drowning", new Vector2(1, 0.5f));
        liquid.Require<BoxCollider>().Offset = new Vector2(0, -0.25f);
        return liquid;
    }

    /// <summary>Its damage is beyond anyone's full health, so no protection holds against it.</summary>
    internal static SceneObject Deadly(string name, Vector2 size) =>
        Zone(name, GameLayers.NeutralDamageSources, size, new DamageSource { damage = DeadlyDamage });

    private static SceneObject Turning(AITurnTrigger.Directions from) =>
        Zone("Turn", GameLayers.EnemyTriggers, Vector2.One, new AITurnTrigger { onlyTurnIfComingFrom = from });

    private static SceneObject Zone(string name, int layer, Vector2 size, Component effect)
    {
        var zone = new SceneObject(name) { Layer = layer };
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        zone.Add(effect);
        return zone;
    }
}
