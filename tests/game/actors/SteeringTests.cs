/*
 * Checks how characters move off their course: jumps made on request, and zones that make a runner
 * jump or turn. The zone tests spawn the character stationary at 0 with a trigger at 2, then let
 * it run to the right at a speed of 5. The result is read from where it ends up.
 */
namespace Skarnholt.Game.Tests;

public sealed class SteeringTests : ActorTest
{
    [Fact]
    public void Jumps_are_capped_and_cool_down_and_only_one_is_made_in_the_air()
    {
        var jumping = new CharacterJumping { jumpForce = new(0, 15), canDoubleJump = true };
        var character = Character(root => root.Add(jumping));
        List<bool> jumps = [];
        jumping.CharacterJumped.Add(jumps.Add);

        jumping.TryJumping();
        // The requested 15 is cut to 12.
        Assert.Equal(12, character.Require<Body>().Velocity.Y);
        RunFor(0.1);
        jumping.TryJumping();
        Assert.Equal([false], jumps);
        // Tries follow at about 0.2, 0.4 and 2.4 seconds after the first jump. The first two yield
        // one jump in the air, reported as true, and the last is a ground jump again.
        foreach (var wait in new[] { 0.1, 0.2, 2 })
        {
            RunFor(wait);
            jumping.TryJumping();
        }

        Assert.Equal([false, true, false], jumps);
    }

    /// <summary>
    /// The runner moves right, so a push of -8 is against its way and leaves the jump force
    /// untouched at (0, 1). A trigger that points straight up serves it too.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(0, true)]
    [InlineData(-8, false)]
    public void A_jump_trigger_serves_only_those_who_run_its_way(float across, bool jumps)
    {
        var character = Character(root => root.Add<CharacterJumping>());
        Zone(new AIJumpTrigger { jumpForceX = across, jumpForceY = 10 }, x: 2);

        character.Require<CharacterMovement>().isStationary = false;
        RunFor(0.5);

        Assert.Equal(jumps, character.Placement.Position.Y > 2);
        var force = character.Require<CharacterJumping>().JumpForce;
        // The run's speed of 5 is taken off the sideways force: 8 leaves 3, and 0 leaves -5.
        Assert.Equal(jumps ? new Vector2(across - 5, 12) : Vector2.UnitY, force);
    }

    /// <summary>
    /// The runner enters from the left, so All and Left turn it back before it passes 2. Right does
    /// not apply, and it runs on.
    /// </summary>
    [Theory]
    [InlineData(AITurnTrigger.Directions.All, false)]
    [InlineData(AITurnTrigger.Directions.Left, false)]
    [InlineData(AITurnTrigger.Directions.Right, true)]
    public void A_turn_trigger_minds_the_side_that_is_entered(AITurnTrigger.Directions from, bool runsOn)
    {
        var movement = Character().Require<CharacterMovement>();
        Zone(new AITurnTrigger { onlyTurnIfComingFrom = from }, x: 2);

        movement.isStationary = false;
        RunFor(1);

        Assert.Equal(runsOn, movement.Placement.Position.X > 2);
    }
}
