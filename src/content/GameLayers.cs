namespace Skarnholt.Content;

/// <summary>The object layers, and which of them meet.</summary>
public static class GameLayers
{
    public const int Interface = Canvas.Layer;
    public const int InterfaceArt = Canvas.ArtLayer;
    public const int Ground = 8;
    public const int Slope = 9;
    public const int Platforms = 10;
    public const int Player = 11;
    public const int Enemies = 12;
    public const int Hammer = 13;
    public const int PlayerHurtBox = 14;

    /// <summary>The rules put dead enemies here by its number, and their parts by its name.</summary>
    public const int BodyParts = 15;

    public const int EnemyHurtBox = 16;
    public const int EnemyDamageSources = 17;
    public const int PlayerDamageSources = 18;
    public const int NeutralDamageSources = 19;

    /// <summary>What the warrior sets off: runestones, mead, goals, an enemy's senses.</summary>
    public const int PlayerTriggers = 20;

    /// <summary>What steers enemies.</summary>
    public const int EnemyTriggers = 21;

    /// <summary>Seen by their own camera only.</summary>
    public const int Fireworks = 22;

    /// <summary>What a level's camera sees.</summary>
    public static readonly LayerMask World =
        LayerMask.Everything.Without(Interface).Without(InterfaceArt).Without(Fireworks);

    public static readonly LayerMask Footing = LayerMask.Of(Ground, Slope, Platforms);

    /// <summary>What lands on one-way platforms. The hammer and arrows fly through them.</summary>
    public static readonly LayerMask Walkers = LayerMask.Of(Player, Enemies, BodyParts);

    private static readonly (int Layer, string Name, LayerMask Meets)[] Table =
    [
        (Interface, nameof(Interface), default),
        (InterfaceArt, nameof(InterfaceArt), default),
        (Fireworks, nameof(Fireworks), default),
        (Ground, nameof(Ground), default),
        (Slope, nameof(Slope), default),
        (Platforms, nameof(Platforms), default),
        (Player, nameof(Player), Footing),
        (Enemies, nameof(Enemies), Footing),
        (BodyParts, nameof(BodyParts), Footing),
        (Hammer, nameof(Hammer), LayerMask.Of(Ground, Slope, Player, Enemies)),
        (PlayerHurtBox, nameof(PlayerHurtBox), default),
        (EnemyHurtBox, nameof(EnemyHurtBox), default),
        (EnemyDamageSources, nameof(EnemyDamageSources), LayerMask.Of(PlayerHurtBox)),
        (PlayerDamageSources, nameof(PlayerDamageSources), LayerMask.Of(EnemyHurtBox)),
        (NeutralDamageSources, nameof(NeutralDamageSources), LayerMask.Of(PlayerHurtBox, EnemyHurtBox)),
        (PlayerTriggers, nameof(PlayerTriggers), LayerMask.Of(Player)),
        (EnemyTriggers, nameof(EnemyTriggers), LayerMask.Of(Enemies)),
    ];

    /// <summary>Two layers meet only if the table says so for one of them.</summary>
    public static void Install()
    {
        var meets = new LayerMask[Layers.Count];
        foreach (var row in Table)
        {
            Layers.Define(row.Layer, row.Name);
            meets[row.Layer] = row.Meets;
        }

        for (var first = 0; first < Layers.Count; first++)
        {
            for (var second = 0; second <= first; second++)
            {
                Physics.SetLayersCollide(first, second, meets[first].Contains(second) || meets[second].Contains(first));
            }
        }
    }
}
