/*
 * Counts drawStringTime down by the frame time and, once it reaches zero, shoots a single arrow
 * and returns an idle state that leads to the next draw.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>Draws the bow, then shoots.</summary>
public sealed class ArcherFire(Archer archer, float drawStringTime) : ArcherState(archer, Clip)
{
    public const string Clip = "Fire";

    public void Fire() => archer.FireProjectile();

    public override State? Update(float t)
    {
        drawStringTime -= t;
        if (drawStringTime > 0)
        {
            return null;
        }

        Fire();
        return new ArcherIdle(archer, playerFound: true, IdleSeconds);
    }
}
