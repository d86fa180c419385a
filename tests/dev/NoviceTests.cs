/*
 * Tests what a simulated beginner can know and how unreliably he presses keys. Sight is tried in a
 * real level by moving the camera between looks. The keys are tried by putting many presses
 * through seeded fingers, with one delivery before each frame, and counting what the keyboard then
 * shows. Planning and the counting of blows use small made-up ground and boars, so that their
 * numbers can be followed by hand.
 */
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Tests;

/// <summary>The novice sees only what the camera shows, and his keys come late, and now and then not at all.</summary>
public sealed class NoviceTests : EngineTest
{
    private const int Presses = 1000;

    [Fact]
    public void WhatLiesOutOfViewIsUnknownUntilTheViewReachesIt()
    {
        // The playthrough only brings the game to the playing stage. From there the test builds
        // its own eyes, so that it alone decides when they look.
        var run = new Playthrough(1, new PlayOptions { Novice = 1 });
        while (run.Stage != Stage.Playing)
        {
            Assert.True(run.BeforeFrame());
            RunFrames();
        }

        var player = Player.Instance!;
        var warrior = new WarriorView(player, player.Require<HammerSelection>().selectedWeapon!);
        var eyes = new Eyesight(new SeenGround(), new Toughness(), warrior, Luck.For(Hands.Novice), isArena: false);
        var view = eyes.View;
        // The margin of 10 beyond the right edge keeps the enemy and the pit clearly out of the
        // first view. First throws if the level has neither that far out.
        var enemy = Find.All<EnemyDeath>().Select(each => each.Require<CharacterHP>())
            .First(each => Surroundings.BodyOf(each).Min.X > view.Max.X + 10);
        var pit = Physics.OverlapCircle(Vector2.Zero, 10_000, LayerMask.Everything)
            .First(collider => Survey.IsFixedHazard(collider) && collider.Bounds.Min.X > view.Max.X + 10).Bounds;
        // The full survey must know the pit, or its absence from what the eyes have seen would
        // prove nothing.
        Assert.True(HasHazardAt(Survey.OfLevel(LevelManager.Instance!), pit.Center.X), "The level has no such pit");

        Assert.False(eyes.Sees(enemy));
        Assert.DoesNotContain(enemy.Require<EnemyDeath>(), eyes.Enemies);
        Assert.False(HasHazardAt(eyes.Lay.Kinematics.Terrain, pit.Center.X));

        // A new lay comes only so often.
        RunFor(0.3);
        // Moving the camera is enough, since sight follows the view and not the player, who stays
        // where he is.
        CameraFollow.Instance!.Placement.Position2D = pit.Center;
        eyes.Look();
        Assert.True(HasHazardAt(eyes.Lay.Kinematics.Terrain, pit.Center.X));

        CameraFollow.Instance.Placement.Position2D = Surroundings.BodyOf(enemy).Center;
        eyes.Look();
        Assert.True(eyes.Sees(enemy));
        Assert.Contains(enemy.Require<EnemyDeath>(), eyes.Enemies);
    }

    [Fact]
    public void HisTapsComeBetween170And330MillisecondsLateAndAboutOneInTenNever()
    {
        var fingers = new Fingers(Hands.Novice, seed: 5);
        List<double> lateness = [];
        for (var i = 0; i < Presses; i++)
        {
            // Stays null if the key never shows as down, and such a press then adds nothing to the
            // lateness list.
            var (decided, arrived) = (Clock.RealTime, (double?)null);
            fingers.Tap(Key.Space);
            while (fingers.IsBusyWith(Key.Space))
            {
                // Taken before the delivery and the frame, so the frame that shows the key is not
                // counted as lateness. The first sighting is kept, whatever later passes show.
                var sent = Clock.RealTime;
                fingers.Deliver();
                RunFrames();
                arrived ??= Keyboard.IsDown(Key.Space) ? sent - decided : null;
            }

            lateness.AddRange(arrived is { } late ? [late] : []);
        }

        var missed = Presses - lateness.Count;
        Assert.InRange(missed, Presses * 0.07, Presses * 0.13);
        // Keys are delivered once a frame, so one that falls due just after a delivery waits for
        // the next. That is why the upper limit has a frame to spare.
        Assert.All(lateness, late => Assert.InRange(late, 0.17, 0.33 + FrameSeconds));
        // The middle of 0.17 and 0.33 is 0.25, and waiting for the next frame moves the average up
        // a little.
        Assert.InRange(lateness.Average(), 0.24, 0.27);
        Assert.True(lateness.Min() < 0.19 && lateness.Max() > 0.31, "The lateness does not spread");
    }

