using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skarnholt.Engine.Tests;

public sealed class LookaheadTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 0.05f, 1, false)] // lying on the floor, with a trace of spin left
    [InlineData(0, 0, 20, 1, true)] // whirling on the floor: its ends strike like a fast fall
    [InlineData(0, -5, 0, 0.15f, true)] // falling fast onto the floor
    [InlineData(0, -5, 0, 3, false)] // falling fast, but too high to reach the floor in this step
    [InlineData(5, 0, 0, 30, false)] // flying fast, far above everything
    [InlineData(0, 0, 20, 30, true)] // whirling in the air: a turn is never swept cheaply
    public void Only_a_body_that_may_strike_something_this_step_is_swept(
        float velocityX, float velocityY, float spin, float height, bool swept)
    {
        var world = new World(new SolverVector(0, 0));
        var floor = world.CreateBody(new SolverVector(0, -0.5f), 0, BodyType.Static);
        floor.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(50, 0.5f), 1));
        var bar = world.CreateBody(new SolverVector(0, height), 0, BodyType.Dynamic);
        bar.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(1, 0.1f), 1));
        (bar.LinearVelocity, bar.AngularVelocity) = (new SolverVector(velocityX, velocityY), spin);

        Assert.Equal(swept, Lookahead.MayHitSomething(bar));
    }
}
