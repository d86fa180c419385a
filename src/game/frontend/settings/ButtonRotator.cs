namespace Skarnholt.Game;

/// <summary>A button that goes round several sets of looks.</summary>
public class ButtonRotator : Component
{
    public IReadOnlyList<ButtonSpriteSwap> Buttons { get; set; } = [];

    public int Current { get; private set; }

    public void SetButton(int index)
    {
        Current = index;
        Require<ButtonSpriteOverrider>().SetButton(Buttons[index]);
    }

    public void Next() => SetButton((Current + 1) % Buttons.Count);
}
