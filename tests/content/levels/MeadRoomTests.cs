namespace Skarnholt.Content.Tests;

/// <summary>
/// A drink holds the warrior still for 1.9 s, in which a jump does nothing, and then he runs on at once at 5 cells a
/// second. So that the player has a fair moment to react, the floor that a mead stands on goes on for 4 cells to
/// either side of it, 0.8 s of running after the drink: with no pit, no drop of more than one cell, and no spikes or
/// deadly liquid. A slope may rise or fall, and a wall may end the floor sooner, since it stops him without harm. He
/// may come to a mead running either way.
/// </summary>
public sealed class MeadRoomTests : LevelTest
{
    private const int Room = 4;

    /// <summary>Finer than the steepest slope, so that a rise sharper than it is a wall.</summary>
    private const float Stride = 0.25f;

    private const float Slack = 0.05f;

    private static readonly LayerMask Solid = LayerMask.Of(GameLayers.Ground, GameLayers.Slope);
    private static readonly LayerMask Platforms = LayerMask.Of(GameLayers.Platforms);
    private static readonly LayerMask Hazards = LayerMask.Of(GameLayers.NeutralDamageSources);

    [Fact]
    public void EveryMeadHasRoomToRunOnAfterTheDrink()
    {
        List<string> cramped = [];
        foreach (var level in Catalogue.Levels)
        {
            Enter(level.LevelID);
            var meads = Find.All<Barrel>();
            Assert.NotEmpty(meads);
            foreach (var mead in meads)
            {
                var place = mead.Placement.Position2D;
                var cell = ((int)MathF.Round(place.X), (int)MathF.Round(place.Y));
                foreach (var (way, side) in new[] { (-1, "left"), (1, "right") })
                {
                    if (FirstDanger(place, way) is var (danger, step))
                    {
                        var where = step == 0 ? "under it" : $"{step} cell{(step > 1 ? "s" : "")} to its {side}";
                        cramped.Add($"Level {level.LevelID}, the mead in cell {cell}: {danger} {where}");
                    }
                }
            }
        }

        Assert.True(cramped.Count == 0, string.Join("\n", cramped));
    }

    /// <summary>Follows the floor from under the mead to the end of the room that it needs, or to a wall.</summary>
    private static (string Danger, int Step)? FirstDanger(Vector2 mead, int way)
    {
        // The first look down starts from the middle of the mead's cell, above any slope within it.
        var floor = mead.Y - Stride;
        for (var offset = Stride / 2; offset < Room + 0.5f; offset += Stride)
        {
            var (x, step) = (mead.X + way * offset, (int)MathF.Round(offset));
            var solid = Physics.Raycast(new Vector2(x, floor + Stride), -Vector2.UnitY, Stride + 1 + Slack, Solid);
            if (solid is { Distance: 0 })
            {
                return null;
            }

            var platform = Physics.Raycast(new Vector2(x, floor + Slack), -Vector2.UnitY, 1 + 2 * Slack, Platforms);
            if (solid is null && platform is null)
            {
                return ("the floor drops away", step);
            }

            floor = MathF.Max(solid?.Point.Y ?? float.MinValue, platform?.Point.Y ?? float.MinValue);
            if (Physics.OverlapCircle(new Vector2(x, floor + Stride), Slack, Hazards)
                .Exists(hazard => hazard.Get<DamageSource>() is not null))
            {
                return ("spikes or deadly liquid", step);
            }
        }

        return null;
    }
}
