namespace Skarnholt.Game;

/// <summary>Dresses the button on its object in a set of looks.</summary>
public sealed class ButtonSpriteOverrider : Component
{
    /// <summary>The set in force.</summary>
    public ButtonSpriteSwap? ButtonSpriteSwap { get; private set; }

    public void SetButton(ButtonSpriteSwap buttonData)
    {
        ButtonSpriteSwap = buttonData;
        Require<Image>().Sprite = buttonData.Normal;
        var button = Require<Button>();
        button.HighlightedSprite = buttonData.Highlighted;
        button.PressedSprite = buttonData.Pressed;
        button.DisabledSprite = buttonData.Disabled;
    }
}
