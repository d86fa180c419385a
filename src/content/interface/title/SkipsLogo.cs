namespace Skarnholt.Content;

/// <summary>Sets a trigger of its object's animator at a click, or at Enter, Space or Escape.</summary>
public sealed class SkipsLogo : Component
{
    public const string Trigger = "Skip";

    protected override void EachFrame()
    {
        if (Pointer.WentDown || Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Space)
            || Keyboard.WentDown(Key.Escape))
        {
            Require<Animator>().SetTrigger(Trigger);
        }
    }
}
