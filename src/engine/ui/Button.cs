namespace Skarnholt.Engine;

/// <summary>Something on the screen that the player can press. It swaps the sprite of its object's image.</summary>
public class Button : Component
{
    public Listeners Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>A key that presses the button, as long as the pointer could.</summary>
    public Key? Shortcut { get; set; }

    public Sprite? HighlightedSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>Running, interactable, and in no group that is switched off.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowInteraction(Owner);

    public bool IsHighlighted => IsUsable && PointerRouting.Hovered == Owner;

    public bool IsPressed => (IsHighlighted && PointerRouting.Pressed == Owner)
        || (IsUsable && Shortcut is { } key && PointerRouting.PressedByKey == this && Keyboard.IsDown(key));

    /// <summary>Raises <see cref="Clicked"/> if the button is usable.</summary>
    public void Press()
    {
        if (IsUsable)
        {
            Clicked.Raise();
        }
    }

    protected internal override void WhenClicked() => Press();

    protected internal override void EachLateFrame()
    {
        if ((HighlightedSprite ?? PressedSprite ?? DisabledSprite) is not null && Get<Image>() is { } image)
        {
            image.OverrideSprite = !IsUsable ? DisabledSprite
                : IsPressed ? PressedSprite
                : IsHighlighted ? HighlightedSprite
                : null;
        }
    }
}