    /// <summary>A held key is missed as often, and whether its press went astray or not, is never left down.</summary>
    [Fact]
    public void AHeldKeyIsMissedAsOftenAndNeverLeftDown()
    {
        var fingers = new Fingers(Hands.Novice, seed: 9);
        var (downs, ups) = (0, 0);
        for (var i = 0; i < Presses; i++)
        {
            fingers.Press(Key.Space);
            // Passes 0 to 14 hold the key for 15 frames. Pass 15 lets go, and further passes run
            // until the fingers have nothing left to deliver.
            for (var held = 0; held < 15 || fingers.IsBusyWith(Key.Space); held++)
            {
                if (held == 15)
                {
                    fingers.LetGo(Key.Space);
                }

                fingers.Deliver();
                RunFrames();
                downs += Keyboard.WentDown(Key.Space) ? 1 : 0;
                ups += Keyboard.WentUp(Key.Space) ? 1 : 0;
            }

            Assert.False(Keyboard.IsDown(Key.Space));
        }

        // Equal counts show that each press that arrived was also released, even when the release
        // was late as well.
        Assert.Equal(downs, ups);
        Assert.InRange(downs, Presses * 0.87, Presses * 0.93);
    }

    /// <summary>Past the ground that he plans over there is no flying round the back of a wall to where he wants to be.</summary>
    [Fact]
    public void HisPlanEndsAtAWallBehindHim()
    {
        var ground = new SeenGround();
        Vector2[] floor = [new(0, 0), new(40, 0), new(40, 1), new(0, 1)];
        // The view seen is 40 wide and 14 high, with a floor of height 1 along its whole width.
        ground.Take(Rect.Between(Vector2.Zero, new Vector2(40, 14)), [new Shape(floor, Stuff.Solid, 0)]);

        var terrain = ground.From(20, hasFrontier: true, Someone)!;

        // With a frontier at 20, the column there is solid from below the view to above it. One
        // unit further on, only the floor is left, so the wall is thin and stands behind him.
        Assert.Contains(terrain.At(20), stretch => stretch is { Stuff: Stuff.Solid, Bottom: < 0, Top: > 14 });
        Assert.DoesNotContain(terrain.At(21), stretch => stretch is { Stuff: Stuff.Solid, Top: > 1 });
    }

    /// <summary>No health shows on screen: he counts a blow as the last only once he has seen one of its kind fall.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void HeLearnsHowManyBlowsFellAKindOnlyBySeeingOneFall(bool seesItFall, bool expectsTheNextToFall)
    {
        GameLayers.Install();
        var toughness = new Toughness();
        var (first, second) = (Boar(), Boar());
        // A boar has 20 health and the hammer takes 10, so the second blow kills.
        var hammer = Spawn(() => Holding(new SceneObject("Hammer"), new DamageSource { damage = 10 }))
            .Require<DamageSource>();
        RunFrames();

        Strike(first, seen: true);
        // The next blow would in fact kill, but no boar has yet been seen to fall, so he cannot
        // know.
        Assert.False(toughness.Fells(first));
        Strike(first, seesItFall);
        Assert.True(first.IsDead);
        Strike(second, seen: true);

        // The second boar has taken one blow, just like the first at the earlier check. Only
        // having seen the first one die can make the answer differ.
        Assert.Equal(expectsTheNextToFall, toughness.Fells(second));

        // The order matters: the blow is noted, then does its damage, and only then does he look,
        // so that the look finds the boar as the blow left it.
        void Strike(CharacterHP boar, bool seen)
        {
            toughness.Threw(boar, Clock.Time);
            boar.TakeDamage(hammer, overTime: false);
            toughness.Watch(_ => seen);
        }
    }

    private static CharacterHP Boar() =>
        Spawn(() => Holding(new SceneObject("Boar"), new CharacterHP { maxHP = 20 })).Require<CharacterHP>();

    private static SceneObject Holding(SceneObject owner, Component component)
    {
        owner.Add(component);
        return owner;
    }

    private static Physique Someone => new()
    {
        Radius = 0.4f, Height = 1.8f, HurtBox = Rect.Between(Vector2.Zero, Vector2.One), HitPoints = 100,
        RunSpeed = 5.5f, Gravity = -30, JumpSpeed = 12, DoubleJumpSpeed = 10, GreatestJumpSpeed = 14,
        JumpCancelsFall = true, BoostDelay = 0.1f, BoostPerStep = 0.2f, WholeBoost = 2,
    };

    /// <summary>
    /// Looks at the whole column at x, so a hazard at any height counts.
    /// </summary>
    private static bool HasHazardAt(Terrain terrain, float x) =>
        terrain.At(x).Any(stretch => stretch.Stuff == Stuff.Hazard);
}
