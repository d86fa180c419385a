using static Skarnholt.Content.SurtAnimations;

namespace Skarnholt.Content;

/// <summary>What Surt is about, as a player reads it from him, and the hint that says it.</summary>
public sealed class SurtFight : Component
{
    public required Animator Animator { private get; init; }

    public required CharacterHP Health { private get; init; }

    /// <summary>The ground flares and the sword is about to fall: any jump begun now clears the blow.</summary>
    public bool IsSwinging => Animator.IsPlaying(Swing);

    public bool IsScreaming => Animator.IsPlaying(Scream);

    /// <summary>In English.</summary>
    internal string Hint =>
        Health.IsDead ? ""
        : IsSwinging ? "Jump!"
        : IsScreaming ? "Strike while he screams!"
        : Animator.IsPlaying(WindUp) ? "Get ready to jump..."
        : Animator.IsPlaying(Idle) ? "No hammer bites on his stone"
        : "";
}
