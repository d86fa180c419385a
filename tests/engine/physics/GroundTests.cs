/*
 * Checks that bodies cross, climb, land on and fall past ground built from many pieces. Tiles
 * turns rows of text into colliders, one unit a character from x = 0, with the top of the last row
 * at y = 0. Tests then let a walker settle or drive it by Run, whose returned velocities
 * AssertSmooth can judge. A walker's position is at its feet, and it reaches 0.4 to each side.
 */
namespace Skarnholt.Engine.Tests;

public sealed class GroundTests : PhysicsTest
{
    [Theory]
    [InlineData(false, 9, false)]
    [InlineData(false, -9, false)]
    [InlineData(true, 9, false)]
    [InlineData(false, 9, true)]
    [InlineData(true, -9, true)]
    public void A_run_over_500_tiles_neither_hops_nor_snags(bool boxy, float speed, bool oneWay)
    {
        Tiles([new string('#', 504)], oneWay: oneWay);
        var runner = Walker(speed > 0 ? 2 : 502, 0.1f, boxy);
        RunFor(0.5);

        AssertSmooth(Run(runner, speed, 500), speed);
        Assert.Equal(speed > 0 ? 502 : 2, runner.Placement.Position.X, 0.5);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(false, -7)]
    [InlineData(true, 7)]
    [InlineData(true, -7)]
    public void A_bridge_of_platforms_joins_its_banks(bool boxy, float speed)
    {
        // Of every seven columns solid tiles fill the first three and one-way tiles the other
        // four, so the runner changes colliders at each bank.
        Tiles([string.Concat(Enumerable.Repeat("###    ", 20))]);
        Tiles([string.Concat(Enumerable.Repeat("   ####", 20))], oneWay: true);
        var runner = Walker(speed > 0 ? 2 : 138, 0.1f, boxy);
        RunFor(0.5);

        AssertSmooth(Run(runner, speed, 135), speed);
    }

