/*
 * Checks where particles go, when they die, and what bounds and memory they take. The tests emit
 * by hand or let a system emit by itself, move its object or change the clock, let time pass, and
 * then read Count, Bounds, the arrivals or the recorded quads.
 */
namespace Skarnholt.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(0.004)]
    [InlineData(0.1)]
    public void EveryHomingParticleReachesARunningTargetExactlyOnce(double frameSeconds)
    {
        var runner = new SceneObject("Runner");
        // Speed and lifetime alone take a mote 0.9 units, but it may start up to 25 away, so its
        // arrival rests on homing.
        var motes = runner.AddChild("Motes")
            .Add(new ParticleSystem { StartSpeed = 9, StartLifetime = 0.1f, Homing = new() });
        var counter = motes.Owner.Add<ArrivalCounter>();
        for (var i = 0; i < 40; i++)
        {
            motes.Emit(new ParticleStart(Position: Dice.InUnitDisc() * 25));
        }

        while (Clock.Time < 3)
        {
            runner.Placement.Position2D += new Vector2(5 * (float)frameSeconds, 0);
            GameLoop.RunFrame(frameSeconds);
        }

        Assert.Equal((40, 0), (counter.Arrivals, motes.Count));
    }

    [Fact]
    public void ParticlesStayBehindWhenTheirObjectMoves()
    {
        var system = new SceneObject("Dust").Add<ParticleSystem>();
        system.Emit(1);

        // The particle is already out when its object moves, so its bounds must stay at 0.
        system.Placement.Position2D = new Vector2(10, 0);
        RunFrames();

        Assert.Equal(0, system.Bounds!.Value.Center.X, 0.001f);
    }

    [Fact]
    public void EveryDrawnParticleLiesWithinTheBoundsEvenWhereItsSizeOvershoots()
    {
        var device = DrawRecorder.Install();
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 100 });
        camera.Placement.Position = new Vector3(0, 0, -10);
        // The size curve leaves 0.5 with a slope of 6 and so rises above its end value of 1 on the
        // way; bounds taken from the two keys alone would be too small.
        var sparks = new SceneObject("Sparks").Add(new ParticleSystem
        {
            StartSpeed = (2, 9),
            StartSize = (0.5f, 3),
            FacesTravel = true,
            SizeOverLife = new Curve(new(0, 0.5f, Slope: 6), new(1, 1)),
        });
        sparks.Emit(30);

        for (var frame = 0; frame < 40; frame++)
        {
            RunFrames();
            var bounds = sparks.Bounds!.Value;
            Assert.All(
                device.Lists.Last().SelectMany(quad => (Vector3[])
                    [quad.Corners.LowerLeft, quad.Corners.LowerRight, quad.Corners.UpperRight, quad.Corners.UpperLeft]),
                corner => Assert.True(bounds.Contains(corner.XY()), $"{corner} lies outside {bounds}"));
        }
    }

    [Fact]
    public void APauseFreezesParticlesUnlessTheyAreAdvancedByHand()
    {
        var system = new SceneObject("Firework").Add(new ParticleSystem { Gravity = 10 });
        system.Emit(3);
        Clock.Scale = 0;

        RunFor(2);
        Assert.Equal((3, Vector2.Zero), (system.Count, system.Bounds!.Value.Center));
        // Advance moves the system on despite the clock's scale of 0, and 1.1 s outlasts the
        // particles.
        system.Advance(1.1f);
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void WeatherKeepsUpWithItsObjectAndAllocatesNothing()
    {
        var snow = new SceneObject("Snow").Add(new ParticleSystem
        {
            PlaysAtOnce = true,
            Rate = 100,
            Area = new Vector2(10),
            WrapsAround = true,
            VelocityOverLifetime = new Vector2(-7, 0),
        });
        // Two seconds bring births and deaths into balance at about 100 particles, so the measured
        // call covers steady running.
        RunFor(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        snow.Advance(0.01f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Without wrapping, the flakes would stay behind as the dust does.
        snow.Placement.Position2D = new Vector2(300, 0);
        RunFrames(2);
        Assert.InRange(snow.Count, 98, 102);
        Assert.Equal(300, snow.Bounds!.Value.Center.X, 0.5f);
    }

    private sealed class ArrivalCounter : Component
    {
        public int Arrivals { get; private set; }

        /// <summary>
        /// Adds up the returned number, since one call can stand for several particles.
        /// </summary>
        protected internal override void WhenParticlesHit(SceneObject other) =>
            Arrivals += Require<ParticleSystem>().ReadCollisions(other, []);
    }
}
