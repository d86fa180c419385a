/*
 * Checks how CharacterHP takes blows: death and bursting, protection, and sources that hurt over
 * time. The characters have 30 hit points and stand on the floor from ActorTest. Blows come either
 * straight through TakeDamage or from a DamageSource zone that the character's hurt box touches,
 * where time has to run first.
 */
namespace Skarnholt.Game.Tests;

public sealed class DamageTests : ActorTest
{
    /// <summary>
    /// A character bursts if the blow is explosive, unless it is a boss, and also when it stands on
    /// a slope or has no ground beneath it. The burst is reported before the death.
    /// </summary>
    [Theory]
    [InlineData(false, false, GroundLayer, 0.5f, "died")]
    [InlineData(true, false, GroundLayer, 0.5f, "exploded died")]
    [InlineData(true, true, GroundLayer, 0.5f, "died")]
    [InlineData(false, false, SlopeLayer, 0.5f, "exploded died")]
    [InlineData(false, false, GroundLayer, 9f, "exploded died")]
    public void A_character_dies_once_and_bursts_where_it_cannot_lie(
        bool explosive, bool isBoss, int floor, float height, string expected)
    {
        Floor.Layer = floor;
        var hp = Character(height: height, isBoss: isBoss).Require<CharacterHP>();
        List<string> heard = [];
        hp.CharacterExploded.Add(() => heard.Add("exploded"));
        hp.CharacterDied.Add(() => heard.Add("died"));
        var blow = new DamageSource { damage = 99, causesExplosion = explosive };

        hp.TakeDamage(blow, overTime: false);
        // The second blow must add no event, and health stays at 0 although 99 exceeds the 30
        // points.
        hp.TakeDamage(blow, overTime: false);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(0, hp.CurrentHP);
    }

    /// <summary>
    /// The blow is measured against 30 points: 29 is ignored completely, while 30 kills in spite of
    /// protection.
    /// </summary>
    [Theory]
    [InlineData(29, 30)]
    [InlineData(30, 0)]
    public void Only_a_blow_of_full_health_gets_through_protection(int damage, int left)
    {
        var hp = Character().Require<CharacterHP>();
        hp.IsInvulnerable = true;

        Zone(new DamageSource { damage = damage });
        RunFor(0.1);

        Assert.Equal(left, hp.CurrentHP);
    }

    [Fact]
    public void A_lasting_source_shocks_once_and_hurts_in_every_step()
    {
        var character = Character();
        var (hp, flinches) = (character.Require<CharacterHP>(), 0);
        hp.CharacterTookDamage.Add(() => flinches++);

        var fire = Zone(new DamageSource { damage = 2, isDamageOverTime = true });
        // Four steps of 2 points fit into this time, so health falls from 30 to 22 with one flinch
        // and four logged errors.
        RunFor(0.1);
        fire.Owner.Destroy();
        // The shock outlasts its source: it still holds after 1.5 seconds without fire and has
        // ended 0.3 seconds later.
        RunFor(1.5);

        Assert.Equal((1, 22), (flinches, hp.CurrentHP));
        Assert.Equal(Enumerable.Repeat("OVER TIME", 4), TakeErrors());
        Assert.True(character.Require<CharacterMovement>().isShocked);
        RunFor(0.3);
        Assert.False(character.Require<CharacterMovement>().isShocked);
    }
}
