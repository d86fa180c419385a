namespace Skarnholt.Content.Tests;

public sealed class BurstTests : ArenaTest
{
    [Fact]
    public void The_parts_fly_apart_land_and_soon_lie_still_where_they_fell()
    {
        var figure = Hero.GetInChildren<SpriteRenderer>()!;
        var parts = Burst.Of(Art.PlayerUnarmed.Parts, figure).Spawn(new Vector3(40, 0, 0))
            .GetAllInChildren<Body>();

        RunFor(0.2);
        Assert.All(parts, part => Assert.Equal(BodyKind.Dynamic, part.Kind));
        Assert.Contains(parts, part => part.Placement.Position.Y > 0.5f);

        // Well before the two seconds that a part may slide for, the first are lying still.
        RunFor(1.3);
        Assert.Contains(parts, part => part.Kind == BodyKind.Kinematic);

        RunFor(1.2);
        Assert.All(parts, part => Assert.Equal(BodyKind.Kinematic, part.Kind));
        var resting = parts.Select(part => part.Placement.Position).ToList();
        RunFor(0.5);
        Assert.Equal(resting, parts.Select(part => part.Placement.Position));
        Assert.All(resting, place => Assert.InRange(place.Y, 0, 1));
    }
}
