/*
 * Checks three parts of a scene that work by themselves: culling of distant characters, a backdrop
 * that moves with the camera, and triggers that call listeners by key. Each test adds its objects
 * to the level loaded by the constructor and lets frames run so that they can start.
 */
namespace Skarnholt.Game.Tests;

public sealed class ScenePieceTests : LevelTest
{
    public ScenePieceTests() => Load();

    [Fact]
    public void ACharacterSleepsUntilTheWarriorIsNearAndRestsSomeTimeAfterItsDeath()
    {
        var floor = New<BoxCollider>();
        floor.Placement.Position = new Vector3(70, -1.5f, 0);
        var enemy = Spawn(() =>
        {
            var root = new SceneObject("Enemy");
            root.Placement.Position = new Vector3(70, 0, 0);
            root.Add<Body>();
            root.Add(new GroundCheck { layerMask = LayerMask.Everything });
            root.Add(new CharacterHP { maxHP = 1 });
            root.Add<Culling>();
            var figure = root.AddChild("Figure");
            figure.Add<SpriteRenderer>();
            var graph = new AnimatorGraph();
            graph.Timed("Idle", loops: true);
            figure.Add(new Animator { Graph = graph });
            return root;
        });
        var (health, body, culling) = (enemy.Require<CharacterHP>(), enemy.Require<Body>(), enemy.Require<Culling>());
        // Both sit on the child object, so culling has to reach below the object that carries it.
        var (sprite, animator) = (enemy.GetInChildren<SpriteRenderer>()!, enemy.GetInChildren<Animator>()!);
        RunFrames(2);
        Assert.Equal((false, false, false, BodyKind.Kinematic), (health.Enabled, sprite.Enabled, body.Enabled, body.Kind));
        // Culling has to stay enabled while the rest sleeps, since it is what wakes them; the
        // animator is left on until the character has died.
        Assert.True(animator.Enabled && culling.Enabled);

        // Puts the warrior at x = 20.1, which is 49.9 from the enemy at x = 70 and near enough to
        // wake it.
        WalkTo(FirstStone + new Vector3(0.1f, 0, 0));
        Assert.Equal((true, true, true, BodyKind.Dynamic), (health.Enabled, sprite.Enabled, body.Enabled, body.Kind));

        health.TakeDamage(new DamageSource { damage = 1 }, overTime: false);
        // The dead enemy is still awake after 4.9 s and at rest after 5.2 s, although the warrior
        // has not moved away.
        RunFor(4.9);
        Assert.True(health.Enabled && sprite.Enabled);
        RunFor(0.3);
        Assert.Equal((false, false, BodyKind.Kinematic), (health.Enabled, sprite.Enabled, body.Kind));
        Assert.False(animator.Enabled);
        Assert.True(culling.Enabled);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.3f)]
    public void ABackdropLagsBehindTheCameraAndAlwaysLiesAroundIt(float stride)
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.Placement.Position = Follow.Placement.Position;
        var start = backdrop.Placement.Position.X;
        var panels = Enumerable.Range(-1, 3).Select(place =>
        {
            var panel = backdrop.AddChild("Panel").Placement;
            panel.LocalPosition = new Vector3(place * 10, 0, 0);
            // The list must be made at once: a lazy query would add three more panels on every
            // enumeration, and none before the manager is added.
            return panel;
        }).ToList();
        backdrop.Add(
            new ParalaxManager { ParalaxEnabled = true, ParalaxSpeed = 0.5f, BackgroundSize = 10, viewZone = 4 });
        // Lets the manager run once while the camera is at rest, before the first stride.
        RunFrames();

        for (var frame = 0; frame < 400; frame++)
        {
            Follow.Placement.Position2D += new Vector2(stride, 0);
            RunFrames();
            // Sorted anew in each frame, because a panel that falls behind is moved to the other
            // end and the order in the list no longer matches.
            var places = panels.Select(panel => panel.Position.X).Order().ToList();
            Assert.InRange(Follow.Placement.Position.X, places[0], places[2]);
            Assert.Equal(20, places[2] - places[0], 0.01f);
        }

        // 400 strides of 0.3 move the camera by 120, and at speed 0.5 the backdrop follows by 60,
        // which is 200 strides. The camera gains 60 on it, six panel widths, so three panels
        // suffice only by being moved round.
        Assert.Equal(start + 200 * stride, backdrop.Placement.Position.X, 0.01f);
    }

    [Fact]
    public void AStartTriggerFiresOnceAndOnlyAtTheLiveListenersOfItsKey()
    {
        List<string> heard = [];
        // This listener has the right key but belongs to the scene that the next Load replaces, so
        // it must not be heard.
        Listen(key: 1, "from the last life");
        Load();
        Listen(key: 1, "live");
        Listen(key: 2, "another key");
        var trigger = new SceneObject("Trigger").Add(new StartTrigger { Key = 1 });
        trigger.DefaultAction.Add(() => heard.Add("default"));

        trigger.Raise();
        trigger.Raise();

        Assert.Equal(["default", "live"], heard);

        void Listen(int key, string name)
        {
            new SceneObject(name).Add(new StartTriggerListener { Key = key }).Event.Add(() => heard.Add(name));
            // Gives the listener a frame to start before the trigger is raised.
            RunFrames();
        }
    }
}
