/*
 * Tests the level camera: how it follows the warrior, shakes, rumbles and zooms. The constructor
 * loads a level for each test. Following is checked on the rig's own position, shaking on the
 * local position of the main camera, so that the two movements can be told apart. Tests let the
 * camera run for some seconds before comparing, since it glides to its place.
 */
namespace Skarnholt.Game.Tests;

public sealed class CameraTests : LevelTest
{
    public CameraTests() => Load();

    private static CharacterMovement Movement => Warrior.Require<CharacterMovement>();

    /// <summary>
    /// Mid-map the camera leads by 4, from 50 to 54. It sits 2 above a warrior near the ground, but
    /// 2.5 below one at 14.19, giving 11.69. Near the ends it stops at 12 and 87 instead of going
    /// on to 4 or 103.
    /// </summary>
    [Theory]
    [InlineData(50, 1, 54, 3)]
    [InlineData(50, 14.19f, 54, 11.69f)]
    [InlineData(0, 3, 12, 5)]
    [InlineData(99, 3, 87, 5)]
    public void ItLeadsLooksDownFromHeightsAndStopsAtTheMapsEnds(float x, float y, float cameraX, float cameraY)
    {
        Follow.UpdateRange(100, CameraFollow.MapEdge);
        Follow.setCameraStrength(9);
        Movement.isStationary = false;
        WalkTo(new Vector3(x, y, 0));
        RunFor(3);
        Assert.Equal(cameraX, Follow.Placement.Position.X, 0.01f);
        Assert.Equal(cameraY, Follow.Placement.Position.Y, 0.01f);
    }

    [Fact]
    public void ItsLeadTurnsWithTheWarriorAndGoesForABoss()
    {
        Follow.Owner.Add<CameraFraming>();
        (Movement.isStationary, Movement.isFacingRight) = (false, false);
        RunFor(8);
        // Facing left turns the lead of 4 round; the boss then removes it, and the camera centres
        // on the warrior.
        Assert.Equal(FirstStone.X - 4, Follow.Placement.Position.X, 0.05f);

        Follow.OnBoss();
        RunFor(8);
        Assert.Equal(FirstStone.X, Follow.Placement.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.1f)]
    [InlineData(0)]
    public void OverlappingShakesOfATravellingCameraLeaveNoOffset(float timeScale)
    {
        Clock.Scale = timeScale;
        var lens = Camera.Main!.Owner;
        var rest = lens.Placement.LocalPosition;
        var shaker = lens.Add<Screenshake>();
        shaker.StartShake(lens, time: 0.3f, strength: 1, localSpace: false);
        RunFor(0.2);
        Assert.NotEqual(rest, lens.Placement.LocalPosition);

        // Starts 0.2 s into a shake of 0.3 s, so the two overlap, one in world space and one in
        // local space.
        shaker.StartShake(lens, time: 0.3f, strength: 1, localSpace: true);
        // The rig jumps in the middle of the shakes. Restoring a world position remembered from
        // before would leave the lens 30 units off.
        Follow.Placement.Position2D += new Vector2(30, 0);
        RunFor(0.7);
        Assert.Equal(0, Vector3.Distance(rest, lens.Placement.LocalPosition), 1e-5f);
    }

    [Fact]
    public void RumblesAddUpAndDieAway()
    {
        var lens = Camera.Main!.Placement;
        var rest = lens.LocalPosition;
        var rumble = New<CameraShake>();
        rumble.Shake();
        RunFor(0.1);
        rumble.Shake();
        // The second shake is added to what 0.1 s has left of the first.
        Assert.Equal(0.4f, rumble.currentShake, 0.001f);
        Assert.NotEqual(rest, lens.LocalPosition);

        RunFor(0.5);
        Assert.Equal(0, Vector3.Distance(rest, lens.LocalPosition), 1e-5f);
    }

    [Fact]
    public void TheZoomGoesOnInAPause()
    {
        Clock.Scale = 0;
        Zoom.Instance!.DoZoom(true);
        RunFor(8);
        Assert.Equal(5.25f, Camera.Main!.OrthographicSize, 0.01f);
    }
}
