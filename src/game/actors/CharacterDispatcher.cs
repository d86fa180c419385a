namespace Skarnholt.Game;

/// <summary>On a character's root: carries commands, and the blocking of its control, to its components.</summary>
public class CharacterDispatcher : Component
{
    public CommandEvent CommandRequested { get; } = new();

    /// <summary>True blocks the character's control, false releases it.</summary>
    public BoolEvent ControlBlockToggled { get; } = new();

    public void BlockControl() => ControlBlockToggled.Raise(true);

    public virtual void ReleaseControl() => ControlBlockToggled.Raise(false);
}
