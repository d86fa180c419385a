namespace Skarnholt.Content;

/// <summary>Lets Escape run the current screen's way back. No button of its scene may have that key as well.</summary>
public sealed class EscapeGoesBack : Component
{
    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            GameConfig.RunBackAction();
        }
    }
}
