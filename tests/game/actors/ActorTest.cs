/*
 * Gives the actor tests a floor, a character to stand on it and trigger zones to run into. The
 * constructor lays the floor before a test body runs, Character spawns onto it and waits, and Zone
 * places an effect at the height of a standing character.
 */
namespace Skarnholt.Game.Tests;

/// <summary>Level ground whose top is at 0, and plain characters to put on it.</summary>
public abstract class ActorTest : EngineTest
{
    protected const int GroundLayer = 8;
    protected const int SlopeLayer = 9;

    protected ActorTest()
    {
        Layers.Define(SlopeLayer, "Slope");
        Floor = new SceneObject("Floor") { Layer = GroundLayer };
        // The box is 1 high and shifted down by 0.5, so it spans -1 to 0.
        Floor.Add(new BoxCollider { Size = new Vector2(200, 1), Offset = new Vector2(0, -0.5f) });
    }

    protected SceneObject Floor { get; }

    /// <summary>A standing character of 30 hit points that has had time to find the ground.</summary>
    protected static SceneObject Character(Action<SceneObject>? extend = null, float height = 0.5f, bool isBoss = false)
    {
        var character = Spawn(() =>
        {
            var root = new SceneObject("Character");
            root.Placement.Position = new Vector3(0, height, 0);
            root.Add<AIDispatcher>();
            root.Add<Body>();
            root.Add(new CircleCollider { Material = new PhysicsMaterial(Friction: 0) });
            var footing = LayerMask.Of(GroundLayer, SlopeLayer);
            // At the default height of 0.5 this radius reaches 0.1 below the floor's top, so a
            // standing character touches ground on either layer.
            root.Add(new GroundCheck { offset = Vector3.Zero, radius = 0.6f, layerMask = footing });
            root.Add(new CharacterMovement { isStationary = true, movementSpeed = 5 });
            root.Add(new CharacterHP { maxHP = 30, isBoss = isBoss });
            root.Add(new EnemyType { myType = EnemyType.Type.Wolf });
            root.Add<HurtBox>();
            // Called while the object is still being built, so the extra components are there
            // before time runs.
            extend?.Invoke(root);
            return root;
        });
        RunFor(0.1);
        return character;
    }

    protected static T Zone<T>(T effect, float x = 0) where T : Component
    {
        var zone = new SceneObject("Zone");
        zone.Placement.Position = new Vector3(x, 0.5f, 0);
        zone.Add(new BoxCollider { IsTrigger = true });
        // The effect goes on after its trigger collider and is returned, so callers reach the zone
        // through Owner.
        return zone.Add(effect);
    }
}
