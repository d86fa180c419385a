/*
 * Checks how local and world placement are worked out from each other along a chain of parents.
 * The tests share one parent that is moved, turned and scaled at once, so a wrong order of these
 * three shows up in the numbers.
 */
namespace Skarnholt.Engine.Tests;

public sealed class PlacementTests : EngineTest
{
    private readonly Placement parent;
    private readonly Placement child;

    /// <summary>
    /// Under this parent a local (1, 0, 0) is doubled to (2, 0, 0), turned to (0, 2, 0) and moved
    /// to (10, 2, 0).
    /// </summary>
    public PlacementTests()
    {
        (parent, child) = (new SceneObject("parent").Placement, new SceneObject("child").Placement);
        (parent.Position, parent.Angle, parent.LocalScale) = (new Vector3(10, 0, 0), 90, new Vector3(2));
    }

    [Fact]
    public void ADescendantFollowsEveryChangeAboveIt()
    {
        child.SetParent(parent, keepWorldPlacement: false);
        var grandchild = child.Owner.AddChild("grandchild").Placement;
        grandchild.LocalPosition = new Vector3(1, 0, 0);
        AssertNear(new Vector3(10, 2, 0), grandchild.Position);

        // The flag stays set until its reader clears it, so it is cleared before the change under
        // test.
        grandchild.HasChanged = false;
        parent.Position2D = new Vector2(20, 0);
        Assert.True(grandchild.HasChanged);
        AssertNear(new Vector3(20, 2, 0), grandchild.Position);
    }

    [Fact]
    public void ANewParentLeavesTheWorldPlacementAsItWas()
    {
        (child.Position, child.Angle) = (new Vector3(10, 4, 6), 30);
        child.SetParent(parent);

        // The offset from the parent is (0, 4, 6); turned back by 90 degrees it is (4, 0, 6), and
        // halved (2, 0, 3).
        AssertNear(new Vector3(2, 0, 3), child.LocalPosition);
        AssertNear(new Vector3(10, 4, 6), child.Position);
        AssertNear(Vector3.One, child.Scale);
        Assert.Equal(30, child.Angle, tolerance: 0.01);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 0)]
    public void APositionCanBeWrittenUnderAMirroredOrFlatParent(float scaleX, float scaleZ)
    {
        // A scale of 0 has no inverse, so the flat case asks for a point at z 0, which the parent
        // can still reach.
        parent.LocalScale = new Vector3(scaleX, 1, scaleZ);
        child.SetParent(parent);
        child.Position = new Vector3(3, 4, 0);
        AssertNear(new Vector3(3, 4, 0), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4, $"Expected {expected}, got {actual}");
}
