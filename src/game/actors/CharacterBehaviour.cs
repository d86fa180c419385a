namespace Skarnholt.Game;

/// <summary>A component that takes its orders from its character's dispatcher.</summary>
public abstract class CharacterBehaviour : Component
{
    /// <summary>The nearest one on this object or above it; null for a character that takes no orders.</summary>
    public CharacterDispatcher? Dispatcher => field ??= GetInParents<CharacterDispatcher>();

    public IInstanceParameters InstanceParameters => field ??= this.Parameters();

    /// <summary>Runs the action whenever the character is given that command.</summary>
    protected void Obey(Command command, Action action) => Dispatcher?.CommandRequested.Add(
        requested =>
        {
            if (requested == command)
            {
                action();
            }
        },
        this);
}
