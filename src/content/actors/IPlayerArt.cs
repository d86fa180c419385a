namespace Skarnholt.Content;

/// <summary>The warrior's animations, with one hammer or with none.</summary>
public interface IPlayerArt
{
    Flipbook Idle { get; }

    Flipbook Grab { get; }

    Flipbook Run { get; }

    Flipbook Jump { get; }

    Flipbook DoubleJump { get; }

    Flipbook Fall { get; }

    Flipbook Throw { get; }

    Flipbook Hurt { get; }

    Flipbook Drink { get; }

    Flipbook Lightning { get; }

    Flipbook Death { get; }

    /// <inheritdoc cref="IEnemyArt.Parts"/>
    Sprite[] Parts { get; }
}
