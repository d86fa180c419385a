namespace Skarnholt.Content;

/// <summary>What every enemy is drawn with. It faces right, with its pivot on the ground under it.</summary>
public interface IEnemyArt
{
    Flipbook Idle { get; }

    Flipbook Move { get; }

    Flipbook Attack { get; }

    Flipbook Hurt { get; }

    Flipbook Fear { get; }

    Flipbook Death { get; }

    /// <summary>What the body bursts into. Each part keeps the whole body's pivot, so it starts where it was.</summary>
    Sprite[] Parts { get; }
}
