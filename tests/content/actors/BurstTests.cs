/*
 * Follows the body parts of a burst from the spawn until each is stopped. Contacts and stops are
 * stamped with the clock as they happen and compared once the last part has stopped. A second test
 * calls ForceStop on a lone part, without waiting for the two seconds.
 */
namespace Skarnholt.Content.Tests;

public sealed class BurstTests : ArenaTest
{
    private const double SlidingSeconds = 2;

    [Fact]
    public void EachPartIsHeardOnceAndStoppedTwoSecondsAfterItsFirstContact()
    {
        var figure = Hero.GetInChildren<SpriteRenderer>()!;
        var burst = Burst.Of(Art.PlayerUnarmed.Parts, figure).Spawn(new Vector3(40, 0, 0));
        var parts = burst.GetAllInChildren<BodyPart>();
        var heard = 0;
        // Counts over the whole burst, so a part that bounces and is heard again pushes the total
        // above the number of parts.
        burst.Require<CharacterBodyParts>().OnGroundHit.Add(() => heard++);
        var firstContact = new Dictionary<BodyPart, double>();
        var stopped = new Dictionary<BodyPart, double>();
        foreach (var part in parts)
        {
            // TryAdd keeps the time of the first contact; later bounces do not move it.
            part.OnGroundHit.Add(() => firstContact.TryAdd(part, Clock.Time));
        }

        RunFor(0.2);
        Assert.Contains(parts, part => part.Placement.Position.Y > 0.5f);
        RunUntil(() =>
        {
            // A disabled BodyPart is the sign of a stop. It is noticed by polling, so the recorded
            // time can lag a little, which the tolerance of one and a half frames absorbs.
            foreach (var part in parts.Where(part => !part.Enabled))
            {
                stopped.TryAdd(part, Clock.Time);
            }

            return stopped.Count == parts.Count;
        });

        Assert.Equal(parts.Count, heard);
        Assert.All(parts, part =>
        {
            Assert.Equal(firstContact[part] + SlidingSeconds, stopped[part], FrameSeconds * 1.5);
            Assert.Equal(BodyKind.Dynamic, part.Rigidbody.Kind);
            Assert.InRange(part.Placement.Position.Y, 0, 1);
        });
    }

    [Fact]
    public void AStoppedPartLosesItsSpeedAndIsStillABody()
    {
        var part = new SceneObject("Part") { Layer = GameLayers.BodyParts };
        part.Placement.Position = new Vector3(0, 5, 0);
        part.Add(new BoxCollider { Size = new(0.3f, 0.3f) });
        var body = part.Add(new Body { Velocity = new(3, 4) });
        var stopper = part.Add(new BodyPart { Rigidbody = body });
        RunFrames();

        stopper.ForceStop();
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.False(stopper.Enabled);

        // Gravity still has it: it falls to the ground instead of hanging in the air.
        RunFor(1.5);
        Assert.Equal(BodyKind.Dynamic, body.Kind);
        // The box is 0.3 high, so lying flat on the ground it has its centre at about 0.15.
        Assert.InRange(part.Placement.Position.Y, 0, 0.5f);
    }
}
