/*
 * Carries the sprites that ButtonSpriteOverrider puts on an image and its button.
 */
namespace Skarnholt.Game;

/// <summary>The four looks of a button.</summary>
public sealed class ButtonSpriteSwap
{
    public required Sprite Normal { get; set; }

    public Sprite? Highlighted { get; set; }

    public Sprite? Pressed { get; set; }

    public Sprite? Disabled { get; set; }

    /// <summary>
    /// Leaves Pressed as it was.
    /// </summary>
    public void AutoSetHighlightedAndDisabled() => Highlighted = Disabled = Normal;
}
