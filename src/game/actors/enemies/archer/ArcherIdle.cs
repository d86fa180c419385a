/*
 * Counts idleTime down only if playerFound is true; otherwise the && leaves it untouched and only
 * an event moves the archer on, PlayerFound going straight to the draw.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>Waits for the warrior to come, or between two shots.</summary>
public sealed class ArcherIdle(Archer archer, bool playerFound, float idleTime) : ArcherState(archer, Clip)
{
    public const string Clip = "Idle";

    public override State? Update(float t) =>
        playerFound && (idleTime -= t) <= 0 ? new ArcherFire(archer, DrawSeconds) : null;

    public override State? HandleEvent(StateEvent _event) =>
        _event == StateEvent.PlayerFound ? new ArcherFire(archer, DrawSeconds) : base.HandleEvent(_event);
}
