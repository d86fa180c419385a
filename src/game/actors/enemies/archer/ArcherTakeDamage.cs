/*
 * Holds the flinch until takeDamageTime runs out, then draws, even if the archer had not yet
 * noticed the warrior.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>Flinches from a hit, then shoots back.</summary>
public sealed class ArcherTakeDamage(Archer archer, float takeDamageTime) : ArcherState(archer, Clip)
{
    public const string Clip = "TakeDamage";

    public override State? Update(float t) => (takeDamageTime -= t) <= 0 ? new ArcherFire(archer, DrawSeconds) : null;
}