    [Fact]
    public void A_slope_on_its_own_layer_is_climbed_evenly_and_joins_the_plateau()
    {
        const int Height = 12;
        // The solid rows start at column 15 at the top and at 4 at the bottom; the slashes fill
        // the column before each, making a 45 degree slope from (3, 0) to (15, 12).
        var rows = Enumerable.Range(0, Height).Select(row => new string(' ', 3 + Height - row)).ToList();
        Tiles([.. rows.Select(indent => indent.PadRight(40, '#')), new string('#', 40)]);
        Tiles([.. rows.Select(indent => indent[1..] + "/"), ""], layer: 4);
        Physics.SetLayersCollide(4, 9, false);
        var runner = Walker(1, 0);

        Run(runner, 5, 6);
        Assert.All(Run(runner, 5, 8), velocity => Assert.Equal(velocity.X, velocity.Y, 0.05));
        Run(runner, 5, 15);
        AssertSmooth(Run(runner, 5, 5), 5);
        Assert.Equal(Height, runner.Placement.Position.Y, Resting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_pressed_against_a_wall_slides_down_it_and_past_its_top_corner(bool boxy)
    {
        Tiles([.. Enumerable.Repeat("   #", 12), "####"]);
        // Starts 0.01 short of the wall at x = 3 and a little below its top at y = 12.
        var slider = Walker(2.59f, 11.2f, boxy);

        Run(slider, 9, 18);

        Assert.Equal(0, slider.Placement.Position.Y, Resting);
        Assert.Equal(2.6, slider.Placement.Position.X, Resting);
    }

    [Fact]
    public void Taking_a_block_away_bares_the_ground_that_it_covered()
    {
        var blocks = Tiles(["###", "###", "", "", "", ""]);
        var lid = Put(new BoxCollider { Size = new Vector2(3, 1) }, 1.5f, 5.5f);
        var walker = Walker(1.5f, 7);
        RunFor(1);
        Assert.Equal(6, walker.Placement.Position.Y, Resting);

        lid.Owner.Destroy();
        RunFor(1);
        Assert.Equal(5, walker.Placement.Position.Y, Resting);

        // The upper blocks end at 5; without blocks[1] the edge at 4, buried until now, must
        // carry.
        blocks[1].SetPaths([]);
        RunFor(1);
        Assert.Equal(4, walker.Placement.Position.Y, Resting);
    }

    [Fact]
    public void A_wall_for_one_layer_leaves_the_floor_whole_for_the_others()
    {
        Floor();
        Put(new BoxCollider { Size = new Vector2(3, 4) }, 5, 2, layer: 3);
        var (ghost, blocked) = (Walker(0, 0, layer: 1), Walker(-2, 0));
        RunFor(0.5);
        // The floor is already in use when the rule changes, so it must turn whole under the wall
        // for layer 1, while the wall still stops the other walker at 3.5 - 0.4 = 3.1.
        Physics.SetLayersCollide(3, 1, false);

        AssertSmooth(Run(ghost, 9, 10), 9);
        Run(blocked, 9, 10);
        Assert.Equal(3.1, blocked.Placement.Position.X, Resting);
    }

    [Theory]
    [InlineData(false, 13, 3)]
    [InlineData(true, 13, 3)]
    [InlineData(false, 12.1f, 0)]
    [InlineData(false, 10, 0)]
    [InlineData(true, 10, 0)]
    public void A_platform_is_passed_from_below_and_carries_only_feet_that_cleared_it(bool boxy, float jump, float end)
    {
        Floor();
        var platform = Tiles(["###", "", "", ""], oneWay: true)[0].Owner.Add<ContactProbe>();
        var jumper = Walker(1.5f, 0, boxy);
        RunFor(0.2);

        jumper.Velocity = new Vector2(0, jump);
        // On the way up the platform must not be felt; feet that rise above its top at 3 land on
        // it, and lower jumps end back at 0.
        RunUntil(() => jumper.Velocity.Y <= 0);
        Assert.Empty(platform.Collided);
        RunFor(2);

        Assert.Equal(end, jumper.Placement.Position.Y, Resting);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, -5)]
    public void A_platform_stops_a_fast_fall_unless_the_layer_is_outside_its_mask(int layer, float end)
    {
        Floor().Placement.Position2D = new Vector2(0, -6);
        // The mask names layer 0, so layer 2 falls through to the floor, whose top is now at -5.
        Tiles(["###".PadLeft(33)], oneWay: true)[0].Require<OneWayPlatform>().Mask = LayerMask.Of(0);
        var faller = Walker(31.5f, 60, layer: layer);

        RunFor(3);

        Assert.Equal(end, faller.Placement.Position.Y, Resting);
    }

    [Fact]
    public void A_run_up_a_sloping_platform_stays_on_it()
    {
        Floor();
        // The slope climbs from (3, 0) to (13, 10), so y = x - 3 along it.
        Tiles([.. Enumerable.Range(0, 10).Select(row => "/".PadLeft(13 - row)), ""], oneWay: true);
        var runner = Walker(0, 0);

        Run(runner, 9, 12);

        Assert.InRange(runner.Placement.Position.Y, 4, 10);
        Assert.Equal(runner.Placement.Position.X - 3, runner.Placement.Position.Y, 0.2);
    }

    [Theory]
    [InlineData(true, -30)]
    [InlineData(false, 60)] // debris that is not swept may pass through
    public void A_small_fast_ball_bounces_off_a_thin_wall_if_it_is_swept(bool swept, float endSpeed)
    {
        Put(new BoxCollider { Size = new Vector2(0.1f, 10) }, 30, 0);
        var ball = Put(new CircleCollider { Radius = 0.05f, Material = new(Bounciness: 0.5f) }, 20, 0);
        // A step at speed 60 covers 1.2 units, so an unswept ball goes from 29.6 to 30.8, clear
        // past the wall. A bounciness of 0.5 turns 60 into -30.
        var body = ball.Owner.Add(
            new Body { GravityScale = 0, Velocity = new Vector2(60, 0), IsSweptForImpacts = swept });

        RunFor(0.5);

        Assert.Equal(endSpeed, body.Velocity.X, 0.1);
    }

    private static void AssertSmooth(List<Vector2> velocities, float speed)
    {
        // A hop shows in the vertical speed, a snag in the horizontal one.
        Assert.InRange(velocities.Max(velocity => Math.Abs(velocity.Y)), 0, 0.05f);
        Assert.InRange(velocities.Max(velocity => Math.Abs(velocity.X - speed)), 0, 0.05f);
    }
}
