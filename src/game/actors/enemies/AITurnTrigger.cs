/*
 * Raises Command.Turn on an entering enemy's dispatcher if it comes from a side that counts.
 */
namespace Skarnholt.Game;

/// <summary>Turns enemies around that run into it.</summary>
public sealed class AITurnTrigger : Component
{
    public enum Directions
    {
        All = 0,
        Left = 1,
        Right = 2,
    }

    public Directions onlyTurnIfComingFrom { get; init; }

    protected override void WhenTriggerEntered(Collider other)
    {
        // Negative means left of the trigger: 3 against 5 gives -2, which Left and All accept and
        // Right refuses. A side of 0 suits all three.
        var side = other.Placement.Position.X - Placement.Position.X;
        var applies = onlyTurnIfComingFrom switch
        {
            Directions.Left => side <= 0,
            Directions.Right => side >= 0,
            _ => true,
        };
        if (applies)
        {
            other.Get<AIDispatcher>()?.CommandRequested.Raise(Command.Turn);
        }
    }
}
