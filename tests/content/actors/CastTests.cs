/*
 * Runs one set of checks on the templates that reflection finds in Enemies, and then a few on
 * particular kinds. A theory receives a kind's name, and TemplateOf turns it back into a template
 * to place. Roused supplies an enemy that is awake but cannot walk, for the tests of touch and
 * rush. Tests that may fill the error log end with ExcuseRoutineErrors, which accepts two known
 * messages and fails on others.
 */
using System.Reflection;

namespace Skarnholt.Content.Tests;

/// <summary>What holds for every kind that a map can place. A new template is taken up by itself.</summary>
public sealed class CastTests : ArenaTest
{
    /// <summary>Time for one that lies buried to climb out.</summary>
    private const double RisingSeconds = 2;

    /// <summary>
    /// The method name is the key to everything else: it must equal the name of EnemyType.myType
    /// and of a property of Art, or the kind's theories fail.
    /// </summary>
    public static TheoryData<string> Kinds =>
        [.. typeof(Enemies).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(method => method.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_waits_until_he_comes_near_and_then_sets_off(string kind)
    {
        var enemy = Place(TemplateOf(kind), 30);
        Assert.Equal(kind, enemy.Require<EnemyType>().myType.ToString());
        RunFor(2);
        Assert.Equal(30, enemy.Placement.Position.X, tolerance: 0.01);

        StartRun();

        // An archer may shoot instead of walking, so an arrow in the scene also counts as setting
        // off.
        RunUntil(() => enemy.Placement.Position.X < 29.9f || Find.All<Arrow>().Any(), within: 6);
        ExcuseRoutineErrors();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Its_touch_hurts(string kind)
    {
        var enemy = Roused(kind);
        var before = Health.CurrentHP;

        // Puts him 0.6 above the enemy's centre, so that they overlap although neither walks
        // there.
        Hero.Placement.Position = enemy.Placement.Position + Vector3.UnitY * 0.6f;

        RunUntil(() => Health.CurrentHP < before, within: 0.2);
        ExcuseRoutineErrors();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_first_hammer_kills_it_and_it_pays_out(string kind)
    {
        StartRun();
        Hero.Require<CharacterMovement>().movementSpeed = 0;
        var enemy = Place(TemplateOf(kind), Soles.X + 5);
        // With both halted five units apart, the enemy can neither reach him nor be run into, and
        // the hammer has to do the work.
        enemy.Require<CharacterMovement>().movementSpeed = 0;
        var deadline = Clock.Time + 10;

        while (!enemy.IsDead && Clock.Time < deadline)
        {
            // Nothing else in the loop waits, so it relies on Tap to move the clock on towards the
            // deadline.
            Tap(Key.X);
        }

        Assert.True(enemy.IsDead);
        Assert.InRange(enemy.Require<EnemyScore>().scoreWorth, 10, 60);
        // The power need not be there at the moment of death, so it is given up to three seconds
        // to arrive.
        RunUntil(() => Power.CurrentPower > 0, within: 3);
        ExcuseRoutineErrors();
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void It_cowers_before_the_rush_and_bursts(string kind)
    {
        var art = (IEnemyArt)typeof(Art).GetProperty(kind)!.GetValue(null)!;
        var enemy = Roused(kind);
        var figure = enemy.GetInChildren<SpriteRenderer>()!;

        Hero.Require<VorgauntRush>().DoRush();

        // Fear is recognised by the sprite on show, which must be one of the frames in the fear
        // clip of this kind's art.
        RunUntil(() => art.Fear.Frames.Contains(figure.Sprite), within: 0.5);
        RunUntil(() => enemy.IsDead, within: 3);
        RunFor(0.2);

        // An archer bursts only above a slope, where he could not lie.
        Assert.Equal(kind == "Archer" ? 0 : art.Parts.Length, Find.All<BodyPart>().Count());
        ExcuseRoutineErrors();
    }

    [Theory]
    [InlineData("Monk")]
    [InlineData("Warrior")]
    [InlineData("Cavalry")]
    public void One_of_the_kings_men_who_appears_close_by_attacks_at_once(string kind)
    {
        Place(TemplateOf(kind), 6);

        // StartRun is not called, so the warrior stays at the origin and the man six units away
        // has to act by himself.
        RunUntil(() => Health.CurrentHP < 100, within: 6);
    }

    [Fact]
    public void A_held_jump_clears_the_cavalry()
    {
        var rider = Place(Enemies.Cavalry, 22);
        StartRun();
        RunUntil(() => rider.Placement.Position.X - Soles.X < 5.5f);

        Keyboard.Press(Key.Space);
        RunFor(1.2);

        // The rider has to be behind him with his health still full, so a jump that lands on the
        // rider fails.
        Assert.True(rider.Placement.Position.X < Soles.X);
        Assert.Equal(100, Health.CurrentHP);
    }

    [Fact]
    public void A_double_jump_clears_the_ice_giant()
    {
        var giant = Place(Enemies.IceGiant, 22);
        StartRun();
        RunUntil(() => giant.Placement.Position.X - Soles.X < 5);

        Keyboard.Press(Key.Space);
        RunFor(0.45);
        Keyboard.Release(Key.Space);
        // Runs between release and second press so that the two presses are not taken for one held
        // key.
        RunFrames();
        Keyboard.Press(Key.Space);
        RunFor(1.5);

        Assert.True(giant.Placement.Position.X < Soles.X);
        Assert.Equal(100, Health.CurrentHP);
    }

    /// <summary>Awake and above ground, but held where it stands.</summary>
    private static CharacterHP Roused(string kind)
    {
        var enemy = Place(TemplateOf(kind), 7);
        enemy.Require<CharacterMovement>().movementSpeed = 0;
        RunFor(RisingSeconds);
        return enemy;
    }

    /// <summary>
    /// CreateDelegate throws when the signature does not fit Template, so a public static method of
    /// another shape in Enemies would break the theories.
    /// </summary>
    private static Template TemplateOf(string kind) => typeof(Enemies).GetMethod(kind)!.CreateDelegate<Template>();

    /// <summary>A sighting by an archer and a burn are both noted in the error log.</summary>
    private void ExcuseRoutineErrors() => Assert.Empty(TakeErrors().Except(["Player found", "OVER TIME"]));
}
