/*
 * Checks the arithmetic by which depth stands for drawing order in place of distance. That works
 * only where a corner's z has no bearing on its place on the screen. The flattened projection then
 * hands z through as the depth, while quads that the true projection would have cut away must be
 * found separately.
 */
namespace Skarnholt.Desktop.Tests;

public sealed class PaintersDepthTests
{
    private static readonly Matrix4x4 Orthographic = Matrix4x4.CreateTranslation(-3, 2, 10)
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(-8, 8, -4.5f, 4.5f, 0.3f, 100);

    [Fact]
    public void OnlyAFlatProjectionLetsDepthBeTraded()
    {
        var perspective = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 16 / 9f, 0.3f, 100);
        // Turned about y, a corner's z also shifts its x, so its depth could not be replaced
        // without moving the picture.
        var tilted = Matrix4x4.CreateRotationY(0.2f) * Orthographic;

        Assert.Equal(
            [true, false, false],
            new[] { Orthographic, perspective, tilted }.Select(projection => PaintersDepth.Allows(projection)));
    }

    [Fact]
    public void TheFlattenedProjectionPlacesEachCornerWhereItWasAndKeepsItsDepth()
    {
        var corner = new Vector3(5, -1, 0.25f);

        var (before, after) = (
            Vector3.Transform(corner, Orthographic), Vector3.Transform(corner, PaintersDepth.Flattened(Orthographic)));

        Assert.Equal((before.X, before.Y, 0.25f), (after.X, after.Y, after.Z));
    }

    // OpenGL keeps depths from -1 to 1, where the projection puts the near plane at 0.
    [Fact]
    public void AQuadThatOpenGlWouldCutAwayIsNotKept()
    {
        Corners At(float z) => Corners.Of(Vector2.Zero, Vector2.One, Matrix4x4.CreateTranslation(0, 0, z));

        // With the shift by 10, depth is (z + 9.7) / 99.7. So 0 gives 0.10 and -11 gives -0.01,
        // both kept, while -120 gives -1.11 and 95 gives 1.05, both cut.
        Assert.Equal(
            [true, true, false, false],
            new[] { 0f, -11, -120, 95 }.Select(z => PaintersDepth.Keeps(At(z), Orthographic)));
    }

    [Fact]
    public void EachQuadLiesNearerThanAllBeforeIt()
    {
        var depths = Enumerable.Range(0, 5).Select(index => PaintersDepth.Of(index, 5)).ToArray();

        // Nearer means smaller, so depths must fall as the index grows. Sorting alone would let
        // equal depths pass, hence the count of distinct ones below.
        Assert.Equal(depths.OrderDescending(), depths);
        Assert.True(depths.Distinct().Count() == 5 && depths.All(depth => depth is > -1 and < 1));
    }
}
