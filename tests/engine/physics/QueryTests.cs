/*
 * Checks ray casts and circle overlaps against small scenes built with the helpers of the base
 * class. Queries run directly after colliders are placed or changed, with no frame in between, so
 * they must work on the scene as it stands. Only the destruction test runs frames first, as it
 * asks what is left afterwards. Expected distances and bounds follow from the shapes' sizes and
 * places.
 */
namespace Skarnholt.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 0, 4.5f)]
    [InlineData("box", 0.6f, null)]
    [InlineData("circle", 0.3f, 4.6f)]
    [InlineData("upright", 0.4f, 4.5f)]
    [InlineData("upright", -0.8f, 4.6f)]
    [InlineData("lying", 0, 4f)]
    [InlineData("notched", 0, 5.5f)]
    [InlineData("notched", 0.5f, 4.75f)]
    public void A_ray_finds_the_surface_of_each_shape(string shape, float height, float? distance)
    {
        // The centre lies at x = 5, so a unit box is met at 4.5. A circle of radius 0.5 met 0.3
        // above its centre is 0.4 wide to each side there, which gives 4.6. In the notched polygon
        // the dent reaches to 0.5 right of the centre, hence 5.5 at height 0.
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "circle" => new CircleCollider(),
            "upright" => new CapsuleCollider { Size = new Vector2(1, 2) },
            "lying" => new CapsuleCollider { Size = new Vector2(2, 1) },
            _ => new PolygonCollider { Paths = [[new(-1, 1), new(1, 1), new(1, -1), new(-1, -1), new(0.5f, 0)]] },
        };
        Put(collider, 5, 0);

        // The direction is 3 long on purpose: the distance must come back in world units, not in
        // multiples of the direction.
        var hit = Physics.Raycast(new(0, height), new(3, 0), float.PositiveInfinity, LayerMask.Everything);

        // A miss becomes -1 on both sides, so that null can be compared within a tolerance too.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001);
        Assert.True(hit is null || hit.Value.Normal.X < 0);
    }

    [Fact]
    public void A_ray_takes_the_nearest_within_its_mask_and_length_and_hits_at_once_from_inside()
    {
        // Blocks are 5 tiles wide, so column 4 forms the first collider, from x = 4 to 5, and
        // columns 5 and 6 form a second one that ends at 7.
        var far = Tiles(["    ###", "    ###"], layer: 1)[0];
        var near = Put(new BoxCollider { IsTrigger = true }, 2, 0);

        Assert.Equal(near, Cast(0, 10, LayerMask.Everything)?.Collider);
        Assert.Equal(new RayHit(far, new(4, 0), -Vector2.UnitX, 4), Cast(0, 10, LayerMask.Of(1)));
        Assert.Null(Cast(0, 3.9f, LayerMask.Of(1)));
        Assert.Equal(0, Cast(4.5f, 0.01f, LayerMask.Of(1))?.Distance);
        // The start lies just past the last tile, and a ray does not look behind itself.
        Assert.Null(Cast(7.05f, 10, LayerMask.Everything));

        static RayHit? Cast(float x, float length, LayerMask mask) =>
            Physics.Raycast(new Vector2(x, 0), Vector2.UnitX, length, mask);
    }

    [Fact]
    public void Queries_see_changes_of_the_same_frame()
    {
        var (first, second, third) = (Put(new BoxCollider(), 50, 0), Put(new BoxCollider(), 1, 0), Floor());
        Assert.Equal([second, third], Around());

        first.Placement.Position2D = Vector2.Zero;
        third.Owner.Layer = 1;
        Assert.Equal([first, second], Around());

        first.Owner.Active = false;
        // The box's nearest corner moves to (0.8, 0.8), about 1.13 from the centre: outside the
        // circle, though still inside the square around it.
        second.Offset = new Vector2(0.3f, 1.3f);
        Assert.Empty(Around());

        static List<Collider> Around() => Physics.OverlapCircle(Vector2.Zero, 1, LayerMask.Of(0));
    }

    [Fact]
    public void A_destroyed_collider_is_gone_even_if_a_query_ran_while_it_was_being_destroyed()
    {
        var doomed = Put(new BoxCollider(), 0, 0).Owner;
        doomed.Add<LastLook>();

        doomed.Destroy();
        RunFrames();

        Assert.Empty(Physics.OverlapCircle(Vector2.Zero, 1, LayerMask.Everything));
    }

    [Theory]
    [InlineData(0, 0, 0, 12, 0, 4, 2)]
    [InlineData(0, 180, 0, 4, 0, 4, 2)]
    [InlineData(180, 0, 0, 12, -2, 4, 2)]
    [InlineData(0, 0, 90, 8, 2, 2, 4)]
    public void A_shape_follows_the_turns_flips_and_scale_of_its_parent(
        float aboutX, float aboutY, float aboutZ, float left, float bottom, float width, float height)
    {
        var parent = new SceneObject("Parent");
        // Scaled by 2, the box reaches from 2 to 6 across and from 0 to 2 up, seen from the parent
        // at x = 10. Unturned that gives 12 to 16; half a turn about Y gives 4 to 8.
        var box = parent.AddChild("Child").Add(new BoxCollider { Size = new(2, 1), Offset = new(2, 0.5f) });
        parent.Placement.Position2D = new Vector2(10, 0);
        parent.Placement.LocalScale = new Vector3(2);
        parent.Placement.LocalAngles = new Vector3(aboutX, aboutY, aboutZ);

        Assert.Equal(0, Vector2.Distance(new Vector2(left, bottom), box.Bounds.Min), 0.001);
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), box.Bounds.Size), 0.001);
        var hit = Physics.Raycast(new Vector2(left + 1, 20), -Vector2.UnitY, 50, LayerMask.Everything);
        Assert.Equal(bottom + height, hit!.Value.Point.Y, 0.001);
    }

    private sealed class LastLook : Component
    {
        /// <summary>
        /// The result does not matter, only that a query runs in the middle of the destruction.
        /// </summary>
        protected internal override void WhenDisabled() => Physics.OverlapCircle(Vector2.Zero, 1, LayerMask.Everything);
    }
}
